using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;

/// <summary>Answers one yes/no question about a field player and names the state with a key.</summary>
public abstract class AbstractStateHandler : Behaviour
{
    public readonly Signal stateChanged = new();
    protected string lokaKey = "";

    public string LokyKey => lokaKey;

    public virtual bool hasState(FieldPlayerVO? player) => false;
}
