using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>One manager's tip on the final score of one match.</summary>
public class BetVO : BaseVO
{
    public MatchVO? match;
    public ClubVO? club;
    public int? homeResult;
    public int? guestResult;

    public override string ToString() => $"[BetVO: id={id}, match={match?.id}, club={club?.id}, tip={homeResult}:{guestResult}]";
}
