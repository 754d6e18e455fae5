/*
 * Fetches the localization table in two steps, first asking the backend for the download's address
 * and then letting WWWUtil load the bytes, and tells the backend which language the player uses.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks;

/// <summary>The localization table from the backend's downloadable "localization", kept in the persistent file "localization".</summary>
public class GameSparksLocalizationService : ILocalizationService
{
    /// <summary>
    /// Names the download on the backend, while FileName names the local file; the equal text is no
    /// link between them.
    /// </summary>
    public const string ShortCode = "localization";
    public const string FileName = "localization";

    [Inject] public WWWUtil wwwUtil { get; set; } = null!;

    public void LoadLocalization(Action<byte[]> callback, Action<string> errorCallback)
    {
        GSRequestUtil.Send(new GetDownloadableRequest().SetShortCode(ShortCode), response =>
        {
            // An answer can succeed and still carry no address, so this case is reported as an
            // error before a download starts.
            if (string.IsNullOrEmpty(response.Url))
            {
                errorCallback("Cannot load localization: the answer holds no url");
                return;
            }
            // a broken download must not replace the table in use, nor the stored copy
            wwwUtil.LoadBytes(FileName, response.Url, response.LastModified, callback, errorCallback, LocalizationTableCheck.Check);
        }, response => errorCallback(ErrorHandler.GetErrorString(response.Errors, "Cannot load localization")));
    }

    /// <summary>
    /// The error callback receives an empty GSData, not null, when the response carries no errors.
    /// </summary>
    public void SendLanguage(string langCode, Action callback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(new ChangeUserDetailsRequest().SetLanguage(langCode), _ => callback(),
            response => errorCallback(response.Errors ?? new GSData()));
}
