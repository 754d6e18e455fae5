using System.Text.Json;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Content;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.Tasks;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.Server;

/// <summary>
/// The stand-in backend. It takes a request as JSON text and answers with JSON text, one transaction per request:
/// any error ends in an error record and a rollback, never in a crash. Every answer's script data carries
/// "serverTime" (Unix ms on the server's clock).
/// </summary>
public sealed partial class BackendServer : IBackendEndpoint, IDisposable
{
    /// <summary>
    /// The door's limits: a request longer (in characters) or nested deeper than these is refused before any handler
    /// reads it. The largest requests the game sends (a match result with its events) stay well below both.
    /// </summary>
    public const int MaxRequestLength = 64 * 1024;
    public const int MaxRequestDepth = 32;
    /// <summary>The key of an error record about the server's storage, and its value for a full disk.</summary>
    public const string StorageErrorKey = "storage";
    public const string StorageFull = "full";

    // the world and its store: one request's transaction at a time, taken exclusively; requests that only read take
    // it shared, side by side (see HandleAsReader). Parsing a request and writing its answer touch neither, so they
    // run outside it, beside other requests
    private readonly ReaderWriterLockSlim _gate = new(LockRecursionPolicy.SupportsRecursion);
    // the connections, taken inside the world's lock where both are needed, never the other way round
    private readonly object _connectionsGate = new();
    private readonly RequestRegistry _registry = new();
    private readonly List<ServerConnection> _connections = new();

    /// <exception cref="StartProblem">
    /// a shipped content file is missing or broken, or the database is damaged (then moved aside), cannot be
    /// written, or its disk is full
    /// </exception>
    public BackendServer(BackendServerOptions? options = null)
    {
        Options = options ?? new BackendServerOptions();
        // the documents of the player's database are read beside the content, on a connection that changes nothing
        var readAhead = Options.DatabasePath is { } db ? Task.Run(() => DatabaseCheck.ReadAhead(db)) : null;
        // the content first: a damaged installation must not touch the player's database
        Content = new ContentLibrary(Options);
        if (Content.FirstDamagedFile() is var (file, reason)) throw ContentLibrary.Damaged($"{file} {reason}");
        var worldContent = Pitchwarden.Server.World.WorldContent.Load(Content, Options.ContentFolder);
        if (worldContent.Error is { } error) throw WorldContentDamaged(error);
        var passed = Options.DatabasePath != null && DatabaseCheck.Run(Options.DatabasePath, UtcNow, readAhead);
        try { Store = new DocumentStore(Options.DatabasePath); }
        catch (Microsoft.Data.Sqlite.SqliteException e) when (e.SqliteErrorCode == DocumentStore.SqliteFull)
        {
            throw DatabaseCheck.DiskFull(Options.DatabasePath!, e);
        }
        if (passed) _lastGoodCopy = DatabaseCheck.KeepLastGoodCopy(Options.DatabasePath!);
        try
        {
            Accounts = new Accounts(Store);
            Tasks = new TaskRunner();
            World = new World.World(Store, Content, Options, worldContent);
            if (World.Content.Error is { } late) throw WorldContentDamaged(late);
            Store.InTransaction(() => { World.EnsureState(UtcNow); return 0; });
            WorldTask.Register(Tasks, World);
            _registry.Request(RequestRegistry.LogEventRequestClass, HandleEvent);
            foreach (var feature in EventFeatures.Create(this)) feature.Register(_registry);
            if (Options.CatchUpInSteps) BeginCatchUp();
        }
        catch (Microsoft.Data.Sqlite.SqliteException e) when (e.SqliteErrorCode == DocumentStore.SqliteFull)
        {
            Store.Dispose();
            WaitForLastGoodCopy();
            throw DatabaseCheck.DiskFull(Options.DatabasePath ?? "in memory", e);
        }
        catch
        {
            Store.Dispose();
            WaitForLastGoodCopy();
            throw;
        }
    }

    // the last good copy being made in the background, or null
    private readonly Task? _lastGoodCopy;

    private void WaitForLastGoodCopy()
    {
        // it logs its own failure and never throws
        _lastGoodCopy?.Wait();
    }

    private static StartProblem WorldContentDamaged(string error) =>
        ContentLibrary.Damaged($"the world content (World/world.json and the properties it is built from): {error}");

