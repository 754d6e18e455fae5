using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>The remove area: a player dropped here loses his role while the role panel is open, else his place.</summary>
public class LineupRemoveView : FrameworkView, IDropListener<FieldPlayerVO>
{
    public GameObject? rolesPanel;
    public readonly Signal<FieldPlayerVO> removeFieldPlayerFromLineupSignal = new();
    public readonly Signal<FieldPlayerVO> removeFieldPlayerRoleSignal = new();

    public void OnDropElement(FieldPlayerVO vo, GameObject go, GameObject? target)
    {
        GameObject.Destroy(go);
        if (rolesPanel is { ActiveInHierarchy: true }) removeFieldPlayerRoleSignal.Dispatch(vo);
        else removeFieldPlayerFromLineupSignal.Dispatch(vo);
    }
}
