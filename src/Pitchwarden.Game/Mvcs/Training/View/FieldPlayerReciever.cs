using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>Hands a player from a parent to a child component found by interface; keeps the last one.</summary>
public class FieldPlayerReciever : Behaviour, IRenderer<FieldPlayerVO>
{
    private FieldPlayerVO? _fieldPlayer;
    private Action<FieldPlayerVO?>? _setFieldPlayer;

    public FieldPlayerVO? Data
    {
        get => _fieldPlayer;
        set
        {
            _fieldPlayer = value;
            _setFieldPlayer?.Invoke(value);
        }
    }

    /// <summary>Called at once with a value already held.</summary>
    public Action<FieldPlayerVO?>? setFieldPlayer
    {
        get => _setFieldPlayer;
        set
        {
            _setFieldPlayer = value;
            if (_fieldPlayer != null) value?.Invoke(_fieldPlayer);
        }
    }
}
