/*
 * Keeps one AudioSource per clip name in two tables, one for sounds and one for music, with the
 * sources sitting on the manager's own object. Callers come through Instance, which finds or
 * creates the manager; StartSource then builds and starts a source, and its table entry blocks a
 * second start under the same name. A one-shot sound is taken out by a routine after the clip's
 * length, while repeating sounds and music stay until a caller removes them. Each table has its
 * own static lock, held while playing, removing and muting.
 */
using System.Collections;
using Pitchwarden.Platform.Audio;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Sound;

/// <summary>
/// Plays every sound and piece of music of the game from one object that survives scene changes. A clip already
/// playing is not started again; new sources take the stored mute settings.
/// </summary>
public sealed class SoundManager : Behaviour
{
    public const string MuteSoundsKey = "MuteSounds";
    public const string MuteMusicKey = "MuteMusic";

    /// <summary>
    /// Both tables are keyed by clip name, so two different clips with the same name count as one.
    /// </summary>
    public readonly Dictionary<string, AudioSource> musicSources = new();
    public readonly Dictionary<string, AudioSource> clipSources = new();
    private static SoundManager? _instance;
    private static readonly object _lock = new();
    private static readonly object _lockMusicSources = new();
    private static readonly object _lockClipSources = new();
    /// <summary>
    /// Set once the held instance is destroyed; from then on Instance gives null until
    /// ResetForTests, so callers must check for null.
    /// </summary>
    private static bool applicationIsQuitting;
    /// <summary>
    /// The state MuteSounds last applied; a new source takes its mute from the stored preference,
    /// not from this field.
    /// </summary>
    public bool muteSounds;
    public bool muteMusic;

