/*
 * Pins strength, team-skill and tactic-fallback results to values worked out by hand. Player,
 * Lineup and Eleven build small snapshots around one shared Formation, and two tables feed the
 * theories with cases and expected results. Strengths in the table are compared as raw float bits,
 * so even the smallest deviation fails. CalculateStrength stores its results on the lineup, so a
 * lineup altered after the first call keeps its old strength until updateTimeStamp is set.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Impl;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Lineup;

/// <summary>Strength, team-skill check and tactic fallback: every client must get these bits from the same snapshot.</summary>
public class LineupStrengthTests
{
    /// <summary>
    /// Shared by the lineups here and used as the key of their synergy table, so a change made to
    /// it in one test would show in the others.
    /// </summary>
    private static readonly FormationVO Formation = MakeFormation();

    private static FormationVO MakeFormation()
    {
        var formation = new FormationVO { id = "f", updateTimeStamp = 1 };
        for (var i = 0; i < 11; i++) formation.positions[i] = new FormationPositionVO { fieldPlayerPosition = i == 0 ? FieldPlayerPosition.goalkeeper : FieldPlayerPosition.striker };
        return formation;
    }

    /// <summary>
    /// The same value at each position keeps the kind of place from swaying a result; it is cast to
    /// a byte, so stay within 0 to 255. Skill slots reach only as far as needed: legendSlot 1 gives
    /// two slots with the legend in the second, and the defaults give none. The time stamp matters,
    /// because a player without one counts nothing.
    /// </summary>
    internal static FieldPlayerVO Player(int value = 70, int formBoost = 0, int legendSlot = -1, int activeSlots = 0, params string[] items)
    {
        var player = new FieldPlayerVO { updateTimeStamp = 1, formBoost = formBoost, activeSkillSlots = activeSlots, skillSlots = new List<FieldPlayerSkillVo>() };
        player.positionValues = Enum.GetValues<FieldPlayerPosition>().ToDictionary(p => p, _ => (byte)value);
        for (var j = 0; j < Math.Max(legendSlot + 1, items.Length); j++)
            player.skillSlots.Add(new FieldPlayerSkillVo
            {
                type = j == legendSlot ? FieldPlayerSkill.legend : FieldPlayerSkill.none,
                item = j < items.Length ? new InventoryItemVO { id = items[j], type = InventoryItemType.tacticSkill } : null,
            });
        return player;
    }

    /// <summary>
    /// Places beyond the given players stay empty. A null synergy leaves formationSynergies unset,
    /// the case in which CalculateStrength warns.
    /// </summary>
    private static LineupVO Lineup(float? synergy, params FieldPlayerVO?[] players)
    {
        var lineup = new LineupVO { formation = Formation, slots = new LineupSlotVO?[11] };
        for (var i = 0; i < 11; i++) lineup.slots[i] = new LineupSlotVO { formationSlot = Formation.positions[i], fieldPlayer = i < players.Length ? players[i] : null };
        if (synergy.HasValue) lineup.formationSynergies = new Dictionary<FormationVO, float> { [Formation] = synergy.Value };
        return lineup;
    }

    private static FieldPlayerVO?[] Eleven(Func<int, FieldPlayerVO?> at) => Enumerable.Range(0, 11).Select(at).ToArray();

    /// <summary>
    /// As floats, 0x44408000 is 770 (11 x 70), 0x44444000 is 785 (785.4 rounded) and 0x44370000 is
    /// 732. The placeholder adds nothing, leaving 700 (0x442f0000); the filler adds his strength,
    /// giving 735 (0x4437c000); the boost gives 11 x 73 = 803 (0x4448c000). The raw figure leaves
    /// out synergy and legends.
    /// </summary>
    public static TheoryData<string, LineupVO, int, int> Strengths => new()
    {
        // case, lineup, raw bits, with formation and legends bits
        { "eleven at 70, synergy 100", Lineup(100, Eleven(_ => Player())), 0x44408000, 0x44408000 },
        { "one active legend: 770 x 1.02 = 785.4", Lineup(100, Eleven(i => i == 3 ? Player(legendSlot: 0, activeSlots: 1) : Player())), 0x44408000, 0x44444000 },
        { "synergy 95: exactly 731.5, to even 732", Lineup(95, Eleven(_ => Player())), 0x44408000, 0x44370000 },
        { "no synergy entry: S x (L + 1)", Lineup(null, Eleven(i => i == 3 ? Player(legendSlot: 0, activeSlots: 1) : Player())), 0x44408000, 0x44444000 },
        { "legend in an inactive slot", Lineup(100, Eleven(i => i == 3 ? Player(legendSlot: 1, activeSlots: 1) : Player())), 0x44408000, 0x44408000 },
        { "placeholder without stamp", Lineup(100, Eleven(i => i == 10 ? new FieldPlayerVO() : Player())), 0x442f0000, 0x442f0000 },
        { "anonymous filler counts 35", Lineup(100, Eleven(i => i == 10 ? new FieldPlayerVO { updateTimeStamp = 1, isAnonymous = true, strength = 35 } : Player())), 0x4437c000, 0x4437c000 },
        { "form boost 3 on each: float(73) per place", Lineup(100, Eleven(_ => Player(formBoost: 3))), 0x4448c000, 0x4448c000 },
        { "empty lineup", Lineup(100), 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Strengths))]
    public void StrengthBitsAsComputedByHand(string _, LineupVO lineup, int raw, int full)
    {
        Engine.Reset(new FakeDeviceClock());
        Assert.Equal(raw, BitConverter.SingleToInt32Bits(LineupUtil.CalculateStrength(lineup, false)));
        // The first call has already stored the raw strength on this lineup, so the full figure
        // must come out right from the stored value.
        Assert.Equal(full, BitConverter.SingleToInt32Bits(LineupUtil.CalculateStrength(lineup, true)));
    }

    [Fact]
    public void MissingSynergyWarnsAndCachesHoldUntilTheLineupIsReadAgain()
    {
        var warnings = new List<string>();
        Engine.Reset(new FakeDeviceClock());
        Log.MessageReceived += (level, message, _) => { if (level == LogLevel.Warning) warnings.Add(message); };
        var lineup = Lineup(null, Eleven(_ => Player()));
        Assert.Equal(770f, LineupUtil.CalculateStrength(lineup, true));
        Assert.Contains("Failed to parse formation synergies", warnings);
        Assert.Equal((770f, 0f), (lineup.strength, lineup.legendFactor));
        // Emptying a place does not touch the stored strength, so the answer stays 770 with only
        // ten players left.
        lineup.slots![0]!.fieldPlayer = null;
        Assert.Equal(770f, LineupUtil.CalculateStrength(lineup, false));
        // Setting the stamp clears both stored values, and the next call adds up ten players: 700.
        lineup.updateTimeStamp = 2;
        Assert.Equal((null, null), (lineup.strength, lineup.legendFactor));
        Assert.Equal(700f, LineupUtil.CalculateStrength(lineup, false));
    }

    [Fact]
    public void TeamSkillNeedsEveryItemInActiveSlotsOfTheEleven()
    {
        var skill = new TeamSkillVO { id = "t", requiredSkills = ["A", "B"] };
        // Different players carry A and B, each in his one active slot; the eleven meet the
        // requirement together.
        var carriers = Eleven(i => i switch { 1 => Player(activeSlots: 1, items: "A"), 2 => Player(activeSlots: 1, items: "B"), _ => Player() });
        Assert.True(TeamSkillUtil.CheckValidityOfTeamSkill(Lineup(100, carriers), skill));

        var inactive = Eleven(i => i switch { 1 => Player(activeSlots: 1, items: "A"), 2 => Player(activeSlots: 0, items: "B"), _ => Player() });
        // One entry per required skill, in the order of requiredSkills. The check overwrites them:
        // 1 for A, which is found, and 0.3 for B, whose carrier has no active slot.
        var alphas = new List<float> { 0, 0 };
        Assert.False(TeamSkillUtil.CheckValidityOfTeamSkill(Lineup(100, inactive), skill, alphas));
        Assert.Equal([1f, 0.3f], alphas);
        Engine.Reset(new FakeDeviceClock());
        var icons = new List<UiTexture> { new GameObject("a").AddComponent<UiTexture>(), new GameObject("b").AddComponent<UiTexture>() };
        Assert.False(TeamSkillUtil.CheckValidityOfTeamSkill(Lineup(100, inactive), skill, icons));
        // a widget keeps its alpha in steps of 1/255
        Assert.Equal(1f, icons[0].Alpha, 0.005f);
        Assert.Equal(0.3f, icons[1].Alpha, 0.005f);

        // B sits in an active slot, but on the bench, and bench players do not count.
        var benched = Lineup(100, Eleven(i => i == 1 ? Player(activeSlots: 1, items: "A") : Player()));
        benched.bench = [Player(activeSlots: 1, items: "B")];
        Assert.False(TeamSkillUtil.CheckValidityOfTeamSkill(benched, skill));
        // An empty requirement list is met at once, while a skill whose requiredSkills is left
        // unset fails.
        Assert.True(TeamSkillUtil.CheckValidityOfTeamSkill(benched, new TeamSkillVO { id = "none", requiredSkills = [] }));
        Assert.False(TeamSkillUtil.CheckValidityOfTeamSkill(benched, new TeamSkillVO()));
    }

    /// <summary>
    /// After four hours 90 - 4 x 10 = 50 is below 70; after two, 90 - 2 x 10 = 70 just meets it.
    /// Without an effect or a preparation there is nothing to measure, and the choice stays.
    /// </summary>
    public static TheoryData<string, bool, bool, long, ClubTacticOptionName> Fallbacks => new()
    {
        // pressing required at 70; 90 decaying by 10 an hour
        { "decayed to 50: falls back", true, true, 4 * 3600000L, ClubTacticOptionName.DefenseTactics_DefaultDefense },
        { "exactly 70: stays", true, true, 2 * 3600000L, ClubTacticOptionName.DefenseTactics_Pressing },
        { "effect absent from the preparation: stays", true, false, 4 * 3600000L, ClubTacticOptionName.DefenseTactics_Pressing },
        { "no preparation: stays", false, false, 4 * 3600000L, ClubTacticOptionName.DefenseTactics_Pressing },
    };

    [Theory]
    [MemberData(nameof(Fallbacks))]
    public void TacticChoiceFallsBackOnlyBelowItsRequirement(string _, bool withPreparation, bool withEffect, long now, ClubTacticOptionName expected)
    {
        var setting = new TacticSettingVO { id = "defense", updateTimeStamp = 1 };
        setting.options.Add(new TacticOptionVO { name = ClubTacticOptionName.DefenseTactics_Pressing, requiredClubPreparationEffect = ClubPreparationOption.pressing, requiredEffectAmount = 70 });
        // An effect of 50 would cover the 40 asked here, yet the expected fallback is the option
        // that requires 0, not the next lower one.
        setting.options.Add(new TacticOptionVO { name = ClubTacticOptionName.DefenseTactics_BlockDefense, requiredEffectAmount = 40 });
        setting.options.Add(new TacticOptionVO { name = ClubTacticOptionName.DefenseTactics_DefaultDefense, requiredEffectAmount = 0 });
        var catalogue = new BaseModel<TacticSettingVO>();
        catalogue.Add(setting);
        var instance = new TacticSettingsInstanceVO();
        instance.settings[setting.id!] = setting.options[0];
        var preparation = withPreparation ? new ClubPreparationInstanceVO { fallOffInterval = 3600000, fallOffValue = 10 } : null;
        // The effect's time stamp keeps its default, so now equals the time elapsed. A case must
        // not ask for an effect without a preparation, which is null then.
        if (withEffect) preparation!.effects[ClubPreparationOption.pressing] = new ClubPreparationOptionVO { value = 90, min = 40 };
        new TacticSettingsInstanceModel { tacticSettingModel = catalogue }.CalculateClupPreparationEffects(instance, preparation, now);
        Assert.Equal(expected, instance.settings[setting.id!].name);
    }
}
