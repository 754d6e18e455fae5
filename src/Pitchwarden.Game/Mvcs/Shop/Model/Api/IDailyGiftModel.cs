using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Api;

/// <summary>Today's gift; none until it is loaded.</summary>
public interface IDailyGiftModel : IModel<DailyGiftVO>
{
    DailyGiftVO? Instance { get; set; }
}
