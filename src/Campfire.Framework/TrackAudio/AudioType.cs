namespace Campfire.Framework.Audio;

public enum AudioType
{
    /// <summary>Background music.</summary>
    BGM,

    /// <summary>Background sound effects.</summary>
    BSE,

    SOUND,
}
