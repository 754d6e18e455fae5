using System.Collections;
using Pitchwarden.Platform.Engine;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;

/// <summary>
/// A state that ends on its own (an injury heals, a lock runs out): while it holds it is looked at again every
/// frame, and listeners hear when to check again.
/// </summary>
public abstract class WatchedStateHandler : AbstractStateHandler
{
    private Routine? _watch;

    protected abstract bool Holds(FieldPlayerVO player);

    public override bool hasState(FieldPlayerVO? player)
    {
        StopRoutine(_watch);
        _watch = null;
        if (player == null || !Holds(player)) return false;
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        // A row out of view is looked at again when it comes back.
        if (IsActiveAndEnabled) _watch = StartRoutine(Watch(player));
        return true;
    }

    private IEnumerator Watch(FieldPlayerVO player)
    {
        if (Holds(player)) yield return null;
        _watch = null;
        stateChanged.Dispatch();
    }
}
