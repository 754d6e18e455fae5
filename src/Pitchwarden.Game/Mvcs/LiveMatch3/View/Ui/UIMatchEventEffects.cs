/*
 * Routes each match event by its type to one of six banners, with the sound and input lock that go
 * with it. Show is the entry: sequences and chances call ShowInputLocker, the other handled types
 * except end call HideInputLocker, and LockerSafety releases the lock when no such event follows.
 * These three share inputBlocked and lockerSafetyCheckRoutine, which have to change together. The
 * crowd sound has its own path through StartBackgroundSound and StopSounds and mutes the music
 * while it plays; the end event stops it too.
 */
using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Sound;
using Pitchwarden.Platform.Audio;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Services;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui;

/// <summary>
/// Turns a shown event into its banner and sound, vibrates on a goal, runs the crowd and covers the controls with
/// the input locker while a chance is played out (at most 12 s after it was raised).
/// </summary>
public class UIMatchEventEffects : Behaviour
{
    /// <summary>
    /// Counted from the latest ShowInputLocker call: a chance at 0 s followed by a sequence at 5 s
    /// keeps the lock until 17 s, unless an event releases it first.
    /// </summary>
    public const float LockerSafetySeconds = 12f;
    public static readonly Rgba NeutralBackground = new(51, 51, 51, 255);
    /// <summary>How long each title of a banner stays.</summary>
    public const float BannerTitleSeconds = 1.5f;

    public UIMatchEventEffect? card, goal, chance, injury, substitution, teamSkill;
    public AudioClip? goalSound, redCardSound, injurySound, finishSound, startSound, backgroundSound;
    public TweenPosition? InputLockerTween;
    public Rgba backgroundColor;
    public bool backgroundSoundStarted;
    /// <summary>
    /// Follows the locker tween: true once it was sent forward, false once it was sent back, so
    /// neither move is played twice in a row.
    /// </summary>
    public bool inputBlocked;
    private Routine? lockerSafetyCheckRoutine;

    /// <summary>The locker's moves, for a look at what it did.</summary>
    public int LockerForwardCount { get; private set; }

    protected override void Awake()
    {
        // Overwrites a colour set before Awake; cards and injuries bring their own colours and
        // ignore it.
        backgroundColor = NeutralBackground;
        StopRoutine(lockerSafetyCheckRoutine);
        lockerSafetyCheckRoutine = null;
    }

    public void Show(MatchEventVO matchEvent, MatchStateVO currentState)
    {
        var type = matchEvent.eventType;
        if (type == MatchEventType.sequence)
        {
            // A buff takes precedence over a nerf. With neither there is no banner, yet the
            // controls are locked all the same. A skill with id 7 looks up "7_live_notification".
            var skill = matchEvent.sequenceInstance?.buffTeamSkill ?? matchEvent.sequenceInstance?.nerfTeamSkill;
            if (skill != null)
                teamSkill?.Show([Text("headline_current_team_skill")], [Text(skill.id?.ToString() + "_live_notification")], backgroundColor, Rgba.White);
            ShowInputLocker();
            return;
        }
        var minute = ((int)matchEvent.ingameTime).ToString(CultureInfo.InvariantCulture);
        // A type without a case changes neither banner, sound nor locker.
        switch (type)
        {
            case MatchEventType.goal:
                var scorer = matchEvent.fieldPlayer;
                var assist = matchEvent.sequenceInstance?.assistPlayerName;
                // Last name Stone, minute 67 and assist Reed give "STONE 67' (REED)"; without an
                // assist the brackets are left out.
                var line = Upper(scorer?.lastName) + " " + minute + "'" + (string.IsNullOrEmpty(assist) ? "" : " (" + Upper(assist) + ")");
                var formatted = (Localization.Format("match_event_goal", Array.Empty<object?>()) ?? "match_event_goal").ToUpperInvariant();
                // Three titles select the three-step banner. Its last step shows the score alone
                // in the large label, so the third subtitle stays empty.
                goal?.Show([Text("match_event_goal"), formatted, currentState.homeGoals + " : " + currentState.guestGoals],
                    [Upper(matchEvent.club?.name), line, ""], backgroundColor, Rgba.White);
                PlayEventSound(goalSound, 0.5f);
                HideInputLocker();
                // The vibration comes last and its failure is only logged, so banner, sound and
                // unlocking are already done by then.
                try
                {
                    Handheld.Vibrate();
                }
                catch (Exception e)
                {
                    Log.Error("Catched exception on trying to vibrate on goal " + e);
                }
                break;
            case MatchEventType.redCard or MatchEventType.yellowRedCard or MatchEventType.yellowCard:
                var yellow = type == MatchEventType.yellowCard;
                card?.Show([Text("match_event_" + KeyName(type))], [PlayerLine(matchEvent, minute)], yellow ? Rgba.Yellow : Rgba.Red, yellow ? Rgba.Black : Rgba.White);
                PlayEventSound(redCardSound);
                HideInputLocker();
                break;
            case MatchEventType.injury:
                injury?.Show([Text("match_event_injury")], [PlayerLine(matchEvent, minute)], Rgba.Red, Rgba.White);
                PlayEventSound(injurySound);
                HideInputLocker();
                break;
            // Neither locks nor unlocks: a lock still held runs on to its safety timeout. Stopping
            // the crowd also brings the music back.
            case MatchEventType.end:
                chance?.Show([Text("match_event_end")], [""], backgroundColor, Rgba.White);
                StopBackgroundSound(backgroundSound);
                PlayEventSound(finishSound);
                break;
            // These types share the chance banner; only the title key differs, and the subtitle
            // names the club.
            case MatchEventType.penalty or MatchEventType.directFreeKick or MatchEventType.indirectFreeKick or MatchEventType.corner or MatchEventType.chance:
                chance?.Show([Text("match_event_" + KeyName(type))], [Upper(matchEvent.club?.name)], backgroundColor, Rgba.White);
                ShowInputLocker();
                break;
            case MatchEventType.substitution:
                // Throws before the banner and the unlocking, so such an event changes nothing
                // here.
                var outgoing = (matchEvent as MatchSubstitutionEventVO)?.outFieldPlayer
                    ?? throw new InvalidOperationException("A substitution without its out-going player");
                // These texts bypass Text and so keep the case of the translation.
                substitution?.Show([Localization.Get("match_event_substitution") ?? "match_event_substitution"],
                    [Localization.Format("match_event_substitution_description", matchEvent.fieldPlayer?.lastName ?? "", outgoing.lastName ?? "", (int)matchEvent.ingameTime)
                        ?? "match_event_substitution_description"], backgroundColor, Rgba.White);
                HideInputLocker();
                break;
            case MatchEventType.start:
                chance?.Show([Text("match_event_start")], [""], backgroundColor, Rgba.White);
                PlayEventSound(startSound);
                HideInputLocker();
                break;
            case MatchEventType.misskick:
                HideInputLocker();
                break;
        }
    }

