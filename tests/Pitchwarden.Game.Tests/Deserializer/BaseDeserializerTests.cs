/*
 * Covers the field readers that deserializers inherit from BaseDeserializer, using a nested
 * subclass that makes them callable. For enums, texts and colours the probe passes a starting
 * value by reference and returns what is left in it, which shows whether a field was kept,
 * replaced or cleared. The rules differ by type: bad enum names keep the old value, texts of
 * another kind become null, and unreadable colours become the default.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Tests.Deserializer;

public class BaseDeserializerTests
{
    private sealed class Probe : BaseDeserializer
    {
        public FieldPlayerPosition Enum(string json, FieldPlayerPosition start)
        {
            DeserializeEnum(GSData.FromJson(json), "v", ref start);
            return start;
        }

        public string? Text(string json, string? start)
        {
            DeserializeValue(GSData.FromJson(json), "v", ref start);
            return start;
        }

        public Rgba? Colour(string json, Rgba? start)
        {
            DeserializeValue(GSData.FromJson(json), "v", ref start);
            return start;
        }

        public List<GSData> Unfiltered(string json) => GetUnfilteredGSDataList(GSData.FromJson(json), "v");
    }

    /// <summary>
    /// The start value is leftBack, so that result means the field was left alone. Numbers are
    /// taken unchecked: 11 is centerBack, and 99 becomes an undefined enum value without a log
    /// line. Names must match in case, so Goalkeeper and libero are logged and ignored, while
    /// empty, null and missing values are ignored silently.
    /// </summary>
    [Theory]
    [InlineData("{\"v\": 11}", FieldPlayerPosition.centerBack, false)]
    [InlineData("{\"v\": 99}", (FieldPlayerPosition)99, false)]
    [InlineData("{\"v\": \"goalkeeper\"}", FieldPlayerPosition.goalkeeper, false)]
    [InlineData("{\"v\": \"Goalkeeper\"}", FieldPlayerPosition.leftBack, true)]
    [InlineData("{\"v\": \"libero\"}", FieldPlayerPosition.leftBack, true)]
    [InlineData("{\"v\": \"\"}", FieldPlayerPosition.leftBack, false)]
    [InlineData("{\"v\": null}", FieldPlayerPosition.leftBack, false)]
    [InlineData("{}", FieldPlayerPosition.leftBack, false)]
    public void EnumsReadByNumberUncheckedOrByCaseSensitiveName(string json, FieldPlayerPosition expected, bool logged)
    {
        using var context = new ReaderContext();
        Assert.Equal(expected, new Probe().Enum(json, FieldPlayerPosition.leftBack));
        var line = "Faild to Parse Enum Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerPosition value: ";
        Assert.Equal(logged, context.LogLines.Any(l => l.Level == LogLevel.Error && l.Text.StartsWith(line)));
    }

    /// <summary>
    /// Only a missing key keeps the old text. A present null or number overwrites it with null, and
    /// 5 is not converted to a string.
    /// </summary>
    [Theory]
    [InlineData("{\"v\": \"new\"}", "new")]
    [InlineData("{\"v\": 5}", null)]
    [InlineData("{\"v\": null}", null)]
    [InlineData("{}", "old")]
    public void TextsAreClearedByAPresentKeyOfAnotherKind(string json, string? expected) =>
        Assert.Equal(expected, new Probe().Text(json, "old"));

    [Fact]
    public void ColoursReadHexDigitsWithoutHashAndKeepTheOldOneWhenAbsent()
    {
        using var context = new ReaderContext();
        var probe = new Probe();
        var old = new Rgba(1, 2, 3);
        Assert.Equal(new Rgba(255, 0, 0, 255), probe.Colour("{\"v\": \"FF0000\"}", old));
        // Eight digits carry the alpha last: hex 10, 20, A0 and 80 are 16, 32, 160 and 128. With
        // six digits, as above, alpha is 255.
        Assert.Equal(new Rgba(16, 32, 160, 128), probe.Colour("{\"v\": \"1020A080\"}", old));
        Assert.Equal(old, probe.Colour("{}", old));
        // Unreadable text does not keep the old colour as a missing key does. The result is a
        // default colour, not null, and an error is logged.
        Assert.Equal(default(Rgba), probe.Colour("{\"v\": \"nonsense\"}", old));
        Assert.True(context.Logged(LogLevel.Error, "colour"));
    }

    [Fact]
    public void UnfilteredListsKeepNullEntriesAndRequireTheKey()
    {
        var probe = new Probe();
        var list = probe.Unfiltered("{\"v\": [{\"a\": 1}, null, {\"b\": 2}]}");
        Assert.Equal(3, list.Count);
        // The null entry keeps its slot, so list indexes still match the JSON array.
        Assert.Null(list[1]);
        // A present value that is not a list counts as an empty list, whereas a missing key
        // throws.
        Assert.Empty(probe.Unfiltered("{\"v\": 4}"));
        Assert.Throws<KeyNotFoundException>(() => probe.Unfiltered("{}"));
    }
}
