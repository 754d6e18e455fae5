using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Config;

/// <summary>Take the youth player a letter offers into the academy.</summary>
public class CreateYouthPlayerSignal : Signal<LetterVO>;
