/*
 * Checks the replay of a match move on the pitch, from coordinate conversion and sprite choice up
 * to whole moves with eleven players a side. Pitch builds the scene, Act and Participant describe
 * a move, and Play starts it with the fixture's line-ups; the tests then advance time and look at
 * the players' state objects and the ball. Trace does the same for moves read from the content
 * file and turns the outcome into text for comparison. Log warnings are collected throughout,
 * because a move that cannot be replayed properly may show up there alone.
 */
using System.Numerics;
using System.Text;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch3.View3d;
using Pitchwarden.Game.Mvcs.LiveMatch3.View3d.FpStates;
using Pitchwarden.Game.Tests.LiveMatch.Running;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.LiveMatch.Replay;

/// <summary>Placement, names, receivers, the players' states and frames, the ball, and every server move replayed.</summary>
public sealed class PitchReplayTests : IDisposable
{
    private readonly RunningMatchFixture _f = new();
    /// <summary>
    /// Messages of level Warning and above, filled by OnLog from the constructor's subscription
    /// until Dispose.
    /// </summary>
    private readonly List<string> _warnings = new();

    public PitchReplayTests() => Log.MessageReceived += OnLog;

    public void Dispose()
    {
        // Log's event is static: without this the finished test instance would stay referenced and
        // go on collecting messages from later tests.
        Log.MessageReceived -= OnLog;
        _f.Dispose();
    }

    private void OnLog(LogLevel level, string message, string stack)
    {
        if (level >= LogLevel.Warning) _warnings.Add(message);
    }

    /// <summary>
    /// Builds a pitch with eleven sprites a side. Index 10 is the goalkeeper's place, which later
    /// tests rely on.
    /// </summary>
    private LiveMatchPitchNew Pitch()
    {
        var go = new GameObject("Pitch");
        go.AddComponent(new UiWidget());
        LiveMatchFieldPlayer3DNew[] Side(bool home) => Enumerable.Range(0, 11)
            .Select(i => new GameObject((home ? "H" : "G") + i, go).AddComponent(new LiveMatchFieldPlayer3DNew { isHomeTeam = home, spriteRenderer = new UiSprite() }))
            .ToArray();
        var ball = new GameObject("Ball", go).AddComponent(new LiveMatchBall3DNew());
        var pitch = go.AddComponent(new LiveMatchPitchNew { homeTeamPlayers = Side(true), guestTeamPlayers = Side(false), ball = ball });
        Engine.RunFrames(1, 0.05f);
        return pitch;
    }

    private static LiveMatchSequenceActionVo Act(SequenceActionType type, float duration, float x = 0, float y = 0, bool assist = false) =>
        new() { actionType = type, duration = duration, targetPosition = new Vector2(x, y), assistMade = assist };

    /// <summary>
    /// The performing flag goes into isHomeTeamPlayer, which means the side carrying out the move,
    /// not the actual home club. When the guests perform, such a participant is drawn by a guest
    /// sprite.
    /// </summary>
    private static LiveMatchSequenceParticipantInfoVO Participant(bool performing, params LiveMatchSequenceActionVo[] actions) =>
        new() { isHomeTeamPlayer = performing, startPostion = new Vector2(0.1f, 0.2f), actionList = actions.ToList() };

    [Fact]
    public void AHomeMoveMirrorsBothAxesAndTheBallStartAlongThePitchOnly()
    {
        var pitch = Pitch();
        pitch.pitchSize = new Vector2(10, 6);
        // On a 10 by 6 pitch, 0.3 and 0.2 become 3 and 1.2. A home move negates x for the ball but
        // leaves z, while a player's place has both negated and sits at height 0.11.
        Assert.Equal(new Vector3(-3, 0, 1.2f), pitch.BallStart(new Vector2(0.3f, 0.2f), true));
        Assert.Equal(new Vector3(3, 0, 1.2f), pitch.BallStart(new Vector2(0.3f, 0.2f), false));
        Assert.Equal(new Vector3(-3, 0.11f, -1.2f), pitch.DesignedToPitch(new Vector2(0.3f, 0.2f), true));
    }

    /// <summary>
    /// A shot selects the scorer's name and an assist flag the helper's. With an empty scorer name
    /// a shooter who also assisted falls back to the helper's, and a participant with neither gets
    /// an empty string.
    /// </summary>
    [Theory]
    [InlineData("Scorer", "Helper", true, false, "Scorer")]
    [InlineData("Scorer", "Helper", false, true, "Helper")]
    [InlineData("", "Helper", true, true, "Helper")]
    [InlineData("Scorer", "", false, true, "")]
    [InlineData("Scorer", "Helper", false, false, "")]
    public void TheShooterCarriesTheScorersNameAndTheAssistantTheAssists(string scorer, string assist, bool shoots, bool assists, string shown)
    {
        var participant = Participant(true, Act(SequenceActionType.run, 1, assist: assists), Act(shoots ? SequenceActionType.shootOnGoal : SequenceActionType.wait, 1));
        Assert.Equal(shown, LiveMatchPitchNew.NameFor(new LiveMatchSequenceInstanceVO { goalScorerName = scorer, assistPlayerName = assist }, participant));
    }

