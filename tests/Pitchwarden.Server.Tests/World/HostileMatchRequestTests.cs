/*
 * Sends results, tips, lineups, tactics and previews at chosen moments around a match, and checks
 * the answer and, where nothing may change, that the store's dump stays the same. Game is the
 * shared setup: it signs in two managers, picks a league match of the first, moves the clock with
 * At and sends the events. Honest results come from running the match calculation on the player's
 * own snapshot answer, and Submit hands them in. Before kick-off two limits count: tips close at
 * PreMatchMs, lineups and tactics earlier by LineupLockInterval.
 */
using Pitchwarden.MatchReplay;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;
using static Pitchwarden.Server.Tests.World.AnswerExtensions;
using GameWorld = Pitchwarden.Server.World.World;

namespace Pitchwarden.Server.Tests.World;

/// <summary>Requests a hostile client sends about a match: each is refused or left without effect, and nothing is stored.</summary>
public class HostileMatchRequestTests
{
    private sealed class Game : IDisposable
    {
        public readonly MarketFixture F;
        public readonly MarketFixture.Manager Player;
        public readonly MarketFixture.Manager Stranger;
        public readonly string MatchId;
        public readonly GSData Match;

        /// <summary>The player's first league match that the stranger does not play, or with <paramref name="next"/> his first.</summary>
        public Game(bool developerMode = false, bool next = false)
        {
            F = new MarketFixture(developerMode);
            Player = F.SignIn("player");
            Stranger = F.SignIn("stranger");
            // By default matches against the stranger are skipped, so that he is no participant
            // and his result has to be refused. With next the earliest match is taken, so no
            // earlier league match can be the one that locks the lineup.
            Match = Player.Event("getMyUnfinishedMatches").ScriptData()!.GetGSDataList("matches")!
                .Where(m => m.GetString("type") == "league" && (next || !Plays(m, Stranger.ClubId))).OrderBy(m => m.GetLong("startTime")).First();
            MatchId = ObjectIds.FromRef(Match.GetGSData("_id"))!;
        }

        private static bool Plays(GSData m, string clubId) =>
            ObjectIds.FromRef(m.GetGSData("clubHome")) == clubId || ObjectIds.FromRef(m.GetGSData("clubGuest")) == clubId;

        /// <summary>
        /// Takes Unix milliseconds, the unit of startTime and endTime in the records.
        /// </summary>
        public void At(long ms) => F.Now = DateTimeOffset.FromUnixTimeMilliseconds(ms).UtcDateTime;

        /// <summary>The match as the player's client computes it from the frozen snapshot: result and end time.</summary>
        public GSData Computed() => BundleCalculator.Calculate(Bundle(MatchId), ownClock: false);

        /// <summary>What the player's client reads the match from: his snapshot answer and the catalogues.</summary>
        public GSData Bundle(string matchId)
        {
            var answer = Player.Event("getMatchSnapShot", new GSData().Set("matchId", Ref(matchId)).Set("includeMatchProperties", 0L)).ScriptData()!;
            return ClientBundle.Of(F.Server, F.Server.World.Match(matchId), answer);
        }

        /// <summary>What a client sends before the match: a tip, the lineup as read, a team skill, tactic choices.</summary>
        public GSData Prepare(string request) => request switch
        {
            "setBet" => Player.Event("setBet", new GSData().Set("matchId", Ref(MatchId)).Set("homeResult", 1L).Set("guestResult", 0L)),
            "setLineup" => Player.Event("setLineup", new GSData().Set("lineup", Sendable(Lineup()))),
            "setTeamSkillForLineup" => Player.Event("setTeamSkillForLineup", new GSData().Set("lineupId", Lineup().GetGSData("_id")).Set("teamskillId", "none")),
            _ => Player.Event("setTacticSettingsForMatch", new GSData().Set("clubId", Ref(Player.ClubId)).Set("matchId", Ref(MatchId))
                .Set("settings", new GSData())),
        };

        private GSData Lineup() => Player.Event("getLineup", new GSData().Set("clubId", Ref(Player.ClubId))).ScriptData()!.GetGSData("lineup")!;

        /// <summary>
        /// Sends just the fields listed here, so the _id and whatever else the answer carries do
        /// not go back with the lineup.
        /// </summary>
        private static GSData Sendable(GSData read) => new GSData().Set("clubId", read.GetGSData("clubId")).Set("formationId", read.GetString("formationId"))
            .Set("slots", read.GetList("slots")).Set("bench", read.GetList("bench")).Set("roles", read.GetGSData("roles"))
            .Set("teamSkillId", read.GetString("teamSkillId"));

        /// <summary>
        /// The end time of 0 and the empty calculation data are sent on purpose with honest and
        /// forged results alike: acceptance has to depend on the result and the clock, not on these
        /// two.
        /// </summary>
        public GSData Submit(MarketFixture.Manager who, GSData result, string? matchId = null) => who.Event("recieveMatchResult", new GSData().Set("result", result)
            .Set("matchId", Ref(matchId ?? MatchId)).Set("endTime", 0L).Set("calculationData", new GSData()));

