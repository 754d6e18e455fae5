/*
 * Runs the emotion controls and message bubbles of one side of the match. SetMatchRole finds the
 * side's club through the UiClubSelector and compares its id with the own club's; on the other
 * side the controls are hidden, and toggling or showing messages does nothing. SendEmotionMessage
 * dispatches the emotion's name, closes the list and starts the cooldown, while ShowMessage fills
 * the bubble for a received or an own message. The locker over the speech button is shared state:
 * the role, the toggle and both timed routines switch it.
 */
using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>
/// One side's emotion panel: on the own club's side the speech button opens five emotions to send to the other
/// manager, with a resend cooldown; received and own messages show in bubbles for a while.
/// </summary>
public class LiveMatchEmotionView : Platform.Mvcs.View
{
    public float resendCoolDownTime = 5;
    public float messageLiveTime = 4;
    public readonly Signal<string> sendEmotionMessageSignal = new();
    public UiLabel? speechButtonLabel;
    public GameObject? speechBubbleButtonLocker;
    public GameObject? emotionButtonList;
    public GameObject? speechBubbleView;
    public GameObject? myOwnMessageView;
    public UiLabel? speechBubbleViewLabel, myOwnMessageViewLabel;
    public GameObject? noOpponentText;
    /// <summary>The speech button with its count; the opponent's panel has no controls.</summary>
    public GameObject? speechButton;
    /// <summary>
    /// True while the next toggle will open the emotion list, false while it will close it.
    /// </summary>
    public bool switchButtonVisibility = true;
    public ClubVO? clubSelectorClub;
    public ClubVO? myClub;
    public bool initialized;
    public UiClubSelector? clubSelector;

    /// <summary>Whether the own panel offers the emotions (both managers human, both sides with a live boost).</summary>
    public bool Usable { get; private set; }

    private bool IsOwnPanel => clubSelectorClub != null && myClub != null && Equals(clubSelectorClub.id, myClub.id);

    protected override void Update()
    {
        // Puts up the locked start state once. SetMatchRole sets the same flag, so that a first
        // Update after it does not overwrite the role's display.
        if (initialized) return;
        initialized = true;
        Show(speechBubbleButtonLocker, true);
        Show(noOpponentText, true);
        Show(emotionButtonList, false);
        Show(speechBubbleView, false);
        Show(myOwnMessageView, false);
    }

    public void SetMatchRole(ClubVO? myClub, MatchSnapshotVO snapshot)
    {
        if (snapshot.clubHome == null || snapshot.clubGuest == null || snapshot.match is not { } match) return;
        initialized = true;
        clubSelector ??= UiClubSelector.Of(GameObject);
        clubSelectorClub = clubSelector?.GetClubByMatch(match) ?? match.clubHome;
        this.myClub = myClub;
        Show(emotionButtonList, false);
        Show(speechBubbleView, false);
        if (!IsOwnPanel)
        {
            Show(speechButton, false);
            Show(speechBubbleButtonLocker, false);
            Show(noOpponentText, false);
            return;
        }
        Show(speechButton, true);
        Usable = CanUse(snapshot);
        Show(speechBubbleButtonLocker, !Usable);
        Show(noOpponentText, !Usable);
    }

    public static bool CanUse(MatchSnapshotVO snapshot)
    {
        var (home, guest) = (snapshot.clubHome!, snapshot.clubGuest!);
        // The clubs' own NPC flags count when both clubs are there; if either is missing, the
        // flags of the two match sides are used instead.
        var human = home.club != null && guest.club != null ? !home.club.isNpc && !guest.club.isNpc : !home.isNpc && !guest.isNpc;
        return human && home.liveBoost > 0 && guest.liveBoost > 0;
    }

    public void SendEmotionMessage(Emotion emotion)
    {
        sendEmotionMessageSignal.Dispatch(emotion.ToString());
        // The toggle comes before the cooldown because closing the list also hides the locker,
        // which the cooldown then needs shown.
        ToggleSpeechBubbleVisibility();
        StartRoutine(CoolDown(resendCoolDownTime));
    }

    public void ToggleSpeechBubbleVisibility()
    {
        if (!IsOwnPanel) return;
        var open = switchButtonVisibility;
        switchButtonVisibility = !open;
        Show(emotionButtonList, open);
        Show(speechBubbleButtonLocker, open);
    }

    public void ShowMessage(LiveMatchEmotionVO vo)
    {
        if (!IsOwnPanel) return;
        var own = myClub?.player?.id?.ToString();
        var text = (Localization.Get(vo.emotion) ?? vo.emotion ?? "").ToUpperInvariant();
        if (own != null && vo.receiverId == own)
        {
            Show(speechBubbleView, true);
            if (speechBubbleViewLabel != null) speechBubbleViewLabel.Text = text;
            StartRoutine(BubbleTimer(messageLiveTime));
        }
        // The own bubble starts no timer here; the end of either routine hides it.
        if (!string.IsNullOrEmpty(vo.senderId) && vo.senderId == own)
        {
            Show(myOwnMessageView, true);
            if (myOwnMessageViewLabel != null) myOwnMessageViewLabel.Text = text;
        }
    }

    private IEnumerator CoolDown(float t)
    {
        Show(speechBubbleButtonLocker, true);
        // Starting at 5 this waits six times one second: the label reads 5 after the first second
        // and 1 after the fifth, and after the sixth the 0 is replaced by an empty text at once.
        while (t >= 0)
        {
            yield return new WaitForSeconds(1);
            if (speechButtonLabel != null) speechButtonLabel.Text = t.ToString(CultureInfo.InvariantCulture);
            t -= 1;
        }
        if (speechButtonLabel != null) speechButtonLabel.Text = "";
        Show(speechBubbleButtonLocker, false);
        Show(myOwnMessageView, false);
    }

    private IEnumerator BubbleTimer(float t)
    {
        Show(speechBubbleButtonLocker, true);
        yield return new WaitForSeconds(t);
        Show(speechBubbleButtonLocker, false);
        Show(speechBubbleView, false);
        Show(myOwnMessageView, false);
    }

    public void StopSounds() { }

    private static void Show(GameObject? go, bool shown)
    {
        // A missing or destroyed object is passed over, so a panel may be built without some of
        // its parts.
        if (go is { IsDestroyed: false } && go.ActiveSelf != shown) go.SetActive(shown);
    }
}
