using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Hides the 3D city.</summary>
public class HideCitySignal : Signal;