    /// <summary>
    /// Builds the end of a localization key: yellowRedCard becomes "yellowredcard", looked up as
    /// "match_event_yellowredcard". Renaming an enum member therefore changes the key.
    /// </summary>
    public static string KeyName(MatchEventType type) => type.ToString().Replace("_", "").ToLowerInvariant();

    /// <summary>
    /// A key without a translation is shown itself, in capitals.
    /// </summary>
    private static string Text(string key) => (Localization.Get(key) ?? key).ToUpperInvariant();

    private static string Upper(string? text) => (text ?? "").ToUpperInvariant();

    /// <summary>
    /// Gives "CLUB - NAME 37'", or just the minute after a leading space when the event has no
    /// player.
    /// </summary>
    private static string PlayerLine(MatchEventVO matchEvent, string minute) =>
        (matchEvent.fieldPlayer == null ? "" : Upper(matchEvent.club?.name) + " - " + Upper(matchEvent.fieldPlayer.lastName)) + " " + minute + "'";

    /// <summary>
    /// The flag lets repeated calls through only once; this class sets it but does not clear it.
    /// </summary>
    public void StartBackgroundSound()
    {
        if (backgroundSoundStarted) return;
        PlayBackgroundSound(backgroundSound);
        backgroundSoundStarted = true;
    }

    public void StopSounds()
    {
        // The crowd clip goes through its own helper because that also unmutes the music; the loop
        // below only removes the event clips.
        StopBackgroundSound(backgroundSound);
        if (SoundManager.Instance is not { } sounds) return;
        foreach (var clip in new[] { goalSound, redCardSound, injurySound, finishSound, startSound }) sounds.RemoveAudioClip(clip);
    }

    private void ShowInputLocker()
    {
        // Of several calls in a row only the first moves the locker, but each one restarts the
        // safety timer below.
        if (!inputBlocked)
        {
            InputLockerTween?.PlayForward();
            LockerForwardCount++;
        }
        inputBlocked = true;
        StopRoutine(lockerSafetyCheckRoutine);
        lockerSafetyCheckRoutine = StartRoutine(LockerSafety());
    }

    private IEnumerator LockerSafety()
    {
        yield return new WaitForSeconds(LockerSafetySeconds);
        // Cleared first, because HideInputLocker would otherwise stop the very routine it is being
        // called from.
        lockerSafetyCheckRoutine = null;
        HideInputLocker();
    }

    /// <summary>
    /// May be called with no lock held: the tween then stays put and only the timer is cancelled.
    /// </summary>
    private void HideInputLocker()
    {
        if (inputBlocked) InputLockerTween?.PlayReverse();
        inputBlocked = false;
        StopRoutine(lockerSafetyCheckRoutine);
        lockerSafetyCheckRoutine = null;
    }

    private static void PlayEventSound(AudioClip? clip) => SoundManager.Instance?.PlaySoundClip(clip, false);

    private static void PlayEventSound(AudioClip? clip, float volume) => SoundManager.Instance?.PlaySoundClip(clip, volume, false);

    /// <summary>
    /// Mutes the music together with the start, so StopBackgroundSound has to follow to make it
    /// audible again.
    /// </summary>
    private static void PlayBackgroundSound(AudioClip? clip)
    {
        if (SoundManager.Instance is not { } sounds) return;
        sounds.PlaySoundClip(clip, 0.9f, true);
        sounds.MuteMusic(true);
    }

    private static void StopBackgroundSound(AudioClip? clip)
    {
        if (SoundManager.Instance is not { } sounds) return;
        sounds.RemoveAudioClip(clip);
        sounds.MuteMusic(false);
    }
}
