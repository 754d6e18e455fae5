using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>
/// Hands a value from a parent to a child component found by interface, without knowing its class: keeps the last
/// value and calls the callback with it, also at once when the callback comes after the value.
/// </summary>
public abstract class ValueReciever<T> : Behaviour, IRenderer<T> where T : class
{
    private T? _value;
    private Action<T?>? _callback;

    public T? Data
    {
        get => _value;
        set
        {
            _value = value;
            _callback?.Invoke(value);
        }
    }

    protected Action<T?>? Callback
    {
        get => _callback;
        set
        {
            _callback = value;
            if (_value != null) value?.Invoke(_value);
        }
    }
}
