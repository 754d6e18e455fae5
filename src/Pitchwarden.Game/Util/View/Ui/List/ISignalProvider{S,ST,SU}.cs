namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>Marks a provider whose signal carries two payloads, ST and SU.</summary>
public interface ISignalProvider<S, ST, SU> : ISignalProvider<S>;
