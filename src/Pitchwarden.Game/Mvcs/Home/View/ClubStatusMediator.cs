/*
 * Connects the club status panel with the game's models for as long as the panel is registered.
 * OnRegister subscribes first and then pushes the current club, league, squad and buildings once
 * through the same handlers the signals use, so the first fill and later updates take one path.
 * The club, league, squad and player handlers drop data that is not the manager's own before they
 * touch the view. Clicks go the other way, from the view's signals to the application's, and
 * OnRemove undoes the subscriptions one for one.
 */
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// Feeds the club status panel with the very own club, league, squad and buildings, asks for the trainings camp's
/// time slots and opens the camp overlay.
/// </summary>
public class ClubStatusMediator : Mediator
{
    /// <summary>
    /// A long, so that the product with an int rank value is computed in 64 bits: 5,000 points give
    /// 2,500,000,000, more than an int holds.
    /// </summary>
    public const long BuildingValuePerRankPoint = 500000;

    [Inject] public ClubStatusView view = null!;
    [Inject] public IClubModel clubModel = null!;
    [Inject] public ClubUpdatedSignal clubUpdatedSignal = null!;
    [Inject] public ILeagueModel leagueModel = null!;
    [Inject] public StartLeagueSignal startLeagueSignal = null!;
    [Inject] public LeagueUpdatedSignal leagueUpdatedSignal = null!;
    [Inject] public LeagueFinishedSignal leagueFinishedSignal = null!;
    [Inject] public SquadUpdatedSignal squadUpdatedSignal = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatedSignal = null!;
    [Inject] public ISquadModel squadModel = null!;
    [Inject] public ShowCitySignal showCitySignal = null!;
    [Inject] public MenuChangeStartedSignal menuChangStartedSignal = null!;
    [Inject] public MenuChangeFinishedSignal menuChangFinishedSignal = null!;
    [Inject] public TrainingsCamp.Config.LoadTrainingsCampTimeSlotsSignal loadTrainingsCampTimeSlotsSignal = null!;
    [Inject] public TrainingsCamp.Config.ShowTrainingsCampPrefabSignal showTrainingsCampPrefabSignal = null!;

    [Inject] public IModel<BuildingInstanceVO> buildingInstanceModel = null!;
    [Inject] public BuildingInstanceUpdatedSignal buildingInstanceUpdatedSignal = null!;

    public override void OnRegister()
    {
        // Delegates of the same target and method are equal, so OnRemove can pass the same
        // expression again; a lambda written out in both places could not be removed that way.
        view.showCitySignal.AddListener(showCitySignal.Dispatch);
        view.showTrainingsCampSignal.AddListener(showTrainingsCampPrefabSignal.Dispatch);
        clubUpdatedSignal.AddListener(OnClubUpdate);
        startLeagueSignal.AddListener(OnLeagueUpdate);
        leagueUpdatedSignal.AddListener(OnLeagueUpdate);
        leagueFinishedSignal.AddListener(OnLeagueUpdate);
        squadUpdatedSignal.AddListener(OnSquadUpdate);
        fieldPlayerUpdatedSignal.AddListener(OnFieldPlayerUpdated);
        menuChangStartedSignal.AddListener(OnChangeStarted);
        menuChangFinishedSignal.AddListener(OnChangeFinished);
        buildingInstanceUpdatedSignal.AddListener(OnBuildingUpdate);
        // The order matters: null hides the league labels, the club then shows its own division,
        // and the league follows because the view looks for the row of the club it already holds.
        view.SetLeagueStatistics(null);
        // Without an own club the handler receives null and returns, which leaves the panel as it
        // was.
        OnClubUpdate(clubModel.HasMyClub ? clubModel.MyClub : null);
        OnLeagueUpdate(leagueModel.Current);
        OnSquadUpdate(squadModel.MySquad);
        OnBuildingUpdate();
        loadTrainingsCampTimeSlotsSignal.Dispatch();
    }

    public override void OnRemove()
    {
        view.showCitySignal.RemoveListener(showCitySignal.Dispatch);
        view.showTrainingsCampSignal.RemoveListener(showTrainingsCampPrefabSignal.Dispatch);
        clubUpdatedSignal.RemoveListener(OnClubUpdate);
        startLeagueSignal.RemoveListener(OnLeagueUpdate);
        leagueUpdatedSignal.RemoveListener(OnLeagueUpdate);
        leagueFinishedSignal.RemoveListener(OnLeagueUpdate);
        squadUpdatedSignal.RemoveListener(OnSquadUpdate);
        fieldPlayerUpdatedSignal.RemoveListener(OnFieldPlayerUpdated);
        menuChangStartedSignal.RemoveListener(OnChangeStarted);
        menuChangFinishedSignal.RemoveListener(OnChangeFinished);
        buildingInstanceUpdatedSignal.RemoveListener(OnBuildingUpdate);
    }

    public void OnClubUpdate(ClubVO? club)
    {
        // Compared by id, so another object for the same club is accepted. HasMyClub is checked
        // before MyClub is read.
        if (club == null || !clubModel.HasMyClub || club.id == null || !Equals(club.id, clubModel.MyClub.id)) return;
        view.SetClub(club);
    }

    public void OnLeagueUpdate(LeagueVO? league)
    {
        // Compared by reference: a league that is not the model's current object is ignored.
        if (league == null || !ReferenceEquals(league, leagueModel.Current)) return;
        view.SetLeagueStatistics(league.statistics);
    }

    public void OnSquadUpdate(SquadVO? squad)
    {
        if (squad == null || !ReferenceEquals(squad, squadModel.MySquad)) return;
        view.SetSquad(squad);
    }

    public void OnFieldPlayerUpdated(FieldPlayerVO? player)
    {
        // A player's change can alter the team value, so the whole squad is summed again; players
        // of other clubs are ignored.
        if (player == null || !clubModel.HasMyClub || !ReferenceEquals(player.club, clubModel.MyClub)) return;
        OnSquadUpdate(squadModel.MySquad);
    }

    /// <summary>
    /// Recounts all instances each time; one without a building or properties counts as 0 points.
    /// </summary>
    public void OnBuildingUpdate() =>
        view.SetBuildingsValue(BuildingsValue(buildingInstanceModel.GetAll().Select(i => i.building?.properties?.rankValue ?? 0)));

    /// <summary>
    /// The signal passes the changed instance, which is not needed, since the sum is rebuilt from
    /// the model.
    /// </summary>
    private void OnBuildingUpdate(BuildingInstanceVO _) => OnBuildingUpdate();

    /// <summary>Every instance's rank value times 500,000, summed in 64 bits.</summary>
    public static long BuildingsValue(IEnumerable<int> rankValues)
    {
        long sum = 0;
        // Rank values 3 and 5 give 1,500,000 + 2,500,000 = 4,000,000; an empty sequence gives 0.
        foreach (var v in rankValues) sum += v * BuildingValuePerRankPoint;
        return sum;
    }

    /// <summary>
    /// From the start to the end of a menu change the panel's collider is off, so the panel takes
    /// no taps meanwhile.
    /// </summary>
    private void OnChangeStarted(ContentChangedData _) => GameObjectUtil.EnableCollider(view.boxCollider, false);

    private void OnChangeFinished(ContentChangedData _) => GameObjectUtil.EnableCollider(view.boxCollider, true);
}
