using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Api;

/// <summary>The verified purchases, also by the manager who made them.</summary>
public interface IPurchaseModel : IModel<VerifiedPurchaseVO>
{
    List<VerifiedPurchaseVO> GetPurchasesByPlayer(PlayerVO player);
}
