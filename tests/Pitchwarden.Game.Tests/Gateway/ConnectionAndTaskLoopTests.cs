/*
 * Checks the client's backend service against an embedded server: work queued while offline,
 * connection signals, the repeating task loop, and single reports and loads. Each test but the
 * last builds a Gateway, switches its transport or rewrites its answers, runs fake time, and reads
 * what the endpoint recorded. The task loop tests bind ExecuteBackendTasksCommand to its signal
 * and dispatch once; later runs come from the loop itself. The last test uses the mock service,
 * which needs neither server nor frames.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Controller;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.Mock;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Gateway;

public class ConnectionAndTaskLoopTests
{
    [Fact]
    public void Work_waiting_for_the_backend_runs_once_in_queuing_order()
    {
        using var g = new Gateway();
        g.Transport.SetServerAvailable(false);
        g.RunMs(100);
        Assert.False(GS.Available);
        var backend = new Services().Get<IBackendService>();
        var order = new List<string>();
        backend.WhenAvailable(() => order.Add("a"));
        backend.WhenAvailable(() => order.Add("b"));
        // Frames pass while the server is still away, so an empty list shows that the work waits
        // for availability and not just for time.
        g.RunMs(200);
        Assert.Empty(order);

        g.Transport.SetServerAvailable(true);
        g.RunMs(100);
        Assert.Equal(["a", "b"], order);
        // A second loss and return shows that the queue was emptied by the first run; otherwise
        // the list would read a, b, a, b.
        g.Transport.SetServerAvailable(false);
        g.RunMs(100);
        g.Transport.SetServerAvailable(true);
        g.RunMs(100);
        Assert.Equal(["a", "b"], order);

        // With the backend available the action runs inside the call, as no frame passes before
        // the assert.
        backend.WhenAvailable(() => order.Add("now"));
        Assert.Equal("now", order[^1]);
    }

    [Fact]
    public void Only_changes_after_the_first_availability_are_signalled()
    {
        using var g = new Gateway();
        // The Gateway constructor has already connected, so the server goes away before the
        // service is created. Its return is then the first availability this service sees.
        g.Transport.SetServerAvailable(false);
        g.RunMs(100);
        var services = new Services();
        var signals = new List<string>();
        services.Get<ConnectionStatusChangedSignal>().AddListener(v => signals.Add("status " + v));
        services.Get<ReconnectSignal>().AddListener(() => signals.Add("reconnect"));
        // Created after the listeners are in place, so a signal sent during construction would be
        // caught too.
        _ = services.Get<IBackendService>();

        g.Transport.SetServerAvailable(true);
        g.RunMs(100);
        Assert.Empty(signals);
        g.Transport.SetServerAvailable(false);
        g.RunMs(100);
        g.Transport.SetServerAvailable(true);
        g.RunMs(100);
        Assert.Equal(["status False", "status True", "reconnect"], signals);
    }

    [Fact]
    public void The_signed_in_user_id_reaches_analytics()
    {
        using var g = new Gateway();
        var services = new Services();
        _ = services.Get<IBackendService>();
        var userId = g.SignIn();
        Assert.Equal([userId], services.Analytics.UserIds);
    }

    // How long after one "runTasks" the loop sends the next one, for an answer rewritten as given.
    private static double NextRunAfterMs(Action<GSData, GSData>? rewrite, bool dropAnswers = false)
    {
        using var g = new Gateway();
        // Sign-in waits for an answer, so it must finish before answers are rewritten or dropped.
        g.SignIn();
        g.Endpoint.Rewrite = rewrite;
        g.Transport.DropAnswers = dropAnswers;
        var services = new Services();
        services.Commands.Bind<ExecuteBackendTasksSignal>().To<ExecuteBackendTasksCommand>();
        services.Get<ExecuteBackendTasksSignal>().Dispatch();
        // Long enough for the longest case: with a 60000 ms interval the second run comes a little
        // after one minute.
        g.RunMs(75000);
        var times = g.Endpoint.EventTimes("runTasks").ToList();
        Assert.True(times.Count >= 2, "the loop ran " + times.Count + " times");
        // This is also the check that a timeout goes unreported, since any logged error fails
        // here.
        Assert.Empty(g.Errors);
        return (times[1] - times[0]).TotalMilliseconds;
    }

    /// <summary>
    /// Builds a rewrite that sets the announced interval in the answer, or removes the field when
    /// ms is null, which leads to the 10 second wait.
    /// </summary>
    private static Action<GSData, GSData> Interval(long? ms) => (_, answer) =>
    {
        var script = answer.GetGSData("scriptData")!;
        if (ms == null) script.Remove("interval");
        else script.Set("interval", ms.Value);
    };

    [Theory]
    [InlineData(250L, 1000)]
    [InlineData(60000L, 60000)]
    [InlineData(null, 10000)]
    public void The_task_loop_waits_the_announced_interval_but_at_least_a_second(long? interval, long expectedMs)
    {
        var after = NextRunAfterMs(Interval(interval));
        // The wait starts when the answer is in, so 150 ms are allowed for the 20 ms latency and
        // for rounding up to 50 ms frames.
        Assert.InRange(after, expectedMs, expectedMs + 150);
    }

    [Fact]
    public void A_task_loop_timeout_is_not_reported_and_the_loop_goes_on_after_10_seconds()
    {
        // the answer is lost, so the 1 s response time ends the pass
        var after = NextRunAfterMs(null, dropAnswers: true);
        // 1000 ms until the timeout plus the 10000 ms wait gives 11000, with the same 150 ms of
        // room.
        Assert.InRange(after, 11000, 11150);
    }

    [Fact]
    public void A_task_loop_error_is_reported_and_the_loop_goes_on_after_10_seconds()
    {
        using var g = new Gateway();
        g.SignIn();
        // Set after sign-in because it puts the error into every answer, whatever the request.
        g.Endpoint.Rewrite = (_, answer) => answer.Set("error", new GSData().Set("ErrorCode", 0).Set("error", "tasks broke"));
        var services = new Services();
        services.Commands.Bind<ExecuteBackendTasksSignal>().To<ExecuteBackendTasksCommand>();
        services.Get<ExecuteBackendTasksSignal>().Dispatch();
        g.RunMs(10500);
        // One run at the start and one just after 10 seconds; a third would need about 20.
        Assert.Equal(2, g.Endpoint.EventTimes("runTasks").Count());
        Assert.Contains(g.Errors, e => e.StartsWith("Cannot execute tasks", StringComparison.Ordinal));
    }

    [Fact]
    public void A_device_id_change_is_reported_with_the_device_and_app()
    {
        using var g = new Gateway();
        g.SignIn();
        new Services().Get<IBackendService>().TrackDeviceIdChange("old-id", "new-id");
        g.RunMs(200);
        var data = Assert.Single(g.Endpoint.Events("logDeviceIdChange")).GetGSData("data")!;
        // The caller passes only the two ids; the service adds the operating system and app
        // version from DeviceInfo.
        Assert.Equal(("old-id", "new-id", DeviceInfo.OperatingSystem, DeviceInfo.AppVersion),
            (data.GetString("oldDeviceId"), data.GetString("currentDeviceId"), data.GetString("os"), data.GetString("appVersion")));
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void The_configuration_records_load_from_the_backend()
    {
        using var g = new Gateway();
        g.SignIn();
        var backend = new Services().Get<IBackendService>();
        var loaded = new List<object>();
        backend.LoadGameConfiguration(loaded.Add, e => Assert.Fail(e.JSON));
        backend.LoadFPLoanConfiguration(loaded.Add, e => Assert.Fail(e.JSON));
        backend.LoadAnalyticsConfiguration(loaded.Add, e => Assert.Fail(e.JSON));
        g.RunMs(300);
        // The three loads are sent together, and the count reaches 3 only if each success callback
        // has run within the 300 ms.
        Assert.Equal(3, loaded.Count);
    }

    [Fact]
    public void The_mock_backend_answers_at_once()
    {
        Engine.Reset(new FakeDeviceClock());
        var mock = new MockBackendService();
        long? interval = null;
        // No frames run in this test, so each assert holds only if the callback fires before the
        // call returns.
        mock.RunTasks(i => interval = i, _ => { });
        Assert.Equal(10, interval);
        var ran = false;
        mock.WhenAvailable(() => ran = true);
        Assert.True(ran && mock.Available);
        Mvcs.Loan.Model.Vo.FPLoanConfigurationVO? loan = null;
        mock.LoadFPLoanConfiguration(c => loan = c, _ => { });
        Assert.Equal((23, 0.5f, 2, 3, 60), (loan!.maxAge, loan.maxSeasonProgress, loan.minContractDuration, loan.maxTriesToLoanFp, loan.loanOfferExpireTimeInMinutes));
    }
}
