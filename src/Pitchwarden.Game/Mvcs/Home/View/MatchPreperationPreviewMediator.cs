/*
 * Collects what the preparation tile needs and hands it over in one SetData call. All four signals
 * end in OnUpdate, which ignores what was sent and reads the own club, its next match, lineup and
 * tactic settings from the models again. That makes the order of the signals irrelevant, and one
 * more trigger only needs a handler that calls OnUpdate, added and removed in pairs.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Home.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// Feeds the preparation tile from the next match's tactic settings and the lineup, redrawn on every lineup,
/// club-preparation, tactic-settings and finished-training update.
/// </summary>
public class MatchPreperationPreviewMediator : Mediator
{
    [Inject] public IClubModel clubModel = null!;
    [Inject] public IMatchModel matchModel = null!;
    [Inject] public ILineupModel lineUpModel = null!;
    [Inject] public ITacticSettingsInstanceModel settingsInstanceModel = null!;
    [Inject] public MatchPreperationStatePreviewView view = null!;
    [Inject] public LineupUpdatedSignal lineupUpdatedSignal = null!;
    [Inject] public ClubPreparationInstanceUpdatedSignal clubPreperationInstanceUpdatedSignal = null!;
    [Inject] public TacticSettingsUpdatedSignal tacticSettingsUpdateSignal = null!;
    [Inject] public Training.Config.TrainingInstanceUpdatedSignal trainingInstanceUpdatedSignal = null!;

    public override void OnRegister()
    {
        lineupUpdatedSignal.AddListener(OnLineup);
        clubPreperationInstanceUpdatedSignal.AddListener(OnPreparation);
        tacticSettingsUpdateSignal.AddListener(OnSettings);
        trainingInstanceUpdatedSignal.AddListener(OnTraining);
        // Draws the tile once from what the models already hold, since no signal may come for some
        // time.
        OnUpdate();
    }

    public override void OnRemove()
    {
        // Named handlers are used so that the same method can be removed here; a second lambda
        // would not match the first.
        lineupUpdatedSignal.RemoveListener(OnLineup);
        clubPreperationInstanceUpdatedSignal.RemoveListener(OnPreparation);
        tacticSettingsUpdateSignal.RemoveListener(OnSettings);
        trainingInstanceUpdatedSignal.RemoveListener(OnTraining);
    }

    // Any update redraws, whichever club or match it concerns.
    private void OnLineup(Lineup.Model.Vo.LineupVO _) => OnUpdate();

    private void OnPreparation(ClubPreparation.Model.Vo.ClubPreparationInstanceVO _) => OnUpdate();

    private void OnSettings(TacticSettings.Model.Vo.TacticSettingsInstanceVO _) => OnUpdate();

    private void OnTraining(Training.Model.Vo.TrainingInstanceVO _) => OnUpdate();

    public void OnUpdate()
    {
        var club = clubModel.HasMyClub ? clubModel.MyClub : null;
        var next = HomeMatchQueries.GetNextMatch(matchModel, club);
        var lineup = lineUpModel.GetLineupByClub(club);
        // Settings are stored per match and club, so both ids are needed. If either is missing the
        // settings are null, and SetData still runs so that the tile does not keep an older
        // match's grade.
        var settings = next?.id != null && club?.id != null ? settingsInstanceModel.Get(next.id, club.id) : null;
        view.SetData(settings, lineup);
    }
}
