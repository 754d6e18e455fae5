using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;

/// <summary>The tips known to the session.</summary>
public interface IBetModel : IModel<BetVO>
{
    /// <summary>The tips on the match, newest first.</summary>
    List<BetVO> GetByMatchId(ObjectId? matchId);
    /// <summary>The newest tip of the club on the match.</summary>
    BetVO? GetByMatchAndClub(MatchVO? match, ClubVO? club);
}
