using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Config;

/// <summary>An emotion the manager sends the opponent manager.</summary>
public class SendLiveMatchEmotionSignal : Signal<LiveMatchEmotionVO>;