    /// <summary>
    /// Times are milliseconds from the start of the move. The pass begins after the 1-second run,
    /// at 1000. Receives end at 1000 (exactly), 1500 (first and tied) and 2000 (later), so exactly
    /// is ruled out and first wins by standing before tied in the list.
    /// </summary>
    [Fact]
    public void TheReceiverEndsHisReceiveStrictlyAfterThePassAndEarliestTiesToTheEarlierOne()
    {
        var passer = Participant(true, Act(SequenceActionType.run, 1), Act(SequenceActionType.pass, 0.5f));
        var exactly = Participant(true, Act(SequenceActionType.recieveBall, 1));
        var first = Participant(true, Act(SequenceActionType.wait, 1), Act(SequenceActionType.recieveBall, 0.5f));
        var tied = Participant(true, Act(SequenceActionType.recieveBall, 1.5f));
        var later = Participant(true, Act(SequenceActionType.recieveBall, 2));
        var t = LiveMatchFPPassState.PassTime(passer, 1);
        Assert.Equal(1000, t);
        Assert.Same(first, LiveMatchFPPassState.Receiver([passer, exactly, later, first, tied], t));
        Assert.Same(later, LiveMatchFPPassState.Receiver([passer, exactly, later], t));
        Assert.Null(LiveMatchFPPassState.Receiver([passer, exactly], t));
    }

    /// <summary>
    /// Starts a 4-second move on a new pitch with a fixed seed of 7, so random choices repeat from
    /// run to run. The participants take sprites in list order, which lets tests address them by
    /// index.
    /// </summary>
    private (LiveMatchPitchNew Pitch, LiveMatchSequenceInstanceVO Instance) Play(bool homePerforms, bool successful, params LiveMatchSequenceParticipantInfoVO[] participants)
    {
        var pitch = Pitch();
        var instance = new LiveMatchSequenceInstanceVO
        {
            homeTeamPerforms = homePerforms, successful = successful,
            sequence = new LiveMatchSequenceVO { participantsList = participants.ToList(), ballStartPos = new Vector2(0.2f, 0), sequenceDuration = 4 },
        };
        var state = _f.Calculation.State;
        pitch.PlaySequence(instance, state.homeLineup, state.guestLineup, 7);
        return (pitch, instance);
    }

    [Fact]
    public void AnEmptyActionListGoesStraightToTheDefaultStateAndAPassGoesOnToTheWalkAtOnce()
    {
        var idle = Participant(true);
        var passer = Participant(true, Act(SequenceActionType.wait, 0.2f), Act(SequenceActionType.pass, 0.8f, 0.5f, 0), Act(SequenceActionType.walk, 1, 0.6f, 0.1f));
        var receiver = Participant(true, Act(SequenceActionType.wait, 0.5f), Act(SequenceActionType.recieveBall, 0.5f));
        // the guest club performs: its move is drawn by the guest sprites
        var (pitch, _) = Play(false, true, idle, passer, receiver);
        Assert.IsType<LiveMatchFPDefaultState>(pitch.guestTeamPlayers[0].currentState);
        // At 0.25 seconds the passer's 0.2-second wait is over. He is already walking although the
        // pass lasts 0.8, while the receiver still waits until 0.5.
        RunningMatchFixture.Run(0.25);
        Assert.IsType<LiveMatchFPWalkState>(pitch.guestTeamPlayers[1].currentState);
        Assert.IsType<LiveMatchFPWaitState>(pitch.guestTeamPlayers[2].currentState);
        Assert.IsType<LiveMatchGoalKeeperState>(pitch.homeTeamPlayers[10].currentState);
        Assert.IsType<LiveMatchGoalKeeperState>(pitch.guestTeamPlayers[10].currentState);
        Assert.Same(pitch.guestTeamPlayers[2], PassedTo(pitch));
    }

