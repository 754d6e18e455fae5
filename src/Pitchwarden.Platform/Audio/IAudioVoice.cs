namespace Pitchwarden.Platform.Audio;

/// <summary>One playing clip on the audio backend.</summary>
public interface IAudioVoice
{
    AudioClip Clip { get; }
    float Volume { get; set; }
    bool Muted { get; set; }
    bool Loop { get; set; }
    bool IsPlaying { get; }
    void Stop();
}
