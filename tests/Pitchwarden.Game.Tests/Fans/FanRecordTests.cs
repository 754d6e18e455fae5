/*
 * Covers the fan bonus data and the values derived from it, without building a scene. Read()
 * parses a JSON string and runs it through FanBonusDeserializer, while the bar, status and link
 * tests call static methods of FanView and FanMediator directly. Missing or unreadable morale data
 * falls back to neutral values (level OK, bonus 0, rank and goal 14) rather than to null, and the
 * bar then stands at one half.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Fan.Model.Vo;
using Pitchwarden.Game.Mvcs.Fan.View;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Fans;

/// <summary>The fan bonus record, the panel's bar and status text, and the invitation link.</summary>
public sealed class FanRecordTests
{
    private static FanBonusVO Read(string json) => new FanBonusDeserializer().Deserialize(GSData.FromJson(json))!;

    [Fact]
    public void A_bonus_without_morale_reads_the_defaults()
    {
        var vo = Read("""{"fanBonus":{"memberCount":50,"budgetBonus":0.01,"activeFirstLeagueFanClubCount":2}}""");
        Assert.Equal((50, 0.01f, 2), (vo.memberCount, vo.budgetBonus, vo.activeFirstLeagueFanClubCount));
        Assert.Equal((FanMoraleLevel.OK, 0f, 14, 14), (vo.fanMorale.morale, vo.fanMorale.bonus, vo.fanMorale.currentRank, vo.fanMorale.placementGoal));
        Assert.Equal(0.5f, FanView.BarTarget(vo));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"other":1}""")]
    [InlineData("""{"fanBonus":{}}""")]
    public void A_record_without_a_fan_bonus_reads_as_an_empty_one(string json)
    {
        var vo = Read(json);
        Assert.Equal((0, FanMoraleLevel.OK, 14), (vo.memberCount, vo.fanMorale.morale, vo.fanMorale.placementGoal));
        // Even a null record gives an object, so callers get the defaults instead of a null.
        Assert.NotNull(new FanBonusDeserializer().Deserialize(null));
    }

    /// <summary>
    /// Numbers count up from the worst level, 0 being VERY_BAD and 3 GOOD. A name that is no level
    /// reads as OK.
    /// </summary>
    [Theory]
    [InlineData("\"GOOD\"", FanMoraleLevel.GOOD)]
    [InlineData("3", FanMoraleLevel.GOOD)]
    [InlineData("\"VERY_BAD\"", FanMoraleLevel.VERY_BAD)]
    [InlineData("0", FanMoraleLevel.VERY_BAD)]
    [InlineData("\"SOMEWHAT\"", FanMoraleLevel.OK)]
    public void The_morale_reads_by_number_or_by_name(string morale, FanMoraleLevel expected) =>
        Assert.Equal(expected, Read("{\"fanBonus\":{\"fanMorale\":{\"morale\":" + morale + ",\"rank\":3,\"placementGoal\":5}}}").fanMorale.morale);

    /// <summary>
    /// The cases fit 0.5 + bonus / 0.04, held between 0 and 1: 0.01 gives 0.75, while 0.05 would
    /// give 1.75 and is cut to 1. NaN has no place in that range and yields the middle.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1f)]
    [InlineData(-0.05f, 0f)]
    [InlineData(0f, 0.5f)]
    [InlineData(0.01f, 0.75f)]
    [InlineData(float.NaN, 0.5f)]
    public void The_bar_aims_at_the_clamped_bonus_over_its_span(float bonus, float target) =>
        Assert.Equal(target, FanView.BarTarget(new FanBonusVO { fanMorale = new FanMorale { bonus = bonus } }), 4);

    [Fact]
    public void No_data_is_a_half_filled_bar() => Assert.Equal(0.5f, FanView.BarTarget(null));

    /// <summary>
    /// The key is a fixed prefix plus the enum name, so renaming a level would also change the text
    /// key it looks for.
    /// </summary>
    [Theory]
    [InlineData(FanMoraleLevel.VERY_GOOD, "fan_morale_status_very_good")]
    [InlineData(FanMoraleLevel.BAD, "fan_morale_status_bad")]
    [InlineData(FanMoraleLevel.OK, "fan_morale_status_ok")]
    public void The_status_text_is_the_levels_name_in_lower_case(FanMoraleLevel level, string key) => Assert.Equal(key, FanView.StatusKey(level));

    [Fact]
    public void A_non_finite_morale_bonus_counts_as_zero()
    {
        // Built with Set rather than from a string, because JSON has no literals for NaN or
        // infinity.
        var record = new GSData().Set("fanBonus", new GSData().Set("matchBonus", double.PositiveInfinity)
            .Set("fanMorale", new GSData().Set("bonus", double.NaN)));
        var vo = new FanBonusDeserializer().Deserialize(record)!;
        Assert.Equal((0f, 0f), (vo.matchBonus, vo.fanMorale.bonus));
    }

    /// <summary>
    /// A null id leaves clickid empty but keeps the parameter in place, so the link has the same
    /// shape with or without a manager id.
    /// </summary>
    [Theory]
    [InlineData("https://pitchwarden.app/invite", "5f0c", "https://pitchwarden.app/invite?clickid=5f0c&c=season18_fan_link_campaignid&pid=season18_fan_link")]
    [InlineData("https://x.example/s", null, "https://x.example/s?clickid=&c=season18_fan_link_campaignid&pid=season18_fan_link")]
    public void The_invitation_link_carries_the_managers_id_and_the_campaign(string shareLink, string? id, string expected) =>
        Assert.Equal(expected, FanMediator.ShareLink(shareLink, id));
}
