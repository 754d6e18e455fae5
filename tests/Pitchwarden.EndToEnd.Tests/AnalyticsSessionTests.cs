/*
 * Starts the game twice on one UTC day, at 9:00 and 21:00, and checks the lines both sessions
 * append to the same log. The first start is checked for order and values: user id first, then
 * start-up steps, login screens, currency and strength metrics, and the install source. The line
 * count of the first read then marks where the second start's checks begin, so the log has to
 * survive the restart.
 */
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Login.Model;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>What two starts on one day send to analytics, read from "analytics.log" as a person would.</summary>
public sealed class AnalyticsSessionTests : SessionTest
{
    /// <summary>
    /// Both analytics services keep static state, so they are reset before the test as well as
    /// after it; an earlier test's user id or metrics could otherwise change what is logged.
    /// </summary>
    public AnalyticsSessionTests() : base("analytics")
    {
        GameAnalytics.Reset();
        AppsFlyer.Reset();
    }

    public override void Dispose()
    {
        base.Dispose();
        // The resets follow the base teardown, so nothing it still does with the services is left
        // for the next test.
        GameAnalytics.Reset();
        AppsFlyer.Reset();
    }

    private HeadlessHost Start(DateTime at)
    {
        var host = StartAsGuest(new FakeDeviceClock(at));
        LoadWithBackend(SceneManager.RegisteredScenes.First());
        return host;
    }

    // time, channel, kind, name, value
    private static List<string[]> Lines(int skip = 0) =>
        File.ReadAllLines(Path.Combine(DataFolder.Root, AnalyticsLog.FileName)).Skip(skip).Select(l => l.Split(' ', 5)).ToList();

    [Fact]
    public void A_start_reports_its_steps_metrics_and_install_source_after_the_user_id_and_a_restart_that_day_no_metrics()
    {
        var host = Start(new DateTime(2026, 12, 27, 9, 0, 0, DateTimeKind.Utc));
        Assert.True(host.RunUntil(InGame, 3000));
        var lines = Lines();
        var product = lines.Where(l => l[1] == "product").ToList();

        // nothing reaches the product analytics before the guest's user id
        Assert.Equal(["user", "customId"], product[0][2..4]);
        Assert.Equal(["init", "sdk", "true"], product[1][2..5]);
        // Text values are logged in quotes. The bare id is needed for the account lookups below,
        // and the attribution check puts the quotes back.
        var userId = product[0][4].Trim('"');
        Assert.Contains(lines, l => l[1] == "attribution" && l[2] == "user" && l[3] == "customerUserId" && l[4] == $"\"{userId}\"");

        var designs = product.Where(l => l[2] == "design").ToList();
        var stepLines = designs.Where(l => l[3].StartsWith("login:step:", StringComparison.Ordinal)).ToList();
        Assert.All(stepLines, l => Assert.Equal("1", l[4]));
        // the start-up's steps, up to its end (the game scene reports its own afterwards): the first run stops at
        // the consent check, the consent runs them all
        var stepEvents = StartupChain.Steps.Where(s => s.DesignEvent != null).ToList();
        var steps = stepLines.Select(l => l[3]).Where(n => stepEvents.Any(s => s.DesignEvent == n)).ToList();
        // The list is cut just after the first end-of-start-up step. If that step is missing,
        // IndexOf gives -1, the list becomes empty and the comparison below fails.
        steps = steps.Take(steps.IndexOf("login:step:finishedSessionStartUp") + 1).ToList();
        // Steps up to position 10 are expected twice, once from the run that stops and once from
        // the full run. With positions 5, 10 and 15 the expected order would be 5, 10, 5, 10, 15.
        Assert.Equal(stepEvents.Where(s => s.Position <= 10).Concat(stepEvents).Select(s => s.DesignEvent!), steps);
        // and the login screens' from the sign-in on (the choice's come before the user id and are dropped)
        string[] screens = ["login:step:gamestart", "login:step:chooseOptionView:opened", "login:step:chooseoption:guest", "login:step:start",
            "dsgvo:display:confirmation", "dsgvo:display:accepted", "login:step:finished"];
        // Only the last three names are expected, but the filter lets all seven through, so one of
        // the four earlier names in the log would fail the comparison.
        Assert.Equal(screens[4..], designs.Select(l => l[3]).Where(screens.Contains));

        // the shipped configuration samples both currencies daily and weekly and the team strength weekly
        var metricLines = designs.Where(l => l[3].StartsWith("progression:", StringComparison.Ordinal)).ToList();
        var metrics = metricLines.Select(l => l[3]).ToList();
        var account = Backend!.Server.Accounts.Get(userId)!.Value.Doc;
        // The indexes 0, 2 and 4 rely on the order asserted below: daily then weekly for each
        // currency, then the team strength.
        Assert.Equal(account.GetLong("currency1").ToString(), metricLines[0][4]);
        Assert.Equal(account.GetLong("currency2").ToString(), metricLines[2][4]);
        Assert.True(float.Parse(metricLines[4][4], System.Globalization.CultureInfo.InvariantCulture) > 0);
        Assert.Equal([
            "progression:Currency1:Daily:0", "progression:Currency1:Weekly:0", "progression:Currency2:Daily:0",
            "progression:Currency2:Weekly:0", "progression:TeamStrength:Weekly:0",
        ], metrics);

        Assert.Contains(product, l => l[2] == "dimension" && l[3] == "02" && l[4] == "\"organic\"");
        Assert.Contains(lines, l => l[1] == "attribution" && l[2] == "conversionData" && l[4] == """{"af_status":"Organic"}""");
        // The same JSON must be on the server's account, so the install source was stored there
        // and not just logged.
        Assert.Equal("""{"af_status":"Organic"}""", Backend!.Server.Accounts.Get(userId)!.Value.Doc.GetGSData("conversionData")!.JSON);
        Assert.Single(lines, l => l[1] == "attribution" && l[2] == "conversionData");
        Assert.DoesNotContain(lines, l => l.Any(p => p.Contains("authToken", StringComparison.Ordinal)));
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);

        Stop();
        // The count comes from the read above, so anything the first session logged after it,
        // while stopping too, falls under the second start's checks.
        var before = lines.Count;
        host = Start(new DateTime(2026, 12, 27, 21, 0, 0, DateTimeKind.Utc));
        Assert.True(host.RunUntil(InGame, 3000));
        var again = Lines(before).Where(l => l[1] == "product" && l[2] == "design").Select(l => l[3]).ToList();
        // Reaching the end of start-up is checked first, since missing metrics would prove nothing
        // about a start that broke off early.
        Assert.Contains("login:step:finishedSessionStartUp", again);
        Assert.DoesNotContain(again, n => n.StartsWith("progression:", StringComparison.Ordinal));
        // The install source is reported once across both starts, not once per start.
        Assert.DoesNotContain(Lines(before), l => l[2] == "conversionData");
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);
    }
}
