/*
 * Fixes the rules for ids built from text: how they are created, compared, joined and turned back
 * into text. The main distinction is between having no id (null) and having an id whose text is
 * empty.
 */
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Tests.Common;

public class ObjectIdTests
{
    [Fact]
    public void FromStringGivesNoIdForEmptyTextButConversionKeepsIt()
    {
        Assert.Null(ObjectId.FromString(""));
        Assert.Null(ObjectId.FromString(null));
        ObjectId empty = "";
        Assert.NotNull(empty);
        Assert.True(empty.IsNullOrEmpty());
        Assert.Equal("", empty.ToString());
    }

    [Fact]
    public void EqualityOperatorTreatsNoIdAndEmptyIdApart()
    {
        ObjectId? none = null;
        ObjectId emptyA = "";
        ObjectId emptyB = "";
        // An empty id equals another empty id but not null, and the operator must cope with null
        // on either side.
        Assert.False(none == emptyA);
        Assert.False(emptyA == none);
        Assert.True(none == null);
        Assert.True(emptyA == emptyB);
        Assert.True(emptyA != none);
        Assert.False(emptyA.Equals(none));
    }

    [Theory]
    [InlineData("abc", "abc", true)]
    [InlineData("abc", "ABC", false)]
    [InlineData("abc", "abd", false)]
    public void EqualityIsOrdinal(string a, string b, bool equal)
    {
        ObjectId x = a, y = b;
        Assert.Equal(equal, x == y);
        Assert.Equal(equal, x.Equals(y));
        Assert.Equal(equal, x.Equals((object)y));
        // Hash codes are compared only for equal ids, since unequal ids may share one.
        if (equal) Assert.Equal(x.GetHashCode(), y.GetHashCode());
    }

    [Fact]
    public void EqualsObjectIsFalseForOtherTypes()
    {
        ObjectId x = "abc";
        // The cast keeps the argument a string; otherwise the implicit conversion could turn it
        // into an id before the comparison.
        Assert.False(x.Equals((object)"abc"));
    }

    [Fact]
    public void PlusComposesAndGivesNoIdForTwoEmptyTexts()
    {
        ObjectId match = "m1", club = "c2";
        // The texts are joined in order with no separator, whereas two empty texts give null
        // rather than an empty id.
        Assert.Equal("m1c2", (match + club)!.oid);
        ObjectId e1 = "", e2 = "";
        Assert.Null(e1 + e2);
    }

    [Fact]
    public void ConversionToTextGivesNullForNoId()
    {
        ObjectId? none = null;
        string? text = none;
        Assert.Null(text);
        string? idText = (ObjectId)"x";
        Assert.Equal("x", idText);
    }
}
