/*
 * Covers the JSON record type the backend code reads and writes: its typed getters, its parsing
 * from text and from UTF-8 bytes, and its output. The getters return null for a missing key or a
 * value of another kind, where throwing might be expected. Several tests send a record through
 * JSON and back, since key order and exact numbers must survive that. Kinds adds the runtime type
 * of each value to such comparisons.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Platform.Tests.Backend;

public class GSDataTests
{
    /// <summary>
    /// One value of each kind, shared by the getter tests, which only read it. The big number is
    /// 2^53 + 1, the first whole number a double cannot hold, so a detour through double would show
    /// as a changed last digit.
    /// </summary>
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
        // The rec key really is a record, so this getter is the one that rightly finds something
        // there.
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
        // The fraction is cut off, so 1.5 reads as 1.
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
        // Index 1 in the filtered list is the entry at index 3 of the raw one, because the null
        // and the 2 between them are skipped. Positions in the two lists must not be mixed.
        Assert.Equal(2, list[1].GetInt("b"));
        Assert.Equal(4, Sample.GetList("list")!.Count);
    }

    public static TheoryData<string> Texts => new()
    {
        """{"a":1,"b":true,"c":false,"d":null,"e":"text","f":[1,2.5,[],{}],"g":{"h":{"i":-16}}}""",
        """{"n":[-17,-16,0,1024,1025,3.0,1e300,99999999999999999999,-9223372036854775808]}""",
        // escaped, not ASCII, long, repeated
        """{"a\u0062":1,"ab":2,"é":3,"\n":4,"a_name_longer_than_the_shared_names_may_be_at_all":5,"x":6,"x":7}""",
        """{"_id":{"$oid":"a1"},"list":[{"$oid":"b2"},{"$oid":"c3"}],"s":"\u00e9\"quoted\""}""",
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_record_read_from_UTF8_is_the_record_read_from_its_text(string json)
    {
        var fromText = GSData.FromJson(json);
        var fromUtf8 = GSData.FromJson(System.Text.Encoding.UTF8.GetBytes(json));
        Assert.Equal(fromText.JSON, fromUtf8.JSON);
        Assert.Equal(Kinds(fromText), Kinds(fromUtf8));
        // a second read gives the same again
        Assert.Equal(fromText.JSON, GSData.FromJson(json).JSON);
    }

    [Fact]
    public void Escaped_and_repeated_names_and_numbers_read_as_they_are_written()
    {
        var names = GSData.FromJson("""{"a\u0062":1,"ab":2,"é":3,"\n":4,"x":6,"x":7}""");
        Assert.Equal(["ab", "é", "\n", "x"], names.Keys);
        Assert.Equal("""{"ab":2,"\u00E9":3,"\n":4,"x":7}""", names.JSON);
        // Whole numbers become Int64, but 3.0 is written with a decimal point and stays a Double.
        var numbers = GSData.FromJson("""{"n":[-17,-16,0,1024,1025,3.0,true,false]}""").GetList("n")!;
        Assert.Equal("Int64=-17,Int64=-16,Int64=0,Int64=1024,Int64=1025,Double=3,Boolean=True,Boolean=False",
            string.Join(",", numbers.Select(Kinds)));
    }

    // every value's kind, depth first, so a long read as a double (or the reverse) shows
    private static string Kinds(object? value) => value switch
    {
        GSData d => "{" + string.Join(",", d.Keys.Select(k => k + ":" + Kinds(d[k]))) + "}",
        List<object?> l => "[" + string.Join(",", l.Select(Kinds)) + "]",
        null => "null",
        _ => value.GetType().Name + "=" + Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture),
    };

    [Fact]
    public void Records_read_share_their_short_names_and_read_every_name_right()
    {
        var first = GSData.FromJson("""{"clubId":1,"inner":{"clubId":2}}""");
        var second = GSData.FromJson("""{"clubId":3}""");
        // Same instance, not just equal text: the name is shared between separate records and with
        // nested ones.
        Assert.Same(first.Keys[0], second.Keys[0]);
        Assert.Same(first.Keys[0], first.GetGSData("inner")!.Keys[0]);
        // many names share the slots: each still reads as itself
        var many = string.Join(",", Enumerable.Range(0, 20_000).Select(n => $"\"k{n}\":{n}"));
        // The second round reads the names again after 20,000 of them have gone through the
        // sharing, so a name wrongly taken from another's slot would show.
        for (var round = 0; round < 2; round++)
        {
            var read = GSData.FromJson("{" + many + "}");
            Assert.Equal(Enumerable.Range(0, 20_000).Select(n => "k" + n), read.Keys);
            Assert.All(Enumerable.Range(0, 20_000), n => Assert.Equal(n, read.GetLong("k" + n)));
        }
    }

    [Fact]
    public void KeysKeepArrivalOrderThroughJson()
    {
        var d = GSData.FromJson("""{"z":1,"a":2,"m":{"y":1,"b":2}}""");
        // Setting z replaces its value where it stands, while the new key c goes to the end.
        d.Set("c", 3).Set("z", 4);
        Assert.Equal(["z", "a", "m", "c"], d.Keys);
        Assert.Equal("""{"z":4,"a":2,"m":{"y":1,"b":2},"c":3}""", d.JSON);
        Assert.Equal(d.JSON, GSData.FromJson(d.JSON).JSON);
        Assert.Equal(["z", "a", "m", "c"], d.BaseData.Keys);
    }

    /// <summary>
    /// The second and third cases are valid JSON but not objects, and only an object can become a
    /// record.
    /// </summary>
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
        // 1e400 is above the largest double, about 1.8e308. The record as a whole is still
        // accepted, and only that value reads as null.
        Assert.True(GSData.TryFromJson("""{"huge":1e400,"ok":1}""", out var data));
        Assert.Null(data!.GetDouble("huge"));
        Assert.Equal(1, data.GetInt("ok"));
    }
    [Fact]
    public void WholeNumbersOutsideTheIntRangeReadAsTheNearestIntWhateverTheirKind()
    {
        // An int ends at 2,147,483,647, so three billion is held at that limit instead of wrapping
        // round to a negative number. Long and double sources must agree on this.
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
        // Too large for a long, so it is compared as a double, which rounds it.
        Assert.Equal((double)ulong.MaxValue, d.GetDouble("ulong"));
        // A plain wrapping cast would give -1 here, so the sign shows that the value was limited
        // instead.
        Assert.True(d.GetLong("ulong") > 0);
        Assert.Equal(42L, d.GetLong("ulongSmall"));
        // This whole decimal lies above 2^53, so it comes back exact only if it is kept as a long
        // and not as a double, also after a trip through JSON.
        Assert.Equal(12345678901234567L, d.GetLong("decimal"));
        Assert.Equal(12345678901234567L, GSData.FromJson(d.JSON).GetLong("decimal"));
        Assert.Equal(1.25, d.GetDouble("fraction"));
    }
}
