using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.Mock;

/// <summary>A mock session keeps the packaged table; a language change is accepted at once.</summary>
public class MockLocalizationService : ILocalizationService
{
    public void LoadLocalization(Action<byte[]> callback, Action<string> errorCallback) { }

    public void SendLanguage(string langCode, Action callback, Action<GSData> errorCallback) => callback();
}
