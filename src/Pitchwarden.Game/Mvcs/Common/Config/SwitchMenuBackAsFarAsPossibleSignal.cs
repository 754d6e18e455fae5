using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Go back through the screen history as far as possible.</summary>
public class SwitchMenuBackAsFarAsPossibleSignal : Signal<bool>;
