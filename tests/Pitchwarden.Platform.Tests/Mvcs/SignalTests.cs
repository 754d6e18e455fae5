/*
 * Checks how Signal treats its listeners during a dispatch: adding one twice, one-time listeners,
 * a listener that throws and changes to the list while it is being called. Each test collects what
 * was heard in a list, so the asserts cover order as well as presence.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Platform.Tests.Mvcs;

public class SignalTests
{
    [Fact]
    public void ListenersAddOnceRemoveAndSurviveAFailingNeighbour()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var signal = new Signal<int>();
        var heard = new List<string>();
        void Steady(int v) => heard.Add("steady " + v);
        signal.AddListener(Steady);
        signal.AddListener(Steady); // a listener is held once
        // Throws on each dispatch and stands before the one-time listener, so "once 1" shows that
        // later listeners are still called.
        signal.AddListener(_ => throw new InvalidOperationException("broken"));
        signal.AddOnce(v => heard.Add("once " + v));

        signal.Dispatch(1);
        signal.Dispatch(2);
        signal.RemoveListener(Steady);
        signal.Dispatch(3);

        Assert.Equal(["steady 1", "once 1", "steady 2"], heard);
        // Only the throwing listener is left: the steady one was held once and removed, and the
        // one-time one went after its first call.
        Assert.Equal(1, signal.ListenerCount);
    }

    [Fact]
    public void ADispatchReachesTheListenersPresentWhenItBegan()
    {
        var signal = new Signal<string, bool, int, float>();
        var heard = new List<string>();
        Action<string, bool, int, float>? late = null;
        signal.AddOnce((s, b, i, f) =>
        {
            heard.Add($"{s} {b} {i} {f}");
            late = (_, _, _, _) => heard.Add("late");
            signal.AddListener(late);
            // Re-entrant dispatch: the one-time listener is gone already.
            if (i == 1) signal.Dispatch(s, b, 2, f);
        });

        signal.Dispatch("a", true, 1, 0.5f);

        // The outer dispatch (1) began before late was added and skips it. The nested one (2)
        // finds late in the list and the one-time listener gone, so "late" is heard exactly once.
        Assert.Equal(["a True 1 0.5", "late"], heard);
    }
}
