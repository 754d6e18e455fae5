/*
 * Drives WorldCatchUpModel with pushed script messages and direct Update calls, and counts the
 * reloads it asks for. Model() gives each case a fresh model whose reconnect signal appends to a
 * list, so the list's length is the number of reloads. Message() wraps a data body in the envelope
 * that OnMessage reads. A reload takes two things, in either order: a catch-up seen running that
 * then ends, and a game that is ready.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Header.Model;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Header;

/// <summary>
/// The pushed catch-up state: its progress for the header, a reload once a catch-up the game saw has ended (only
/// when the game is up to do it), and nothing from a message it cannot read.
/// </summary>
public class WorldCatchUpModelTests
{
    private static (WorldCatchUpModel Model, List<int> Reloads) Model()
    {
        var reloads = new List<int>();
        var signal = new ReconnectSignal();
        signal.AddListener(() => reloads.Add(1));
        return (new WorldCatchUpModel { reconnectSignal = signal }, reloads);
    }

    private static GSMessage Message(string data) =>
        new(GSData.FromJson($$"""{"@class":".ScriptMessage","extCode":"worldCatchUp","data":{{data}}}"""));

    [Fact]
    public void The_progress_shows_while_it_runs_and_its_end_reloads_the_game_once()
    {
        var (model, reloads) = Model();
        model.SetGameReady(true);
        model.OnMessage(Message("""{"progress":0.426,"isFinished":false}"""));
        Assert.True(model.IsRunning);
        // The percentage is cut, not rounded: 0.426 is 42.6 percent and shows as 42.
        Assert.Equal(42, model.Percent);
        model.OnMessage(Message("""{"progress":0.99,"isFinished":false}"""));
        Assert.Empty(reloads);
        model.OnMessage(Message("""{"progress":1,"isFinished":true}"""));
        Assert.False(model.IsRunning);
        Assert.Equal(100, model.Percent);
        Assert.Single(reloads);
        // a later finished message (another catch-up's end seen late) reloads nothing more
        model.OnMessage(Message("""{"progress":1,"isFinished":true}"""));
        Assert.Single(reloads);
    }

    [Fact]
    public void A_catch_up_that_ends_before_the_game_is_up_reloads_when_it_comes()
    {
        var (model, reloads) = Model();
        model.Update(false, 0.1);
        // The end comes while the game is not ready, so the reload is held back until
        // SetGameReady(true). It is spent there: turning readiness off and on again brings no
        // second one.
        model.Update(true, 1);
        Assert.Empty(reloads);
        model.SetGameReady(true);
        Assert.Single(reloads);
        model.SetGameReady(false);
        model.SetGameReady(true);
        Assert.Single(reloads);
    }

    [Fact]
    public void A_catch_up_the_game_never_saw_running_needs_no_reload()
    {
        var (model, reloads) = Model();
        model.SetGameReady(true);
        model.OnMessage(Message("""{"progress":1,"isFinished":true}"""));
        Assert.Empty(reloads);
    }

    [Theory]
    [InlineData("""{"progress":0.5}""")]
    [InlineData("""{"isFinished":"no"}""")]
    [InlineData("""{}""")]
    public void A_message_without_its_state_changes_nothing(string data)
    {
        var (model, reloads) = Model();
        // Starting from a running 30 percent makes any unwanted write visible, be it a reset to 0
        // or a false end.
        model.Update(false, 0.3);
        model.SetGameReady(true);
        model.OnMessage(Message(data));
        Assert.True(model.IsRunning);
        Assert.Equal(30, model.Percent);
        Assert.Empty(reloads);
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(7, 100)]
    [InlineData(double.NaN, 0)]
    public void A_progress_out_of_range_is_held_within_it(double progress, int percent)
    {
        var (model, _) = Model();
        // NaN needs its own row because it compares false with both bounds, so a plain clamp would
        // let it through.
        model.Update(false, progress);
        Assert.Equal(percent, model.Percent);
    }
}
