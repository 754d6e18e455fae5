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
        var bytes = request.Bytes;
        if (bytes == null || bytes.Length == 0) yield break;
        if (Engine.Clock is FakeDeviceClock)
        {
            Complete(download, bytes, Check(download, bytes));
            yield break;
        }
        // checking a table and writing its copy are a whole read and write of it, some 10 ms of a frame: on a spare
        // core, while frames go on; the download then completes in the frame after
        var checking = Task.Run(() => Check(download, bytes));
        while (!checking.IsCompleted) yield return null;
        Complete(download, bytes, checking.Result);
    }

    // Checks the bytes and stores their copy: the reason they are unusable, or the copy's fault, or neither.
    private static (string? Problem, Exception? WriteFault) Check(Download download, byte[] bytes)
    {
        if (download.validate?.Invoke(bytes) is { } problem) return (problem, null);
        if (!download.lastModified.HasValue) return (null, null);
        try { WriteAtomically(download.filePath, bytes); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return (null, e); }
        return (null, null);
    }

    private static void Complete(Download download, byte[] bytes, (string? Problem, Exception? WriteFault) checkedBytes)
    {
        if (checkedBytes.Problem is { } problem)
        {
            var message = string.Format(CultureInfo.InvariantCulture, "Downloaded {0} from {1} is unusable: {2}", download.fileName, download.url, problem);
            if (download.errorCallback != null) download.errorCallback(message);
            else Log.Warning(message);
            return;
        }
        if (BuildInfo.IsDevelopmentBuild) Log.Debug(string.Format(CultureInfo.InvariantCulture, "Loaded {0} from {1}", download.fileName, download.url));
        if (download.lastModified.HasValue)
        {
            if (checkedBytes.WriteFault is { } e)
                Log.Error(string.Format(CultureInfo.InvariantCulture, "Cannot write bytes to file {0}. Exception: {1}", download.filePath, e));
            else
            {
                Prefs.SetString(download.playerPrefKey, download.lastModified.Value.ToString("G", CultureInfo.CurrentCulture));
                Prefs.Save();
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
