using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Shows the 3D city behind the screens.</summary>
public class ShowCitySignal : Signal;
