namespace Campfire.Tools;

/// <summary>Something wrong in a content source. It prints in the form that builds and editors link to the line.</summary>
public sealed record PackFault(string File, int Line, string Message)
{
    public override string ToString() => $"{File}({Line}): error PACK: {Message}";
}
