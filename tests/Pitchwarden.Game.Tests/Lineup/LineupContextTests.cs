/*
 * Checks that launching the lineup context asks for the tactic settings before it signals its
 * start. Listeners on both signals write to one list, which therefore shows the order. The engine
 * is shared state, so Dispose shuts it down after the test.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.TacticSettings.Config;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Lineup;

public sealed class LineupContextTests : IDisposable
{
    private sealed class MockFirstContext(ContextView view) : BaseContext(view);

    public void Dispose() => Engine.Shutdown();

    [Fact]
    public void OpeningTheScreenAsksForTacticsBeforeItsLaunch()
    {
        _ = new HeadlessHost();
        _ = new MockFirstContext(new GameObject("first").AddComponent<ContextView>());
        // ManualLaunch holds the launch back until both listeners are attached; otherwise they
        // could miss the dispatches.
        var lineup = new LineupContext(new GameObject("lineup").AddComponent<ContextView>(), ContextStartupFlags.ManualLaunch);
        var order = new List<string>();
        lineup.InjectionBinder.GetInstance<LoadTacticSettingsInstanceSignal>().AddListener(() => order.Add("tactics"));
        lineup.InjectionBinder.GetInstance<ContextStartedSignal>().AddListener(() => order.Add("launched"));
        lineup.Launch();
        Assert.Equal(["tactics", "launched"], order);
        Assert.NotNull(lineup.InjectionBinder.GetInstance<AddPlayerToBenchSignal>());
    }
}
