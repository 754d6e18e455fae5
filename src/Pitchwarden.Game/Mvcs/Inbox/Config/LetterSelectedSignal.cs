using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Config;

/// <summary>The selection chain selected a letter for the detail screen.</summary>
public class LetterSelectedSignal : Signal<LetterVO>;
