/*
 * Checks sign-in, stored sessions and logout through IAuthenticationService, mostly as bound by
 * Services on a Gateway. The tests run frames until a callback has set a flag or an error, then
 * compare the preferences, the server's accounts and the recorded requests. The mock service is
 * tested alone, on a reset Engine.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.Mock;
using Pitchwarden.Game.Mvcs.TimeZone.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Tests.Gateway;

public class SignInTests
{
    private sealed class BrokenZone : ITimeZoneService
    {
        public string getCurrentTimeZoneId() => throw new TimeZoneNotFoundException("no zone");
    }

    /// <summary>
    /// Makes the zone independent of the machine, so the test can look for exactly this id in the
    /// server's account.
    /// </summary>
    private sealed class FixedZone(string id) : ITimeZoneService
    {
        public string getCurrentTimeZoneId() => id;
    }

    /// <summary>
    /// Returns only after a successful sign-in. An error fails the test in the callback, and an
    /// answer that never comes fails it at the last line.
    /// </summary>
    private static void DeviceSignIn(Gateway g, IAuthenticationService auth)
    {
        var done = false;
        auth.DeviceAuthentication(() => done = true, e => Assert.Fail(e.JSON));
        Assert.True(g.RunUntil(() => done));
    }

    [Fact]
    public void A_device_sign_in_reports_the_zone_marks_the_device_and_survives_a_restart_until_logout()
    {
        // Declared before the Gateway because using variables are disposed in reverse order: the
        // Gateway has to go before its folder is deleted.
        using var folder = new TempFolder();
        using var g = new Gateway(folder.Path);
        var services = new Services(new FixedZone("CET"));
        var auth = services.Get<IAuthenticationService>();
        Assert.False(auth.IsDeviceAuthenticated);

        DeviceSignIn(g, auth);
        Assert.True(auth.Authenticated);
        Assert.True(auth.IsDeviceAuthenticated);
        Assert.Equal(Gateway.DeviceId, Prefs.GetString("DeviceAuthId"));
        var account = g.Server.Accounts.FindByDevice(Gateway.DeviceId)!.Value;
        Assert.Equal("CET", account.Doc.GetString("timeZoneId"));
        Assert.Equal([account.Id], services.Analytics.UserIds);
        // the token is a secret: it reaches the stored session but never the log
        var token = Prefs.GetString(GS.AuthTokenPrefKey);
        Assert.NotEmpty(token);
        Assert.DoesNotContain(g.Logs, l => l.Message.Contains(token, StringComparison.Ordinal));

        // restart: the stored session signs in without a request
        Prefs.Save();
        // The order makes this a restart: preferences are saved, the SDK state is dropped and the
        // file is read back, so Connect finds the session that was on disk.
        GS.Reset();
        Prefs.Load(folder.File(DataFolder.PrefsFileName));
        g.Connect();
        Assert.True(auth.Authenticated);
        LogEventResponse? tasks = null;
        // Authenticated is only the client's view. An answered event shows that the backend
        // accepts the restored token as well.
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("runTasks"), r => tasks = r, r => Assert.Fail(r.JSONString));
        Assert.True(g.RunUntil(() => tasks != null));

        var done = false;
        auth.Logout(() => done = true);
        Assert.False(done); // only once the SDK has shut down
        Assert.True(g.RunUntil(() => done));
        Assert.False(auth.Authenticated);
        Assert.False(Prefs.HasKey(GS.AuthTokenPrefKey));
        Assert.False(Prefs.HasKey(GS.UserIdPrefKey));
        // Logout removes the token and the user id but keeps the device mark, so this property
        // does not tell whether a session is open.
        Assert.True(auth.IsDeviceAuthenticated);
    }

    [Fact]
    public void A_sign_in_whose_zone_lookup_fails_is_still_sent_without_a_zone()
    {
        using var g = new Gateway();
        var auth = new Services(new BrokenZone()).Get<IAuthenticationService>();
        DeviceSignIn(g, auth);
        var request = Assert.Single(g.Endpoint.Requests, r => r.Request.GetString("@class") == ".DeviceAuthenticationRequest").Request;
        // The key has to be missing altogether; an empty or null zone would not pass.
        Assert.False(request.GetGSData("scriptData")!.ContainsKey("timeZoneId"));
        Assert.Null(g.Server.Accounts.FindByDevice(Gateway.DeviceId)!.Value.Doc.GetString("timeZoneId"));
    }

    [Fact]
    public void Facebook_and_Google_Play_fail_cleanly_on_the_desktop()
    {
        using var g = new Gateway();
        var auth = new Services().Get<IAuthenticationService>();

        GSData? facebookError = null;
        // Fails inside the call, so the error can be read without running frames. The two connect
        // calls below answer later and are awaited together.
        auth.FacebookAuthentication(_ => Assert.Fail("no Facebook here"), e => facebookError = e);
        Assert.Equal(FacebookSdk.NotAvailableError, facebookError?.GetString("FBError"));

        GSData? connectError = null;
        auth.FacebookConnect("token", false, true, false, () => Assert.Fail("no Facebook here"), e => connectError = e);
        GSData? playError = null;
        auth.GooglePlayGamesConnect("code", GooglePlayGames.LocalUser, false, true, false, () => Assert.Fail("no Google Play here"), e => playError = e);
        Assert.True(g.RunUntil(() => connectError != null && playError != null, 200));
        Assert.Empty(g.Messages.Dialogs);
        // Unlike the Facebook sign-in, this request does reach the endpoint, with the code and the
        // zone, before its error comes back.
        var play = Assert.Single(g.Endpoint.Requests, r => r.Request.GetString("@class") == ".GooglePlayConnectRequest").Request;
        Assert.Equal("code", play.GetString("code"));
        Assert.True(play.GetGSData("scriptData")!.ContainsKey("timeZoneId"));
    }

    [Fact]
    public void The_mock_sign_in_never_counts_as_a_device_sign_in()
    {
        Engine.Reset(new FakeDeviceClock());
        var mock = new MockAuthenticationService();
        var done = false;
        mock.DeviceAuthentication(() => done = true, null);
        Assert.True(done && mock.Authenticated);
        Assert.False(mock.IsDeviceAuthenticated);
        // The callback sets done back to false, so the last line shows both that it ran and that
        // the mock is signed out.
        mock.Logout(() => done = false);
        Assert.False(done || mock.Authenticated);
    }
}
