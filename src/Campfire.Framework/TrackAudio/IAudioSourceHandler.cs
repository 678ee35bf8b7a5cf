namespace Campfire.Framework.Audio;

/// <summary>Where the tracks get their clips, and where the three levels are kept.</summary>
public interface IAudioSourceHandler
{
    bool IsAsync { get; }

    Task<AudioClip?> GetAudioClipAsync(AudioType audioType, string audioName);

    AudioClip? GetAudioClip(AudioType audioType, string audioName);

    /// <summary>A track has dropped the clip of that name.</summary>
    void OnAudioInvalid(AudioType audioType, string? audioName);

    /// <summary>Releases the clips that are no longer in use.</summary>
    void UnLoadAllInvalid();

    /// <summary>The levels in the order of <see cref="AudioType"/>.</summary>
    float[] LoadVolume();

    void SaveVolume(float bgm, float bse, float se);

    Dictionary<string, string> EditorLog();
}
