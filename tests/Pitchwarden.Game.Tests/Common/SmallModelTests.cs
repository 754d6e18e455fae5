/*
 * Covers small value types and a list model that remembers a current element. Which element
 * becomes current depends on how it was added, and ranges are checked for equality as well as for
 * exact hash values.
 */
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Tests.Common;

public class SmallModelTests
{
    [Fact]
    public void SingleAddMakesFirstCurrentListAddMakesLastCurrent()
    {
        var single = new ContextDataModel<string>();
        single.Add("a");
        single.Add("b");
        // Adding one by one keeps the first element current, while adding a list moves on to its
        // last one.
        Assert.Equal("a", single.Current);

        var list = new ContextDataModel<string>();
        list.Add(new List<string> { "a", "b" });
        Assert.Equal("b", list.Current);

        var empty = new ContextDataModel<string>();
        empty.Add(new List<string>());
        Assert.Null(empty.Current);
    }

    [Fact]
    public void SettingCurrentAppendsEveryTime()
    {
        var model = new ContextDataModel<string>();
        model.Current = "c";
        model.Current = "c";
        Assert.Equal(new[] { "c", "c" }, model.GetAll());
        // Repeated calls return the same list instance, so a caller holds the list itself and not
        // a fresh copy.
        Assert.Same(model.GetAll(), model.GetAll());
    }

    [Fact]
    public void RangeEqualityComparesBothBounds()
    {
        Assert.Equal(new RangeVO<int>(1, null), new RangeVO<int>(1, null));
        Assert.NotEqual(new RangeVO<int>(1, null), new RangeVO<int>(null, 1));
        Assert.NotEqual(new RangeVO<int>(1, 2), new RangeVO<int>(1, 3));
        Assert.False(new RangeVO<int>(1, 2).Equals(new RangeVO<long>(1, 2)));
        Assert.False(new RangeVO<int>(1, 2).Equals(null));
    }

    /// <summary>
    /// 391 is 17 * 23, and a null bound adds no step. So (1, null) and (null, 1) both give 391 + 1
    /// = 392 although they are unequal, and (2, 5) gives 393 * 23 + 5 = 9044.
    /// </summary>
    [Theory]
    [InlineData(1, null, 392)]
    [InlineData(null, 1, 392)]
    [InlineData(2, 5, (391 + 2) * 23 + 5)]
    public void RangeHashOfIntBounds(int? min, int? max, int expected) =>
        Assert.Equal(expected, new RangeVO<int>(min, max).GetHashCode());

    [Fact]
    public void RangeHashOfLongBoundFoldsHalves()
    {
        // A long hashes to its upper half XOR its lower half: 3 ^ 5 = 6, hence 397.
        long value = (3L << 32) | 5L;
        Assert.Equal(391 + (3 ^ 5), new RangeVO<long>(value, null).GetHashCode());
    }

    [Fact]
    public void InjuryStartTime()
    {
        var injury = new InjuryVO { endTime = 1000, duration = 300 };
        Assert.Equal(700, injury.startTime);
    }
}