    public BackendServerOptions Options { get; }
    public DocumentStore Store { get; }
    public Accounts Accounts { get; }
    public ContentLibrary Content { get; }
    public TaskRunner Tasks { get; }
    public World.World World { get; }
    public RequestRegistry Registry => _registry;

    public DateTime UtcNow => DateTime.SpecifyKind(Options.UtcNow(), DateTimeKind.Utc);
    public long NowMs => new DateTimeOffset(UtcNow).ToUnixTimeMilliseconds();

    public IBackendConnection Connect(Action<string> push)
    {
        ArgumentNullException.ThrowIfNull(push);
        lock (_connectionsGate)
        {
            var c = new ServerConnection(this, push);
            _connections.Add(c);
            return c;
        }
    }

    internal void Disconnect(ServerConnection connection)
    {
        lock (_connectionsGate) _connections.Remove(connection);
    }

    /// <summary>Sends a script message to every connected client of the account; returns how many it reached.</summary>
    public int Push(string userId, string extCode, GSData data)
    {
        lock (_connectionsGate) return Deliver(userId, ScriptMessage(extCode, data, UtcNow).JSON);
    }

    /// <summary>Answers a request without a connection (tests, tools).</summary>
    public string HandleRequest(string requestJson) => HandleRequest(requestJson, null);

    internal string HandleRequest(string requestJson, ServerConnection? connection)
    {
        var (request, fault) = ParseRequest(requestJson);
        if (request == null)
        {
            // The caller waits for its requestId: echo it whenever it can be read, so it learns at once.
            return ErrorAnswer(".ErrorResponse", SalvageRequestId(requestJson), BackendException.Error(fault!).Errors, UtcNow);
        }
        var requestId = request.GetString("requestId");
        var requestClass = request.GetString("@class");
        var handler = requestClass == null ? null : _registry.FindRequest(requestClass);
        if (handler == null)
            return ErrorAnswer(".ErrorResponse", requestId, BackendException.Error("Unknown request type").Errors, UtcNow);
        // the answer holds copies only (records are handed out as copies), so it is written after the lock
        var (refused, now, ctx) = Handle(request, handler, connection);
        return refused ?? Answer(handler.ResponseClass, requestId, ctx!.Body, ctx.ScriptData, now).JSON;
    }

    // the refusal's answer, or the handled request's context to answer from
    private (string? Refused, DateTime Now, RequestContext? Ctx) Handle(GSData request, RequestRegistry.RequestHandler handler, ServerConnection? connection)
    {
        Interlocked.Increment(ref _requestsWaiting);
        try
        {
            if (ReadsOnly(request) && HandleAsReader(request, handler, connection) is { } read) return read;
            return HandleLocked(request, handler, connection);
        }
        finally { Volatile.Write(ref _lastRequestEnd, System.Diagnostics.Stopwatch.GetTimestamp()); }

        bool ReadsOnly(GSData r) =>
            r.GetString("@class") == RequestRegistry.LogEventRequestClass && _registry.ReadsOnly(r.GetString("eventKey"));
    }

    // read-only requests: run, those run while another ran, those run again exclusively
    private long _readsDone, _readsBeside, _readsAgain;
    private int _readersIn;

    /// <summary>
    /// How many requests were answered as readers under the shared lock, how many of them began while another
    /// reader was running, and how many wanted to write after all and were run again exclusively.
    /// </summary>
    public (long Read, long SideBySide, long RunAgain) ReaderCounts =>
        (Interlocked.Read(ref _readsDone), Interlocked.Read(ref _readsBeside), Interlocked.Read(ref _readsAgain));

