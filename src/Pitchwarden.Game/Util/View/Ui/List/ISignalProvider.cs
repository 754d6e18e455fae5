namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>A row component that owns a signal of type S; the argument only names the type.</summary>
public interface ISignalProvider<S>
{
    S GetSignal(S? sample);
}
