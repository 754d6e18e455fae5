/*
 * Draws the scoreboard of the shown match and handles its collect and back buttons. Render is the
 * single drawing path: it runs on registration, on each tick of the view and on signals that
 * concern the shown match. It reads the clock once, lets PhaseOf choose the phase, and takes the
 * score from ScoreAt while live or from the stored result at full time. OnBack leaves the screen
 * at once, or asks first when a friendly can still be cancelled. CancelFriendly checks the time
 * again, since the dialog may stay open past the start.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>
/// Keeps the scoreboard on the shown snapshot: the score and minute the replay has reached, the reward computed
/// for the finished match, and the way back (for a friendly before its start, after confirming its cancellation).
/// </summary>
public class MatchScoreboardMediator : Mediator
{
    /// <summary>
    /// Derived from match and clock on each Render and never stored. Waiting covers both a missing
    /// match and one that has started without its events.
    /// </summary>
    public enum Phase { Waiting, BeforeKickOff, Live, FullTime }

    [Inject] public MatchScoreboardView view { get; set; } = null!;
    [Inject] public ILiveMatchModel model { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal snapshotUpdatedSignal { get; set; } = null!;
    [Inject] public MatchResultAvailableSignal resultAvailableSignal { get; set; } = null!;
    [Inject] public MatchRewardUpdatedSignal rewardUpdatedSignal { get; set; } = null!;
    [Inject] public CollectRewardSignal collectRewardSignal { get; set; } = null!;
    [Inject] public CancelFiendlyMatchSignal cancelFriendlySignal { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal switchMenuBackSignal { get; set; } = null!;
    // none where the screen runs without the session's buildings
    [Inject] public BuildingInstanceUpdatedSignal? buildingInstanceUpdatedSignal { get; set; }
    [Inject] public RecalculateMatchRewardsSignal? recalculateMatchRewardsSignal { get; set; }

    private readonly CurrencyFormatter _money = new();
    /// <summary>
    /// The last cancellation dialog opened; it may already be destroyed, so IsDestroyed is checked
    /// before use.
    /// </summary>
    private AbstractUIDecision? _dialog;
    private bool _removing;

    /// <summary>
    /// Read from the model on each access, so handlers compare with the match shown now and not
    /// with an older one.
    /// </summary>
    private MatchVO? Match => model.snapShot?.match;

    public override void OnRegister()
    {
        view.tickSignal.AddListener(Render);
        view.collectSignal.AddListener(OnCollect);
        view.backSignal.AddListener(OnBack);
        snapshotUpdatedSignal.AddListener(OnSnapshotUpdated);
        resultAvailableSignal.AddListener(OnMatchChanged);
        rewardUpdatedSignal.AddListener(OnRewardUpdated);
        buildingInstanceUpdatedSignal?.AddListener(OnBuildingUpdated);
        // Draws the present state at once, as the signals only announce later changes.
        Render();
    }

    public override void OnRemove()
    {
        // Set before the dialog is shut down, so a confirmation arriving during or after removal
        // cancels nothing.
        _removing = true;
        view.tickSignal.RemoveListener(Render);
        view.collectSignal.RemoveListener(OnCollect);
        view.backSignal.RemoveListener(OnBack);
        snapshotUpdatedSignal.RemoveListener(OnSnapshotUpdated);
        resultAvailableSignal.RemoveListener(OnMatchChanged);
        rewardUpdatedSignal.RemoveListener(OnRewardUpdated);
        buildingInstanceUpdatedSignal?.RemoveListener(OnBuildingUpdated);
        if (_dialog is { IsDestroyed: false }) _dialog.ShutDown();
    }

    // the tickets count the buildings as they stand when the reward is collected
    private void OnBuildingUpdated(BuildingInstanceVO _)
    {
        // Asks for a new calculation only when the match is finished and has a reward; the redraw
        // follows through OnRewardUpdated.
        if (Match is { isFinished: true } match && match.myRewards != null) recalculateMatchRewardsSignal?.Dispatch(match);
    }

    private void OnSnapshotUpdated(MatchSnapshotVO snapshot)
    {
        // The signal may carry another snapshot than the shown one; only the instance held by the
        // model is drawn.
        if (ReferenceEquals(snapshot, model.snapShot)) Render();
    }

    private void OnMatchChanged(MatchVO match)
    {
        if (ReferenceEquals(match, Match)) Render();
    }

    private void OnRewardUpdated(MatchRewardVO reward)
    {
        // The null check matters: without a shown match, a reward that has no match either would
        // compare as equal.
        if (Match != null && ReferenceEquals(reward.match, Match)) Render();
    }

    /// <summary>Where the match stands at the server time <paramref name="now"/>.</summary>
    public static Phase PhaseOf(MatchVO? match, long now)
    {
        if (match == null) return Phase.Waiting;
        // The finished flag outranks the clock, so a finished match is at full time whatever its
        // start and end times say.
        if (match.isFinished) return Phase.FullTime;
        if (now < match.startTime) return Phase.BeforeKickOff;
        // Only a missing list means waiting; an empty one is a match without events and goes on to
        // Live.
        if (match.result?.events == null) return Phase.Waiting;
        // With an end time of 300000, 299999 is still Live and 300000 is FullTime. Without an end
        // time the match stays Live until it is marked finished.
        return match.endTime is { } end && now >= end ? Phase.FullTime : Phase.Live;
    }

    /// <summary>The goals the replay has shown by <paramref name="elapsed"/> ms after kick-off.</summary>
    public static (int Home, int Guest) ScoreAt(MatchVO match, long elapsed)
    {
        var (home, guest) = (0, 0);
        foreach (var e in match.result?.events ?? [])
        {
            // Stopping here relies on events sorted by realTime. With goals at 1000, 5000 and 9000
            // and elapsed 5000, the first two count, as an event exactly at elapsed is included.
            if (e.realTime > elapsed) break;
            if (e.eventType != MatchEventType.goal) continue;
            if (IsSameClub(e.club, match.clubHome)) home++;
            else guest++;
        }
        return (home, guest);
    }

    /// <summary>
    /// Equal ids count only when they are not null, so two clubs without ids are the same only as
    /// one instance. Two null clubs are not the same.
    /// </summary>
    private static bool IsSameClub(ClubVO? a, ClubVO? b) => a != null && b != null && (ReferenceEquals(a, b) || (a.id != null && Equals(a.id, b.id)));

    private void Render()
    {
        var snapshot = model.snapShot;
        var match = Match;
        // Without a match every part of the board is reset, so nothing of an earlier match stays
        // visible.
        if (match == null)
        {
            view.ShowClubs("", null, "", null, "");
            view.ShowScore("- : -", Text("screen_livematch_waiting"), Theme.TextMuted, false, 0);
            view.ShowRewardHint(Text("screen_livematch_reward_after_match"));
            return;
        }
        // The snapshot's clubs come first, each side falling back to the match's own club when the
        // snapshot has none.
        var (home, guest) = (snapshot?.clubHome?.club ?? match.clubHome, snapshot?.clubGuest?.club ?? match.clubGuest);
        view.ShowClubs(Competition(match), home, ClubName(home), guest, ClubName(guest));
        // One reading of the clock serves phase, countdown, score and minute, so they cannot
        // contradict each other within a drawing.
        var now = GameTimer.Now;
        switch (PhaseOf(match, now))
        {
            case Phase.BeforeKickOff:
                view.ShowScore("- : -", DurationFormatter.FormatKickOff(match.startTime - now), Theme.Highlight, false, 0);
                break;
            case Phase.Live:
                // The Live phase guarantees that the start has passed, so the elapsed milliseconds
                // are zero or more.
                var (homeGoals, guestGoals) = ScoreAt(match, now - match.startTime);
                var minute = Minute(snapshot!, now);
                // The text cuts the minute to a whole number while the progress keeps the
                // fraction: 45.9 shows as 45 with a progress of 0.51.
                view.ShowScore(Score(homeGoals, guestGoals), Localization.Format("screen_livematch_minute", (int)minute) ?? "", Theme.Highlight, true, minute / 90f);
                break;
            case Phase.FullTime:
                // PhaseOf reports full time for an unfinished match only after finding its events,
                // so match.result is not null here.
                var final = match.isFinished ? (match.goalsHome, match.goalsGuest) : (match.result!.homeGoals, match.result.guestGoals);
                view.ShowScore(Score(final.Item1, final.Item2), Text("screen_livematch_full_time"), Theme.TextMuted, false, 1);
                break;
            default:
                view.ShowScore("- : -", Text("screen_livematch_waiting"), Theme.TextMuted, false, 0);
                break;
        }
        RenderReward(match);
    }

    private void RenderReward(MatchVO match)
    {
        // A reward pointing to another match instance is treated as missing, and the hint depends
        // on whether the match is finished.
        if (match.myRewards is not { } reward || !ReferenceEquals(reward.match, match))
        {
            view.ShowRewardHint(Text(match.isFinished ? "screen_livematch_reward_none" : "screen_livematch_reward_after_match"));
            return;
        }
        var cash = reward.ticketRewards > 0 ? _money.Format(reward.ticketRewards) : Text("screen_livematch_no_ticket_revenue");
        // With 0 for tickets and 3 for the bet, the reward is earned: cash shows the no-revenue
        // text, and the last two arguments are true and false until it is collected, then false
        // and true. With nothing earned both are false.
        var earned = reward.ticketRewards > 0 || reward.betRewards > 0;
        view.ShowReward(cash, reward.ticketRewards > 0, reward.betRewards.ToString(CultureInfo.CurrentCulture), earned && !reward.isCollected, earned && reward.isCollected);
    }

    /// <summary>The in-game minute of a running match, within the match's length.</summary>
    private float Minute(MatchSnapshotVO snapshot, long now)
    {
        // The conversion to match time needs these properties; without them the minute stays at 0.
        if (snapshot.calculationProperties == null) return 0;
        try
        {
            var minute = model.RealTimeToIngameTime(snapshot, now);
            // NaN and infinity become 0 because Math.Clamp would let NaN through; a finite 93.5
            // becomes 90.
            return float.IsFinite(minute) ? Math.Clamp(minute, 0f, 90f) : 0;
        }
        catch (Exception e) when (e is NullReferenceException or InvalidOperationException)
        {
            return 0;
        }
    }

    /// <summary>A club still without a name (the manager's own, before he founds it) shows as his club.</summary>
    private string ClubName(ClubVO? club) =>
        club == null ? "" : !string.IsNullOrWhiteSpace(club.name) ? club.name : Text(IsSameClub(club, MyClub) ? "screen_livematch_own_club" : "screen_livematch_unknown_club");

    /// <summary>
    /// Null until the manager has a club; ClubName then finds no match and uses the unknown-club
    /// text for a nameless club.
    /// </summary>
    private ClubVO? MyClub => clubModel.HasMyClub ? clubModel.MyClub : null;

    /// <summary>
    /// matchDay counts from 0, so 0 is shown as match day 1. A negative one falls through to the
    /// plain league text, and types other than friendly and league show as cup.
    /// </summary>
    private static string Competition(MatchVO match) => match.type switch
    {
        MatchType.friendly => Text("screen_livematch_friendly"),
        MatchType.league when match.matchDay >= 0 => Localization.Format("home_match_day", match.matchDay + 1) ?? "",
        MatchType.league => Text("screen_livematch_league"),
        _ => Text("screen_livematch_cup"),
    };

    private static string Score(int home, int guest) => string.Create(CultureInfo.InvariantCulture, $"{home} : {guest}");

    private static string Text(string key) => Localization.Get(key) ?? key;

    private void OnCollect()
    {
        if (Match is not { } match)
        {
            Log.Warning("Cannot collect rewards for null match");
            return;
        }
        collectRewardSignal.Dispatch(match);
    }

    private void OnBack()
    {
        // Exactly at the start time cancelling is still offered, matching the later check in
        // CancelFriendly, which refuses only after that moment.
        if (Match is { type: MatchType.friendly } friendly && GameTimer.Now <= friendly.startTime)
        {
            // A second back click while the dialog is open does not stack another one.
            if (_dialog is { IsDestroyed: false }) return;
            // The callback keeps this friendly, so confirming cancels the match the question was
            // about even if the model shows another by then.
            _dialog = UiMessageFactory.ShowDefaultDecisionMessage(DialogTexts.Get("dialog_body_cancel_friendly_match"),
                DialogTexts.Get("dialog_headline_cancel_friendly_match"), () => CancelFriendly(friendly), null);
            return;
        }
        Leave(false);
    }

    private void CancelFriendly(MatchVO friendly)
    {
        // confirmed too late: it is being played now, the manager stays
        if (_removing || GameTimer.Now > friendly.startTime) return;
        // The cancellation is sent before the screen is left.
        cancelFriendlySignal.Dispatch(friendly);
        Leave(true);
    }

    /// <summary>
    /// force is handed on with the back signal: true after a confirmed cancellation, false for a
    /// plain step back. The complete header is switched on in both cases.
    /// </summary>
    private void Leave(bool force)
    {
        switchMenuBackSignal.Dispatch(force);
        HeaderUtil.EnableCompleteHeader();
    }
}
