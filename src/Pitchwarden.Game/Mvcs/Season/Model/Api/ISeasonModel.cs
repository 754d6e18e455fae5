using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Season.Model.Api;

/// <summary>The seasons, one shared instance per id.</summary>
public interface ISeasonModel : IModel<SeasonVO>
{
    /// <summary>The season running now; none until the season feature loads it.</summary>
    SeasonVO? Current { get; set; }
}
