/*
 * Keeps today's gift in a slot of its own, null until something sets it.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Impl;

public class DailyGiftModel : BaseModel<DailyGiftVO>, IDailyGiftModel
{
    public DailyGiftVO? Instance { get; set; }
}
