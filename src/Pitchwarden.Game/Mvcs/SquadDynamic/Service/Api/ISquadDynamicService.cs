using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.Service.Api;

/// <summary>The squad-dynamic configuration and a club's squad dynamic from the backend.</summary>
public interface ISquadDynamicService
{
    void LoadSquadDynamic(ClubVO club, Action<SquadDynamicVO> successCallback, Action<GSData>? errorCallback);

    void LoadProperties(Action<SquadDynamicConfigurationVO> successCallback, Action<GSData>? errorCallback);
}