    public static SoundManager? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning("[Singleton] Instance '" + typeof(SoundManager).FullName +
                            "' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }
            lock (_lock)
            {
                if (_instance == null)
                {
                    // A manager already present is adopted before a new one is created.
                    var found = GameObject.FindObjectsOfType<SoundManager>(true);
                    if (found.Count > 1)
                        Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
                    _instance = found.FirstOrDefault();
                    if (_instance == null)
                    {
                        var go = new GameObject("(singleton) " + typeof(SoundManager).FullName);
                        _instance = go.AddComponent<SoundManager>();
                        go.DontDestroyOnLoad();
                    }
                }
                return _instance;
            }
        }
    }

    /// <summary>Forgets the instance and the quitting mark, for a fresh engine.</summary>
    public static void ResetForTests()
    {
        _instance = null;
        applicationIsQuitting = false;
    }

    /// <summary>
    /// Only the value 1 counts as muted; any other number reads as not muted.
    /// </summary>
    public static bool StoredSoundsMuted => Prefs.GetInt(MuteSoundsKey) == 1;
    public static bool StoredMusicMuted => Prefs.GetInt(MuteMusicKey) == 1;

    protected override void OnDestroy()
    {
        // Destroying a surplus manager must not shut off the one in use, so only the held instance
        // sets the mark.
        if (_instance == this) applicationIsQuitting = true;
    }

    public void PlaySoundClip(AudioClip? clip, bool repeating) => PlaySoundClip(clip, 0.1f, repeating);

    public void PlaySoundClip(AudioClip? clip, float volume, bool repeating)
    {
        if (clip == null) return;
        AudioSource? source = null;
        try
        {
            lock (_lockClipSources)
            {
                // The check and the insert share one lock, so two callers cannot both start the
                // same name. If StartSource throws, no entry is stored and a later call can try
                // again.
                if (clipSources.ContainsKey(clip.Name)) return;
                source = StartSource(clip, volume, repeating, StoredSoundsMuted);
                clipSources[clip.Name] = source;
            }
            if (!repeating) StartRoutine(RemoveAfter(source, clip.Length));
        }
        catch (Exception e)
        {
            // A sound that fails to play must not break the screen that asked for it.
            Log.Exception("Cannot play sound " + clip.Name, e);
        }
    }

    // Each playing clip gets its own source on the manager's object.
    private AudioSource StartSource(AudioClip clip, float volume, bool loop, bool mute)
    {
        var source = GameObject.AddComponent<AudioSource>();
        source.Enabled = true;
        source.Clip = clip;
        source.Volume = volume;
        source.Loop = loop;
        source.Mute = mute;
        source.Play();
        return source;
    }

    private IEnumerator RemoveAfter(AudioSource source, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        RemoveAudioSource(source);
    }

    public void RemoveAudioSource(AudioSource? src)
    {
        try
        {
            lock (_lockClipSources)
            {
                // The table must still hold this very source. If a 3-second clip is removed after
                // 1 second and started again at 2, the first routine still fires at 3 and must
                // leave the new source alone.
                if (src == null || src.Clip == null || !clipSources.TryGetValue(src.Clip.Name, out var held) || held != src) return;
                clipSources.Remove(src.Clip.Name);
                GameObject.Destroy(src);
                src.Stop();
            }
        }
        catch (Exception e)
        {
            Log.Exception("Cannot remove sound", e);
        }
    }

    public void RemoveAudioClip(AudioClip? clip)
    {
        if (clip == null) return;
        lock (_lockClipSources)
        {
            // RemoveAudioSource takes the same lock again, which works because a C# lock can be
            // re-entered by the thread that holds it.
            if (clipSources.TryGetValue(clip.Name, out var src)) RemoveAudioSource(src);
        }
    }

    public void AddMusicClip(AudioClip? musicClip) => AddMusicClip(musicClip, 0.9f);

    public void AddMusicClip(AudioClip? musicClip, float volume)
    {
        try
        {
            lock (_lockMusicSources)
            {
                // Music that is already in the table keeps its volume; the volume passed here is
                // then ignored.
                if (musicClip == null || musicSources.ContainsKey(musicClip.Name)) return;
                musicSources[musicClip.Name] = StartSource(musicClip, volume, true, StoredMusicMuted);
            }
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    public void RemoveMusicClip(AudioClip? musicClip)
    {
        try
        {
            lock (_lockMusicSources)
            {
                if (musicClip == null || !musicSources.TryGetValue(musicClip.Name, out var src)) return;
                // A source that is already gone is not touched, but its entry is still removed
                // below, so the name can be started again.
                if (Component.IsAlive(src))
                {
                    src.Loop = false;
                    src.Stop();
                    GameObject.Destroy(src);
                }
                musicSources.Remove(musicClip.Name);
            }
        }
        catch (Exception e)
        {
            Log.Error("Cannot remove music clip: " + e.Message + " " + e.StackTrace);
        }
    }

    public void MuteSounds(bool mute)
    {
        try
        {
            // With the stored preference at 1, MuteSounds(false) still mutes. To unmute, change
            // the preference first and then call this.
            lock (_lockClipSources) muteSounds = Apply(clipSources, mute || StoredSoundsMuted);
        }
        catch (Exception e)
        {
            Log.Exception("Cannot mute sounds", e);
        }
    }

    public void MuteMusic(bool mute)
    {
        try
        {
            lock (_lockMusicSources) muteMusic = Apply(musicSources, mute || StoredMusicMuted);
        }
        catch (Exception e)
        {
            Log.Exception("Cannot mute music", e);
        }
    }

    // A stored mute can never be lifted this way; entries whose source is gone are dropped.
    private static bool Apply(Dictionary<string, AudioSource> table, bool state)
    {
        // Walks a copy, because dead entries are removed from the table inside the loop.
        foreach (var (name, src) in table.ToArray())
        {
            if (!Component.IsAlive(src)) table.Remove(name);
            else src.Mute = state;
        }
        // Handed back so that the callers record the state in effect, not the one asked for.
        return state;
    }
}
