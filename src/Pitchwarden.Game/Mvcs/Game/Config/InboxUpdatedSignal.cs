using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>The inbox letters changed.</summary>
public class InboxUpdatedSignal : Signal<List<LetterVO>>;
