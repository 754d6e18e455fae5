using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Platform.Tests.Backend;

public class GSDataTests
{
    private static readonly GSData Sample = GSData.FromJson(
        """{"text":"a","int":7,"big":9007199254740993,"float":1.5,"flag":true,"rec":{"x":1},"list":[{"a":1},null,2,{"b":2}],"nothing":null}""");

    [Theory]
    [InlineData("missing")]
    [InlineData("text")]
    [InlineData("flag")]
    [InlineData("rec")]
    [InlineData("list")]
    [InlineData("nothing")]
    public void NumberGettersGiveNoValueForMissingOrOtherKinds(string key)
    {
        Assert.Null(Sample.GetInt(key));
        Assert.Null(Sample.GetLong(key));
        Assert.Null(Sample.GetFloat(key));
        Assert.Null(Sample.GetDouble(key));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("int")]
    [InlineData("rec")]
    [InlineData("nothing")]
    public void TextBooleanRecordAndListGettersGiveNothingForOtherKinds(string key)
    {
        Assert.Null(Sample.GetString(key));
        Assert.Null(Sample.GetBoolean(key));
        if (key != "rec") Assert.Null(Sample.GetGSData(key));
        Assert.Null(Sample.GetGSDataList(key));
        Assert.Null(Sample.GetStringList(key));
    }

    [Fact]
    public void TypedGettersReadTheirKindAndKeepLongsExact()
    {
        Assert.Equal("a", Sample.GetString("text"));
        Assert.Equal(7, Sample.GetInt("int"));
        Assert.Equal(9007199254740993L, Sample.GetLong("big"));
        Assert.Equal(1, Sample.GetInt("float"));
        Assert.Equal(1.5, Sample.GetDouble("float"));
        Assert.True(Sample.GetBoolean("flag"));
        Assert.Equal(1, Sample.GetGSData("rec")!.GetInt("x"));
        Assert.Contains("9007199254740993", Sample.JSON);
    }

    [Fact]
    public void RecordListSkipsNullsAndNonRecords()
    {
        var list = Sample.GetGSDataList("list")!;
        Assert.Equal(2, list.Count);
        Assert.Equal(2, list[1].GetInt("b"));
        Assert.Equal(4, Sample.GetList("list")!.Count);
    }

    [Fact]
    public void KeysKeepArrivalOrderThroughJson()
    {
        var d = GSData.FromJson("""{"z":1,"a":2,"m":{"y":1,"b":2}}""");
        d.Set("c", 3).Set("z", 4);
        Assert.Equal(["z", "a", "m", "c"], d.Keys);
        Assert.Equal("""{"z":4,"a":2,"m":{"y":1,"b":2},"c":3}""", d.JSON);
        Assert.Equal(d.JSON, GSData.FromJson(d.JSON).JSON);
        Assert.Equal(["z", "a", "m", "c"], d.BaseData.Keys);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("\"text\"")]
    [InlineData("{\"a\":")]
    [InlineData("")]
    public void MalformedJsonIsRefusedWithoutThrowing(string json)
    {
        Assert.False(GSData.TryFromJson(json, out var data));
        Assert.Null(data);
    }

    [Fact]
    public void NumbersBeyondDoubleReadAsNoValue()
    {
        Assert.True(GSData.TryFromJson("""{"huge":1e400,"ok":1}""", out var data));
        Assert.Null(data!.GetDouble("huge"));
        Assert.Equal(1, data.GetInt("ok"));
    }
    [Fact]
    public void WholeNumbersOutsideTheIntRangeReadAsTheNearestIntWhateverTheirKind()
    {
        var d = GSData.FromJson("""{"big":3000000000,"low":-3000000000,"bigFloat":3e9,"list":[3000000000,-3000000000]}""");
        Assert.Equal(int.MaxValue, d.GetInt("big"));
        Assert.Equal(int.MinValue, d.GetInt("low"));
        Assert.Equal(d.GetInt("bigFloat"), d.GetInt("big"));
        Assert.Equal([int.MaxValue, int.MinValue], d.GetIntList("list"));
        Assert.Equal(3000000000L, d.GetLong("big"));
    }

    [Fact]
    public void WideIntegerKindsKeepTheirValueInARecord()
    {
        var d = new GSData()
            .Set("ulong", ulong.MaxValue)
            .Set("ulongSmall", 42UL)
            .Set("decimal", 12345678901234567m)
            .Set("fraction", 1.25m);
        Assert.Equal((double)ulong.MaxValue, d.GetDouble("ulong"));
        Assert.True(d.GetLong("ulong") > 0);
        Assert.Equal(42L, d.GetLong("ulongSmall"));
        Assert.Equal(12345678901234567L, d.GetLong("decimal"));
        Assert.Equal(12345678901234567L, GSData.FromJson(d.JSON).GetLong("decimal"));
        Assert.Equal(1.25, d.GetDouble("fraction"));
    }
}