    /// <summary>
    /// Finds the receiver at either stage of a pass: first as the target a passer still has
    /// pending, then, once the ball has left, as the player who holds a reference to it but has not
    /// yet received it.
    /// </summary>
    private static LiveMatchFieldPlayer3DNew? PassedTo(LiveMatchPitchNew pitch) =>
        pitch.homeTeamPlayers.Concat(pitch.guestTeamPlayers).FirstOrDefault(p => p.nextPassTarget != null)?.nextPassTarget
        ?? pitch.homeTeamPlayers.Concat(pitch.guestTeamPlayers).FirstOrDefault(p => p.ball != null && !p.recievedBall);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissedShotAimsBesideTheGoalAndTheShotFramesLeaveTheBallBeforeTheTenth(bool homePerforms)
    {
        var shooter = Participant(true, Act(SequenceActionType.shootOnGoal, 1));
        var (pitch, _) = Play(homePerforms, false, shooter);
        var player = (homePerforms ? pitch.homeTeamPlayers : pitch.guestTeamPlayers)[0];
        // Nine frames into the shot the ball is still at his foot; two more carry it past the
        // release.
        Engine.RunFrames(9, 0.016f);
        Assert.True(player.recievedBall);
        Engine.RunFrames(2, 0.016f);
        Assert.False(player.recievedBall);
        var ball = pitch.ball!;
        Assert.True(ball.hasGoalTarget);
        // The home side shoots towards negative x and the guests towards positive x. A miss picks
        // one of two z values, so either is accepted.
        Assert.Equal(homePerforms ? -5.3f : 5.3f, ball.target!.Value.X);
        Assert.Contains(ball.target.Value.Z, new[] { 0.4f, -0.7f });
        Engine.RunFrames(10, 0.016f);
        Assert.Equal("Strike2930019.png", player.spriteName);
    }

    /// <summary>
    /// Steps count sixteenths of a turn from +z: +x is 4, -z is 8 and -x is 12. Left and right
    /// share the 270 degree pictures, told apart by the mirror flag.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 4, 270f, false)]
    [InlineData(-1f, 0f, 12, 270f, true)]
    [InlineData(0f, 1f, 0, 360f, true)]
    [InlineData(0f, -1f, 8, 180f, true)]
    public void TheFrameFollowsTheDirection(float vx, float vz, int step, float angle, bool mirrored) =>
        Assert.Equal((step, angle, mirrored), LiveMatchFieldPlayer3DNew.Direction(new Vector3(vx, 0, vz)));

    /// <summary>
    /// Speed chooses between run and walk, and tackling overrides both even at a standstill. The
    /// rows fit one picture per 0.02 moved, counted from 1: 0.12 gives 7 and 0.5 gives 26.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, false, "Run2700001.png")]
    [InlineData(0.005f, 0f, 0.12f, false, "Walk2700007.png")]
    [InlineData(0f, 0f, 0.5f, true, "Tackle2700026.png")]
    public void SpriteNamesComeFromTheTable(float vx, float vz, float moved, bool tackling, string name)
    {
        Assert.Equal(name, LiveMatchFieldPlayer3DNew.SpriteName(new Vector3(vx, 0, vz), moved, tackling));
        Assert.Contains(name, LiveMatchFieldPlayer3DNew.AllSpriteNames);
        // 9 * 64 + 19 = 595 different names; a name built twice would lower the count.
        Assert.Equal(9 * (15 + 19 + 30) + 19, LiveMatchFieldPlayer3DNew.AllSpriteNames.Distinct().Count());
    }

    [Fact]
    public void AShortPassEasesOutAShotKeepsFlyingAndPassingToOneselfDoesNothing()
    {
        var pitch = Pitch();
        var ball = pitch.ball!;
        var player = pitch.homeTeamPlayers[0];
        player.Init(pitch);
        ball.position = Vector3.Zero;
        Assert.True(ball.PassToPlayer(player, new Vector3(0.8f, 0, 0), 1));
        ball.Step(ball.startTime + 0.5f);
        // Halfway through the time the ball has covered three quarters of 0.8, as a quadratic
        // ease-out gives: 1 - 0.5 * 0.5 = 0.75.
        Assert.Equal(0.6f, ball.position.X, 4);
        Assert.False(player.PassTo(player, null, 1));
        ball.ShotToGoal(new Vector3(5.3f, 0, 0), 1);
        // A ball on its way to the goal cannot be taken over by a pass.
        Assert.False(ball.PassToPlayer(player, Vector3.One, 1));
        ball.Step(ball.endTime + 1);
        Assert.True(ball.reachedTarget);
        Assert.Equal(0.36f, new LiveMatchBall3DNew { position = new Vector3(0, 0, 0.5714286f) }.Tap(b => b.Step(0)).scale, 4);
    }

