/*
 * Drives the strength bars of one side of a match. Snapshot updates and the end of the match both
 * lead to OnLiveMatchUpdated, which picks the side from the club selector, calculates the lineup
 * strength and passes it to the view for each bar. The bonus bars are filled one by one through
 * Try, so a bar with missing data does not stop the others.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>Fills one side's strength build-up from the shown snapshot with the bonuses the calculation will use.</summary>
public class MatchPreviewStrengthSliderMediator : Mediator
{
    [Inject] public MatchPreviewStrengthSliderView view { get; set; } = null!;
    [Inject] public ILiveMatchModel liveMatchModel { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal matchSnapshotUpdatedSignal { get; set; } = null!;
    [Inject] public MatchFinishedSignal matchFinishedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        matchSnapshotUpdatedSignal.AddListener(OnLiveMatchUpdated);
        matchFinishedSignal.AddListener(OnMatchFinished);
    }

    public override void OnRemove()
    {
        matchSnapshotUpdatedSignal.RemoveListener(OnLiveMatchUpdated);
        matchFinishedSignal.RemoveListener(OnMatchFinished);
    }

    private void OnMatchFinished(MatchVO match)
    {
        // Runs the whole fill again for the shown match, which switches the highlight off because
        // the match is now finished.
        if (liveMatchModel.snapShot is { } snapshot && ReferenceEquals(snapshot.match, match)) OnLiveMatchUpdated(snapshot);
    }

    public void OnLiveMatchUpdated(MatchSnapshotVO snapshot)
    {
        var shown = liveMatchModel.snapShot;
        // Clubs and calculation properties are read from the model's snapshot, the match from the
        // one passed in; the id check makes sure both describe the same match.
        if (snapshot == null || shown == null || !Equals(snapshot.id, shown.id) || shown.clubHome == null || shown.clubGuest == null || snapshot.match is not { } match) return;
        // Without a selector the view counts as the home side.
        var home = UiClubSelector.Of(view.GameObject)?.IsHome ?? true;
        var (mine, other) = home ? (shown.clubHome, shown.clubGuest) : (shown.clubGuest, shown.clubHome);
        // Needed before any bonus bar, since each bonus is a fraction multiplied by this lineup
        // strength.
        var lineUpValue = LineupUtil.CalculateStrength(mine.lineup, true);
        view.SetStrengthBonusSliderHighlightEnabled(!match.isFinished);
        view.SetLineUpData(lineUpValue, match, home);
        // a side the server still withholds has no lineup yet: its bars wait for the next snapshot
        Try(() => view.SetHomeAdvantageData(mine.homeBoost, lineUpValue, match, home));
        Try(() => view.SetPreparationData(mine.lineup, lineUpValue, mine.tacticSettings, match, home));
        Try(() => view.SetTeamDynamicData(mine.squadDynamic, lineUpValue, match, home));
        Try(() => view.SetTacticsData(lineUpValue, match, shown.calculationProperties?.tacticAndFormationBonusMap, mine, other, home));
        Try(() => view.SetRolesData(mine.lineup, lineUpValue, shown.calculationProperties?.boostForUsedRole ?? 0, home, match));
        if (shown.calculationProperties is { } properties) Try(() => view.SetTeamSkillData(properties, mine.lineup, lineUpValue, home, match));
    }

    /// <summary>
    /// Swallows just the three exception types that missing data can raise and logs them; any other
    /// exception reaches the caller. The bar concerned keeps its previous state until the next
    /// update.
    /// </summary>
    private static void Try(Action fill)
    {
        try
        {
            fill();
        }
        catch (Exception e) when (e is NullReferenceException or InvalidOperationException or KeyNotFoundException)
        {
            Log.Debug("A strength bar waits for its data: " + e.Message);
        }
    }
}
