/*
 * Runs a game world for the market tests and lets them act on it as clients would. SignIn opens a
 * connection, logs a device in and returns a Manager, whose Event sends requests under that login
 * and whose Pushes collects what the server sends unasked. The tests read and change stored
 * documents directly through Players, Clubs and Change, and they move time through Now. The
 * extensions at the end unpack answers.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.World;

/// <summary>A world on a movable clock with managers on their own connections, each keeping the messages pushed to him.</summary>
internal sealed class MarketFixture : IDisposable
{
    private readonly WorldFixture _world;
    private readonly List<Manager> _managers = new();

    public MarketFixture(bool developerMode = false) => _world = new WorldFixture(developerMode: developerMode);

    public DateTime Now { get => _world.Now; set => _world.Now = value; }
    public BackendServer Server => _world.Server;
    public DocumentCollection Players => Server.Store.Collection("fieldPlayers");
    public DocumentCollection Clubs => Server.Store.Collection("clubs");

    public Manager SignIn(string device)
    {
        var manager = new Manager(Server, device);
        _managers.Add(manager);
        return manager;
    }

    /// <summary>Changes stored documents as a test set-up, in one transaction.</summary>
    public void Change(DocumentCollection collection, string id, Action<GSData> change) => Server.Store.InTransaction(() =>
    {
        var doc = collection.Get(id)!;
        change(doc);
        collection.Put(id, doc);
        return 0;
    });

    public string Dump() => _world.Dump();

    public void Dispose()
    {
        // Closes the connections while the server behind them still exists.
        foreach (var m in _managers) m.Dispose();
        _world.Dispose();
    }

    internal sealed class Manager : IDisposable
    {
        private readonly Pitchwarden.Platform.Backend.IBackendConnection _connection;
        private readonly string _token;

        public Manager(BackendServer server, string device)
        {
            // Pushes is filled by its initializer before this body runs, so a message arriving
            // during the login already has a list to go into.
            _connection = server.Connect(json => Pushes.Add(GSData.FromJson(json)));
            var login = GSData.FromJson(_connection.HandleRequest($$"""{"@class":".DeviceAuthenticationRequest","deviceId":"{{device}}","requestId":"r"}"""));
            _token = login.GetString("authToken")!;
            UserId = login.GetString("userId")!;
            // Relies on the login leaving a club whose playerId is this user, and throws if there
            // is none.
            ClubId = server.Store.Collection("clubs").FindOne("playerId", UserId)!.Value.Id;
        }

        public string UserId { get; }
        public string ClubId { get; }
        public List<GSData> Pushes { get; } = new();

        public List<GSData> PushesOf(string extCode) =>
            Pushes.Where(p => p.GetString("extCode") == extCode).Select(p => p.GetGSData("data")!).ToList();

        public GSData Event(string key, GSData? attributes = null)
        {
            var request = new GSData().Set("@class", ".LogEventRequest").Set("eventKey", key).Set("authToken", _token).Set("requestId", "e");
            // Puts the attributes at the top level of the request, beside eventKey and authToken.
            if (attributes != null)
                foreach (var k in attributes.Keys) request.Set(k, attributes[k]);
            return GSData.FromJson(_connection.HandleRequest(request.JSON));
        }

        public void Dispose() => _connection.Dispose();
    }
}

internal static class AnswerExtensions
{
    public static GSData? ScriptData(this GSData answer) => answer.GetGSData("scriptData");

    public static GSData? Error(this GSData answer) => answer.GetGSData("error");

    /// <summary>
    /// Gives null for an answer without an error, so comparing it with null checks for success.
    /// </summary>
    public static int? ErrorCode(this GSData answer) => answer.GetGSData("error")?.GetInt("ErrorCode");

    public static GSData Ref(string id) => ObjectIds.Ref(id);
}
