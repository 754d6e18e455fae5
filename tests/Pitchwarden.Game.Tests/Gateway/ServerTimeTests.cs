/*
 * Checks how the server time reaches the game, through ITimeService and through the start-up
 * command, and how device zone names become the ids the backend is given. The time tests bind
 * Services on a Gateway and run time until the answer is in; the zone test needs only an Engine
 * with a fake clock.
 */
using Pitchwarden.Game.Mvcs.Timer.Controller;
using Pitchwarden.Game.Mvcs.Timer.Service.Api;
using Pitchwarden.Game.Mvcs.TimeZone.Service.Impl;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Gateway;

public class ServerTimeTests
{
    /// <summary>
    /// Dispatching this signal starts the chain; its end is seen in MarkCommand.Runs.
    /// </summary>
    public sealed class ChainDone : Signal;

    public sealed class MarkCommand : Command
    {
        /// <summary>
        /// Static because the binder creates the command and the test holds no instance. It has to
        /// be set to 0 before use.
        /// </summary>
        public static int Runs;
        public override void Execute() => Runs++;
    }

    [Fact]
    public void The_server_time_adds_half_the_round_trip()
    {
        // Half of 400 ms is 200 ms, and the accepted range up to 225 leaves 25 ms for frame steps.
        using var g = new Gateway(latencyMs: 400);
        g.SignIn();
        var sentAt = g.ServerNowMs;
        long? time = null;
        new Services().Get<ITimeService>().GetTime(t => time = t, e => Assert.Fail(e.JSON));
        Assert.True(g.RunUntil(() => time != null));
        // the server reads its clock when the request arrives; the answer travels 400 ms (to the frame)
        Assert.InRange(time!.Value - sentAt, 200, 225);
    }

    [Fact]
    public void The_start_up_step_sets_the_clock_and_a_timeout_is_not_reported_and_does_not_stop_the_chain()
    {
        using var g = new Gateway();
        g.SignIn();
        var services = new Services();
        services.Commands.Bind<ChainDone>().To<LoadServerTimeCommand>().To<MarkCommand>().InSequence();
        MarkCommand.Runs = 0;
        GameTimer.ResetClock();

        services.Get<ChainDone>().Dispatch();
        // The sequence has to wait for the answer, so the next command has not run yet.
        Assert.Equal(0, MarkCommand.Runs);
        Assert.True(g.RunUntil(() => MarkCommand.Runs == 1));
        Assert.InRange(GameTimer.Now - g.ServerNowMs, -100, 100);

        g.Transport.DropAnswers = true;
        services.Get<ChainDone>().Dispatch();
        g.RunMs(16000);
        Assert.Equal(2, MarkCommand.Runs);
        Assert.Empty(g.Errors);
    }

    [Theory]
    [InlineData("GST", "+04")]
    [InlineData("+02", "CET")]
    [InlineData("Mitteleuropäische Zeit", "CET")]
    [InlineData("Pacific Standard Time", "Pacific Standard Time")]
    public void Zone_names_the_backend_does_not_know_are_remapped(string deviceName, string sent)
    {
        // The offset is 4 hours in every case, so the name alone decides: "+02" becomes CET here.
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(4), deviceName, deviceName);
        Engine.Reset(new FakeDeviceClock(zone: zone));
        var service = new TimeZoneService();
        Assert.Equal(sent, service.getCurrentTimeZoneId());
    }
}
