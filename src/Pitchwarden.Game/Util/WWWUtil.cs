using System.Collections;
using System.Globalization;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

/// <summary>
/// Downloads files and keeps a copy in the persistent data folder, with the server's last-modified time, so an
/// unchanged file is read from disk instead of downloaded again.
/// </summary>
public class WWWUtil : Behaviour
{
    public const string LastDownloadSuffix = "lastDownLoad";
    private const string NeverDownloaded = "1970-01-01";

    /// <param name="validate">Checks received bytes before they are stored or handed on; gives the reason they are unusable, or null.</param>
    public void LoadBytes(string fileName, string url, DateTime? lastModified, Action<byte[]>? callback, Action<string>? errorCallback,
        Func<byte[], string?>? validate = null)
    {
        var download = new Download(fileName, url, lastModified, callback, errorCallback, validate);
        var lastDownload = ReadLastDownload(download.playerPrefKey);
        if (lastModified.HasValue && lastModified.Value == lastDownload && File.Exists(download.filePath))
        {
            byte[]? stored = null;
            try { stored = File.ReadAllBytes(download.filePath); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Exception("Cannot read " + download.filePath, e);
            }
            // a stored copy that no longer passes the check is downloaded again
            if (stored != null && (validate == null || validate(stored) == null))
            {
                if (BuildInfo.IsDevelopmentBuild) Log.Debug(string.Format(CultureInfo.InvariantCulture, "Found file {0} in persistent data path", download.filePath));
                callback?.Invoke(stored);
                return;
            }
        }
        StartRoutine(Fetch(download));
    }

    private static DateTime ReadLastDownload(string key)
    {
        var text = Prefs.GetString(key, NeverDownloaded);
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var t) ? t : DateTime.MinValue;
    }

    private static IEnumerator Fetch(Download download)
    {
        using var request = WebRequest.Get(download.url);
        yield return request.Send();
        if (request.Error != null)
        {
            var message = string.Format(CultureInfo.InvariantCulture, "Cannot load from {0} error: {1}", download.url, request.Error);
            if (download.errorCallback != null) download.errorCallback(message);
            else Log.Warning(message);
            yield break;
        }
        Complete(download, request.Bytes);
    }

    private static void Complete(Download download, byte[]? bytes)
    {
        if (bytes == null || bytes.Length == 0) return;
        if (download.validate?.Invoke(bytes) is { } problem)
        {
            var message = string.Format(CultureInfo.InvariantCulture, "Downloaded {0} from {1} is unusable: {2}", download.fileName, download.url, problem);
            if (download.errorCallback != null) download.errorCallback(message);
            else Log.Warning(message);
            return;
        }
        if (BuildInfo.IsDevelopmentBuild) Log.Debug(string.Format(CultureInfo.InvariantCulture, "Loaded {0} from {1}", download.fileName, download.url));
        if (download.lastModified.HasValue)
        {
            try
            {
                WriteAtomically(download.filePath, bytes);
                Prefs.SetString(download.playerPrefKey, download.lastModified.Value.ToString("G", CultureInfo.CurrentCulture));
                Prefs.Save();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "Cannot write bytes to file {0}. Exception: {1}", download.filePath, e));
            }
        }
        else
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Cannot write bytes to file {0} because lastModified doesn't have a value", download.filePath));
        }
        download.callback?.Invoke(bytes);
    }

    // a crash while writing must leave the previous copy, not half a file
    private static void WriteAtomically(string path, byte[] bytes)
    {
        var dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var tmp = path + ".tmp";
        File.WriteAllBytes(tmp, bytes);
        File.Move(tmp, path, overwrite: true);
    }

    private sealed class Download
    {
        public readonly string fileName;
        public readonly string url;
        public readonly DateTime? lastModified;
        public readonly Action<byte[]>? callback;
        public readonly Action<string>? errorCallback;
        public readonly Func<byte[], string?>? validate;
        public readonly string filePath;
        public readonly string playerPrefKey;

        public Download(string fileName, string url, DateTime? lastModified, Action<byte[]>? callback, Action<string>? errorCallback,
            Func<byte[], string?>? validate)
        {
            this.fileName = fileName;
            this.url = url;
            this.lastModified = lastModified;
            this.callback = callback;
            this.errorCallback = errorCallback;
            this.validate = validate;
            filePath = Path.Combine(DataFolder.PersistentDataPath, fileName);
            playerPrefKey = filePath + LastDownloadSuffix;
        }
    }
}
