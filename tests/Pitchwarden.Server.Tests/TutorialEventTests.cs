/*
 * Drives a server through SdkHarness with the events a game client sends, and checks the
 * tutorial's progress, its rewards and its match. xunit makes a new instance for each test case,
 * so each starts with its own harness and a newly logged in user. The first class moves the
 * progress from sequence to sequence, the second plays the tutorial's match and collects its
 * ticket money, and the third sends hand-built requests and compares dumps of the store. Cheat
 * events put the progress at a given sequence, so the match tests need not play through the ones
 * before it.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;

namespace Pitchwarden.Server.Tests;

/// <summary>The tutorial progress the server keeps: made on first use, moved only along the content, rewards once.</summary>
public sealed class TutorialEventTests : IDisposable
{
    /// <summary>
    /// Replaced, together with the user, by the test that needs a harness with the skip option.
    /// </summary>
    private SdkHarness _h;
    private string _user;

    public TutorialEventTests()
    {
        _h = new SdkHarness(developerMode: true);
        _user = _h.DeviceLogin("tutor").UserId!;
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// The version is set before the caller's attributes, and passing another one tests the refusal
    /// of a client with a different protocol.
    /// </summary>
    private LogEventResponse Tutorial(string key, Action<LogEventRequest>? more = null, long version = TutorialEvents.ProtocolVersion) =>
        _h.Event(key, r =>
        {
            r.SetEventAttribute("tutorialVersion", version);
            more?.Invoke(r);
        });

    /// <summary>
    /// Fails with the server's errors as the message before it looks for the progress, so wrapping
    /// a call in this is a check in itself, even where the result is dropped.
    /// </summary>
    private static GSData Progress(LogEventResponse answer)
    {
        Assert.False(answer.HasErrors, answer.Errors?.JSON);
        return answer.ScriptData!.GetGSData("tutorialInstance")!;
    }

    /// <summary>
    /// Sends the end of a sequence at the given step. The skip flag travels as 1 or 0.
    /// </summary>
    private LogEventResponse Finish(string sequence, string tutorial, string step, bool skip = false) =>
        Tutorial("finishTutorialStep", r => r.SetEventAttribute("sequence", sequence).SetEventAttribute("tutorial", tutorial)
            .SetEventAttribute("step", step).SetEventAttribute("skip", skip ? 1 : 0));

    /// <summary>
    /// One tuple, so a failed comparison shows the whole position at once. A missing field comes
    /// out as null and matches no expected value.
    /// </summary>
    private static (string?, string?, string?, bool?) Where(GSData p) =>
        (p.GetString("sequenceName"), p.GetString("tutorialName"), p.GetString("stepName"), p.GetBoolean("isFinished"));

    private GSData Account() => _h.Server.Accounts.Get(_user)!.Value.Doc;

    [Fact]
    public void A_new_manager_runs_the_first_sequence_and_every_end_and_start_is_checked_against_the_content()
    {
        Assert.True(Tutorial("getTutorialInstance", version: 9).HasErrors);
        var first = Progress(Tutorial("getTutorialInstance"));
        Assert.Equal(int.MaxValue, first.GetInt("version"));
        Assert.Equal(("Basics_1", "Basics_1_Welcome", "Basics_1_1", false), Where(first));
        Assert.Equal("chapter_1", first.GetString("chapterName"));

        // an end needs the sequence's last step; a start needs a finished progress and the sequence that follows
        Assert.True(Finish("Basics_1", "Basics_1_Welcome", "Basics_1_2").HasErrors);
        // Refused because Basics_1 is still running. The same kind of end is taken without a start
        // once the sequence before it is finished, as the next test relies on.
        Assert.True(Finish("Basics_2", "Basics_2_Home", "Basics_2_2").HasErrors);
        Assert.True(Tutorial("startTutorialSequence", r => r.SetEventAttribute("sequence", "Basics_2")).HasErrors);
        // The three refusals above must have left the progress where it was.
        Assert.Equal(("Basics_1", "Basics_1_Welcome", "Basics_1_1", false), Where(Progress(Tutorial("getTutorialInstance"))));

        // Later amounts are checked as differences from these, so the test does not depend on what
        // a new account starts with.
        var (money, coins) = _h.Currencies();
        var ended = Progress(Finish("Basics_1", "Basics_1_Welcome", "Basics_1_3"));
        Assert.Equal(("Basics_1", "Basics_1_Welcome", "Basics_1_3", true), Where(ended));
        Assert.True(ended.GetBoolean("isFirstSequenceFinished"));
        Assert.False(ended.GetBoolean("isChapterFinished"));
        Assert.Equal((money + 250_000, coins), _h.Currencies());

        // Basics_1 is finished and only its follower may start, so starting it again is refused.
        Assert.True(Tutorial("startTutorialSequence", r => r.SetEventAttribute("sequence", "Basics_1")).HasErrors);
        Assert.Equal(("Basics_2", "Basics_2_Home", "Basics_2_1", false),
            Where(Progress(Tutorial("startTutorialSequence", r => r.SetEventAttribute("sequence", "Basics_2")))));
        var second = Progress(Finish("Basics_2", "Basics_2_Home", "Basics_2_2"));
        Assert.False(second.GetBoolean("isChapterFinished"));
        Assert.Equal((money + 250_000, coins + 10), _h.Currencies());

        // once per account: the same end again credits nothing
        Progress(Finish("Basics_2", "Basics_2_Home", "Basics_2_2"));
        Assert.Equal((money + 250_000, coins + 10), _h.Currencies());

        // the chapter's last sequences, each started after the one before; the last end credits the chapter too
        GSData last = second;
        // The number is that of the last step, so Lineup_1 ends with "Lineup_1_6".
        foreach (var (sequence, steps) in new[] { ("Lineup_1", 6), ("ClubPreparation_1", 5), ("FirstMatch_1", 7) })
        {
            // Checked before each start, so the flag may turn true only with the end of the last
            // sequence.
            Assert.False(last.GetBoolean("isChapterFinished"));
            Progress(Tutorial("startTutorialSequence", r => r.SetEventAttribute("sequence", sequence)));
            last = Progress(Finish(sequence, sequence + "_Tutorial", sequence + "_" + steps));
        }
        Assert.True(last.GetBoolean("isChapterFinished"));
        // the tutorials' coins and money (10 + 30 + 20, 500000) and the chapter's 20 coins
        Assert.Equal((money + 750_000, coins + 90), _h.Currencies());
        // the club money is booked: the budget counts the header's money, one booking for each credit
        var seasonId = _h.Server.World.CurrentSeason()!.GetGSData("_id")!;
        var budget = _h.Event("getBudgetBySeasonId", r => r.SetEventAttribute("seasonId", seasonId)).ScriptData!.GetGSData("budget")!;
        // A category missing from the budget counts as zero.
        long Part(string part, string[] categories) => categories.Sum(k => budget.GetGSData(part)!.GetLong(k) ?? 0);
        // Revenues less costs must give the whole balance, not just the tutorial's credits, so the
        // money the club began with has to be booked as well.
        Assert.Equal(_h.Currencies().Money, Part("revenues", Server.World.World.RevenueCategories) - Part("costs", Server.World.World.CostCategories));
        var history = _h.Event("getBudgetTransactions").ScriptData!.GetGSDataList("budgetTransactions")!;
        Assert.Equal(750_000, history.Where(t => t.GetString("reason") == TutorialEvents.BookingReason).Sum(t => t.GetLong("amount") ?? 0));
        // The first entry is the latest booking, so its new balance is the present money.
        Assert.Equal(_h.Currencies().Money, history[0].GetLong("balanceNew"));

        // Only the chapter that has just been finished can be closed. Closing it clears the flag,
        // which is why the second try fails.
        Assert.True(_h.Event("finishTutorialChapter", r => r.SetEventAttribute("chapterName", "chapter_2")).HasErrors);
        var closed = Progress(_h.Event("finishTutorialChapter", r => r.SetEventAttribute("chapterName", "chapter_1")));
        Assert.False(closed.GetBoolean("isChapterFinished"));
        Assert.True(_h.Event("finishTutorialChapter", r => r.SetEventAttribute("chapterName", "chapter_1")).HasErrors);
    }

    /// <summary>
    /// No start event is sent at all: each end is accepted because the sequence before it is
    /// finished, and this holds across the border between chapters.
    /// </summary>
    [Fact]
    public void The_next_chapters_first_sequence_started_on_the_client_alone_ends_with_its_chapter_running()
    {
        Progress(Finish("Basics_1", "Basics_1_Welcome", "Basics_1_3"));
        Progress(Finish("Basics_2", "Basics_2_Home", "Basics_2_2"));
        GSData last = new();
        foreach (var (sequence, steps) in new[] { ("Lineup_1", 6), ("ClubPreparation_1", 5), ("FirstMatch_1", 7) })
            last = Progress(Finish(sequence, sequence + "_Tutorial", sequence + "_" + steps));
        Assert.True(last.GetBoolean("isChapterFinished"));

        // the sequence button starts the next chapter's first sequence without a word to the server
        var next = Progress(Finish("Staff_CoCoach", "Staff_CoCoach_Tutorial", "Staff_CoCoach_3"));
        Assert.Equal(("Staff_CoCoach", "Staff_CoCoach_Tutorial", "Staff_CoCoach_3", true), Where(next));
        // The progress moves into the next chapter although finishTutorialChapter was never sent,
        // and the finished flag of the old chapter must not come along.
        Assert.Equal("chapter_2", next.GetString("chapterName"));
        Assert.False(next.GetBoolean("isChapterFinished"));
    }

    [Fact]
    public void A_skip_credits_nothing_and_a_skip_of_a_finished_sequence_passes_over_the_next_as_the_client_does()
    {
        var (money, coins) = _h.Currencies();
        // A skip is taken at the second step, where a plain end is refused because it needs the
        // third.
        var skipped = Progress(Finish("Basics_1", "Basics_1_Welcome", "Basics_1_2", skip: true));
        Assert.Equal(("Basics_1", "Basics_1_Welcome", "Basics_1_2", true), Where(skipped));
        Assert.Equal((money, coins), _h.Currencies());

        // The sequence is finished by now, so the same skip moves on to the first step of Basics_2
        // and marks that one finished too.
        var passed = Progress(Finish("Basics_1", "Basics_1_Welcome", "Basics_1_2", skip: true));
        Assert.Equal(("Basics_2", "Basics_2_Home", "Basics_2_1", true), Where(passed));
        // the sequence button starts a sequence on the client alone: the server takes its end too
        Assert.Equal(("Basics_2", "Basics_2_Home", "Basics_2_2", true), Where(Progress(Finish("Basics_2", "Basics_2_Home", "Basics_2_2"))));
    }

    [Fact]
    public void A_manager_with_a_named_club_is_through_and_the_skip_option_finishes_a_new_one_at_once()
    {
        // Naming the club comes before the first tutorial event, so the progress made on first use
        // is already at the end of the content.
        Assert.False(_h.Event("setupUser", r => r.SetEventAttribute("clubName", "Harbour Lions")
            .SetEventAttribute("newLogoName", "clubLogos/logo_oak").SetEventAttribute("cityName", "Harbour")
            .SetEventAttribute("primaryColor", "1E3A8AFF").SetEventAttribute("secondaryColor", "FFFFFFFF")
            .SetEventAttribute("tertiaryColor", "F59E0BFF").SetEventAttribute("jerseyName", "jersey_quarters")).HasErrors);
        var named = Progress(Tutorial("getTutorialInstance"));
        Assert.Equal(("Achievements_1", "Achievements_1_Tutorial", "Achievements_1_3", true), Where(named));

        // The first harness is disposed here because Dispose will see only the one that replaces
        // it. The user changes with it, since Account looks up by that id.
        _h.Dispose();
        _h = new SdkHarness(skipTutorial: true);
        _user = _h.DeviceLogin("automated").UserId!;
        Assert.Equal(("Achievements_1", "Achievements_1_Tutorial", "Achievements_1_3", true), Where(Progress(Tutorial("getTutorialInstance"))));
        Assert.True(Account().GetBoolean("tutorialSkipped"));
    }

    [Fact]
    public void A_reset_takes_the_callers_unused_unexpired_reset_letter_once()
    {
        // Gives the reset something to undo.
        Progress(Finish("Basics_1", "Basics_1_Welcome", "Basics_1_3"));
        LogEventResponse Reset(string id) => Tutorial("resetMyTutorialInstance", r => r.SetEventAttribute("letterId", new GSData().Set("$oid", id)));
        // An id that belongs to no letter is refused.
        Assert.True(Reset("5a0000000000000000000009").HasErrors);

        // Taken from the harness's clock, which the server's expiry check must agree with.
        var now = _h.Clock.UtcNow;
        // Writes a letter to the user that expires the given milliseconds from now, and returns
        // its id: 60,000 is a minute ahead, -1 has just passed.
        string Letter(string type, long expiresInMs) => _h.Server.World.WriteLetter(_user, type, new GSData(), new GSData(),
            new GSData().Set("tutorialReseted", false).Set("expireTime", new DateTimeOffset(now).ToUnixTimeMilliseconds() + expiresInMs))
            .GetGSData("_id")!.GetString("$oid")!;
        // Three letters for three outcomes: a type that offers no reset, a type that does but is
        // out of time, and one that can be used.
        var plain = Letter("FieldplayerContractExpired", 60_000);
        var expired = Letter("ClubReactivated", -1);
        var offer = Letter("NonPayingUserOffer", 60_000);

        Assert.True(Reset(plain).HasErrors);
        // The exact code is checked, so a refusal for the letter's type would not pass as one for
        // its time.
        Assert.Equal(TutorialEvents.LetterExpiredCode, Reset(expired).Errors!.GetInt("ErrorCode"));
        var reset = Progress(Reset(offer));
        // The progress is back at the first step but marked finished, and that is what lets
        // Basics_2 start below.
        Assert.Equal(("Basics_1", "Basics_1_Welcome", "Basics_1_1", true), Where(reset));
        // The first use spent the letter, although its time has not run out.
        Assert.True(Reset(offer).HasErrors);
        // the next start after a reset is the sequence after the first
        Assert.Equal("Basics_2", Progress(Tutorial("startTutorialSequence", r => r.SetEventAttribute("sequence", "Basics_2"))).GetString("sequenceName"));
    }

    /// <summary>
    /// The reset cheat leaves Basics_1 running, unlike the reset by letter, which marks it
    /// finished.
    /// </summary>
    [Theory]
    [InlineData("ResetTutorial", "Basics_1", false)]
    [InlineData("FinishTutorial", "Achievements_1", true)]
    public void The_developers_cheats_reset_and_finish_the_progress(string cheat, string sequence, bool finished)
    {
        Progress(Finish("Basics_1", "Basics_1_Welcome", "Basics_1_3"));
        Assert.False(_h.Event("cheat", r => r.SetEventAttribute("cheatCode", cheat)).HasErrors);
        var p = Progress(Tutorial("getTutorialInstance"));
        // A missing flag counts as not finished.
        Assert.Equal((sequence, finished), (p.GetString("sequenceName"), p.GetBoolean("isFinished") == true));
    }

    /// <summary>
    /// A named club alone would put a new progress at the end of the content, so the cheat has to
    /// set the position as well as the name.
    /// </summary>
    [Fact]
    public void TutorialAt_names_an_unnamed_club_and_runs_the_sequence()
    {
        // A sequence the content does not know is refused.
        Assert.True(_h.Event("cheat", r => r.SetEventAttribute("cheatCode", "TutorialAt").SetEventAttribute("sequence", "Nope")).HasErrors);
        Assert.False(_h.Event("cheat", r => r.SetEventAttribute("cheatCode", "TutorialAt").SetEventAttribute("sequence", "Basics_2")).HasErrors);
        Assert.True(_h.Server.World.HasNamedClub(_user));
        Assert.Equal(("Basics_2", "Basics_2_Home", "Basics_2_1", false), Where(Progress(Tutorial("getTutorialInstance"))));
    }
}

/// <summary>The tutorial's match on the server: the caller's own, its goals taken while the tutorial is at it, ticket money once a round.</summary>
public sealed class TutorialMatchEventTests : IDisposable
{
    private readonly SdkHarness _h = new(developerMode: true);
    private readonly string _user;

    /// <summary>
    /// Set here and not in an initialiser, because a field initialiser cannot use another instance
    /// field.
    /// </summary>
    public TutorialMatchEventTests() => _user = _h.DeviceLogin("tutor").UserId!;

    public void Dispose() => _h.Dispose();

    private static GSData Id() => new GSData().Set("$oid", TutorialMatchRound.MatchId);

    /// <summary>
    /// Puts the match's id on each request before the caller's attributes.
    /// </summary>
    private LogEventResponse Event(string key, Action<LogEventRequest>? more = null) => _h.Event(key, r =>
    {
        r.SetEventAttribute("matchId", Id());
        more?.Invoke(r);
    });

    /// <summary>
    /// Checks for errors first and shows them, then takes the named part of the answer.
    /// </summary>
    private static GSData Ok(LogEventResponse answer, string key)
    {
        Assert.False(answer.HasErrors, answer.Errors?.JSON);
        return answer.ScriptData!.GetGSData(key)!;
    }

    /// <summary>
    /// FirstMatch_1 is the sequence during which the server takes the match's result.
    /// </summary>
    private void AtTheMatch() =>
        Assert.False(_h.Event("cheat", r => r.SetEventAttribute("cheatCode", "TutorialAt").SetEventAttribute("sequence", "FirstMatch_1")).HasErrors);

    [Fact]
    public void The_tutorial_match_is_the_callers_against_the_third_row_takes_its_goals_and_pays_once_a_round()
    {
        AtTheMatch();
        var clubId = _h.Server.World.ClubIdOfManager(_user)!;
        var league = _h.Server.World.LeagueOfClub(clubId)!;
        // Index 2 is the third row of the league table, the club the match must name as guest.
        var third = league.GetGSDataList("statistics")![2].GetGSData("clubId")!.GetString("$oid");
        var match = Ok(Event("getMatchById"), "match");
        Assert.Equal((TutorialMatchRound.MatchId, clubId, third), (match.GetGSData("_id")!.GetString("$oid"), match.GetGSData("clubHome")!.GetString("$oid"),
            match.GetGSData("clubGuest")!.GetString("$oid")));
        var snapshot = Ok(Event("getMatchSnapShot"), "snapShot");
        Assert.NotEmpty(snapshot.GetGSData("clubHome")!.GetList("fieldPlayers")!);
        Assert.True(Event("setBet", r => r.SetEventAttribute("homeResult", 1).SetEventAttribute("guestResult", 0)).HasErrors);

        // not over yet: no rewards
        Assert.True(Event("getMatchRewards").HasErrors);
        // ToList takes the rows as text now. A lazy query would be read after the result and could
        // not show a change.
        var before = _h.Server.World.LeagueOfClub(clubId)!.GetGSDataList("statistics")!.Select(r => r.JSON).ToList();
        // A fraction is refused and does not use up the round, since the next result is still
        // taken.
        Assert.True(Event("recieveMatchResult", r => r.SetEventAttribute("result", new GSData().Set("goalsHome", 2.5).Set("goalsGuest", 1))).HasErrors);
        var set = Event("recieveMatchResult", r => r.SetEventAttribute("result", new GSData().Set("goalsHome", 2).Set("goalsGuest", 1)));
        Assert.False(set.HasErrors, set.Errors?.JSON);
        Assert.True(set.ScriptData!.GetBoolean("resultSet"));
        Assert.True(Ok(Event("getMatchById"), "match").GetBoolean("isFinished"));
        // The result must leave the league table exactly as it was.
        Assert.Equal(before, _h.Server.World.LeagueOfClub(clubId)!.GetGSDataList("statistics")!.Select(r => r.JSON));
        // the warm-up friendly the tutorial calls it counts as a won friendly
        var progress = _h.Server.World.AchievementProgress(_user);
        // From the one 2:1: one match played, one won, two goals scored and one friendly.
        Assert.Equal((1, 1, 2, 1), (progress.GetInt("matchesPlayed"), progress.GetInt("matchesWon"), progress.GetInt("goalsScored"), progress.GetInt("friendliesPlayed")));

        var rewards = Ok(Event("getMatchRewards"), "rewards");
        var ticket = rewards.GetLong("ticketReward")!.Value;
        Assert.True(ticket > 0);
        Assert.Equal(0, rewards.GetLong("betReward"));
        // Read just before collecting, so the difference below is the ticket money alone.
        var (money, _) = _h.Currencies();
        LogEventResponse Collect(long amount) => Event("collectMatchrewards", r => r.SetEventAttribute("clubId", new GSData().Set("$oid", clubId))
            .SetEventAttribute("betRewards", 0).SetEventAttribute("ticketRevenue", amount));
        // The amount must be the one the server worked out. One more is refused without spending
        // the reward, the exact amount is paid once, and the second try fails.
        Assert.True(Collect(ticket + 1).HasErrors);
        Assert.False(Collect(ticket).HasErrors);
        Assert.True(Collect(ticket).HasErrors);
        Assert.Equal(money + ticket, _h.Currencies().Money);

        // a reset begins a new round with a match to play again
        Assert.False(_h.Event("cheat", r => r.SetEventAttribute("cheatCode", "ResetTutorial")).HasErrors);
        // The stored result belongs to the round before, so the match is open again.
        Assert.False(Ok(Event("getMatchById"), "match").GetBoolean("isFinished"));
    }
}

/// <summary>
/// A hostile client's results of the tutorial's match, each at the door or the handler: the error code (0 for the
/// door's own refusals, named by their text) and a store left exactly as it was.
/// </summary>
public sealed class HostileTutorialMatchTests : IDisposable
{
    private readonly SdkHarness _h = new(developerMode: true);
    private readonly string _token;

    public HostileTutorialMatchTests() => _token = _h.DeviceLogin("tutor").AuthToken!;

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Builds the request as JSON and hands it to the server directly, which lets a test send any
    /// value as the result. The error, if there is one, is read from the raw answer.
    /// </summary>
    private GSData Send(object? result)
    {
        var request = new GSData().Set("@class", ".LogEventRequest").Set("eventKey", "recieveMatchResult").Set("authToken", _token)
            .Set("requestId", "h").Set("matchId", new GSData().Set("$oid", TutorialMatchRound.MatchId)).Set("endTime", 0L)
            .Set("calculationData", new GSData()).Set("result", result);
        return GSData.FromJson(_h.Server.HandleRequest(request.JSON));
    }

    /// <summary>
    /// Gives depth + 1 objects, one inside the other. Each level has valid goals, so nothing but
    /// the nesting can be the reason for a refusal.
    /// </summary>
    private static GSData Nested(int depth)
    {
        var inner = new GSData().Set("goalsHome", 2L).Set("goalsGuest", 1L);
        for (var i = 0; i < depth; i++) inner = new GSData().Set("goalsHome", 2L).Set("goalsGuest", 1L).Set("more", inner);
        return inner;
    }

    /// <summary>
    /// The sequence is sent only when given, since some cheats take none. A cheat that fails stops
    /// the test here and not in a later check.
    /// </summary>
    private void Cheat(string code, string? sequence = null) => Assert.False(_h.Event("cheat", r =>
    {
        r.SetEventAttribute("cheatCode", code);
        if (sequence != null) r.SetEventAttribute("sequence", sequence);
    }).HasErrors);

    public static TheoryData<string, string, int, string> Cases => new()
    {
        // where the tutorial is, what is sent, the code, a word of the error
        { "match", "nested", 0, "nested deeper than 32" },
        { "match", "1 MB", 0, "larger than" },
        { "match", "99:0", MatchCalculationEvents.MalformedResult, "from 0 to" },
        { "match", "-1:0", MatchCalculationEvents.MalformedResult, "from 0 to" },
        { "match", "2.5:1", MatchCalculationEvents.MalformedResult, "whole numbers" },
        { "match", "no goals", MatchCalculationEvents.MalformedResult, "whole numbers" },
        { "first steps", "2:1", TutorialMatchRound.NotAtTheMatch, "not at its match" },
        { "finished", "2:1", TutorialMatchRound.NotAtTheMatch, "not at its match" },
        { "later chapter", "2:1", TutorialMatchRound.NotAtTheMatch, "not at its match" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hostile_result_is_refused_and_nothing_is_stored(string tutorial, string sent, int code, string error)
    {
        // "first steps" has no case: a new account is already there.
        switch (tutorial)
        {
            case "match": Cheat("TutorialAt", "FirstMatch_1"); break;
            case "finished": Cheat("FinishTutorial"); break;
            case "later chapter": Cheat("TutorialAt", "Staff_Coach"); break;
        }
        // Taken after the cheat, so the comparison at the end covers only what the sent result
        // did.
        var before = _h.Server.Store.Dump();
        // The last arm is the valid 2:1, sent where the position of the tutorial should be the
        // reason for the refusal. The 1 MB case has valid goals too, with 1,048,576 characters of
        // padding.
        object? result = sent switch
        {
            "nested" => Nested(125),
            "1 MB" => new GSData().Set("goalsHome", 2L).Set("goalsGuest", 1L).Set("pad", new string('x', 1 << 20)),
            "99:0" => new GSData().Set("goalsHome", 99L).Set("goalsGuest", 0L),
            "-1:0" => new GSData().Set("goalsHome", -1L).Set("goalsGuest", 0L),
            "2.5:1" => new GSData().Set("goalsHome", 2.5).Set("goalsGuest", 1L),
            "no goals" => new GSData().Set("goalsGuest", 1L),
            _ => new GSData().Set("goalsHome", 2L).Set("goalsGuest", 1L),
        };

        var answer = Send(result);

        var refusal = answer.GetGSData("error");
        // Shows the whole answer when there is no error in it, for example when the result was
        // taken.
        Assert.True(refusal != null, answer.JSON);
        // A refusal without a code counts as 0, the value the cases use for the door.
        Assert.Equal(code, refusal.GetInt("ErrorCode") ?? 0);
        Assert.Contains(error, refusal.GetString("error"));
        Assert.Equal(before, _h.Server.Store.Dump());
    }

    [Fact]
    public void At_its_match_the_goals_alone_are_kept_once_a_round()
    {
        Cheat("TutorialAt", "FirstMatch_1");
        // The extra part stays within the limit of 32: the request, the result, fieldPlayers and
        // the 21 objects of Nested(20) make 24 levels, so it reaches the handler.
        var sent = new GSData().Set("goalsHome", 2L).Set("goalsGuest", 1L).Set("fieldPlayers", new GSData().Set("x", Nested(20)));
        Assert.True(Send(sent).GetGSData("scriptData")!.GetBoolean("resultSet"));
        // Single holds because the harness has one account, and it would throw if there were more.
        var stored = _h.Server.Accounts.Collection.All().Single().Doc.GetGSData(TutorialMatchRound.AccountKey)!.GetGSData("match")!;
        Assert.Equal((2L, 1L, true), (stored.GetLong("goalsHome"), stored.GetLong("goalsGuest"), stored.GetBoolean("isFinished")));
        // Neither the sent object as a whole nor its extra part may be in the account.
        Assert.False(stored.ContainsKey("result"));
        Assert.DoesNotContain("fieldPlayers", stored.JSON);

        // the second result of the round changes nothing
        var before = _h.Server.Store.Dump();
        var again = Send(new GSData().Set("goalsHome", 3L).Set("goalsGuest", 0L));
        // A second result is answered without an error, but with resultSet false, and the 2:1
        // stays.
        Assert.False(again.ContainsKey("error"), again.JSON);
        Assert.False(again.GetGSData("scriptData")!.GetBoolean("resultSet"));
        Assert.Equal(before, _h.Server.Store.Dump());
    }

    [Fact]
    public void The_match_of_a_sequence_the_client_started_on_its_own_is_taken()
    {
        // the sequence before the match is over on the server; the client starts the match's sequence alone
        Cheat("TutorialAt", "ClubPreparation_1");
        var account = _h.Server.Accounts.Collection.All().Single();
        // Marks the progress finished and writes the whole account back, which leaves it at
        // ClubPreparation_1 with FirstMatch_1 next and no start on the server.
        _h.Server.Store.InTransaction(() =>
        {
            account.Doc.GetGSData(TutorialEvents.ProgressKey)!.Set("isFinished", true);
            _h.Server.Accounts.Collection.Put(account.Id, account.Doc);
            return 0;
        });
        // Taken although the server's progress still names the sequence before. A finished
        // progress at the end of the content is refused in the cases above, so being finished is
        // not enough by itself.
        Assert.True(Send(new GSData().Set("goalsHome", 1L).Set("goalsGuest", 1L)).GetGSData("scriptData")!.GetBoolean("resultSet"));
    }
}
