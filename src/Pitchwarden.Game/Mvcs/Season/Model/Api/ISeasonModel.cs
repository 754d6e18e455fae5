using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Season.Model.Api;

/// <summary>The seasons, one shared instance per id.</summary>
public interface ISeasonModel : IModel<SeasonVO>
{
}
