using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

/// <summary>The direct transfers of one season between the buying (own) club and one owner club.</summary>
public class TransferTrackingVO : BaseVO
{
    public ObjectId? initiatorClubId;
    public ObjectId? ownerClubId;
    public ObjectId? seasonId;
    public int transferCount;
}
