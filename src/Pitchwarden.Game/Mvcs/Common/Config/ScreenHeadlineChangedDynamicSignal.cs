using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Set the header's headline from a localization key with parameters.</summary>
public class ScreenHeadlineChangedDynamicSignal : Signal<string, object[]>;
