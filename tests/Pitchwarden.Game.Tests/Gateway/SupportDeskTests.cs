/*
 * Checks HelpShiftWrapper, which gathers login, metadata, breadcrumbs, tags and error lines and
 * passes them to the support desk, whose recorded calls the tests read. Nothing is handed over
 * until the first support screen opens; from then on, changes other than error lines go at once.
 * This state is static, so the constructor resets it before each test and Dispose after it.
 */
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Tests.Gateway;

public class SupportDeskTests : IDisposable
{
    private static string L(string key) => Game.Util.Localization.Get(key)!;

    private readonly FakeMessages _messages;

    public SupportDeskTests()
    {
        // A fixed time lets the test compare the timestamp in front of a breadcrumb exactly.
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        Gateway.ResetStatics();
        _messages = FakeMessages.Register();
    }

    public void Dispose() => Gateway.ResetStatics();

    /// <summary>
    /// Looked up on each use, so a test does not hold on to an instance from before a reset.
    /// </summary>
    private static SupportDesk Desk => SupportDesk.GetInstance();

    [Fact]
    public void What_was_collected_before_the_first_screen_is_handed_over_then_and_later_changes_go_at_once()
    {
        HelpShiftWrapper.Login("player-1", "Manager", "m@example.org");
        HelpShiftWrapper.SetMetaData("clubName", "Rovers");
        HelpShiftWrapper.LeaveBreadCrumb("Home");
        // An empty breadcrumb is dropped, so three calls give two crumbs.
        HelpShiftWrapper.LeaveBreadCrumb("");
        HelpShiftWrapper.LeaveBreadCrumb("Squad");
        HelpShiftWrapper.RegisterForPush("push-token");
        Assert.Empty(Desk.Calls);

        // The wrapper overrides enableContactUs, so "never" arrives as "always", while a key it
        // does not know, such as "mine", passes through unchanged.
        HelpShiftWrapper.ShowFAQs(new Dictionary<string, object?> { ["enableContactUs"] = "never", ["mine"] = 1 });
        var crumbs = Desk.CallsOf("LeaveBreadCrumb").Select(c => (string)c.Arguments[0]!).ToList();
        Assert.Equal(2, crumbs.Count);
        Assert.EndsWith(" Home", crumbs[0]);
        Assert.EndsWith(" Squad", crumbs[1]);
        Assert.StartsWith(Engine.Clock.UtcNow.ToString("G", System.Globalization.CultureInfo.CurrentCulture), crumbs[0]);
        Assert.Equal(["player-1", "Manager", "m@example.org"], Assert.Single(Desk.CallsOf("Login")).Arguments);
        Assert.Equal("push-token", Assert.Single(Desk.CallsOf("RegisterDeviceToken")).Arguments[0]);
        var config = (IDictionary<string, object?>)Assert.Single(Desk.CallsOf("ShowFaqs")).Arguments[1]!;
        Assert.Equal("always", config["enableContactUs"]);
        Assert.Equal(1, config["mine"]);

        // Crumbs held back until the first screen carry the time they were left. This one is
        // delivered at once and arrives as plain "Shop".
        HelpShiftWrapper.LeaveBreadCrumb("Shop");
        Assert.Equal("Shop", Desk.CallsOf("LeaveBreadCrumb").Last().Arguments[0]);
        HelpShiftWrapper.SetMetaData("clubName", "United");
        var meta = (Dictionary<string, object?>)Desk.CallsOf("UpdateMetaData").Last().Arguments[0]!;
        Assert.Equal("United", meta["clubName"]);
    }

    [Fact]
    public void A_tag_is_kept_once_in_lower_case_and_sent_once()
    {
        // With a screen already opened, a tag is sent as soon as it is added. "English" is stored
        // as "english", so the second call finds it present and sends no further update.
        HelpShiftWrapper.ShowConversation();
        HelpShiftWrapper.AddTag("English", true);
        HelpShiftWrapper.AddTag("english", true);
        var update = Assert.Single(Desk.CallsOf("UpdateMetaData"));
        Assert.Equal(["english"], (string[])((Dictionary<string, object?>)update.Arguments[0]!)["hs-tags"]!);
    }

    [Theory]
    [InlineData("German", "de")]
    [InlineData("Klingon", "en")]
    [InlineData(null, "en")]
    public void Support_screens_open_in_the_chosen_language_or_in_English(string? stored, string code)
    {
        // For the null case the preference stays unset. An unset language and one without a known
        // code, such as Klingon, both give "en".
        if (stored != null) Prefs.SetString("Language", stored);
        HelpShiftWrapper.ShowSingleFAQ("faq-1", null);
        Assert.Equal(code, Desk.Language);
    }

    [Fact]
    public void Each_error_log_line_is_handed_over_once()
    {
        // Has to exist before the first error is logged, because it is what collects the lines for
        // the wrapper.
        var listener = new GameObject("Errors").AddComponent<ErrorListener>();
        Log.Error("first failure");
        HelpShiftWrapper.ShowFAQs(null);
        Log.Error("second failure");
        // The second screen may only bring what was logged since the first. If the first failure
        // were sent again, the Single check on it would fail.
        HelpShiftWrapper.ShowFAQSection("section", null);
        var lines = Desk.CallsOf("LogError").Select(c => (string)c.Arguments[1]!).ToList();
        Assert.Single(lines, l => l.Contains("first failure", StringComparison.Ordinal));
        Assert.Single(lines, l => l.Contains("second failure", StringComparison.Ordinal));
        Assert.All(Desk.CallsOf("LogError"), c => Assert.Equal("log-tag", c.Arguments[0]));
        // Removed by hand so that it does not go on collecting errors from other tests.
        GameObject.DestroyImmediate(listener.GameObject);
    }

    [Fact]
    public void Without_a_support_desk_every_screen_shows_the_offline_notice()
    {
        // Two screens give two dialogs: the notice comes each time, not just once per session.
        HelpShiftWrapper.ShowConversation();
        HelpShiftWrapper.ShowFAQs(null);
        Assert.Equal(2, _messages.Dialogs.Count);
        Assert.All(_messages.Dialogs, d => Assert.Equal(("info", L("dialog_message_support_offline"), L("dialog_header_support_offline")),
            (d.Kind, d.Message, d.Headline)));
    }
}
