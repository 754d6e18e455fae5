using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>The manager's unfinished matches changed.</summary>
public class UnfinishedMatchesUpdatedSignal : Signal<List<MatchVO>>;
