using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Config;

/// <summary>A letter changed: the detail screen and the list redraw it.</summary>
public class LetterUpdatedSignal : Signal<LetterVO>;
