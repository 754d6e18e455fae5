namespace Pitchwarden.Platform.Audio;

/// <summary>Where sounds go: the sound device, or nowhere.</summary>
public interface IAudioBackend
{
    bool HasDevice { get; }
    IAudioVoice Play(AudioClip clip, float volume, bool loop, bool muted);

    /// <summary>Once per frame: restarts looping voices and releases finished ones.</summary>
    void Update();

    /// <summary>Is a voice playing (its frames must not be spaced out)?</summary>
    bool Playing => false;

    void Close();
}