        public void Dispose() => F.Dispose();
    }

    /// <summary>
    /// The number is the expected ErrorCode; null stands for an answer without an error whose
    /// resultSet is false.
    /// </summary>
    public static TheoryData<string, int?> Cases => new()
    {
        // the honest result before the end: checked, not applied
        { "early", null },
        { "stranger", 2004 },
        { "halfGoal", 2005 },
        { "forged", 0 },
        { "tipAfterKickOff", 2003 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AHostileRequestIsRefusedOrIgnoredAndChangesNothing(string request, int? code)
    {
        using var g = new Game();
        var start = g.Match.GetLong("startTime")!.Value;
        // One second after kick-off the match is running, so the calculation works on the snapshot
        // of a started match.
        g.At(start + 1000);
        var computed = g.Computed();
        var result = computed.GetGSData("result")!;
        var end = computed.GetLong("endTime")!.Value;
        // The early result and the late tip are sent while the match runs. The others wait until a
        // second after its end, so that being too early cannot be the reason they are refused.
        if (request != "early" && request != "tipAfterKickOff") g.At(end + 1000);
        // Taken after the calculation, so that anything stored while the snapshot was handed out
        // does not count as a change.
        var before = g.F.Dump();

        // The altered results are copies made through JSON, which leaves the computed one intact.
        // If it has 2 home goals, the forged one claims 3 and the half goal 2.5.
        var answer = request switch
        {
            "early" or "forged" or "halfGoal" => g.Submit(g.Player, request switch
            {
                "forged" => GSData.FromJson(result.JSON).Set("goalsHome", (result.GetInt("goalsHome") ?? 0) + 1),
                "halfGoal" => GSData.FromJson(result.JSON).Set("goalsHome", (result.GetInt("goalsHome") ?? 0) + 0.5),
                _ => result,
            }),
            "stranger" => g.Submit(g.Stranger, result),
            _ => g.Player.Event("setBet", new GSData().Set("matchId", Ref(g.MatchId)).Set("homeResult", 1L).Set("guestResult", 0L)),
        };

        Assert.Equal(code, answer.ErrorCode());
        if (code == null) Assert.False(answer.ScriptData()!.GetBoolean("resultSet"));
        Assert.Equal(before, g.F.Dump());
        // The field may be absent on an unfinished match, so this asks for anything but true.
        Assert.NotEqual(true, g.F.Server.World.Match(g.MatchId)!.GetBoolean("isFinished"));
    }

    /// <summary>
    /// How long before kick-off the lineup locks: the pre-match time plus the lock interval ahead
    /// of it.
    /// </summary>
    private const long LockAhead = GameWorld.PreMatchMs + GameWorld.LineupLockInterval;

    public static TheoryData<string, long, int> BeforeKickOff => new()
    {
        // what is sent, how long before kick-off, the code: tips close when the other side is handed out in full,
        // lineups, team skills and tactics lock the lock interval before that
        { "setBet", GameWorld.PreMatchMs, GameWorld.BetsClosed },
        { "setBet", 1, GameWorld.BetsClosed },
        { "setLineup", LockAhead - 1, GameWorld.LineupLocked },
        { "setLineup", 1, GameWorld.LineupLocked },
        { "setTeamSkillForLineup", LockAhead - 1, GameWorld.LineupLocked },
        { "setTacticSettingsForMatch", LockAhead - 1, GameWorld.LineupLocked },
        { "setTacticSettingsForMatch", GameWorld.PreMatchMs, GameWorld.LineupLocked },
    };

    [Theory]
    [MemberData(nameof(BeforeKickOff))]
    public void ARequestThatCouldUseTheRevealedOpponentIsRefusedAndChangesNothing(string request, long ahead, int code)
    {
        // The player's very first match is needed here, since a lineup belongs to the club and not
        // to one match.
        using var g = new Game(next: true);
        g.At(g.Match.GetLong("startTime")!.Value - ahead);
        var before = g.F.Dump();
        Assert.Equal(code, g.Prepare(request).ErrorCode());
        Assert.Equal(before, g.F.Dump());
    }

    /// <summary>
    /// The two limits differ at the edge. A tip is refused at exactly PreMatchMs and taken one
    /// millisecond earlier, while a lineup or tactic is still taken at exactly LockAhead and
    /// refused one millisecond later.
    /// </summary>
    [Theory]
    [InlineData("setBet", GameWorld.PreMatchMs + 1)]
    [InlineData("setLineup", LockAhead)]
    [InlineData("setTacticSettingsForMatch", LockAhead)]
    public void TheSameRequestJustBeforeItsWindowIsTaken(string request, long ahead)
    {
        using var g = new Game(next: true);
        g.At(g.Match.GetLong("startTime")!.Value - ahead);
        var answer = g.Prepare(request);
        Assert.Null(answer.Error());
    }

    [Fact]
    public void TheFirstChapterOfTheTutorialSetsItsLineupWithAMatchComingOn()
    {
        using var g = new Game(developerMode: true, next: true);
        Assert.Null(g.Player.Event("cheat", new GSData().Set("cheatCode", "TutorialAt").Set("sequence", "Lineup_1")).Error());
        // This moment lies inside the lineup lock. The lineup is taken only because the tutorial
        // stands at Lineup_1, and once the tutorial is finished the same request at the same time
        // gets LineupLocked.
        g.At(g.Match.GetLong("startTime")!.Value - GameWorld.PreMatchMs - 1);
        Assert.Null(g.Prepare("setLineup").Error());
        Assert.Null(g.Player.Event("cheat", new GSData().Set("cheatCode", "FinishTutorial")).Error());
        Assert.Equal(GameWorld.LineupLocked, g.Prepare("setLineup").ErrorCode());
    }

    [Fact]
    public void FromTheEndOnTheHonestResultOfAParticipantFinishesTheMatch()
    {
        using var g = new Game();
        g.At(g.Match.GetLong("startTime")!.Value + 1000);
        var computed = g.Computed();
        // The end itself already counts: at exactly endTime the result is applied, while the same
        // kind of result sent during the match is not.
        g.At(computed.GetLong("endTime")!.Value);
        Assert.True(g.Submit(g.Player, computed.GetGSData("result")!).ScriptData()!.GetBoolean("resultSet"));
    }

    [Fact]
    public void APreviewWritesNothingAndWithholdsTheOpponentUntilThePreMatchPages()
    {
        using var g = new Game();
        var now = g.F.Server.NowMs;
        // More than 86,400,000 ms, a whole day, ahead, so that the first preview falls well before
        // the pre-match pages.
        var later = g.Player.Event("getMyUnfinishedMatches").ScriptData()!.GetGSDataList("matches")!
            .Where(m => m.GetString("type") == "league").OrderBy(m => m.GetLong("startTime")).First(m => m.GetLong("startTime") > now + 86_400_000);
        var own = ObjectIds.FromRef(later.GetGSData("clubHome")) == g.Player.ClubId ? "clubHome" : "clubGuest";
        var other = own == "clubHome" ? "clubGuest" : "clubHome";
        // A function rather than a value, because the same request has to be sent again after the
        // clock has moved.
        GSData Preview() => g.Player.Event("getMatchSnapShot", new GSData().Set("matchId", later.GetGSData("_id")).Set("includeMatchProperties", 0L))
            .ScriptData()!.GetGSData("snapShot")!;

        var before = g.F.Dump();
        var early = Preview();
        Assert.Equal(before, g.F.Dump());
        Assert.NotEmpty(early.GetGSData(own)!.GetGSDataList("fieldPlayers")!);
        // The other side is present but empty, not missing, so a reader can still walk through its
        // players and slots.
        Assert.Empty(early.GetGSData(other)!.GetGSDataList("fieldPlayers")!);
        Assert.Empty(early.GetGSData(other)!.GetGSData("lineup")!.GetList("slots")!);
        // the client still reads it: its own side previews, the other shows nobody
        var read = BundleCalculator.Prepare(g.Bundle(ObjectIds.FromRef(later.GetGSData("_id"))!), ownClock: false).snapshot;
        Assert.Equal(0, (own == "clubHome" ? read.clubGuest : read.clubHome)!.lineup!.count);

        // the pre-match pages show both lineups and strengths from 100 s before kick-off
        g.At(later.GetLong("startTime")!.Value - 100_000);
        // Dumped anew, so that the second preview is checked by itself for writing nothing.
        before = g.F.Dump();
        var pages = Preview();
        Assert.Equal(before, g.F.Dump());
        Assert.False(pages.ContainsKey("_id"));
        // Empty places in the slots are null, so only the filled ones are counted, and a full side
        // has 11.
        Assert.Equal(11, pages.GetGSData(other)!.GetGSData("lineup")!.GetList("slots")!.Count(s => s != null));
    }

    [Fact]
    public void AManagerEndsHisOwnFriendlyAtOnceWhileALeagueMatchWaitsForItsEnd()
    {
        using var g = new Game();
        var now = new DateTimeOffset(g.F.Now).ToUnixTimeMilliseconds();
        // Created directly in the world, without a request, with the stranger's club as the
        // opponent.
        var friendly = g.F.Server.World.CreateFriendly(g.Player.UserId, g.Stranger.ClubId, now, now + 60_000);
        var friendlyId = ObjectIds.FromRef(friendly.GetGSData("_id"))!;
        g.At(now + 70_000);
        var result = BundleCalculator.Calculate(g.Bundle(friendlyId), ownClock: false).GetGSData("result")!;
        Assert.True(g.Submit(g.Player, result, friendlyId).ScriptData()!.GetBoolean("resultSet"));
        var ended = g.F.Server.World.Match(friendlyId)!;
        Assert.True(ended.GetBoolean("isFinished"));
        // The stored end is the moment of the submission, not the 0 that Submit sends. A league
        // result handed in before its computed end would have been left unapplied.
        Assert.Equal(now + 70_000, ended.GetLong("endTime"));
    }
}
