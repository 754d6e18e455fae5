/*
 * Tests the pressure bar by replacing its random source with one that returns the middle of the
 * range asked for and notes that range in _draws. With chance removed, targets and rolls become
 * exact numbers. SetTarget gives the bar a side and a time, the fake clock moves towards it, and
 * the tests read the target, the value, the ball owner and the freeze.
 */
using Pitchwarden.Game.Mvcs.LiveMatch3.View3d.Ui;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.LiveMatch.Running;

/// <summary>The pressure bar's lean towards a coming chance, its freeze, its arrows and its easing.</summary>
public sealed class PressureBarTests : IDisposable
{
    private readonly RunningMatchFixture _f = new();
    /// <summary>
    /// Keeps the ranges in the order the bar asked for them, so bounds can be checked as well as
    /// results.
    /// </summary>
    private readonly List<(float Min, float Max)> _draws = new();
    private readonly LiveMatchPressureBar3D _bar;

    public PressureBarTests()
    {
        // every draw is the middle of its range
        _bar = new GameObject("Bar").AddComponent(new LiveMatchPressureBar3D { range = (min, max) => { _draws.Add((min, max)); return (min + max) / 2; } });
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void ANoticeTenSecondsAheadLeansOnlyInTheLastFiveSeconds()
    {
        _bar.SetTarget(true, RunningMatchFixture.Now + 10_000);
        // A home notice draws its target first: the middle of 0.8 to 0.9 is the 0.85 expected
        // further down.
        Assert.Equal([(0.8f, 0.9f), (0f, 1f), (-0.35f, 0.35f)], _draws.Take(3));
        var rolls = new List<float>();
        foreach (var at in new[] { 0, 4000, 7000, 9000, 9500 })
        {
            // The listed times count from the notice, so each step runs the difference to the one
            // before: 4 s, then 3, 2 and 0.5.
            RunningMatchFixture.Run((at - (rolls.Count == 0 ? 0 : new[] { 0, 4000, 7000, 9000, 9500 }[rolls.Count - 1])) / 1000.0);
            rolls.Add(_bar.RollRandomTarget());
        }
        Assert.Equal(0.5f, rolls[0], 3);
        Assert.Equal(0.5f, rolls[1], 3);
        // With 3 s left the roll mixes the neutral 0.5 and the target 0.85: 0.2 + 0.51 = 0.71.
        // From 9 s on it is the target itself.
        Assert.Equal(0.5f * 0.4f + 0.6f * 0.85f, rolls[2], 2);
        Assert.Equal(0.85f, rolls[3], 3);
        Assert.Equal(0.85f, rolls[4], 3);
    }

    [Fact]
    public void ANoticeWhileFrozenStoresTheTargetButMovesNothing()
    {
        _bar.SetTarget(true, RunningMatchFixture.Now + 10_000);
        _bar.FadeBarInOutDuringSequence(false, 2.6f, 1);
        var pressure = _bar.Pressure;
        var owner = _bar.ballOwnerIsHomeClub;
        _bar.SetTarget(false, RunningMatchFixture.Now + 20_000);
        // A guest notice mirrors the home one: 1 - 0.85 = 0.15.
        Assert.Equal(0.15f, _bar.target, 3);
        Assert.Equal(RunningMatchFixture.Now + 20_000, _bar.targetTime);
        // No re-roll is running, which is why the stored target leaves the value alone.
        Assert.Null(_bar.rerollTarget);
        Assert.Equal(owner, _bar.ballOwnerIsHomeClub);
        RunningMatchFixture.Run(1);
        Assert.Equal(pressure, _bar.Pressure);
        // the next fade-in ends the freeze and starts the re-roll with the stored target
        _bar.FadeBarInOutDuringSequence(true, 0, 1);
        Assert.NotNull(_bar.rerollTarget);
        RunningMatchFixture.Run(1.1);
        Assert.False(_bar.barFrozen);
    }

    /// <summary>
    /// Moves of 0.35 count as a jump and their direction decides; 0.25 and 0.1 do not, so the half
    /// decides. Exactly 0.5 goes to the guests.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.15f, false)] // a jump down: the guests
    [InlineData(0.1f, 0.45f, true)] // a jump up goes home, though the value stays on the guests' half
    [InlineData(0.8f, 0.55f, true)] // no jump: the half decides
    [InlineData(0.4f, 0.5f, false)]
    public void AJumpOfMoreThanAThirdGivesTheBallToTheSideItJumpedTowards(float last, float next, bool home) =>
        Assert.Equal(home, LiveMatchPressureBar3D.HomeOwnsAfter(last, next));

    [Fact]
    public void TheEndNoticeAimsBetweenAThirdAndTwoThirdsAtTheEndTime()
    {
        var end = RunningMatchFixture.Now + 5000;
        // Null in place of a side marks the end notice, which favours neither team.
        _bar.SetTarget(null, end);
        Assert.Equal((0.3f, 0.7f), _draws[0]);
        Assert.Equal(0.5f, _bar.target, 3);
        Assert.Equal(end, _bar.targetTime);
    }

    [Fact]
    public void TheValueEasesTowardsItsTargetInSmallSteps()
    {
        _bar.material.SetFloat(LiveMatchPressureBar3D.PressureValue, 0.5f);
        _bar.randomTarget = 1;
        Engine.RunFrames(1, 0.05f);
        // The first frame adds 0.00005 and the second 0.0001, so the step itself grows from frame
        // to frame. The last check makes sure that this growth stays within 0.003.
        Assert.Equal(0.50005f, _bar.Pressure, 6);
        Engine.RunFrames(1, 0.05f);
        Assert.Equal(0.50015f, _bar.Pressure, 6);
        Engine.RunFrames(200, 0.05f);
        Assert.InRange(_bar.speed, 0, 0.003f);
    }
}
