namespace Pitchwarden.Platform.Audio;

/// <summary>Plays nothing; voices keep their state so callers behave as with a device.</summary>
public class NullAudioBackend : IAudioBackend
{
    public virtual bool HasDevice => false;

    public virtual IAudioVoice Play(AudioClip clip, float volume, bool loop, bool muted) =>
        new SilentVoice(clip) { Volume = volume, Loop = loop, Muted = muted };

    public virtual void Update() { }

    public virtual void Close() { }

    /// <summary>A voice that only remembers what it was told.</summary>
    public sealed class SilentVoice(AudioClip clip) : IAudioVoice
    {
        public AudioClip Clip { get; } = clip;
        public float Volume { get; set; }
        public bool Muted { get; set; }
        public bool Loop { get; set; }
        public bool IsPlaying { get; private set; } = true;
        public void Stop() => IsPlaying = false;
    }
}