    /// <summary>
    /// Runs a request whose event only reads under the shared lock, beside other such requests and never beside a
    /// transaction: it sees the last committed state, unchanged while it runs, as if run alone right after the last
    /// transaction. The store refuses it anything that would change it, and so does the world (see
    /// <see cref="DocumentStore.ReadOnly"/>); then, or when it failed otherwise or queued a message, its context is
    /// dropped, nothing having changed or gone out, and null tells the caller to run it again exclusively.
    /// </summary>
    private (string? Refused, DateTime Now, RequestContext? Ctx)? HandleAsReader(GSData request, RequestRegistry.RequestHandler handler, ServerConnection? connection)
    {
        _gate.EnterReadLock();
        try
        {
            Interlocked.Decrement(ref _requestsWaiting);
            if (Interlocked.Increment(ref _readersIn) > 1) Interlocked.Increment(ref _readsBeside);
            var now = UtcNow;
            var ctx = new RequestContext(this, request, now);
            try
            {
                Store.ReadOnly(() =>
                {
                    if (handler.RequiresSession)
                    {
                        var account = Accounts.FindByToken(request.GetString("authToken")) ?? throw BackendException.NotAuthorized();
                        ctx.UserId = account.Id;
                        ctx.Account = account.Doc;
                    }
                    handler.Handle(ctx);
                    return 0;
                });
            }
            catch (BackendException e)
            {
                // refused before anything changed, as its transaction would be rolled back
                Interlocked.Increment(ref _readsDone);
                Log.Debug($"Backend request {request.GetString("@class")} refused: {e.Errors.JSON}");
                return (ErrorAnswer(handler.ResponseClass, request.GetString("requestId"), e.Errors, now), now, null);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // wants to write, or failed otherwise: run again alone, which answers as one by one would
                return Again();
            }
            finally { Interlocked.Decrement(ref _readersIn); }
            if (ctx.Pushes.Count > 0) return Again();
            Interlocked.Increment(ref _readsDone);
            if (connection != null && ctx.UserId != null)
                lock (_connectionsGate) connection.UserId = ctx.UserId;
            return (null, now, ctx);
        }
        finally { _gate.ExitReadLock(); }

        (string?, DateTime, RequestContext?)? Again()
        {
            Interlocked.Increment(ref _readsAgain);
            Interlocked.Increment(ref _requestsWaiting);
            return null;
        }
    }

    private (string? Refused, DateTime Now, RequestContext? Ctx) HandleLocked(GSData request, RequestRegistry.RequestHandler handler, ServerConnection? connection)
    {
        var requestId = request.GetString("requestId");
        var requestClass = request.GetString("@class");
        _gate.EnterWriteLock();
        try
        {
            Interlocked.Decrement(ref _requestsWaiting);
            var now = UtcNow;
            var ctx = new RequestContext(this, request, now);
            try
            {
                Store.InTransaction(() =>
                {
                    // what a failed request left queued in the world never goes out with a later one
                    World.TakePushes();
                    if (handler.RequiresSession)
                    {
                        var account = Accounts.FindByToken(request.GetString("authToken")) ?? throw BackendException.NotAuthorized();
                        ctx.UserId = account.Id;
                        ctx.Account = account.Doc;
                    }
                    World.RequestAccount = ctx.UserId != null && ctx.Account != null ? (ctx.UserId, ctx.Account) : null;
                    try { handler.Handle(ctx); }
                    finally { World.RequestAccount = null; }
                    return 0;
                });
            }
            catch (BackendException e)
            {
                Log.Debug($"Backend request {requestClass} refused: {e.Errors.JSON}");
                return (ErrorAnswer(handler.ResponseClass, requestId, e.Errors, now), now, null);
            }
            catch (Microsoft.Data.Sqlite.SqliteException e) when (e.SqliteErrorCode == DocumentStore.SqliteFull)
            {
                // rolled back, so nothing stored is half written; the client tells the player the disk is full
                Log.Error($"Backend request {requestClass} failed: the disk is full ({e.Message})");
                return (ErrorAnswer(handler.ResponseClass, requestId, new GSData().Set(StorageErrorKey, StorageFull), now), now, null);
            }
            catch (DamagedRecordException e)
            {
                Log.Error($"Backend request {requestClass} failed: {e.Message}");
                return (ErrorAnswer(handler.ResponseClass, requestId, BackendException.Error(e.Message).Errors, now), now, null);
            }
            catch (Exception e)
            {
                Log.Exception($"Backend request {requestClass} failed", e);
                return (ErrorAnswer(handler.ResponseClass, requestId, BackendException.Error("The server could not handle the request").Errors, now), now, null);
            }

            if (connection != null && ctx.UserId != null) connection.UserId = ctx.UserId;
            // delivered in the order of the transactions
            lock (_connectionsGate)
                foreach (var (userId, message) in ctx.Pushes) Deliver(userId, message.JSON);
            return (null, now, ctx);
        }
        finally { _gate.ExitWriteLock(); }
    }

