using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>A letter was pushed by the backend.</summary>
public class LetterRecievedSignal : Signal<LetterVO>;
