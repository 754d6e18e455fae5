/*
 * Checks how a device or player language is turned into a code or a supported name, and how
 * identifiers are converted between camel case and underscores. Engine, table and culture start
 * fresh through LocalizationTestBase, so a test sets only the device language, table or culture it
 * needs. The string conversions run under several cultures, because their results must not depend
 * on the machine's settings.
 */
using System.Globalization;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Localization;

using Localization = Pitchwarden.Game.Util.Localization;

public class LanguageAndStringTests : LocalizationTestBase
{
    /// <summary>
    /// Some expected codes differ from current ISO 639-1: Hebrew is IW rather than HE, Indonesian
    /// IN rather than ID, Belarusian BY rather than BE. Taking the codes from CultureInfo instead
    /// would break these rows.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.German, "DE")]
    [InlineData(SystemLanguage.Belarusian, "BY")]
    [InlineData(SystemLanguage.Hebrew, "IW")]
    [InlineData(SystemLanguage.Indonesian, "IN")]
    [InlineData(SystemLanguage.SerboCroatian, "SH")]
    [InlineData(SystemLanguage.Vietnamese, "VI")]
    [InlineData(SystemLanguage.ChineseTraditional, "EN")]
    [InlineData(SystemLanguage.Unknown, "EN")]
    public void SystemLanguageCode(SystemLanguage system, string expected)
    {
        DeviceInfo.SystemLanguage = system;
        Assert.Equal(expected, LanguageHelper.Get2LetterISOCodeFromSystemLanguage());
    }

    [Fact]
    public void UnmappedSystemLanguageGivesTheCallersFallback()
    {
        DeviceInfo.SystemLanguage = SystemLanguage.ChineseSimplified;
        Assert.Equal("xx", LanguageHelper.Get2LetterISOCodeFromSystemLanguage("xx"));
    }

    [Theory]
    [InlineData("German", "German")]
    [InlineData("english", "English")]
    [InlineData("French", "English")]
    [InlineData("", "English")]
    public void GetLanguageAcceptsOnlyLanguagesOfTheTable(string asked, string expected)
    {
        Assert.Equal(expected, LanguageHelper.GetLanguage(asked));
    }

    [Fact]
    public void GetLanguageFollowsTheLoadedTable()
    {
        // With German absent from this table, the name that the packaged table accepts now falls
        // back to English.
        LoadTable("KEY,English\na,b\n");
        Assert.Equal("English", LanguageHelper.GetLanguage("German"));
    }

    [Theory]
    [InlineData("centerMidfielder", "center_midfielder")]
    [InlineData("FieldPlayerPosition", "field_player_position")]
    [InlineData("Injury01", "injury01")]
    [InlineData("striker", "striker")]
    [InlineData("A", "a")]
    [InlineData("", "")]
    public void CamelCaseToUnderScore(string input, string expected)
    {
        foreach (var culture in new[] { "en-GB", "de-DE", "tr-TR" })
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            Assert.Equal(expected, StringUtil.CamelCaseToUnderScore(input));
        }
    }

    /// <summary>
    /// An underscore is dropped and raises the next letter, even at the start (_foo gives Foo); two
    /// in a row act as one, and a trailing one just disappears.
    /// </summary>
    [Theory]
    [InlineData("center_midfielder", "centerMidfielder")]
    [InlineData("FOO_BAR", "fooBar")]
    [InlineData("_foo", "Foo")]
    [InlineData("field__id", "fieldId")]
    [InlineData("trailing_", "trailing")]
    [InlineData("", "")]
    public void UnderScoreToCamelCase(string input, string expected)
    {
        foreach (var culture in new[] { "en-GB", "tr-TR" })
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            Assert.Equal(expected, StringUtil.UnderScoreToCamelCase(input));
        }
    }

    /// <summary>
    /// The result is the sum of the UTF-16 code units: A is 65 and B is 66, giving 131. The single
    /// unit of ü gives 252, whereas its UTF-8 bytes would sum to 383.
    /// </summary>
    [Theory]
    [InlineData("AB", 131)]
    [InlineData("", 0)]
    [InlineData("ü", 252)]
    public void ConvertToInt(string input, int expected) => Assert.Equal(expected, StringUtil.ConvertToInt(input));

    [Fact]
    public void SupportDeskLanguages()
    {
        Assert.Equal("DE", LanguageHelper.supportedLanguages["German"]);
        Assert.Equal(5, LanguageHelper.supportedLanguages.Count);
        Assert.Equal(SystemLanguage.English, LanguageHelper.fallBackLanguage);
        Assert.Equal("English", Localization.language);
    }
}
