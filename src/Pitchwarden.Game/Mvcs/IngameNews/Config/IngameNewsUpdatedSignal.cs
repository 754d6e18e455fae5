using Pitchwarden.Game.Mvcs.IngameNews.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.IngameNews.Config;

/// <summary>The news items to show.</summary>
public class IngameNewsUpdatedSignal : Signal<List<IngameNewsVO>>;
