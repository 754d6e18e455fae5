using Pitchwarden.Game.Mvcs.Fan.Model.Vo;
using Pitchwarden.Game.Mvcs.Fan.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Fan.Service.Mock;

/// <summary>A session without a backend has no fans: an empty fan bonus, and registrations taken without effect.</summary>
public class MockFanService : IFanService
{
    public void RegisterAsFan(string benificiaryPlayerId, Action successCallback, Action<GSData> errorCallback) => successCallback();

    public void LoadFanBonus(Action<FanBonusVO> successCallback, Action<GSData> errorCallback) => successCallback(new FanBonusVO());

    public FanBonusVO? DeserializeFanBonusFromObject(object? obj) => null;
}
