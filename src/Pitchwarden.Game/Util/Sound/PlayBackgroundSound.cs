using System.Collections;
using Pitchwarden.Platform.Audio;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Sound;

/// <summary>Starts a scene's background music through the sound manager; the music outlives this component.</summary>
public sealed class PlayBackgroundSound : Behaviour
{
    public AudioClip? backgroundSound = GameSounds.BackgroundLoop;
    public float backgroundSoundVolume = 0.5f;

    protected override void Start() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        SoundManager? manager;
        while ((manager = SoundManager.Instance) == null) yield return null;
        manager.AddMusicClip(backgroundSound, backgroundSoundVolume);
    }
}
