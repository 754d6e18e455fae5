using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>The row list of one tactic setting's options; each row gets the preparation look-up.</summary>
public class UiTacticOptionList : UIList<TacticOptionVO>
{
    public GetClubPreparationInstance? getClubPreparationInstance;

    protected override void OnListElementCreated(Pitchwarden.Platform.Engine.GameObject row)
    {
        var renderer = row.GetComponent<TacticOptionRenderer>();
        if (renderer != null) renderer.getClubPreparationInstance = getClubPreparationInstance;
    }
}
