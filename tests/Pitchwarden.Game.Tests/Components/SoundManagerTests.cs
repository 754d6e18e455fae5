/*
 * Tests the sound manager's rules for playing, repeating, muting and removing clips, and the
 * format of the game's own sounds. The manager plays through the static Audio.Backend, where a
 * fake records each voice it starts; tests then read volume, loop and mute from those voices. The
 * manager is a singleton, so it is reset before and after each test, and the preferences are
 * loaded empty so that no stored mute setting carries over.
 */
using Pitchwarden.Game.Util.Sound;
using Pitchwarden.Platform.Audio;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Components;

public class SoundManagerTests : IDisposable
{
    /// <summary>
    /// The voices come from the null backend and are only noted here, in the order they were
    /// started.
    /// </summary>
    private sealed class FakeBackend : NullAudioBackend
    {
        public readonly List<IAudioVoice> Played = new();

        public override IAudioVoice Play(AudioClip clip, float volume, bool loop, bool muted)
        {
            var voice = base.Play(clip, volume, loop, muted);
            Played.Add(voice);
            return voice;
        }
    }

    private readonly FakeBackend backend = new();
    /// <summary>
    /// Rate / 2 samples at Rate a second last half a second, or 30 frames at 60 a second, so
    /// running 40 frames outlasts the clip.
    /// </summary>
    private static readonly AudioClip Short = new("whistle", new float[GameSounds.Rate / 2], GameSounds.Rate);
    private static readonly AudioClip Music = new("music", new float[100], GameSounds.Rate);

    public SoundManagerTests()
    {
        Engine.Reset(new FakeDeviceClock());
        Prefs.Load(null);
        // The manager does not come back once its object has been destroyed, as one test below
        // shows; the reset is what lets the next test get a new one.
        SoundManager.ResetForTests();
        Audio.Backend = backend;
    }

    public void Dispose()
    {
        Audio.Backend = new NullAudioBackend();
        SoundManager.ResetForTests();
    }

    [Fact]
    public void AShortSoundPlaysOnceWithinItsLengthAndAgainAfterIt()
    {
        var manager = SoundManager.Instance!;
        Assert.Equal("(singleton) " + typeof(SoundManager).FullName, manager.GameObject.Name);
        Assert.Same(manager, SoundManager.Instance);
        manager.PlaySoundClip(Short, false);
        // This is another clip object of a different length, yet it starts no second voice:
        // running sounds are kept by clip name.
        manager.PlaySoundClip(new AudioClip("whistle", new float[10]), false);
        Assert.Single(backend.Played);
        Assert.Equal(0.1f, backend.Played[0].Volume);
        Engine.RunFrames(40);
        Assert.False(manager.clipSources.ContainsKey("whistle"));
        Assert.False(backend.Played[0].IsPlaying);
        manager.PlaySoundClip(Short, false);
        Assert.Equal(2, backend.Played.Count);
    }

    [Fact]
    public void ARepeatingSoundStaysUntilRemovedByClip()
    {
        var manager = SoundManager.Instance!;
        manager.PlaySoundClip(Short, 0.9f, true);
        // Two seconds pass, four times the clip's length, and the looping sound is still
        // registered, so the next request for it adds no voice.
        Engine.RunFrames(120);
        manager.PlaySoundClip(Short, true);
        Assert.Single(backend.Played);
        Assert.True(backend.Played[0].Loop);
        manager.RemoveAudioClip(Short);
        Assert.Empty(manager.clipSources);
        Assert.False(backend.Played[0].IsPlaying);
    }

    /// <summary>
    /// Music is silent if either the argument or the stored setting says so. With 1 stored, passing
    /// false leaves it muted; with 0 stored, the argument alone decides.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, true)]
    [InlineData(0, true, false, false)]
    [InlineData(0, true, true, true)]
    public void MuteIsTheArgumentOrTheStoredSetting(int stored, bool first, bool second, bool mutedAfter)
    {
        Prefs.SetInt(SoundManager.MuteMusicKey, stored);
        var manager = SoundManager.Instance!;
        manager.AddMusicClip(Music);
        manager.MuteMusic(first);
        Assert.True(backend.Played[0].Muted);
        manager.MuteMusic(second);
        Assert.Equal(mutedAfter, backend.Played[0].Muted);
    }

    [Fact]
    public void NewMusicTakesTheStoredSettingNotTheLiveMute()
    {
        var manager = SoundManager.Instance!;
        // No music is playing yet, and the call does not write the setting. The clip added next
        // looks only at the stored value, which is unset, and so starts audible.
        manager.MuteMusic(true);
        manager.AddMusicClip(Music);
        Assert.False(backend.Played[0].Muted);
        Assert.Equal(0.9f, backend.Played[0].Volume);
        manager.RemoveMusicClip(Music);
        Assert.Empty(manager.musicSources);
    }

    [Fact]
    public void AfterTheInstanceIsDestroyedNoneIsHandedOut()
    {
        var manager = SoundManager.Instance!;
        // Immediate destruction matters because Instance is asked for again without a frame in
        // between; it then returns null and logs why.
        GameObject.DestroyImmediate(manager.GameObject);
        var logged = new List<string>();
        Log.MessageReceived += (_, m, _) => logged.Add(m);
        Assert.Null(SoundManager.Instance);
        Assert.Contains(logged, m => m.StartsWith("[Singleton] Instance '") && m.EndsWith("Won't create again - returning null."));
    }

    [Fact]
    public void TheGamesSoundsStayWithinFullScaleAndWriteAsWav()
    {
        foreach (var clip in GameSounds.All)
        {
            Assert.InRange(clip.Length, 0.05f, 8f);
            Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
        }
        var wav = GameSounds.ButtonClick.ToWav();
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        // A plain WAV header takes 44 bytes, and 2 bytes a sample means 16-bit sound on one
        // channel.
        Assert.Equal(44 + GameSounds.ButtonClick.Samples.Length * 2, wav.Length);
    }
}
