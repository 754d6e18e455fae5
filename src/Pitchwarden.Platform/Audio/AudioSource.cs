/*
 * Keeps volume, mute and loop for a scene object and forwards changes to the voice of its latest
 * Play.
 */
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Audio;

/// <summary>Plays one clip from a scene object; destroying it stops the clip.</summary>
public sealed class AudioSource : Behaviour
{
    private IAudioVoice? voice;
    private float volume = 1f;
    private bool mute;
    private bool loop;

    public AudioClip? Clip { get; set; }

    /// <summary>
    /// The stored value outlives the voice, so a setting made before Play or after Stop applies to
    /// the next voice.
    /// </summary>
    public float Volume { get => volume; set { volume = value; if (voice != null) voice.Volume = value; } }
    public bool Mute { get => mute; set { mute = value; if (voice != null) voice.Muted = value; } }
    public bool Loop { get => loop; set { loop = value; if (voice != null) voice.Loop = value; } }
    public bool IsPlaying => voice is { IsPlaying: true };

    public void Play()
    {
        if (Clip == null) return;
        // The old voice stops first because device voices of one clip share a Sound.
        voice?.Stop();
        voice = Audio.Backend.Play(Clip, volume, loop, mute);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnDestroy() => Stop();
}
