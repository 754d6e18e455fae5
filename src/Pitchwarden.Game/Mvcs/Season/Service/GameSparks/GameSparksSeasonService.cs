using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Season.Service.GameSparks;

/// <summary>The season configuration from the backend property "season"; a malformed one is an error.</summary>
public class GameSparksSeasonService : ISeasonService
{
    public const string PropertyShortCode = "season";

    public void LoadProperties(Action<SeasonPropertyVO> success, Action<GSData> error) =>
        GameSparksService.LoadConfiguration(PropertyShortCode, new SeasonPropertyDeserializer().Deserialize, success, error);
}
