using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A screen change has finished.</summary>
public class MenuChangeFinishedSignal : Signal<ContentChangedData>;
