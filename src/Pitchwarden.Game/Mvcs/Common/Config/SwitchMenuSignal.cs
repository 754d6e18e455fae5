using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Show a screen.</summary>
public class SwitchMenuSignal : Signal<ContentChangeData>;
