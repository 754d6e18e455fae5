/*
 * Checks how tactic choices are read from and written to JSON, where a choice is the index of an
 * option in the catalogue. TacticSettingsDeserializer fills the catalogue first;
 * TacticSettingsInstanceDeserializer then turns each index into the catalogue's own option object.
 * One test follows the choices back to the same JSON, the other reads snapshots with missing
 * choices, which get first options so that the match calculation can use them.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Impl;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Lineup;

public class TacticChoicesFormatTests
{
    [Fact]
    public void AnIndexChoosesThatOptionAndWritesBackTheSameChoices()
    {
        Engine.Reset(new FakeDeviceClock());
        var catalogue = new BaseModel<TacticSettingVO>();
        new TacticSettingsDeserializer(catalogue).Deserialize(GSData.FromJson("""
            {"side": {"locaKey": "s", "options": [{"name": "SideTactics_Center", "requiredEffectAmount": 0},
              {"name": "SideTactics_Left", "requiredEffectAmount": 0}, {"name": "SideTactics_Right", "requiredEffectAmount": 0}]},
             "defense": {"locaKey": "d", "options": [{"name": "DefenseTactics_DefaultDefense", "requiredEffectAmount": 0}]}}
            """));
        // The reader resolves indices against the filled catalogue, counting from zero: side 2 is
        // the third option, SideTactics_Right.
        var instances = new TacticSettingsInstanceModel { tacticSettingModel = catalogue };
        var reader = new TacticSettingsInstanceDeserializer(instances, catalogue, new ClubModel(), new MatchModel());
        var instance = reader.Deserialize(GSData.FromJson(
            """{"matchId": {"$oid": "m"}, "clubId": {"$oid": "c"}, "settings": {"side": 2, "defense": 0}}"""))!;
        Assert.Equal(ClubTacticOptionName.SideTactics_Right, instance.settings["side"].name);
        Assert.Equal("""{"side":2,"defense":0}""", reader.Serialize(instance)!.JSON);

        // an option that is not the catalogue's is left out
        instance.settings["defense"] = new TacticOptionVO();
        // The fresh option is not in the catalogue and so has no index to write; defense drops out
        // while side is kept.
        Assert.Equal("""{"side":2}""", reader.Serialize(instance)!.JSON);
    }

    /// <summary>
    /// The fourth record has no settings object at all, yet the result must be the same as for the
    /// others.
    /// </summary>
    [Theory]
    // a side the server withheld, one without commitment, and one whose choice the catalogue does not know
    [InlineData("""{"isSnapshot": true, "clubId": {"$oid": "c"}, "settings": {}}""")]
    [InlineData("""{"isSnapshot": true, "clubId": {"$oid": "c"}, "settings": {"side": 0, "passing": 0, "gameplayoffense": 0, "gameplaydefensive": 0}}""")]
    [InlineData("""{"isSnapshot": true, "clubId": {"$oid": "c"}, "settings": {"side": 0, "passing": 7, "gameplayoffense": 0, "gameplaydefensive": 0, "commitment": 0}}""")]
    [InlineData("""{"isSnapshot": true, "clubId": {"$oid": "c"}}""")]
    public void ASideWithoutAChoiceReadsWithTheFirstOptionOfThatSettingAndCanBeCalculated(string record)
    {
        Engine.Reset(new FakeDeviceClock());
        var catalogue = new BaseModel<TacticSettingVO>();
        // This reads the server's own settings file, so a setting added there is covered at once,
        // while reordering its options can break the named defaults checked below.
        new TacticSettingsDeserializer(catalogue).Deserialize(GSData.FromJson(File.ReadAllText(Path.Combine(
            new Pitchwarden.Server.BackendServerOptions().ContentFolder, "Properties", "TacticSettings.json"))));
        var reader = new TacticSettingsInstanceDeserializer(new TacticSettingsInstanceModel { tacticSettingModel = catalogue }, catalogue, new ClubModel(), new MatchModel());
        var instance = reader.Deserialize(GSData.FromJson(record))!;

        // Both sides are sorted, so key order does not matter, but the settings must match the
        // catalogue exactly, with none missing or extra.
        Assert.Equal(catalogue.GetAll().Select(s => s.id!.ToString()).Order(), instance.settings.Keys.Select(k => k.ToString()).Order());
        Assert.All(catalogue.GetAll(), s => Assert.Same(s.options[0], instance.settings[s.id!]));
        var side = new MatchSnapshotClubVO { tacticSettings = instance };
        var tactics = LiveMatchUtil.GetClubTactics(side);
        Assert.Equal(ClubTacticOptionName.PassingTactics_DefaultPass, tactics.passTactic);
        Assert.Equal(ClubTacticOptionName.SideTactics_Center, tactics.sideTactic);
        // the first options are the defaults: no preparation bonus beyond a side that chose nothing
        Assert.Equal(ClubStrengthUtil.CalculatePreparationBonus(null, null), ClubStrengthUtil.CalculatePreparationBonus(instance, null));
    }
}
