/*
 * Holds the latest fan bonus in memory, starting with an empty one instead of null.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Fan.Model.Api;
using Pitchwarden.Game.Mvcs.Fan.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Fan.Model.Impl;

public class FanModel : BaseModel<FanBonusVO>, IFanModel
{
    public FanBonusVO FanBonusVO { get; set; } = new();
}
