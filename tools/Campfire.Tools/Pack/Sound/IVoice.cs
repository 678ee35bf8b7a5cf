namespace Campfire.Tools;

/// <summary>An instrument of the synthesiser.</summary>
internal interface IVoice
{
    float[] Play(Note note, Random random);
}
