using Pitchwarden.Game.Mvcs.Fan.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Fan.Model.Api;

/// <summary>The session's fan bonus: an empty one until the first load, then the last loaded.</summary>
public interface IFanModel
{
    FanBonusVO FanBonusVO { get; set; }
}