    // A repeated key makes a request ambiguous (which value counts?), so the server refuses it as malformed.
    private static (GSData? Request, string? Fault) ParseRequest(string? json)
    {
        if (string.IsNullOrEmpty(json)) return (null, "The request is empty");
        if (json.Length > MaxRequestLength) return (null, $"The request is larger than {MaxRequestLength} characters");
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = MaxRequestDepth, AllowDuplicateProperties = false });
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return (null, "The request is not a JSON object");
            return (GSData.FromElement(doc.RootElement), null);
        }
        catch (JsonException e) when (e.Message.Contains("depth", StringComparison.OrdinalIgnoreCase))
        {
            return (null, $"The request is nested deeper than {MaxRequestDepth} levels");
        }
        catch (JsonException e) when (e.Message.Contains("duplicate", StringComparison.OrdinalIgnoreCase))
        {
            return (null, "The request repeats a key");
        }
        catch (JsonException)
        {
            return (null, "The request is not valid JSON");
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or ArgumentException)
        {
            // Text the record cannot hold, such as a lone surrogate.
            return (null, "The request holds text that is not valid Unicode");
        }
    }

    /// <summary>
    /// The top-level "requestId" of a request refused before parsing, read leniently: only when it is a text and
    /// every top-level "requestId" agrees. Whatever else is wrong with the request does not matter here.
    /// </summary>
    internal static string? SalvageRequestId(string? json)
    {
        if (string.IsNullOrEmpty(json)) return null;
        // Enough for any requestId placed anywhere in a request the SDK could have sent.
        var text = json.Length > 4 * MaxRequestLength ? json[..(4 * MaxRequestLength)] : json;
        var bytes = System.Text.Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, isFinalBlock: text.Length == json.Length,
            new JsonReaderState(new JsonReaderOptions { MaxDepth = 1 << 16, CommentHandling = JsonCommentHandling.Skip }));
        string? found = null;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.EndObject && reader.CurrentDepth == 0) break;
                if (reader.TokenType != JsonTokenType.PropertyName || reader.CurrentDepth != 1) continue;
                var isId = reader.ValueTextEquals("requestId");
                if (!reader.Read()) break;
                if (!isId) { reader.Skip(); continue; }
                if (reader.TokenType != JsonTokenType.String) return null;
                var id = reader.GetString();
                if (found != null && found != id) return null;
                found = id;
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // Broken further on: what was read so far stands.
        }
        return found is { Length: > 0 and <= 256 } ? found : null;
    }

    private void HandleEvent(RequestContext ctx)
    {
        var key = ctx.String("eventKey", 128);
        var handler = _registry.FindEvent(key) ?? throw BackendException.Error($"Unknown event '{key}'");
        handler(ctx);
    }

    private int Deliver(string userId, string json)
    {
        var reached = 0;
        foreach (var c in _connections.ToArray())
        {
            if (c.UserId != userId) continue;
            try
            {
                c.Push(json);
                reached++;
            }
            catch (Exception e) { Log.Exception("Pushing a message failed", e); }
        }
        return reached;
    }

    private GSData Answer(string responseClass, string? requestId, GSData body, GSData scriptData, DateTime now)
    {
        var answer = new GSData().Set("@class", responseClass);
        if (requestId != null) answer.Set("requestId", requestId);
        foreach (var kv in body.BaseData) answer.Set(kv.Key, kv.Value);
        var script = new GSData(scriptData.BaseData).Set("serverTime", new DateTimeOffset(now).ToUnixTimeMilliseconds());
        answer.Set("scriptData", script);
        return answer;
    }

    private string ErrorAnswer(string responseClass, string? requestId, GSData errors, DateTime now) =>
        Answer(responseClass, requestId, new GSData().Set("error", errors), new GSData(), now).JSON;

    internal static GSData ScriptMessage(string extCode, GSData data, DateTime now) => new GSData()
        .Set("@class", GSProtocol.ScriptMessageClass)
        .Set("extCode", extCode)
        .Set("messageId", ObjectIds.New(now))
        .Set("data", data);

    public void Dispose()
    {
        StopCatchUp();
        _gate.EnterWriteLock();
        try
        {
            lock (_connectionsGate)
            {
                _connections.Clear();
                Store.Dispose();
                WaitForLastGoodCopy();
            }
        }
        finally { _gate.ExitWriteLock(); }
    }
}
