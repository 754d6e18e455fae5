using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Loan.Model.Vo;

/// <summary>A loan offer for one season: the lent player, the club lending him and the club that takes him, with the taking club's figures.</summary>
public class LoanVO : BaseVO
{
    public FieldPlayerVO? fieldPlayer;
    public ClubVO? ownerClub;
    public ClubVO? initiatorClub;
    public SeasonVO? season;
    public int leagueStep;
    public int roleInTeam;
    public int trainingCenterLevel;
    public int trainerQuality;
    public bool expired;
    public bool accepted;
}
