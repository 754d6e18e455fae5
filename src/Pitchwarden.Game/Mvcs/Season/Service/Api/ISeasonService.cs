using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Season.Service.Api;

/// <summary>The season configuration of the backend (property "season").</summary>
public interface ISeasonService
{
    void LoadProperties(Action<SeasonPropertyVO> success, Action<GSData> error);
}
