using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Config;

/// <summary>Restart the tutorial from a letter.</summary>
public class ResetMyTutorialSignal : Signal<LetterVO>;
