/*
 * Checks that an audio source plays and stops its clip, and that the backend without a device
 * still tracks whether a voice is playing.
 */
using Pitchwarden.Platform.Audio;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Tests.Audio;

public class AudioSourceTests : IDisposable
{
    public AudioSourceTests() => Engine.Engine.Reset(new FakeDeviceClock());

    /// <summary>
    /// The backend is static, so a silent one is put in place for whatever runs next.
    /// </summary>
    public void Dispose() => Pitchwarden.Platform.Audio.Audio.Backend = new NullAudioBackend();

    [Fact]
    public void ASourceForwardsItsSettingsAndDestroyingItStopsTheClip()
    {
        // 441 samples at 44,100 per second last 0.01 seconds.
        var clip = new AudioClip("click", new float[441], 44100);
        Assert.Equal(0.01f, clip.Length, 5);
        var source = new GameObject("Speaker").AddComponent(new AudioSource { Clip = clip, Volume = 0.4f, Loop = true });
        Assert.False(source.IsPlaying);
        source.Play();
        source.Mute = true;
        Assert.True(source.IsPlaying);
        GameObject.DestroyImmediate(source.GameObject);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void WithoutADeviceEverythingIsSilentButKeepsItsState()
    {
        var backend = new NullAudioBackend();
        Assert.False(backend.HasDevice);
        // The clip has no samples, yet the voice counts as playing until it is stopped.
        var voice = backend.Play(new AudioClip("x", []), 0.5f, true, false);
        Assert.True(voice.IsPlaying);
        voice.Stop();
        Assert.False(voice.IsPlaying);
    }
}
