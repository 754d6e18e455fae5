using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Events;

/// <summary>Sign-in, the account record, user details, friends, push registration and device-id reports.</summary>
public sealed class AccountEvents(BackendServer server) : IRequestFeature
{
    public const int MaxDisplayNameLength = 32;
    /// <summary>How many push registrations and device-id changes an account keeps; the newest stay.</summary>
    public const int MaxHistoryPerAccount = 20;

    /// <summary>Too many sign-ins made new accounts this minute.</summary>
    public const int LimitReached = 1301;

    // when the sign-ins of the last minute made their accounts (server time, oldest first)
    private readonly Queue<long> _created = new();

    private readonly DocumentCollection _pushRegistrations = server.Store.Collection("pushRegistrations");
    private readonly DocumentCollection _deviceIdChanges = server.Store.Collection("deviceIdChanges");

    public void Register(RequestRegistry registry)
    {
        registry.Request(".DeviceAuthenticationRequest", DeviceAuthentication, requiresSession: false, responseClass: GSProtocol.AuthenticationResponseClass);
        registry.Request(".FacebookConnectRequest", ctx => Unavailable(ctx, "Facebook"), requiresSession: false, responseClass: GSProtocol.AuthenticationResponseClass);
        registry.Request(".GooglePlayConnectRequest", ctx => Unavailable(ctx, "Google Play Games"), requiresSession: false, responseClass: GSProtocol.AuthenticationResponseClass);
        registry.Request(".AccountDetailsRequest", AccountDetails);
        registry.Request(".ChangeUserDetailsRequest", ChangeUserDetails);
        registry.Request(".ListGameFriendsRequest", ctx => ctx.Body.Set("friends", new List<object?>()));
        registry.Request(".PushRegistrationRequest", PushRegistration);
        // Ending a session revokes its token: it must not sign anyone in afterwards.
        registry.Request(".EndSessionRequest", ctx => server.Accounts.RevokeToken(ctx.Request.GetString("authToken")));
        // Binds a (re)opened connection to its account; checking the session is all it does.
        registry.Request(GSProtocol.SessionConnectRequestClass, _ => { });
        registry.Event("logDeviceIdChange", LogDeviceIdChange);
    }

    private void DeviceAuthentication(RequestContext ctx)
    {
        var deviceId = ctx.String("deviceId", 128).Trim();
        if (deviceId.Length == 0) throw BackendException.Error("The attribute 'deviceId' is empty");
        foreach (var key in new[] { "deviceOS", "deviceModel", "deviceName", "deviceType", "operatingSystem" }) ctx.OptionalString(key);
        var displayName = CheckedDisplayName(ctx.OptionalString("displayName", 256));
        var timeZoneId = TimeZoneId(ctx);

        var found = server.Accounts.FindByDevice(deviceId);
        var newPlayer = found == null;
        if (newPlayer) CountNewAccount(ctx.NowMs);
        var (id, doc) = found ?? CreateWithWorld(deviceId, ctx);
        if (newPlayer && displayName != null) doc.Set("displayName", displayName);
        if (timeZoneId != null) doc.Set("timeZoneId", timeZoneId);
        if (!newPlayer) server.World.WriteReactivationLetter(id, doc.GetLong("lastLogin") ?? 0);
        doc.Set("lastLogin", ctx.NowMs);
        server.Accounts.Save(id, doc);

        ctx.UserId = id;
        ctx.Body
            .Set("authToken", server.Accounts.IssueToken(id, deviceId, ctx.NowMs))
            .Set("userId", id)
            .Set("displayName", doc.GetString("displayName") ?? "")
            .Set("newPlayer", newPlayer);
    }

    // Every unseen device makes an account with money, coins and a squad: a script must not make them by the dozen.
    private void CountNewAccount(long nowMs)
    {
        while (_created.Count > 0 && _created.Peek() <= nowMs - 60_000) _created.Dequeue();
        if (_created.Count >= server.Options.NewAccountsPerMinute)
            throw BackendException.Error($"At most {server.Options.NewAccountsPerMinute} new accounts a minute; try again later", LimitReached);
        _created.Enqueue(nowMs);
    }

    // A new manager gets the account and its world in this request's transaction: a failure leaves neither.
    private (string Id, GSData Doc) CreateWithWorld(string deviceId, RequestContext ctx)
    {
        var world = server.World;
        world.CheckContent();
        var created = server.Accounts.CreateForDevice(deviceId, world.NewAccountId(ctx.UtcNow), ctx.NowMs,
            world.Content.StartMoney, world.Content.StartCoins);
        world.CreateForAccount(created.Id, ctx.UtcNow);
        if (server.Options.DeveloperMode && server.Options.SampleLetters) world.WriteSampleLetters(created.Id, World.World.LetterTypeNames);
        return created;
    }

