using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>Shows the team skills with the own lineup's lock states and sets the one a row asks for.</summary>
public class TeamSkillListMediator : Mediator
{
    [Inject] public TeamSkillListView view { get; set; } = null!;
    [Inject] public TeamSkillsUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public IModel<TeamSkillVO> model { get; set; } = null!;
    [Inject] public ILineupModel lineupModel { get; set; } = null!;
    [Inject] public LineupUpdatedSignal lineupUpdatedSignal { get; set; } = null!;
    [Inject] public SetTeamSkillForLineupSignal setTeamSkillSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ISquadModel squadModel { get; set; } = null!;

    public override void OnRegister()
    {
        updatedSignal.AddListener(OnSkills);
        view.Show(model.GetAll());
        lineupUpdatedSignal.AddListener(OnLineup);
        view.SetLineupOnChildren(OwnLineup());
        view.setTeamSkillForLineupSignal.AddListener(OnSet);
        var squad = clubModel.HasMyClub && clubModel.MyClub.id != null ? squadModel.GetById(clubModel.MyClub.id) ?? squadModel.MySquad : null;
        if (squad?.fieldPlayers != null)
            foreach (var player in squad.fieldPlayers)
                if (player is { isMigrated: false }) view.AnchorForNotMigratedSquad();
    }

    public override void OnRemove()
    {
        updatedSignal.RemoveListener(OnSkills);
        lineupUpdatedSignal.RemoveListener(OnLineup);
        view.setTeamSkillForLineupSignal.RemoveListener(OnSet);
    }

    private LineupVO? OwnLineup() => clubModel.HasMyClub ? lineupModel.GetLineupByClub(clubModel.MyClub) : null;

    private void OnSkills(List<TeamSkillVO> skills)
    {
        view.Show(skills);
        if (skills.Count > 0) view.SetLineupOnChildren(OwnLineup());
    }

    // the rows follow the own lineup whenever it is announced, also when it comes again after a refused choice;
    // another club's lineup would unset the own team skill through the row of a skill it cannot play
    private void OnLineup(LineupVO lineup)
    {
        if (LineupSlotsMediator.IsOwn(clubModel, lineup)) view.SetLineupOnChildren(lineup);
    }

    private void OnSet(TeamSkillVO skill) => setTeamSkillSignal.Dispatch(skill);
}
