/*
 * Contract through which ApplyVaucherCommand redeems a code, answered by callbacks.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Settings.Service.Api;

public interface ISettingsService
{
    void ApplyVaucher(string vaucherCode, Action successCallback, Action<GSData> errorCallback);
}