    // There is no social sign-in service behind this server; say so plainly instead of pretending.
    private static void Unavailable(RequestContext ctx, string service)
    {
        ctx.OptionalString("accessToken", 4096);
        ctx.OptionalString("code", 4096);
        TimeZoneId(ctx);
        throw BackendException.Error($"{service} sign-in is not available on this server");
    }

    // every sign-in reports the device's zone in its script data
    private static string? TimeZoneId(RequestContext ctx) =>
        ctx.OptionalRecord("scriptData") is { } sd ? RequestContext.OptionalString(sd, "timeZoneId", 64) : null;

    private void AccountDetails(RequestContext ctx)
    {
        var doc = ctx.Account!;
        if (ctx.OptionalRecord("scriptData") is { } sent)
        {
            RequestContext.OptionalString(sent, "platform", 32);
            RequestContext.OptionalString(sent, "version", 32);
            if (RequestContext.OptionalRecord(sent, "deviceInfo") is { } device)
                foreach (var key in new[] { "deviceId", "deviceOS", "deviceType", "operatingSystem" }) RequestContext.OptionalString(device, key);
            if (RequestContext.OptionalString(sent, "timeZoneId", 64) is { } zone)
            {
                doc.Set("timeZoneId", zone);
                server.Accounts.Save(ctx.RequireUserId(), doc);
            }
        }
        AccountRecord.Fill(ctx.Body, ctx.RequireUserId(), doc);
        ctx.ScriptData
            .Set("propertyCachingLevel", server.Options.PropertyCachingLevel)
            .Set("minANDROIDVersion", server.Options.MinClientVersion);
        AccountRecord.FillScriptData(ctx.ScriptData, doc);
    }

    private void ChangeUserDetails(RequestContext ctx)
    {
        var displayName = CheckedDisplayName(ctx.OptionalString("displayName", 256));
        var language = ctx.OptionalString("language", 32)?.Trim();
        var doc = ctx.Account!;
        if (displayName != null) doc.Set("displayName", displayName);
        if (language != null) doc.Set("language", language);
        if (displayName != null || language != null) server.Accounts.Save(ctx.RequireUserId(), doc);
    }

    private static string? CheckedDisplayName(string? name)
    {
        if (name == null) return null;
        name = name.Trim();
        if (name.Length == 0) throw BackendException.Error("The display name is empty");
        if (name.Length > MaxDisplayNameLength) throw BackendException.Error($"The display name is longer than {MaxDisplayNameLength} characters");
        return name;
    }

    private void PushRegistration(RequestContext ctx)
    {
        var deviceOS = ctx.String("deviceOS", 32);
        var pushId = ctx.String("pushId", 1024);
        if (pushId.Length == 0) throw BackendException.Error("The attribute 'pushId' is empty");
        var userId = ctx.RequireUserId();
        var id = _pushRegistrations.FindOne("pushId", pushId)?.Id ?? ObjectIds.New(ctx.UtcNow);
        _pushRegistrations.Put(id, new GSData()
            .Set("_id", ObjectIds.Ref(id))
            .Set("playerId", userId)
            .Set("deviceOS", deviceOS)
            .Set("pushId", pushId)
            .Set("registered", ctx.NowMs));
        KeepNewest(_pushRegistrations, userId, "registered");
        ctx.Body.Set("registrationId", id);
        var account = ctx.RequireAccount();
        account.Set(AccountRecord.CurrentRegistrationIdKey, id);
        server.Accounts.Save(userId, account);
    }

    private void LogDeviceIdChange(RequestContext ctx)
    {
        var data = ctx.Record("data");
        var oldId = RequestContext.OptionalString(data, "oldDeviceId", 128) ?? throw BackendException.Error("The attribute 'data.oldDeviceId' is missing");
        var currentId = RequestContext.OptionalString(data, "currentDeviceId", 128) ?? throw BackendException.Error("The attribute 'data.currentDeviceId' is missing");
        var id = ObjectIds.New(ctx.UtcNow);
        _deviceIdChanges.Put(id, new GSData()
            .Set("_id", ObjectIds.Ref(id))
            .Set("playerId", ctx.RequireUserId())
            .Set("oldDeviceId", oldId)
            .Set("currentDeviceId", currentId)
            .Set("os", RequestContext.OptionalString(data, "os") ?? "")
            .Set("appVersion", RequestContext.OptionalString(data, "appVersion", 64) ?? "")
            .Set("time", ctx.NowMs));
        KeepNewest(_deviceIdChanges, ctx.RequireUserId(), "time");
    }

    // Well-formed requests must not grow the store without end: an account keeps its newest records only.
    private static void KeepNewest(DocumentCollection collection, string userId, string timeField)
    {
        var records = collection.Find("playerId", userId, 10 * MaxHistoryPerAccount);
        if (records.Count <= MaxHistoryPerAccount) return;
        foreach (var (id, _) in records.OrderByDescending(r => r.Doc.GetLong(timeField) ?? 0).ThenByDescending(r => r.Id, StringComparer.Ordinal)
                     .Skip(MaxHistoryPerAccount))
            collection.Delete(id);
    }
}
