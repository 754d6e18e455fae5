using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Go back one screen.</summary>
public class SwitchMenuBackSignal : Signal<bool>;
