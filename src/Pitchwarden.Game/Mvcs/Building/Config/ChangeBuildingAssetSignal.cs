using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Config;

/// <summary>The building screen's skin button: the stadium shows its next skin.</summary>
public class ChangeBuildingAssetSignal : Signal;
