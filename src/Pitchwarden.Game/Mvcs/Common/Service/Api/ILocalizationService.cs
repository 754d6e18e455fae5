using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Api;

/// <summary>Downloads the current localization table and reports the chosen language to the backend.</summary>
public interface ILocalizationService
{
    /// <summary>Success gives the table's bytes; failure a message.</summary>
    void LoadLocalization(Action<byte[]> callback, Action<string> errorCallback);

    void SendLanguage(string langCode, Action callback, Action<GSData> errorCallback);
}
