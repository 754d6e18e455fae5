using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>The matches of one league or tournament were loaded: the match type, the competition's id, the matches.</summary>
public class AllMatchesUpdatedSignal : Signal<MatchType, ObjectId, List<MatchVO>>;
