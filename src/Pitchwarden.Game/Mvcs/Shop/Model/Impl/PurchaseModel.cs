/*
 * Stores verified purchases and indexes them by player id, so an offer's purchase count needs no
 * search through them all. Add and RemoveAll extend the base model to keep the index in step.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Impl;

public class PurchaseModel : BaseModel<VerifiedPurchaseVO>, IPurchaseModel
{
    private readonly Dictionary<ObjectId, List<VerifiedPurchaseVO>> _byPlayer = new();

    public override void Add(VerifiedPurchaseVO? vo)
    {
        if (vo == null) return;
        base.Add(vo);
        // a purchase whose manager is unknown stays in no manager's list
        if (vo.player?.id is not { } playerId) return;
        if (!_byPlayer.TryGetValue(playerId, out var list)) _byPlayer[playerId] = list = new List<VerifiedPurchaseVO>();
        // Adding the same purchase again must not raise the player's count.
        if (!list.Contains(vo)) list.Add(vo);
    }

    public override void RemoveAll()
    {
        base.RemoveAll();
        _byPlayer.Clear();
    }

    /// <summary>
    /// A known player gets the index's own list, which callers should only read; otherwise the
    /// result is a fresh empty list, not null.
    /// </summary>
    public List<VerifiedPurchaseVO> GetPurchasesByPlayer(PlayerVO player) =>
        player.id is { } id && _byPlayer.TryGetValue(id, out var list) ? list : new List<VerifiedPurchaseVO>();
}
