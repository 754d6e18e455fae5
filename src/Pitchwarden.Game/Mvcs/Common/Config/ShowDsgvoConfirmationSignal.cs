using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Show the data-protection consent screen; the payload tells whether the player is signed in.</summary>
public class ShowDsgvoConfirmationSignal : Signal<bool>;
