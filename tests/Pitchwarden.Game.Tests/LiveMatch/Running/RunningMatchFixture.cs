/*
 * Sets up the match shared by the tests of this folder: a fake clock, two sides, a snapshot whose
 * result has no events yet, and a calculation that hands back one prepared state. Tests change the
 * match or that state directly and move time with Run, which rounds up to whole frames of 50 ms.
 * Building a fixture resets the engine, so it has to come before a test's own game objects.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.LiveMatch.Running;

/// <summary>A running match on a fake clock: two full sides, a calculation that only reports one state object.</summary>
internal sealed class RunningMatchFixture : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    public readonly ClubVO Home = new() { id = "home", name = "Home" };
    public readonly ClubVO Guest = new() { id = "guest", name = "Guest" };
    public readonly MatchSnapshotVO Snapshot;
    public readonly FakeCalculation Calculation;

    public RunningMatchFixture()
    {
        // The order matters: the fake clock goes in first, then GameTimer is reset, and only then
        // is Now read for the kick-off. The match therefore starts exactly at the test's present.
        Engine.Reset(new FakeDeviceClock(Start));
        GameTimer.ResetClock();
        var match = new MatchVO { id = "m", isStarted = true, startTime = GameTimer.Now, clubHome = Home, clubGuest = Guest, durationInIngameMinutes = 90,
            result = new MatchResultVO { events = [], realtimeDuration = 90_000 } };
        Snapshot = new MatchSnapshotVO { id = "m", match = match, calculationProperties = new MatchPropertiesVO { defaultMatchDuration = 90_000 },
            clubHome = MatchFixture.Side("h", Home, 60, ClubTacticOptionName.OffenseTactics_DefaultOffense),
            clubGuest = MatchFixture.Side("g", Guest, 50, ClubTacticOptionName.OffenseTactics_DefaultOffense) };
        // Built last, as the state is made from the finished snapshot.
        Calculation = new FakeCalculation(new MatchStateVO(Snapshot));
    }

    public MatchVO Match => Snapshot.match!;

    public static long Now => GameTimer.Now;

    /// <summary>Moves the clock on in frames of 50 ms.</summary>
    public static void Run(double seconds) => Engine.RunFrames((int)Math.Ceiling(seconds / 0.05), 0.05f);

    /// <summary>
    /// Leaves a fresh engine behind, so objects and routines of this test do not run on into
    /// another.
    /// </summary>
    public void Dispose() => Engine.Reset(new FakeDeviceClock());

    public sealed class FakeCalculation(MatchStateVO state) : IMatchCalculationModel
    {
        /// <summary>
        /// Public and shared: a score or substitution count written here is what the code under
        /// test reads at its next GetCurrentState.
        /// </summary>
        public MatchStateVO State = state;
        /// <summary>
        /// The result is supplied by hand, so a call to compute one fails loudly.
        /// </summary>
        public MatchResultVO CalculateMatch(MatchSnapshotVO snapshot, RandomWrapper rnd) => throw new NotSupportedException();
        public MatchStateVO GetCurrentState(MatchSnapshotVO snapshot) => State;
        public bool TryApplySubstitution(LiveMatchSubstitutionVO substitution) => false;
        public void AddMatchStrengthDataToResult(MatchResultVO result, MatchSnapshotVO snapshot) { }
        public void AddRawDataToResult(MatchResultVO result, MatchSnapshotVO snapshot, RandomWrapper? rnd) { }
    }
}
