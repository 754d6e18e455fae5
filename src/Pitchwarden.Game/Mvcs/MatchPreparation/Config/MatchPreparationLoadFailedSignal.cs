using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.MatchPreparation.Config;

/// <summary>Loading the report of the match with this id failed; it may be asked for again.</summary>
public class MatchPreparationLoadFailedSignal : Signal<ObjectId>;
