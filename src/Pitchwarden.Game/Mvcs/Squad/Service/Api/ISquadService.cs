using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Squad.Service.Api;

/// <summary>Changes of the own squad on the backend.</summary>
public interface ISquadService
{
    /// <summary>Lets the player go; the backend charges the release cost.</summary>
    void ReleaseFieldPlayer(FieldPlayerVO fieldplayer, Action successCallback, Action<GSData> errorCallback);
}
