using System.Net.Http;

namespace Pitchwarden.Platform.Engine;

/// <summary>
/// One GET of a file:// or http(s) address. Yield it from a routine to wait until it is done:
/// <c>var r = WebRequest.Get(url); yield return r.Send();</c>. Any answer of a web server, an error status too,
/// counts as received; <see cref="Error"/> is set only when nothing arrived.
/// </summary>
public sealed class WebRequest : CustomYieldInstruction, IDisposable
{
    private static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };
    private readonly CancellationTokenSource _cancel = new();
    private volatile bool _done;
    private Task? _task;

    private WebRequest(string url) => Url = url;

    public static WebRequest Get(string url) => new(url);

    public string Url { get; }
    public bool IsDone => _done;
    /// <summary>The network error text, or null when an answer arrived.</summary>
    public string? Error { get; private set; }
    /// <summary>The HTTP status; 200 for a file that was read, 0 when nothing arrived.</summary>
    public long ResponseCode { get; private set; }
    public byte[]? Bytes { get; private set; }
    public string? Text => Bytes == null ? null : System.Text.Encoding.UTF8.GetString(Bytes);

    public override bool KeepWaiting => !_done;

    /// <summary>Starts the request (once) and returns it, to be yielded.</summary>
    public WebRequest Send()
    {
        if (_task != null) return this;
        // Local files are small and read at once, so a file download ends on the frame it was asked for,
        // however busy the machine is; only the network runs in the background.
        _task = Uri.TryCreate(Url, UriKind.Absolute, out var uri) && uri.IsFile ? ReadFile(uri) : Task.Run(RunAsync);
        return this;
    }

    private Task ReadFile(Uri uri)
    {
        try
        {
            Bytes = File.ReadAllBytes(uri.LocalPath);
            ResponseCode = 200;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Bytes = null;
            Error = e.Message;
        }
        finally
        {
            _done = true;
        }
        return Task.CompletedTask;
    }

    public void Dispose() => _cancel.Cancel();

    private async Task RunAsync()
    {
        try
        {
            if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri))
                Error = $"Malformed URL '{Url}'";
            else if (uri.Scheme is "http" or "https")
            {
                using var answer = await Http.GetAsync(uri, _cancel.Token);
                Bytes = await answer.Content.ReadAsByteArrayAsync(_cancel.Token);
                ResponseCode = (long)answer.StatusCode;
            }
            else
                Error = $"Unsupported URL scheme '{uri.Scheme}'";
        }
        catch (Exception e) when (e is HttpRequestException or IOException or UnauthorizedAccessException or OperationCanceledException)
        {
            Bytes = null;
            Error = e.Message;
        }
        finally
        {
            _done = true;
        }
    }
}
