/*
 * Runs each reason in BookingReasons.All through BudgetTransactionRenderer.ReasonText in English
 * and German, and checks that a made-up reason falls back to "Booking". The constructor fixes the
 * clock and loads the packaged text table before each case, because the lookup reads static state.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Budget.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.World;
using Texts = Pitchwarden.Game.Util.Localization;

namespace Pitchwarden.Game.Tests.Budget;

/// <summary>The budget history names every booking the server can write, in both languages, never as the plain "Booking".</summary>
public sealed class BookingReasonTextTests
{
    public BookingReasonTextTests()
    {
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        Texts.LoadCSV(PackagedResources.LoadBytes(Texts.PackagedTable), false);
    }

    public static TheoryData<string> Reasons => new(BookingReasons.All.Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Reasons))]
    public void Every_reason_the_server_books_has_its_own_text(string reason)
    {
        foreach (var language in new[] { "English", "German" })
        {
            Texts.language = language;
            // Looked up again after each language switch, so the text is compared with the
            // fallback of its own language.
            var unknown = Texts.Get("budget_transaction_unknown");
            var text = BudgetTransactionRenderer.ReasonText(new BudgetTransaction { reason = reason });
            Assert.False(string.IsNullOrWhiteSpace(text), $"{reason} has no {language} text");
            Assert.NotEqual(unknown, text);
        }
        // The language is static and outlives this test, so it goes back to English.
        Texts.language = "English";
    }

    [Fact]
    public void A_reason_without_a_text_shows_as_a_booking()
    {
        Texts.language = "English";
        Assert.Equal("Booking", BudgetTransactionRenderer.ReasonText(new BudgetTransaction { reason = "no_such_reason" }));
    }
}
