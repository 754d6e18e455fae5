/*
 * Plays clips through Raylib and reports each one as a voice. Open decides whether a device can be
 * used and is the only way to get an instance. Play loads a clip's Sound on first use and adds a
 * voice to a list, which Update must walk every frame to restart loops and drop finished voices.
 * Close releases the sounds and the device.
 */
using Pitchwarden.Platform.Engine;
using Raylib_cs;

namespace Pitchwarden.Platform.Audio;

/// <summary>Sounds on the machine's sound device through Raylib.</summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    private readonly List<Voice> voices = new();
    /// <summary>
    /// Keyed by clip instance, so playing a clip again skips encoding and loading; entries stay
    /// until Close.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound> loaded = new();

    private RaylibAudioBackend() { }

    public bool HasDevice => true;

    /// <summary>The device backend, or none (with one info line) when the machine has no sound device.</summary>
    public static RaylibAudioBackend? Open()
    {
        if (!MayHaveDevice())
        {
            Log.Info("No sound device: the game runs silent");
            return null;
        }
        try
        {
            Raylib.InitAudioDevice();
            // Initialising does not throw when no device opens, so readiness is asked separately.
            if (Raylib.IsAudioDeviceReady()) return new RaylibAudioBackend();
            Log.Info("No sound device: the game runs silent");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info("No sound library: the game runs silent");
        }
        return null;
    }

    // On Linux the sound library prints a page of errors when it probes a machine without sound hardware or a
    // sound server; look first.
    private static bool MayHaveDevice()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop, bool muted)
    {
        if (!loaded.TryGetValue(clip, out var sound))
        {
            // The extension tells Raylib which decoder to use. The sound gets its own copy of the
            // samples, so the wave can be unloaded straight after.
            var wave = Raylib.LoadWaveFromMemory(".wav", clip.ToWav());
            sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
            loaded[clip] = sound;
        }
        // The initialiser sets the Sound's volume before playback starts, so a muted clip is
        // silent from its first sample.
        var voice = new Voice(clip, sound) { Volume = volume, Loop = loop, Muted = muted };
        Raylib.PlaySound(sound);
        voices.Add(voice);
        return voice;
    }

    /// <summary>
    /// A stopped voice still counts until the next Update removes it.
    /// </summary>
    public bool Playing => voices.Count > 0;

    public void Update()
    {
        // In place: it runs every frame, and a copy of the list would be garbage each time.
        for (var i = 0; i < voices.Count;)
        {
            var v = voices[i];
            // Removal moves the next voice into slot i, so the index does not advance.
            if (v.Stopped) { voices.RemoveAt(i); continue; }
            if (!Raylib.IsSoundPlaying(v.Sound))
            {
                // Raylib plays a Sound once, so looping means starting it again here, on the first
                // Update after it ends.
                if (v.Loop) Raylib.PlaySound(v.Sound);
                else { v.Stopped = true; voices.RemoveAt(i); continue; }
            }
            i++;
        }
    }

    public void Close()
    {
        // Sounds are unloaded while the device is still open.
        foreach (var s in loaded.Values) Raylib.UnloadSound(s);
        loaded.Clear();
        voices.Clear();
        Raylib.CloseAudioDevice();
    }

    private sealed class Voice(AudioClip clip, Sound sound) : IAudioVoice
    {
        private float volume;
        private bool muted;
        public AudioClip Clip { get; } = clip;
        public Sound Sound { get; } = sound;
        public bool Stopped;

        public float Volume { get => volume; set { volume = value; Apply(); } }
        public bool Muted { get => muted; set { muted = value; Apply(); } }
        public bool Loop { get; set; }
        public bool IsPlaying => !Stopped;

        public void Stop()
        {
            Stopped = true;
            Loop = false;
            Raylib.StopSound(Sound);
        }

        /// <summary>
        /// Only the device gets the clamped value: a volume of 1.4 plays at 1 and still reads 1.4,
        /// and unmuting restores it.
        /// </summary>
        private void Apply() => Raylib.SetSoundVolume(Sound, muted ? 0f : Math.Clamp(volume, 0f, 1f));
    }
}
