namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>Marks a provider whose signal carries one payload of type ST.</summary>
public interface ISignalProvider<S, ST> : ISignalProvider<S>;
