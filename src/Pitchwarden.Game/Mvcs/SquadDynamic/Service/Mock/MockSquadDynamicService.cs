using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.Service.Mock;

/// <summary>Answers at once with empty objects: a squad dynamic without id or properties, a configuration without fields.</summary>
public class MockSquadDynamicService : ISquadDynamicService
{
    public void LoadSquadDynamic(ClubVO club, Action<SquadDynamicVO> successCallback, Action<GSData>? errorCallback) =>
        successCallback(new SquadDynamicVO());

    public void LoadProperties(Action<SquadDynamicConfigurationVO> successCallback, Action<GSData>? errorCallback) =>
        successCallback(new SquadDynamicConfigurationVO());
}
