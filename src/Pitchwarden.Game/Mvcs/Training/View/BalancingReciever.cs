using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>Hands a balancing from a parent to a child component found by interface; keeps the last one.</summary>
public class BalancingReciever : Behaviour, IRenderer<FieldPlayerBalancingVO>
{
    private FieldPlayerBalancingVO? _balancing;
    private Action<FieldPlayerBalancingVO?>? _setBalancing;

    public FieldPlayerBalancingVO? Data
    {
        get => _balancing;
        set
        {
            _balancing = value;
            _setBalancing?.Invoke(value);
        }
    }

    /// <summary>Called at once with a value already held.</summary>
    public Action<FieldPlayerBalancingVO?>? setBalancing
    {
        get => _setBalancing;
        set
        {
            _setBalancing = value;
            if (_balancing != null) value?.Invoke(_balancing);
        }
    }
}