    [Fact]
    public void AfterAGoalEveryPlayerTheKeepersToo_RunsToItsFormationPlace()
    {
        var shooter = Participant(true, Act(SequenceActionType.shootOnGoal, 1));
        var (pitch, _) = Play(false, true, shooter);
        // The 4-second move has ended, and the goal sends both teams, those without a part in the
        // move included, back to formation.
        RunningMatchFixture.Run(4.6);
        Assert.All(pitch.homeTeamPlayers.Concat(pitch.guestTeamPlayers), p => Assert.IsType<LiveMatchFPRunToFormationState>(p.currentState));
        var keeper = (LiveMatchFPRunToFormationState)pitch.homeTeamPlayers[10].currentState!;
        Assert.Equal(pitch.FormationTarget(_f.Calculation.State.homeLineup.lineupPositions[10], true), keeper.targetPos);
        Assert.Equal(new Vector3(4, 0.11f, 0), pitch.FormationTarget(Vector2.Zero, true));
        Assert.Equal(new Vector3(-3, 0.11f, 1.5f), pitch.FormationTarget(new Vector2(1, 0), false));
        RunningMatchFixture.Run(3.6);
        // At 8.2 seconds in total the run back is over and the players are hidden.
        Assert.All(pitch.homeTeamPlayers, p => Assert.False(p.GameObject.ActiveSelf));
    }

    [Fact]
    public void ANewReplayStopsThePreviousOnesEnd()
    {
        var shooter = Participant(true, Act(SequenceActionType.run, 3, 0.2f, 0.1f));
        var (pitch, instance) = Play(false, false, shooter);
        RunningMatchFixture.Run(4);
        var state = _f.Calculation.State;
        // The second replay reuses the pitch after 4 seconds. Three seconds later it is still
        // inside its own 4, so a player hidden by then would be the work of the first replay's
        // end.
        pitch.PlaySequence(instance, state.homeLineup, state.guestLineup, 9);
        RunningMatchFixture.Run(3);
        Assert.True(pitch.homeTeamPlayers[0].GameObject.ActiveSelf);
    }

    /// <summary>
    /// Reads the moves from the test's output folder, so sequences.json has to be copied there by
    /// the build.
    /// </summary>
    private static List<LiveMatchSequenceVO> ServerMoves()
    {
        var content = Path.Combine(AppContext.BaseDirectory, "Content", "PropertySets", "sequences.json");
        return new LiveMatchSequenceDeserializer().Deserialize(GSData.FromJson(File.ReadAllText(content)))!;
    }

    /// <summary>
    /// Replays a move for 40 rounds of 6 frames at 60 a second, 4 seconds in all, and writes down
    /// positions and sprite names every tenth of a second. Equal strings therefore mean equal
    /// replays to three decimals.
    /// </summary>
    private string Trace(LiveMatchSequenceVO move, bool homePerforms, int seed)
    {
        var pitch = Pitch();
        var instance = new LiveMatchSequenceInstanceVO { sequence = move, homeTeamPerforms = homePerforms, goalScorerName = "S", assistPlayerName = "A" };
        var state = _f.Calculation.State;
        pitch.PlaySequence(instance, state.homeLineup, state.guestLineup, seed);
        var trace = new StringBuilder();
        for (var i = 0; i < 40; i++)
        {
            Engine.RunFrames(6, 1 / 60f);
            foreach (var p in pitch.homeTeamPlayers.Concat(pitch.guestTeamPlayers)) trace.Append(p.position.ToString("F3", null)).Append(p.spriteName);
            trace.Append(pitch.ball!.position.ToString("F3", null)).Append('|');
        }
        // Removes the pitch so that its players do not keep running beside the next move's.
        GameObject.Destroy(pitch.GameObject);
        return trace.ToString();
    }

    [Fact]
    public void EveryServerMoveReplaysWithinElevenASideWithoutAWarningAndTheSameEventTheSameWay()
    {
        var moves = ServerMoves();
        Assert.NotEmpty(moves);
        foreach (var move in moves)
        {
            // A side has eleven sprites, so a twelfth participant would find none to play him.
            Assert.True(move.participantsList!.Count(p => p.isHomeTeamPlayer) <= 11 && move.participantsList!.Count(p => !p.isHomeTeamPlayer) <= 11);
            _ = Trace(move, true, 3);
        }
        Assert.Empty(_warnings);
        // The same move, side and seed must give the same trace, since the seed is what makes a
        // replay of an event repeatable.
        Assert.Equal(Trace(moves[0], false, 11), Trace(moves[0], false, 11));
    }
}

internal static class TapExtensions
{
    /// <summary>
    /// Runs an action on a value in the middle of an expression and returns it. Changes show in the
    /// result for a class; a struct would be passed to the action as a copy.
    /// </summary>
    public static T Tap<T>(this T value, Action<T> action)
    {
        action(value);
        return value;
    }
}
