/*
 * Plays the club preparation through raw event requests: load the instance, start a preparation,
 * let time pass or pay, and finish it. Two managers sign in for every test; the second one sends
 * the requests, and the first one's club serves as the foreign club. The tests move the fixture's
 * clock by hand, since the end of a run and the return of the slots both depend on it. Load,
 * StartAnswer and FinishAnswer share Event, and Instance turns an answer without an instance into
 * a test failure.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.World;

/// <summary>The club preparation events: the first instance, starting, finishing and the slots.</summary>
public sealed class ClubPreparationEventTests : IDisposable
{
    private const long Hour = 3600000;
    private readonly WorldFixture _f = new();
    private readonly string _token;
    private readonly string _userId;
    private readonly string _clubId;
    private readonly string _otherClubId;

    public ClubPreparationEventTests()
    {
        _otherClubId = WorldFixture.Ref(_f.World.ClubOfManager(_f.SignIn("other-device").GetString("userId")!)!, "_id")!;
        var mine = _f.SignIn("my-device");
        _token = mine.GetString("authToken")!;
        _userId = mine.GetString("userId")!;
        _clubId = WorldFixture.Ref(_f.World.ClubOfManager(_userId)!, "_id")!;
    }

    public void Dispose() => _f.Dispose();

    private GSData Event(string key, GSData attributes)
    {
        // The level is set before the caller's attributes are copied in, so a test could override
        // it by passing the same key.
        var request = new GSData().Set("@class", ".LogEventRequest").Set("eventKey", key).Set("authToken", _token).Set("requestId", "r")
            .Set("clubPreparationLevel", 2L);
        foreach (var k in attributes.Keys) request.Set(k, attributes[k]);
        return GSData.FromJson(_f.Server.HandleRequest(request.JSON));
    }

    private GSData Load() => Instance(Event("getClubPreparationInstance", new GSData().Set("clubId", ObjectIds.Ref(_clubId))));
    private GSData StartAnswer(string id) => Event("startClubPreparationInstance", new GSData().Set("clubId", ObjectIds.Ref(_clubId)).Set("preparationId", id));
    private GSData FinishAnswer(GSData instance, long premium) =>
        Event("finishClubPreparationInstance", new GSData().Set("clubPreperationInstanceId", instance.GetGSData("_id")).Set("usePremium", premium));

    /// <summary>
    /// Throws with the whole answer in the text, so an unexpected refusal shows its error instead
    /// of a null reference further on. Calls that expect a refusal use the raw answer.
    /// </summary>
    private static GSData Instance(GSData answer) => answer.GetGSData("scriptData")?.GetGSData("clubPreparationInstance")
        ?? throw new Xunit.Sdk.XunitException("no instance: " + answer.JSON);

    private static long? Code(GSData answer) => answer.GetGSData("error")?.GetLong("ErrorCode");

    private long Coins() => _f.Server.Accounts.Get(_userId)!.Value.Doc.GetLong("currency2") ?? 0;

    /// <summary>
    /// Writes the balance straight to the account inside a transaction. The returned 0 is there
    /// because the callback has to give back a value.
    /// </summary>
    private void SetCoins(long coins) => _f.Server.Store.InTransaction(() =>
    {
        var (id, doc) = _f.Server.Accounts.Get(_userId)!.Value;
        _f.Server.Accounts.Save(id, doc.Set("currency2", coins));
        return 0;
    });

    [Fact]
    public void A_club_starts_finished_with_every_effect_at_40_as_records()
    {
        var instance = Load();
        // A club that has not started anything counts as finished, with both times at 0, so a
        // first start is not held up by a running one.
        Assert.Equal((true, 0L, 0L, "enduranceRun", 3600000L, 2.0), (instance.GetBoolean("isFinished"), instance.GetLong("startTime"),
            instance.GetLong("endTime"), instance.GetString("preparationId"), instance.GetLong("fallOffInterval"), instance.GetDouble("fallOffValue")));
        var effects = instance.GetGSData("effects")!;
        Assert.Equal(7, effects.Keys.Count());
        Assert.All(effects.Keys, k => Assert.Equal((40.0, 40.0), (effects.GetGSData(k)!.GetDouble("value"), effects.GetGSData(k)!.GetDouble("min"))));
        Assert.Null(instance.GetString("_slotDay"));
        // The null check alone would also pass for a key stored with a null value; this one shows
        // that the field is not in the answer at all.
        Assert.False(instance.ContainsKey("_slotDay"));
        var foreign = Event("getClubPreparationInstance", new GSData().Set("clubId", ObjectIds.Ref(_otherClubId)));
        Assert.NotNull(foreign.GetGSData("error"));
    }

    [Fact]
    public void A_start_is_refused_while_one_runs_and_once_the_slots_are_used()
    {
        Assert.NotNull(StartAnswer("noSuchThing").GetGSData("error"));
        var running = Instance(StartAnswer("passingSquares"));
        Assert.Equal((false, 1L, 10L), (running.GetBoolean("isFinished"), running.GetLong("slotCount"), running.GetLong("prematureFinishCost")));
        // passingSquares runs for 1,800,000 ms, which is 30 minutes, so the hour added before each
        // finish below is enough to end it.
        Assert.Equal(running.GetLong("startTime") + 1800000, running.GetLong("endTime"));
        // A running preparation gives 1101, while used-up slots give 1301 further down. Two slots
        // are still free here, so the refusal comes from the run itself.
        Assert.Equal(1101, Code(StartAnswer("rondo")));
        for (var slot = 2; slot <= 3; slot++)
        {
            // The first start took slot 1, and this loop takes 2 and 3. The clock must stay within
            // one UTC day, or the slots would come back and the 1301 below would not.
            _f.Now = _f.Now.AddHours(1);
            Assert.Null(FinishAnswer(Load(), 0).GetGSData("error"));
            Assert.Null(StartAnswer("passingSquares").GetGSData("error"));
        }
        _f.Now = _f.Now.AddHours(1);
        FinishAnswer(Load(), 0);
        Assert.Equal(1301, Code(StartAnswer("rondo")));
        // the slots come back at midnight UTC
        _f.Now = _f.Now.Date.AddDays(1).AddMinutes(1);
        Assert.Null(StartAnswer("rondo").GetGSData("error"));
    }

    [Fact]
    public void The_slots_come_back_when_a_league_match_of_the_club_is_finished()
    {
        for (var slot = 1; slot <= 3; slot++)
        {
            Assert.Null(StartAnswer("passingSquares").GetGSData("error"));
            _f.Now = _f.Now.AddHours(1);
            FinishAnswer(Load(), 0);
        }
        Assert.Equal(1301, Code(StartAnswer("rondo")));
        // The clock stands still from the refusal above to the start below, so it is the match
        // result that frees the slots and not a new day.
        var match = _f.World.MatchesOf(_userId).First(m => m.GetString("type") != "friendly" && m.GetBoolean("isFinished") != true);
        Assert.True(_f.World.ApplyResult(WorldFixture.Ref(match, "_id")!, 1, 0));
        Assert.Null(StartAnswer("rondo").GetGSData("error"));
    }

    [Fact]
    public void An_early_finish_costs_exactly_the_price_and_raises_the_effects_to_at_most_100()
    {
        var running = Instance(StartAnswer("highPress"));
        // Without premium a run cannot be finished before its end time, which is still ahead
        // because the clock has not moved.
        Assert.Equal(6002, Code(FinishAnswer(running, 0)));
        SetCoins(9);
        // Here the offer equals the price of 10 but the balance is 9, so the refusal is about the
        // missing coin.
        Assert.Equal(9002, Code(FinishAnswer(running, 10)));
        SetCoins(50);
        // An offer of 3 does not match the price and is refused although 50 coins would cover it,
        // and the balance stays untouched.
        Assert.NotNull(FinishAnswer(running, 3).GetGSData("error"));
        Assert.Equal(50, Coins());
        var finished = Instance(FinishAnswer(running, 10));
        Assert.Equal(40, Coins());
        var effects = finished.GetGSData("effects")!;
        // Starting from 40, highPress adds 30 to pressing and 10 to endurance and leaves
        // shortPassing as it was.
        Assert.Equal(70.0, effects.GetGSData("pressing")!.GetDouble("value"));
        Assert.Equal(50.0, effects.GetGSData("endurance")!.GetDouble("value"));
        Assert.Equal(40.0, effects.GetGSData("shortPassing")!.GetDouble("value"));
        Assert.True(finished.GetBoolean("isFinished"));
        Assert.NotNull(FinishAnswer(finished, 0).GetGSData("error"));

        // three more high presses in a day are not allowed; the next day's runs end at the cap
        for (var day = 1; day <= 2; day++)
        {
            // A day is added in the first pass alone, so both runs start at 01:00 of the same next
            // day and draw on that day's slots.
            _f.Now = _f.Now.Date.AddDays(day == 1 ? 1 : 0).AddHours(1);
            var next = Instance(StartAnswer("highPress"));
            _f.Now = _f.Now.AddHours(4);
            finished = Instance(FinishAnswer(next, 0));
        }
        // Two further gains of 30 on top of 70 would make 130 if nothing limited or lowered the
        // value. The check is an upper bound and not an exact number.
        Assert.True(finished.GetGSData("effects")!.GetGSData("pressing")!.GetDouble("value") <= 100);
    }
}
