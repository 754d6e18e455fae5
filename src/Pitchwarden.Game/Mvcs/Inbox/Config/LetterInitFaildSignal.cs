using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Config;

/// <summary>Loading what a letter refers to failed.</summary>
public class LetterInitFaildSignal : Signal<LetterVO>;
