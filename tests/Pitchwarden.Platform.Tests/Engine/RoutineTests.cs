/*
 * Checks when routines start, resume and end, by stepping the engine frame by frame on a fake
 * clock instead of waiting in real time. The constructor resets the static engine, so the frame
 * count starts at 0 in each test. Most tests start the Wait iterator on a Probe that serves as
 * owner, run a chosen number of frames, then look at the recorded frame numbers or at IsRunning on
 * the handle that StartRoutine returned.
 */
using System.Collections;
using Pitchwarden.Platform.Engine;
using GameEngine = Pitchwarden.Platform.Engine.Engine;

// Kept in the root test namespace: a ".Engine" namespace here would hide the engine class from every other test folder.
namespace Pitchwarden.Platform.Tests;

public class RoutineTests
{
    private readonly FakeDeviceClock _clock = new();
    /// <summary>
    /// Frame numbers noted by Wait: one when the routine starts, a second when its wait is over. A
    /// count of one therefore means still waiting.
    /// </summary>
    private readonly List<int> _resumedAt = new();

    public RoutineTests() => GameEngine.Reset(_clock);

    private static Probe Owner() => new GameObject("owner").AddComponent<Probe>();

    private IEnumerator Wait(object? instruction)
    {
        _resumedAt.Add(Time.FrameCount);
        yield return instruction;
        _resumedAt.Add(Time.FrameCount);
    }

    /// <summary>
    /// Pairs a wait with the frame it must resume on: 1 s times 60 is frame 60, and 0.5 s times 60
    /// is frame 30.
    /// </summary>
    public static TheoryData<string, int> Waits => new()
    {
        // Started before frame 1, at 60 frames a second.
        { "null", 1 },
        { "frames 3", 3 },
        { "seconds 1", 60 },
        { "realtime 0.5", 30 },
        { "end of frame", 1 },
    };

    /// <summary>
    /// Turns the readable name from the theory data into a wait object, so a new one is made for
    /// each case that needs it.
    /// </summary>
    private static object? Instruction(string name) => name switch
    {
        "null" => null,
        "frames 3" => new WaitForFrames(3),
        "seconds 1" => new WaitForSeconds(1),
        "realtime 0.5" => new WaitForSecondsRealtime(0.5f),
        "end of frame" => WaitForEndOfFrame.Instance,
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void RunsAtOnceThenResumesOnTheFrameTheWaitEnds(string wait, int frame)
    {
        Owner().StartRoutine(Wait(Instruction(wait)));
        Assert.Equal([0], _resumedAt); // the part before the first wait ran at once

        // Stops one frame short to catch an early resume. For a wait of one frame this is
        // RunFrames(0), which leaves the count at 0.
        GameEngine.RunFrames(frame - 1);
        Assert.Single(_resumedAt);
        GameEngine.RunFrames(1);
        Assert.Equal([0, frame], _resumedAt);
    }

    [Fact]
    public void ScaledWaitFollowsTheTimeScaleAndRealtimeWaitDoesNot()
    {
        Time.TimeScale = 0.5f;
        var owner = Owner();
        var scaled = owner.StartRoutine(Wait(new WaitForSeconds(1)));
        var real = owner.StartRoutine(Wait(new WaitForSecondsRealtime(1)));
        // Sixty frames are 1 s of real time but only 0.5 s at half scale, so the scaled wait needs
        // 120 frames in all.
        GameEngine.RunFrames(60);
        Assert.True(scaled.IsRunning);
        Assert.False(real.IsRunning);
        GameEngine.RunFrames(60);
        Assert.False(scaled.IsRunning);
    }

    [Fact]
    public void WaitUntilAndWhileFollowTheCondition()
    {
        var open = false;
        var owner = Owner();
        var until = owner.StartRoutine(Wait(new WaitUntil(() => open)));
        var whileShut = owner.StartRoutine(Wait(new WaitWhile(() => !open)));
        var already = owner.StartRoutine(Wait(new WaitUntil(() => true)));
        Assert.False(already.IsRunning); // a condition that holds goes on at once

        GameEngine.RunFrames(5);
        Assert.True(until.IsRunning && whileShut.IsRunning);
        // Changing the flag resumes nothing by itself; the conditions are looked at again in the
        // next frame.
        open = true;
        GameEngine.RunFrames(1);
        Assert.False(until.IsRunning || whileShut.IsRunning);
    }

    [Fact]
    public void NestedRoutinesAreWaitedFor()
    {
        var trace = new List<string>();
        IEnumerator Inner()
        {
            trace.Add("inner start");
            yield return new WaitForFrames(2);
            trace.Add("inner end");
        }
        IEnumerator Outer(Probe owner)
        {
            // A bare enumerator can be yielded as well as a started routine. The first Inner waits
            // from frame 0 to 2 and Outer goes on in that same frame; the second starts at 2 and
            // ends at 4.
            yield return Inner();
            trace.Add($"after nested at {Time.FrameCount}");
            yield return owner.StartRoutine(Inner());
            trace.Add($"after started at {Time.FrameCount}");
        }

        var owner = Owner();
        owner.StartRoutine(Outer(owner));
        GameEngine.RunFrames(6);

        Assert.Equal(["inner start", "inner end", "after nested at 2", "inner start", "inner end", "after started at 4"], trace);
    }

    [Fact]
    public void StopOneStopAllAndDisablingEndRoutines()
    {
        var owner = Owner();
        // Each call makes a new enumerator, since one that has been run cannot be started afresh.
        var forever = new Func<IEnumerator>(() => Forever());
        var one = owner.StartRoutine(forever());
        var two = owner.StartRoutine(forever());
        owner.StopRoutine(one);
        Assert.False(one.IsRunning);
        Assert.True(two.IsRunning);
        owner.StopAllRoutines();
        Assert.False(two.IsRunning);

        var three = owner.StartRoutine(forever());
        // Disabling the owner ends its routines; it does not merely pause them.
        owner.Enabled = false;
        Assert.False(three.IsRunning);
        Assert.False(owner.StartRoutine(forever()).IsRunning); // refused while disabled

        owner.Enabled = true;
        var four = owner.StartRoutine(forever());
        GameObject.Destroy(owner.GameObject);
        GameEngine.RunFrames(1);
        Assert.False(four.IsRunning);

        var free = GameEngine.StartRoutine(forever());
        GameEngine.RunFrames(3);
        Assert.True(free.IsRunning); // belongs to no behaviour
    }

    private static IEnumerator Forever()
    {
        while (true) yield return null;
    }

    [Fact]
    public void AThrowingRoutineOrConditionEndsOnlyItself()
    {
        IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
        var owner = Owner();
        var broken = owner.StartRoutine(Throws());
        // The condition is false at frames 0 and 1 and throws at frame 2, so the failure comes
        // while the routine is already waiting, not inside StartRoutine.
        var badCondition = owner.StartRoutine(Wait(new WaitUntil(() => Time.FrameCount > 1 ? throw new InvalidOperationException("bad") : false)));
        var healthy = owner.StartRoutine(Forever());
        GameEngine.RunFrames(3);
        Assert.False(broken.IsRunning);
        Assert.False(badCondition.IsRunning);
        Assert.True(healthy.IsRunning);
    }
}
