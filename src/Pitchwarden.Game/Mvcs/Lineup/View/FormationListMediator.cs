/*
 * Connects the formation list with the own club's lineup. On registration it marks the lineup's
 * formation in the view and then hands over all formations. A later selection comes back through
 * FormationSelected and goes out as a change signal, together with the lineup, if it differs from
 * the present formation. The lineup is looked up anew for each use and is null without an own
 * club.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>Lists the formations, marks the own lineup's and changes it when another one is picked.</summary>
public class FormationListMediator : Mediator
{
    [Inject] public FormationListView view { get; set; } = null!;
    [Inject] public IModel<FormationVO> formationModel { get; set; } = null!;
    [Inject] public ChangeFormationSignal changeFormationSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ILineupModel lineupModel { get; set; } = null!;

    public override void OnRegister()
    {
        view.FormationSelected.AddListener(OnSelected);
        var lineup = OwnLineup();
        if (lineup?.formation != null)
        {
            view.SelectFormation(lineup.formation);
            // Set before Data, because a row compares its id with this value while it is being
            // filled.
            view.currentFormation = lineup.formation.id?.oid ?? "";
        }
        view.Data = formationModel.GetAll();
    }

    public override void OnRemove() => view.FormationSelected.RemoveListener(OnSelected);

    private LineupVO? OwnLineup() => clubModel.HasMyClub ? lineupModel.GetLineupByClub(clubModel.MyClub) : null;

    private void OnSelected(FormationVO formation)
    {
        var lineup = OwnLineup();
        if (lineup == null || formation == null)
        {
            Log.Error(string.Format("Cannot select formation. lineup is NULL: {0}. formation is NULL: {1}", lineup == null, formation == null));
            return;
        }
        // Selecting the present formation again changes nothing. Without an id, a formation counts
        // as the same only by reference.
        if (ReferenceEquals(formation, lineup.formation) || (formation.id != null && Equals(formation.id, lineup.formation?.id))) return;
        changeFormationSignal.Dispatch(lineup, formation);
    }
}
