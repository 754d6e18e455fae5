using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Season.Service.Mock;

/// <summary>A session without a backend has no season configuration to load: its contexts never ask.</summary>
public class MockSeasonService : ISeasonService
{
    public void LoadProperties(Action<SeasonPropertyVO> success, Action<GSData> error) =>
        throw new NotImplementedException("A mock session loads no season configuration");
}
