using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Season.Model.Impl;

public class SeasonModel : BaseModel<SeasonVO>, ISeasonModel
{
    public SeasonVO? Current { get; set; }
}
