using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Loan.Model.Vo;

/// <summary>A field-player loan: the borrowing club, the season and the player. The rest comes with the loan feature.</summary>
public class LoanVO : BaseVO
{
    public ObjectId? clubId;
    public ObjectId? seasonId;
    public FieldPlayerVO? fieldPlayer;
}
