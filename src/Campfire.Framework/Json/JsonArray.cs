namespace Campfire.Framework;

/// <summary>A JSON array. A scalar element is kept as its text.</summary>
public sealed class JsonArray : IJsonDemoder
{
    public List<object?> ArrayObject { get; } = [];

    public void Add(object? value) => ArrayObject.Add(value);
}
