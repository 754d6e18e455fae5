using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Set the header's headline: the text or key, and whether to localize it.</summary>
public class ScreenHeadlineChangedSignal : Signal<string, bool>;
