using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>
/// Challenges a leaderboard club to a friendly: one a day and not shortly before an own competitive match. The day
/// is marked before the backend answers; a refusal puts the mark back as it was.
/// </summary>
public class CreateFriendlyMatchCommand : Command
{
    public const long ONE_DAY = 86400000;
    /// <summary>A next league or cup match starting sooner than this blocks a friendly.</summary>
    public const long MinTimeToNextMatch = 600000;

    [Inject] public IMatchService matchService { get; set; } = null!;
    [Inject] public LeaderBoardEntryVO lbEntry { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal unfinsiehdMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public StartMatchSignal startMatchSignal { get; set; } = null!;
    [Inject] public ShowStadiumSignal showStadiumSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public ITutorialModel tutorialModel { get; set; } = null!;
    [Inject] public LoadClubSignal loadClubSignal { get; set; } = null!;
    [Inject] public INotificationService notificationService { get; set; } = null!;

    /// <summary>The manager's friendly-day mark as it was when the challenge began.</summary>
    private long? lastFriendlyMatch;

    public override void Execute()
    {
        var player = playerModel.MyPlayer;
        if (player == null)
        {
            Log.Error("Cannot start friendly match: the manager's account is not loaded");
            Fail();
            return;
        }
        lastFriendlyMatch = player.lastFriendlyMatch;
        if (!MayChallenge()) return;
        // without a loaded tutorial the manager counts as past it and is asked
        if (tutorialModel.tutorialInstance is { isFinished: false })
        {
            CreateMatch();
            return;
        }
        UiMessageFactory.ShowDefaultDecisionMessage(Localization.Format("dialog_body_start_friendly", lbEntry.clubName) ?? "dialog_body_start_friendly",
            Localization.Get("dialog_headline_start_friendly"), CreateMatch, null);
    }

    /// <summary>The played-today and next-match rules; each refusal shows its dialog.</summary>
    private bool MayChallenge()
    {
        if (playerModel.MyPlayer is { PlayedFriendlyMatchToday: true })
        {
            ShowError("dialog_body_firendly_match_finished_for_today", "dialog_headline_firendly_match_finished_for_today");
            return false;
        }
        var next = matchModel.GetNextMatch(clubModel.HasMyClub ? clubModel.MyClub : null);
        if (next != null && next.startTime - GameTimer.Now < MinTimeToNextMatch)
        {
            ShowError("dialog_body_next_match_to_close_for_friendly", "dialog_headline_next_match_to_close_for_friendly");
            return false;
        }
        return true;
    }

    private void CreateMatch()
    {
        var player = playerModel.MyPlayer;
        // a second confirmation, or one given after another challenge went through, finds the day taken
        if (player == null || !MayChallenge()) return;
        LiveMatchUtil.CanCalculateForeignMatches = false;
        player.lastFriendlyMatch = GameTimer.Now / ONE_DAY;
        Retain();
        matchService.CreatFriendlyMatch(lbEntry.clubId, lbEntry.userId ?? "", OnCreated, OnError);
    }

    private void OnCreated(MatchVO? newMatch)
    {
        if (newMatch == null)
        {
            OnError(new GSData().Set("error", "The answer carries no match"));
            return;
        }
        notificationService.SkipNextInterval(NotificationType.FRINDLY_MATCH_REMINDER);
        TakeNewMatch(newMatch, matchModel, clubModel, unfinsiehdMatchesUpdatedSignal, startMatchSignal, loadClubSignal);
        analyticsService.SendDesignEvent("friendlymatch:started", 1);
        showStadiumSignal.Dispatch(new LiveMatchSetup { match = newMatch, useFullScreen = true });
        Release();
    }

    /// <summary>A new friendly joins the match list, its opponent is loaded and its kick-off armed.</summary>
    public static void TakeNewMatch(MatchVO newMatch, IMatchModel matchModel, IClubModel clubModel, UnfinishedMatchesUpdatedSignal unfinished,
        StartMatchSignal startMatchSignal, LoadClubSignal loadClubSignal)
    {
        matchModel.Add(newMatch);
        var myClub = clubModel.HasMyClub ? clubModel.MyClub : null;
        unfinished.Dispatch(matchModel.GetUnfinishedMatches(myClub));
        GameTimer.AddTimer<MatchVO>(newMatch.startTime, startMatchSignal.Dispatch, newMatch);
        if (newMatch.clubGuest is { updateTimeStamp: null, id: { } guestId }) loadClubSignal.Dispatch(guestId);
    }

    private void OnError(GSData? errors)
    {
        LiveMatchUtil.CanCalculateForeignMatches = true;
        new ErrorHandler(errors ?? new GSData(), "Cannot start friendly match")
            .OnError(ErrorCodes.OPPONENT_AFK, () => ShowError("dialog_body_failed_to_schedule_friendly_opponent_afk",
                "dialog_headline_failed_to_schedule_friendly_opponent_afk"))
            .OnError(ErrorCodes.MULTIPLE_FRIENDLY_MATCHES, () => ShowError("dialog_body_cannot_start_multiple_friendly_matches",
                "dialog_headline_cannot_start_multiple_friendly_matches"))
            .OnUnhandledError(() => ShowError("dialog_body_failed_to_schedule_friendly", "dialog_headline_failed_to_schedule_friendly"))
            .Always(Fail)
            .Handle();
    }

    /// <summary>Every failure puts the friendly-day mark back, also when the command has ended already.</summary>
    public override void Fail()
    {
        if (playerModel?.MyPlayer is { } player) player.lastFriendlyMatch = lastFriendlyMatch;
        base.Fail();
    }

    private static void ShowError(string bodyKey, string headlineKey) =>
        UiMessageFactory.ShowDefaultErrorMessage(Localization.Get(bodyKey) ?? bodyKey, Localization.Get(headlineKey), null, false);
}
