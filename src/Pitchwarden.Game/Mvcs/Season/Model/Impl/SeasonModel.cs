using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Season.Model.Impl;

public class SeasonModel : BaseModel<SeasonVO>, ISeasonModel, IContextDataModel<SeasonVO>
{
    private SeasonVO? _currentSeason;

    /// <summary>Setting also adds the season (a known id keeps its instance).</summary>
    public SeasonVO? Current
    {
        get => _currentSeason;
        set
        {
            _currentSeason = value;
            Add(value);
        }
    }
}
