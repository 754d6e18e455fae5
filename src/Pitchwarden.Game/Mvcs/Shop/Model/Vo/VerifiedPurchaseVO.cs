using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>One purchase the backend verified and credited.</summary>
public class VerifiedPurchaseVO : BaseVO
{
    public PlayerVO? player;
    public ProductVO? product;
    public string? transactionId;
    public long quantity;
    public string? storeType;
    /// <summary>Unix ms.</summary>
    public long when;
}
