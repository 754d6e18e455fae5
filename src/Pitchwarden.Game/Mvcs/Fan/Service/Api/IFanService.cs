using Pitchwarden.Game.Mvcs.Fan.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Fan.Service.Api;

/// <summary>Fans on the backend: registering this account as a fan of its inviter, and loading the fan bonus.</summary>
public interface IFanService
{
    void RegisterAsFan(string benificiaryPlayerId, Action successCallback, Action<GSData> errorCallback);

    void LoadFanBonus(Action<FanBonusVO> successCallback, Action<GSData> errorCallback);

    /// <summary>A fan bonus carried by a letter: a record or a string-keyed dictionary holding "fanBonus"; else none.</summary>
    FanBonusVO? DeserializeFanBonusFromObject(object? obj);
}
