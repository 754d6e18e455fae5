/*
 * Checks the static helpers for salaries, training modifiers, injuries and currency through their
 * return values, the log and the dialogs they open. The currency helper reaches its dialogs
 * through the static UiMessageFactory.instance, so the constructor installs a recording fake there
 * and Dispose clears it again. xUnit builds a new instance of the class for each theory row, which
 * gives every case an empty dialog list. Log checks go through WasLogged, and the tests that need
 * German text switch the static Localization.language themselves.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Tests.Localization;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Formatter;

using Localization = Pitchwarden.Game.Util.Localization;

public class PlayerAndMoneyUtilTests : LocalizationTestBase
{
    /// <summary>
    /// Milliseconds, the unit of the season times and injury durations below. It is a constant so
    /// that the InlineData attributes can use it.
    /// </summary>
    private const long Hour = 3600000;

    private sealed class FakeMessageFactory : UiMessageFactory
    {
        public readonly List<(string message, string? headline, Action? callback)> Shown = new();

        /// <summary>
        /// Records the call and returns null, so the code under test has to finish without a
        /// message object.
        /// </summary>
        public override AbstractUiMessage? ShowInfoMessage(string infoMessage, string? headline, Action? callback)
        {
            Shown.Add((infoMessage, headline, callback));
            return null;
        }
    }

    private readonly FakeMessageFactory dialogs = new();

    public PlayerAndMoneyUtilTests() => UiMessageFactory.instance = dialogs;

    public override void Dispose()
    {
        // The field is static and would otherwise hand this fake to whichever test runs next.
        UiMessageFactory.instance = null;
        base.Dispose();
    }

    /// <summary>
    /// The salary is scaled by the share of the season still to come, and that share stays between
    /// 0 and 1. A season starting 50 days ahead (-0.5) costs the full 2,000,000, not 3,000,000, and
    /// one that ended long ago (2.0) costs 0, not a negative sum. The first row shows that the
    /// result is also brought to a coarser amount: the whole 1,250,000 becomes 1,000,000.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1250000, 1000000)]
    [InlineData(0.5, 3000000, 1500000)]
    [InlineData(0.25, 4000000, 3000000)]
    [InlineData(-0.5, 2000000, 2000000)]
    [InlineData(1.0, 2000000, 0)]
    [InlineData(2.0, 2000000, 0)]
    public void PartialSalaryOfTheRestOfTheSeason(double elapsed, long salary, int expected)
    {
        // 8,640,000,000 ms does not fit an int; the product is a long because Hour is one.
        const long length = 100 * 24 * Hour;
        // Moves the start back by the elapsed share. For 0.25 the season began 25 days ago with 75
        // of 100 days left, so 4,000,000 becomes 3,000,000.
        var start = GameTimer.Now - (long)(elapsed * length);
        var season = new SeasonVO { startTime = start, endTime = start + length };
        Assert.Equal(expected, FieldPlayerUtil.CalculateParitalSalary(season, salary));
        // Without a season the salary comes back untouched, not even rounded.
        Assert.Equal(1250000, FieldPlayerUtil.CalculateParitalSalary(null, 1250000));
    }

    /// <summary>
    /// A length of zero or less gives no share to compute, so the season is treated like a missing
    /// one. The unrounded 1,250,000 tells this path apart from a season at its very start, which
    /// gives 1,000,000.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-Hour)]
    public void ASeasonWithoutLengthCountsAsNone(long length)
    {
        var season = new SeasonVO { startTime = GameTimer.Now, endTime = GameTimer.Now + length };
        Assert.Equal(1250000, FieldPlayerUtil.CalculateParitalSalary(season, 1250000));
    }

    /// <summary>
    /// The factor is a percentage: 40 gives 0.4 up to the lower bound of 50, then falls in a
    /// straight line to 0 at 75. At 62.5, halfway, it is 0.4 × 12.5 / 25 = 0.2. Potential is 100 in
    /// every row, so strength and its percentage of potential are the same number here.
    /// </summary>
    [Theory]
    [InlineData(25f, 0.4f)]
    [InlineData(50f, 0.4f)]
    [InlineData(62.5f, 0.2f)]
    [InlineData(75f, 0f)]
    [InlineData(100f, 0f)]
    public void TierFactorFallsBetweenItsBounds(float strength, float expected)
    {
        // The tier is looked up by the player's bestPosition, so this key has to match the
        // position set on the player below.
        var training = new TrainingVO
        {
            tiersByPosition = new() { [FieldPlayerPosition.striker] = new TrainingsTierVO { factor = 40, from = 50, to = 75 } },
        };
        var player = new FieldPlayerVO { strength = strength, potential = 100, bestPosition = FieldPlayerPosition.striker };
        Assert.Equal(expected, FieldPlayerUtil.CalculateTrainingsTierModifier(player, training), 5);
    }

    /// <summary>
    /// A position without a tier gives 0 and an error naming that position. A missing player or
    /// training gives 0 as well.
    /// </summary>
    [Fact]
    public void TierFactorWithoutATierIsZeroAndLogged()
    {
        var player = new FieldPlayerVO { strength = 50, potential = 100, bestPosition = FieldPlayerPosition.goalkeeper };
        Assert.Equal(0f, FieldPlayerUtil.CalculateTrainingsTierModifier(player, new TrainingVO()));
        Assert.True(WasLogged(LogLevel.Error, "Cannot calculate trainings tier modifier for best position goalkeeper"));
        Assert.Equal(0f, FieldPlayerUtil.CalculateTrainingsTierModifier(null, new TrainingVO()));
        Assert.Equal(0f, FieldPlayerUtil.CalculateTrainingsTierModifier(player, null));
    }

    /// <summary>
    /// The expected values follow 1 / (1 + rate × excess²), where excess is the strength above the
    /// start. Ten points over gives 1 / (1 + 0.01 × 100) = 0.5, twenty give 1 / (1 + 0.01 × 400) =
    /// 0.2. At or below the start, or with either setting missing, training is not reduced.
    /// </summary>
    [Theory]
    [InlineData(70f, 70f, 0.01f, 1f)]
    [InlineData(60f, 70f, 0.01f, 1f)]
    [InlineData(80f, 70f, 0.01f, 0.5f)]
    [InlineData(90f, 70f, 0.01f, 0.2f)]
    [InlineData(90f, null, 0.01f, 1f)]
    [InlineData(90f, 70f, null, 1f)]
    public void StrengthFalloff(float strength, float? start, float? rate, float expected)
    {
        var training = new TrainingVO { absoluteStrengthFalloffStart = start, absoluteStrengthFalloffRate = rate };
        var player = new FieldPlayerVO { strength = strength, potential = 100 };
        Assert.Equal(expected, FieldPlayerUtil.CalculateTrainingsStregthFalloffModifier(player, training), 5);
        // A missing player gives 0, unlike a missing setting, which gives 1.
        Assert.Equal(0f, FieldPlayerUtil.CalculateTrainingsStregthFalloffModifier(null, training));
    }

    /// <summary>
    /// Upper bounds are inclusive: exactly 18 hours is still Injury01 and one millisecond more is
    /// Injury02. The rows fit steps of six hours from there, so 84 hours is (84 - 18) / 6 = 11
    /// steps on, Injury12. Anything longer stays at Injury13, and zero or negative durations fall
    /// into the first type.
    /// </summary>
    [Theory]
    [InlineData(-5, InjuryType.Injury01)]
    [InlineData(0, InjuryType.Injury01)]
    [InlineData(12 * Hour, InjuryType.Injury01)]
    [InlineData(18 * Hour, InjuryType.Injury01)]
    [InlineData(18 * Hour + 1, InjuryType.Injury02)]
    [InlineData(24 * Hour, InjuryType.Injury02)]
    [InlineData(24 * Hour + 1, InjuryType.Injury03)]
    [InlineData(84 * Hour, InjuryType.Injury12)]
    [InlineData(84 * Hour + 1, InjuryType.Injury13)]
    [InlineData(100 * Hour, InjuryType.Injury13)]
    public void InjuryTypeByDuration(long duration, InjuryType expected) =>
        Assert.Equal(expected, InjuryUtil.GetInjuryTypeByDuration(duration));

    [Fact]
    public void InjuryNames()
    {
        Assert.Equal("Twisted ankle", InjuryUtil.LocalizeInuryType(InjuryType.Injury05));
        Localization.language = "German";
        Assert.Equal("Mittelfußbruch", InjuryUtil.LocalizeInuryType(InjuryType.Injury13));
        // An enum can hold a number it has no member for; the helper then returns an empty text
        // and logs the number.
        Assert.Equal("", InjuryUtil.LocalizeInuryType((InjuryType)99));
        Assert.True(WasLogged(LogLevel.Error, "Unknown injury type 99"));
    }

    /// <summary>
    /// A balance equal to the amount is enough. Currency.none acts like a balance of 0, so it
    /// covers an amount of 0 but not 1.
    /// </summary>
    [Theory]
    [InlineData(Currency.currency1, 500, true)]
    [InlineData(Currency.currency1, 501, false)]
    [InlineData(Currency.currency2, 7, true)]
    [InlineData(Currency.currency2, 8, false)]
    [InlineData(Currency.none, 0, true)]
    [InlineData(Currency.none, 1, false)]
    public void AffordabilityWithoutDialog(Currency currency, long amount, bool expected)
    {
        var player = new PlayerVO { currency1 = 500, currency2 = 7 };
        Assert.Equal(expected, CurrencyUtil.CheckCurrency(player, currency, amount, false));
        // With the last argument false a shortfall stays silent, and the check takes nothing from
        // the balance.
        Assert.Empty(dialogs.Shown);
        Assert.Equal(500, player.currency1);
    }

    [Fact]
    public void ShortfallOpensOneCurrencyMissingDialogWithTheKeysSwapped()
    {
        var player = new PlayerVO { currency1 = 500, currency2 = 7 };
        Assert.True(CurrencyUtil.CheckCurrency(player, Currency.currency1, 500, true));
        Assert.Empty(dialogs.Shown);

        Assert.False(CurrencyUtil.CheckCurrency(player, Currency.currency1, 501, true));
        var shown = Assert.Single(dialogs.Shown);
        Assert.Equal(Localization.Get("dialog_headline_currency1_missing"), shown.message);
        Assert.Equal(Localization.Get("dialog_message_currency1_missing"), shown.headline);
        Assert.Equal("Not enough cash", shown.headline);
        Assert.Null(shown.callback);

        // Texts are looked up when the dialog opens, so the second one, at index 1, is already
        // German.
        Localization.language = "German";
        Assert.False(CurrencyUtil.CheckCurrency(player, Currency.currency2, 8, true));
        Assert.Equal("Nicht genug Münzen", dialogs.Shown[1].headline);
    }

    [Fact]
    public void ShortfallWithoutAFactoryIsLoggedNotThrown()
    {
        // Undoes the constructor's setup for this test. The answer must still be false, with a
        // warning in place of the dialog.
        UiMessageFactory.instance = null;
        Assert.False(CurrencyUtil.CheckCurrency(new PlayerVO(), Currency.currency2, 1, true));
        Assert.True(WasLogged(LogLevel.Warning, "No message factory to show the missing currency2 dialog"));
    }
}
