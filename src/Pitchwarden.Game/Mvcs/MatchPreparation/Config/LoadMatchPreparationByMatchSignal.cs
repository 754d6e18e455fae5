using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.MatchPreparation.Config;

/// <summary>Load the analyst's report of the match with this id.</summary>
public class LoadMatchPreparationByMatchSignal : Signal<ObjectId>;
