using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;

namespace Pitchwarden.Game.Tests.ClubPreparation;

/// <summary>Every client decays a snapshot's effects alike, so the results are compared bit for bit.</summary>
public sealed class ClubPreparationDecayTests
{
    // value, min, fallOffValue, fallOffInterval, updateTimestamp, now, expected bits (worked out in single precision)
    [Theory]
    [InlineData(90f, 40f, 10f, 3600000L, 0L, 7200000L, 0x428C0000u)]          // 2 h: 70
    [InlineData(90f, 40f, 10f, 3600000L, 0L, 36000000L, 0x42200000u)]         // 10 h: below the floor, 40
    [InlineData(90f, 40f, 10f, 3600000L, 0L, 0L, 0x42B40000u)]                // at the stamp: the value
    [InlineData(30f, 40f, 10f, 3600000L, 0L, 0L, 0x42200000u)]                // a value below the floor gives the floor
    [InlineData(90f, 40f, 10f, 3600000L, 3600000L, 0L, 0x42C80000u)]          // stamp an hour after now: 100, no upper bound
    [InlineData(90f, 40f, 0f, 3600000L, 0L, 360000000L, 0x42B40000u)]         // no fall-off: stays at 90
    [InlineData(90f, 40f, 10f, 0L, 0L, 7200000L, 0x42200000u)]                // no interval: minus infinity, the floor
    [InlineData(90f, 40f, 0f, 0L, 0L, 7200000L, 0x42200000u)]                 // 0 x infinity is NaN: the floor
    [InlineData(90f, 40f, 10f, 0L, 0L, 0L, 0x42200000u)]                      // 0 / 0 is NaN: the floor
    [InlineData(90f, 40f, 1f, 3600000L, 0L, 16777217L, 0x42AAADE8u)]          // above 2^24 ms the elapsed time rounds
    [InlineData(90f, 40f, 1f, 3600000L, 0L, 16777216L, 0x42AAADE8u)]          // ... to the same float as 2^24
    [InlineData(90f, 40f, 2f, 3600000L, 0L, 20000003L, 0x429DC71Cu)]          // 78.888885
    [InlineData(85.5f, 40f, 2f, 3600000L, 0L, 5400000L, 0x42A50000u)]         // 82.5
    [InlineData(90f, 40f, 10f, 3600000L, 0L, 1L, 0x42B40000u)]                // 1 ms is lost in single precision
    public void The_decayed_value_has_the_same_bits_on_every_client(float value, float min, float fallOffValue, long interval, long stamp, long now, uint bits)
    {
        var instance = new ClubPreparationInstanceVO { fallOffValue = fallOffValue, fallOffInterval = interval };
        var option = new ClubPreparationOptionVO { value = value, min = min, updateTimestamp = stamp };
        Assert.Equal(bits, BitConverter.SingleToUInt32Bits(ClubPreparationUtil.CalculateCurrentValue(instance, option, now)));
    }

    [Fact]
    public void No_instance_gives_0()
    {
        var option = new ClubPreparationOptionVO { value = 90 };
        Assert.Equal(0u, BitConverter.SingleToUInt32Bits(ClubPreparationUtil.CalculateCurrentValue(null, option, 5)));
    }

    [Fact]
    public void The_catalogue_leaves_placeholders_out_and_keeps_the_first_entry_of_an_id()
    {
        var model = new ClubPreparationConfigurationModel();
        var placeholder = model.GetById("rondo");
        Assert.Empty(model.GetAll());
        Assert.Same(placeholder, model.GetById("rondo"));
        model.Add(new ClubPreparationVO { preparationId = "rondo", loca_key = "other" });
        Assert.Null(placeholder.loca_key);
        model.Add([new ClubPreparationVO { preparationId = "press", loca_key = "team_training_high_press" }]);
        Assert.Equal(["press"], model.GetAll().Select(p => p.preparationId));
        Assert.Null(model.Config);
    }

    [Fact]
    public void The_first_instance_of_a_club_stays()
    {
        var model = new ClubPreparationInstanceModel();
        var club = new ClubVO { id = ObjectId.FromString("c1")! };
        var first = new ClubPreparationInstanceVO { club = club };
        model.Add(first);
        model.Add(new ClubPreparationInstanceVO { club = club });
        Assert.Same(first, model.Get(ObjectId.FromString("c1")!));
        Assert.Null(model.Get(ObjectId.FromString("c2")!));
    }
}
