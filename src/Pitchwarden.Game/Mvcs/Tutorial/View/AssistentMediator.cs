using System.Collections;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// Once the tutorial is over, the assistant reminds managers whose accounts are older than two days of what they
/// left undone: first 100 s after the game scene opens, then at most every 130 s, never the same hint twice in a
/// row, and never while a match is about to start.
/// </summary>
public class AssistentMediator : Mediator
{
    public const long SilentAccountAgeMs = 172800000;
    public const float FirstDelaySeconds = 100, NextDelaySeconds = 130;
    public const long TooCloseMs = 120000;
    public const string KeyPrefix = "asistent_message_";

    [Inject] public AssistentView view { get; set; } = null!;
    [Inject] public IEmployerInstanceModel employerInstanceModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ILineupModel lineupModel { get; set; } = null!;
    [Inject] public ITutorialModel tutorialModel { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public Pitchwarden.Game.Mvcs.Common.Model.IModel<Pitchwarden.Game.Mvcs.Training.Model.Vo.TrainingsCampTimeSlotsVO>? trainingsCampTimeSlotsModel { get; set; }
    [Inject] public Pitchwarden.Game.Mvcs.Common.Model.IModel<Pitchwarden.Game.Mvcs.Building.Model.Vo.BuildingInstanceVO>? buildingInstanceModel { get; set; }
    [Inject] public Sponsoring.Model.Api.ISponsoringModel? sponsoringModel { get; set; }

    /// <summary>Developers: the first delay in seconds, without the account-age rule (PITCHWARDEN_ASSISTANT_DELAY).</summary>
    public static float? DeveloperDelay =>
        BuildInfo.IsDevelopmentBuild && float.TryParse(Environment.GetEnvironmentVariable("PITCHWARDEN_ASSISTANT_DELAY"),
            System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var s) && s >= 0 ? s : null;

    public string? lastHint { get; private set; }

    public override void OnRegister()
    {
        if (DeveloperDelay is { } delay)
        {
            StartRoutine(Wait(delay));
            return;
        }
        var created = playerModel.MyPlayer?.creationTimeInMilliseconds ?? GameTimer.Now;
        if (GameTimer.Now - created <= SilentAccountAgeMs) return;
        StartRoutine(Wait(FirstDelaySeconds));
    }

    private IEnumerator Wait(float delay)
    {
        while (true)
        {
            yield return new WaitForSeconds(delay);
            if (MaySpeak() && !NextMatchTooClose()) break;
        }
        Speak();
        StartRoutine(Wait(NextDelaySeconds));
    }

    // judged afresh at every look: a match started or starting within two minutes; none at all is not close
    private bool NextMatchTooClose() =>
        matchModel.GetNextMatch(clubModel.HasMyClub ? clubModel.MyClub : null, MatchType.all) is { } next && next.startTime - GameTimer.Now < TooCloseMs;

    private bool MaySpeak() =>
        clubModel.HasMyClub && !string.IsNullOrEmpty(clubModel.MyClub.name) && tutorialModel.tutorialInstance is { isFinished: true };

    /// <summary>Picks a hint other than the last one and shows it; nothing when none is left.</summary>
    public void Speak()
    {
        var hints = CollectHints();
        if (lastHint != null) hints.Remove(lastHint);
        if (hints.Count == 0) return;
        lastHint = hints[CosmeticRandom.Range(0, hints.Count)];
        Log.Info("the assistant hints " + lastHint);
        var characters = view.tutorialCharacters?.Count ?? 0;
        view.ShowMessage(KeyPrefix + lastHint, characters > 0 ? CosmeticRandom.Range(0, characters) : 0);
    }

    public List<string> CollectHints()
    {
        var hints = new List<string>();
        if (!SettingsFacade.PushNotificationsActive) hints.Add("push_notifications_not_active_reminder");
        var contracts = employerInstanceModel.GetAll();
        foreach (var category in new[] { EmployerCategory.coach, EmployerCategory.analyst, EmployerCategory.scout, EmployerCategory.coCoach })
            if (!contracts.Any(c => c.employer?.category == category)) hints.Add("missing_" + StringUtil.CamelCaseToUnderScore(category.ToString()));
        // no upgrade is running, and one of the buildings has a next level
        if (buildingInstanceModel?.GetAll() is { } buildings && !buildings.Any(b => b.endTime > GameTimer.Now)
            && buildings.Any(b => b.building?.upgrades.Count > 0)) hints.Add("missing_building_upgrade");
        if (sponsoringModel is { CurrentInstance: null }) hints.Add("missing_sponsoring");
        var lineup = clubModel.HasMyClub ? lineupModel.GetLineupByClub(clubModel.MyClub) : null;
        if (lineup?.slots != null && lineup.slots.Any(s => s?.fieldPlayer == null)) hints.Add("empty_slot_in_lineup");
        if (clubModel.HasMyClub && trainingsCampTimeSlotsModel?.GetAll().FirstOrDefault() is { } campSlots
            && TrainingCampUtil.IsTrainingCampAvailable(campSlots, clubModel, matchModel)) hints.Add("training_camp_available");
        return hints;
    }
}
