using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A screen change has started.</summary>
public class MenuChangeStartedSignal : Signal<ContentChangedData>;
