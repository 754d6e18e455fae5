/*
 * Sends training requests as a signed-in manager and checks the answers, the pushes and the stored
 * state. Start hands back the raw response, from which a test reads either the error or the
 * training instance. Most tests share the fixture made in the constructor, while TrainedEffect
 * builds its own for each call so that two runs can be compared. Trainings are finished with
 * premium currency, so no test has to wait for one to end.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.World;

/// <summary>The training events: the checks of a start, the premature finish's price, and a leaving player's training.</summary>
public sealed class TrainingEventTests : IDisposable
{
    private readonly MarketFixture _f = new();
    private readonly MarketFixture.Manager _me;

    public TrainingEventTests()
    {
        // far from the first match day, so the pre-match lock is not in the way
        _f.Now = _f.Now.AddHours(-12);
        _me = _f.SignIn("my-device");
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Sorting by id with ordinal comparison makes an index mean the same player on repeated calls,
    /// as long as the squad doesn't change.
    /// </summary>
    private string Player(int index) =>
        _f.Players.Find("_club", _me.ClubId, 100).Select(p => p.Id).OrderBy(id => id, StringComparer.Ordinal).ElementAt(index);

    private GSData Start(string name, int slot, string playerId) =>
        _me.Event("startTraining", new GSData().Set("name", name).Set("slotIndex", (long)slot).Set("fieldPlayerId", ObjectIds.Ref(playerId)));

    [Theory]
    [InlineData("unknown", 0, 0)]
    [InlineData("tacticalSession", 0, 0)]
    [InlineData("sprintIntervals", 4, 0)]
    [InlineData("sprintIntervals", 3, 0)]
    public void A_start_is_refused_for_an_unknown_or_unstaffed_training_or_a_slot_not_open(string name, int slot, int code)
    {
        // Comparing the whole state before and after shows that a refused start writes nothing.
        var before = _f.Dump();
        var error = Start(name, slot, Player(0)).Error();
        Assert.NotNull(error);
        // An error without an ErrorCode counts as 0, which is what all four cases expect.
        Assert.Equal(code, error!.GetInt("ErrorCode") ?? 0);
        Assert.Equal(before, _f.Dump());
    }

    [Fact]
    public void One_training_runs_at_a_time_and_finishing_early_costs_its_price()
    {
        var instance = Start("finishingDrills", 0, Player(0)).ScriptData()!.GetGSData("trainingsInstance")!;
        // The second start uses another slot and another player, so neither being taken can
        // explain the refusal: the running training does.
        Assert.Equal(1101, Start("sprintIntervals", 1, Player(1)).Error()!.GetInt("ErrorCode"));
        Assert.Equal(1L, instance.GetLong("prematureFinishCost"));
        var id = ObjectIds.Ref(ObjectIds.FromRef(instance.GetGSData("_id"))!);
        // Offering 0 is refused and must leave the training running, because the next request
        // finishes the same instance for its price of 1.
        Assert.NotNull(_me.Event("finishTraining", new GSData().Set("trainingInstanceId", id).Set("usePremium", 0L)).Error());
        var finished = _me.Event("finishTraining", new GSData().Set("trainingInstanceId", id).Set("usePremium", 1L)).ScriptData()!.GetGSData("trainingsInstance")!;
        Assert.True(finished.GetBoolean("isFinished"));
        // The grade is drawn, so only its range is checked.
        Assert.InRange(finished.GetInt("trainingsSuccess")!.Value, 0, 2);
        Assert.Single(_me.PushesOf("fieldPlayerUpdated"));
        // The last push holds the balance after the price was paid.
        Assert.Equal(49, _me.PushesOf("playerUpdated").Last().GetLong("currency2"));
    }

    // a fresh world each time: the same instance id and grade, so only the ground differs
    private static double TrainedEffect(string groundLevel)
    {
        using var f = new MarketFixture();
        f.Now = f.Now.AddHours(-12);
        var me = f.SignIn("my-device");
        // Asked for first, because the lookup below needs exactly one stored training ground.
        Assert.Null(me.Event("getBuildingInstances").Error());
        var ground = f.Server.Store.Collection("buildingInstances").All().Single(d => d.Doc.GetString("_slot") == "TRAININGGROUND").Id;
        f.Change(f.Server.Store.Collection("buildingInstances"), ground, d => d.Set("buildingId", groundLevel));
        var pid = f.Players.Find("_club", me.ClubId, 100).Select(p => p.Id).OrderBy(id => id, StringComparer.Ordinal).First();
        // far below his potential: the cap stays out of the way
        f.Change(f.Players, pid, p => p.Set("strength", 40.0).Set("potential", 99.0));
        var instance = me.Event("startTraining", new GSData().Set("name", "finishingDrills").Set("slotIndex", 0L).Set("fieldPlayerId", ObjectIds.Ref(pid)))
            .ScriptData()!.GetGSData("trainingsInstance")!;
        var finished = me.Event("finishTraining", new GSData().Set("trainingInstanceId", ObjectIds.Ref(ObjectIds.FromRef(instance.GetGSData("_id"))!))
            .Set("usePremium", 1L)).ScriptData()!.GetGSData("trainingsInstance")!;
        var effect = finished.GetDouble("trainigsEffect")!.Value;
        // The reported effect must be the full gain in strength, from the 40 set above.
        Assert.Equal(40.0 + effect, f.Players.Get(pid)!.GetDouble("strength")!.Value, 4);
        return effect;
    }

    /// <summary>
    /// Each display level above the first adds 5 percent: level 4 gives 3 × 5 = 15 and level 12
    /// gives 11 × 5 = 55.
    /// </summary>
    [Theory]
    [InlineData("Building_TRAININGGROUND_1_1", 2, 5)]
    [InlineData("Building_TRAININGGROUND_1_3", 4, 15)]
    [InlineData("Building_TRAININGGROUND_3_3", 12, 55)]
    public void The_training_ground_raises_every_gain_by_its_bonus_per_level(string groundLevel, int displayLevel, int percent)
    {
        Assert.Equal(percent, Pitchwarden.Game.Mvcs.Training.Model.Impl.TrainingGroundBonus.Percent(displayLevel));
        var plain = TrainedEffect("Building_TRAININGGROUND_1_0");
        // With a plain gain of 0 the comparison below would hold for any bonus.
        Assert.True(plain > 0);
        // At 15 percent, for example, a plain gain of 0.2 has to become 0.23.
        Assert.Equal(plain * (1 + percent / 100.0), TrainedEffect(groundLevel), 3);
    }

    [Fact]
    public void A_player_who_leaves_the_club_loses_his_training()
    {
        // Kept in a variable, because after the release Player(0) would pick another player.
        var pid = Player(0);
        Start("sprintIntervals", 0, pid);
        Assert.Null(_me.Event("releaseFieldPlayer", new GSData().Set("fieldPlayerId", ObjectIds.Ref(pid))).Error());
        // The push also proves that the training had started, as the answer to Start isn't checked
        // here.
        var aborted = Assert.Single(_me.PushesOf("trainingAborted"));
        Assert.Equal(pid, ObjectIds.FromRef(aborted.GetGSData("fieldPlayerId")));
        Assert.Empty(_me.Event("getTrainingInstances").ScriptData()!.GetGSDataList("trainingInstances")!);
    }
}
