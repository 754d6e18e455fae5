using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Config;

/// <summary>The letter list picked a letter: runs the selection chain.</summary>
public class SelectLetterSignal : Signal<LetterVO>;
