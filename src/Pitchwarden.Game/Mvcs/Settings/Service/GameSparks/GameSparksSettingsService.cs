/*
 * Redeems a voucher by sending its code as the "code" attribute of an "applyVoucher" event.
 */
using Pitchwarden.Game.Mvcs.Settings.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Settings.Service.GameSparks;

/// <summary>"applyVoucher"; the credit arrives with the account's push.</summary>
public class GameSparksSettingsService : ISettingsService
{
    /// <summary>
    /// Missing error data becomes an empty GSData, so ErrorTexts can read "ErrorCode" without a
    /// null check.
    /// </summary>
    public void ApplyVaucher(string vaucherCode, Action successCallback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("applyVoucher").SetEventAttribute("code", vaucherCode),
            _ => successCallback(), response => errorCallback(response.Errors ?? new GSData()), 3);
}
