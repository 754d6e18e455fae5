using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Repaint the club colours on the buildings.</summary>
public class UpdateBuildingColorsSignal : Signal;
