/*
 * Feeds small JSON records to the sequence, reward, preparation, tactic and squad readers and
 * checks the objects that come out, above all what happens when a field is missing or unknown. Two
 * tests go on to the decay of preparation effects, which fall by fallOffValue per fallOffInterval
 * but not below their minimum, and which can cost a club its chosen tactic option. Readers and
 * models are created per test, but the engine and GameTimer are static, so tests that depend on
 * them set them first.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Impl;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using MatchModel = Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl.MatchModel;

namespace Pitchwarden.Game.Tests.LiveMatch;

public class LiveMatchFormatTests
{
    /// <summary>
    /// The gaps are deliberate: the first participant has no playerIsHost and its action no
    /// duration, while the second has an empty action list. The defaults checked below come from
    /// these gaps.
    /// </summary>
    private const string Template = """
        {"SettingsData": {"eventType": 8, "sideTactic": 0, "passingTactic": 4, "offenseTactic": 7, "defenseTactic": 10,
          "ballStartPos": {"x": 1, "y": 1}, "playDuration": 4.5},
         "ActionsData": [{"startPosition": {"x": 0.2, "y": 0.5}, "actions": [{"type": 3, "targetPosition": {"x": 0, "y": 0.9}}]},
                         {"playerIsHost": true, "startPosition": {"x": 0, "y": 0.8}, "actions": []}]}
        """;

    [Fact]
    public void SequencesKeepKeyOrderAndDefaults()
    {
        Engine.Reset(new FakeDeviceClock());
        // The keys are given as c, a, b, so a reader that sorted them would be caught.
        var set = GSData.FromJson("{\"c\": " + Template + ", \"a\": " + Template + ", \"b\": " + Template + "}");
        var templates = new LiveMatchSequenceDeserializer().Deserialize(set)!;
        Assert.Equal(new[] { "c", "a", "b" }, templates.Select(t => t.id!.ToString()));
        var first = templates[0];
        Assert.Equal(MatchEventType.corner, first.suitingEventType);
        // A missing playerIsHost reads as false, and a missing duration as 0.
        Assert.False(first.participantsList![0].isHomeTeamPlayer);
        Assert.Equal(0f, first.participantsList[0].actionList![0].duration);
        Assert.Empty(first.participantsList[1].actionList!);
        // A record without SettingsData is not skipped or given defaults; it makes the whole read
        // throw.
        Assert.Throws<FormatException>(() => new LiveMatchSequenceDeserializer().Deserialize(GSData.FromJson("{\"x\": {\"ActionsData\": []}}")));
    }

    [Fact]
    public void RewardWithOnlyTicketsAndPushedEmotionWithoutSender()
    {
        var reward = new MatchRewardDeserializer().Deserialize(GSData.FromJson("{\"ticketReward\": 1500}"))!;
        // Only the ticket amount is in the record, so the bet reward falls back to 0 and the
        // reward counts as not collected.
        Assert.Equal((1500L, 0L, false), (reward.ticketRewards, reward.betRewards, reward.isCollected));
        var signal = new ReceivedLiveMatchEmotionSignal();
        LiveMatchEmotionVO? received = null;
        signal.AddListener(e => received = e);
        // Passes the message straight to the handler. The keys "emotionRecieved" and "recieverId"
        // have to keep this spelling, as the reader looks for them in this form. A missing sender
        // gives null, not an error.
        new GameSparksLiveMatchMessageService { receivedEmotionSignal = signal }
            .OnEmotion(new GSMessage(GSData.FromJson("{\"@class\": \".ScriptMessage\", \"extCode\": \"emotionRecieved\", \"data\": {\"recieverId\": \"r\", \"emotion\": \"clap\"}}")));
        Assert.Equal(("r", "clap", (string?)null), (received!.receiverId, received.emotion, received.senderId));
    }

    [Fact]
    public void PreparationEffectsAsNumberOrRecord()
    {
        Engine.Reset(new FakeDeviceClock());
        // a clock after every fixture's start: matches below level 22 read the endurance at the clock
        GameTimer.ServerTime = 1_700_000_000_000;
        var reader = new ClubPreparationInstanceDeserializer(new ClubPreparationInstanceModel(), new ClubModel(), new ClubPreparationConfigurationModel());
        var instance = reader.Deserialize(GSData.FromJson(
            "{\"isSnapshot\": true, \"clubId\": {\"$oid\": \"c\"}, \"preparationId\": \"p\", \"effects\": {\"endurance\": 85, \"pressing\": {\"value\": 85}}}"))!;
        var endurance = instance.effects[ClubPreparationOption.endurance];
        var pressing = instance.effects[ClubPreparationOption.pressing];
        // Neither form names a minimum, and both get 40. The plain number is stamped with the
        // server time, while the record, which carries no time, keeps 0.
        Assert.Equal((85f, 40f, 1_700_000_000_000L), (endurance.value, endurance.min, endurance.updateTimestamp));
        Assert.Equal((85f, 40f, 0L), (pressing.value, pressing.min, pressing.updateTimestamp));
        Assert.Equal("p", instance.preparation!.preparationId);
        // an unknown effect is left out; the rest of the record is read
        var unknown = reader.Deserialize(GSData.FromJson("{\"isSnapshot\": true, \"effects\": {\"stamina\": 1, \"pressing\": {\"value\": 70}}}"))!;
        Assert.Equal([ClubPreparationOption.pressing], unknown.effects.Keys);
    }

    /// <summary>
    /// Shows the exact point at which an option is lost: it stays while the effect equals the
    /// required amount and is replaced as soon as the effect is below it.
    /// </summary>
    [Fact]
    public void DecayedRequirementFallsBackToTheFirstFreeOption()
    {
        var catalogue = new BaseModel<TacticSettingVO>();
        // Called for its side effect of filling the catalogue, which the instance reader below
        // looks the options up in.
        new TacticSettingsDeserializer(catalogue).Deserialize(GSData.FromJson("""
            {"gameplaydefensive": {"locaKey": "d", "options": [
              {"name": "DefenseTactics_Pressing", "requiredClubPreparationEffect": "pressing", "requiredEffectAmount": 70},
              {"name": "DefenseTactics_DefaultDefense", "requiredEffectAmount": 0}]}}
            """));
        var instances = new TacticSettingsInstanceModel { tacticSettingModel = catalogue };
        var reader = new TacticSettingsInstanceDeserializer(instances, catalogue, new ClubModel(), new MatchModel());
        // Reads a fresh instance for each case, because the calculation changes the settings of
        // the one it is given. The stored 0 is the position of the first option, Pressing.
        TacticSettingsInstanceVO Read() => reader.Deserialize(GSData.FromJson("{\"isSnapshot\": true, \"settings\": {\"gameplaydefensive\": 0}}"))!;
        var preparation = new ClubPreparationInstanceVO { fallOffInterval = 3600000, fallOffValue = 10 };
        preparation.effects[ClubPreparationOption.pressing] = new ClubPreparationOptionVO { value = 90, min = 40, updateTimestamp = 0 };
        var kept = Read();
        // 7,200,000 ms are two intervals, so 90 - 2 * 10 = 70, and a requirement of 70 is still
        // met.
        instances.CalculateClupPreparationEffects(kept, preparation, 7200000); // 70 left: stays
        Assert.Equal(ClubTacticOptionName.DefenseTactics_Pressing, kept.settings["gameplaydefensive"].name);
        var replaced = Read();
        // 7,260,000 ms are 2.0167 intervals, so the effect is 90 - 20.17 = 69.83. The decay is
        // proportional and does not wait for a full interval. The replacement option requires 0.
        instances.CalculateClupPreparationEffects(replaced, preparation, 7260000); // a minute later: 69.83
        Assert.Equal(ClubTacticOptionName.DefenseTactics_DefaultDefense, replaced.settings["gameplaydefensive"].name);
    }

    [Fact]
    public void SquadDynamicSnapshotIsDetachedAndSortedByFirstLetter()
    {
        var model = new BaseModel<SquadDynamicVO>();
        var squad = new SquadDynamicDeserializer(model).Deserialize(GSData.FromJson(
            "{\"isSnapshot\": true, \"_id\": {\"$oid\": \"c\"}, \"morale\": 10, \"moraleInfluence\": 2, \"age\": -5, \"unknown\": 3}"))!;
        // The input starts with morale, so the order is the reader's work. "moraleInfluence" does
        // not become a property of its own, and "unknown" is left out.
        Assert.Equal(new[] { "age", "morale" }, squad.properties.Select(p => p.key));
        // No influence was sent for age, so it reads as 0.
        Assert.Equal(0, squad.properties[0].influence);
        // A record marked as a snapshot is returned without being added to the shared model.
        Assert.Empty(model.GetAll());
    }

    [Fact]
    public void DecayExampleAndEdges()
    {
        var instance = new ClubPreparationInstanceVO { fallOffInterval = 3600000, fallOffValue = 10 };
        var option = new ClubPreparationOptionVO { value = 90, min = 40, updateTimestamp = 0 };
        Assert.Equal(70f, ClubPreparationUtil.CalculateCurrentValue(instance, option, 7200000));
        // Ten intervals would give 90 - 100 = -10, so the result is held at the minimum of 40.
        Assert.Equal(40f, ClubPreparationUtil.CalculateCurrentValue(instance, option, 36000000));
        // Without an instance the result is 0, not the option's minimum.
        Assert.Equal(0f, ClubPreparationUtil.CalculateCurrentValue(null, option, 0));
        // An instance created without an interval or a fall-off value gives the minimum of 40, not
        // the stored 90, even 5 ms after the stamp.
        Assert.Equal(40f, ClubPreparationUtil.CalculateCurrentValue(new ClubPreparationInstanceVO(), option, 5));
    }
}
