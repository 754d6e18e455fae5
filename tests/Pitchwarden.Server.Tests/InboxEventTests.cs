/*
 * Checks how letters are written, read, flagged, dropped and kept apart between managers, and what
 * the world writes at a season's end or on a late return. Most tests use the shared harness,
 * signed in as \"me\" by the constructor, and switch managers with DeviceLogin. Those that need
 * time to pass build their own WorldFixture, set its Now and let the server act on it. LettersOf
 * reads a manager's letters from the world without signing in as him, whereas Letters goes through
 * the event.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Tests.World;

namespace Pitchwarden.Server.Tests;

/// <summary>The letter store, the inbox events and the letters the world writes through a season.</summary>
public sealed class InboxEventTests : IDisposable
{
    private readonly SdkHarness _h = new();
    private readonly string _me;

    public InboxEventTests() => _me = _h.DeviceLogin("me").UserId!;

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Asks the server anew at each call, always for the manager signed in at that moment.
    /// </summary>
    private List<GSData> Letters() => _h.Event("getInboxLetters").ScriptData!.GetGSDataList("letters")!;

    private static GSData Id(string id) => new GSData().Set("$oid", id);

    [Fact]
    public void A_new_club_gets_its_welcome_and_league_letters_and_the_contents_message_once()
    {
        var types = Letters().Select(l => l.GetString("letterType")).ToList();
        Assert.Equal(["CustomMessage", "FanReportLeagueStart", "LeagueStarted", "Welcome"], types.Order());
        // Asking a second time must not write the contents message again, so the count stays at
        // four.
        Assert.Equal(4, Letters().Count);
        var welcome = Letters().Single(l => l.GetString("letterType") == "Welcome");
        Assert.Equal(false, welcome.GetBoolean("read"));
        Assert.Equal("Board", welcome.GetGSData("sender")!.GetString("entitySubType"));
        Assert.Equal(_me, welcome.GetGSData("entities")!.GetGSData("myPlayer")!.GetString("entityId"));
        // The stored owner field is left out of what the client gets.
        Assert.False(welcome.ContainsKey("_manager"));
    }

    [Fact]
    public void Only_the_own_letter_is_marked_read_and_another_managers_stays_unread()
    {
        var mine = Letters()[0];
        var other = _h.DeviceLogin("other").UserId!;
        var theirs = _h.Server.World.LettersOf(other)[0];
        // The mark has to be sent as \"me\", since \"other\" signed in last and could rightly mark
        // his own letter.
        _h.DeviceLogin("me");
        Assert.True(_h.Event("markLetterAsRead", r => r.SetEventAttribute("lId", theirs.GetGSData("_id"))).HasErrors);
        Assert.False(_h.Server.World.LettersOf(other)[0].GetBoolean("read"));
        Assert.False(_h.Event("markLetterAsRead", r => r.SetEventAttribute("lId", mine.GetGSData("_id"))).HasErrors);
        Assert.True(Letters().Single(l => l.GetGSData("_id")!.GetString("$oid") == mine.GetGSData("_id")!.GetString("$oid")).GetBoolean("read"));
    }

    [Fact]
    public void A_manager_keeps_at_most_200_letters_the_oldest_read_ones_going_first()
    {
        var world = _h.Server.World;
        var firstRead = Letters()[^1];
        _h.Event("markLetterAsRead", r => r.SetEventAttribute("lId", firstRead.GetGSData("_id")));
        var unreadBefore = world.LettersOf(_me).Where(l => l.GetBoolean("read") == false).Select(l => l.GetGSData("_id")!.GetString("$oid")).ToList();
        // The writes share one transaction, and InTransaction wants a result, hence the 0.
        _h.Server.Store.InTransaction(() =>
        {
            for (var i = 0; i < 200; i++) world.WriteLetter(_me, "InfoLetter", Server.World.World.SystemSender("Board"), new GSData(), new GSData());
            return 0;
        });
        var kept = world.LettersOf(_me);
        Assert.Equal(Server.World.World.MaxLettersPerManager, kept.Count);
        Assert.DoesNotContain(kept, l => l.GetGSData("_id")!.GetString("$oid") == firstRead.GetGSData("_id")!.GetString("$oid"));
        // after the read one, the oldest unread ones
        Assert.Equal(unreadBefore.Count - 3, kept.Count(l => unreadBefore.Contains(l.GetGSData("_id")!.GetString("$oid"))));
    }

    [Fact]
    public void A_flag_is_set_only_on_the_own_letter()
    {
        var world = _h.Server.World;
        var letter = Letters()[0].GetGSData("_id")!.GetString("$oid")!;
        // With an owner that does not match, nothing is updated and null comes back; the own
        // letter comes back with the flag among its keyValuePairs.
        Assert.Null(world.UpdateLetter("someone-else", letter, new GSData().Set("tutorialReseted", true)));
        Assert.Equal(true, world.UpdateLetter(_me, letter, new GSData().Set("tutorialReseted", true))!.GetGSData("keyValuePairs")!.GetBoolean("tutorialReseted"));
    }

    [Fact]
    public void Only_the_own_push_registration_is_removed()
    {
        // The event's pushId attribute carries the registration id the server gave out, not the
        // push id the device sent.
        var id = _h.Send(new PushRegistrationRequest().SetDeviceOS("desktop").SetPushId("device-1")).RegistrationId!;
        _h.DeviceLogin("intruder");
        Assert.True(_h.Event("unsubscribePushNotification", r => r.SetEventAttribute("pushId", id)).HasErrors);
        _h.DeviceLogin("me");
        Assert.False(_h.Event("unsubscribePushNotification", r => r.SetEventAttribute("pushId", id)).HasErrors);
        // The registration is gone by now, so removing it again is refused.
        Assert.True(_h.Event("unsubscribePushNotification", r => r.SetEventAttribute("pushId", id)).HasErrors);
    }

    [Fact]
    public void The_news_and_the_empty_system_message_are_served()
    {
        var news = _h.Event("getIngameNews").ScriptData!.GetGSDataList("ingameNews")!;
        Assert.Equal(5, news.Count);
        Assert.All(news, n => Assert.NotNull(n.GetGSData("header")!.GetString("German")));
        // The property exists but has no keys, which is how the absence of a system message is
        // served.
        Assert.Empty(_h.Server.Content.Property("SystemMessage")!.Keys);
        var kinds = _h.Server.Content.Property("notificationConfiguration")!.GetGSDataList("data")!;
        Assert.Equal(10, kinds.Count);
        Assert.All(kinds, k => Assert.True(k.GetBoolean("enabled")));
    }

    [Fact]
    public void A_season_end_writes_the_league_letters_and_the_next_league_starts_with_its_own()
    {
        using var f = new WorldFixture();
        var userId = f.SignIn("a").GetString("userId")!;
        // The clock has to be moved first, because RunAll then works off what has become due. Ten
        // days carry the club past one season end and into one new league.
        f.Now = f.Now.AddDays(10);
        f.RunAll();
        var types = f.World.LettersOf(userId).Select(l => l.GetString("letterType")!).ToList();
        Assert.Contains("LeagueFinished", types);
        // Exactly one letter tells the outcome, whichever it is, so the test does not depend on
        // the final rank.
        Assert.Single(types, t => t is "LeaguePromotion" or "LeagueRelegation" or "LeagueStay" or "LeagueStayMaster" or "LeagueStaySecondToFifth");
        // One from the first league at sign-in and one from the league that follows.
        Assert.Equal(2, types.Count(t => t == "LeagueStarted"));
        var finished = f.World.LettersOf(userId).First(l => l.GetString("letterType") == "LeagueFinished");
        Assert.True(finished.GetGSData("keyValuePairs")!.GetInt("rank") >= 1);
    }

    /// <summary>
    /// The two rows sit on either side of the limit: 13 days away bring no offer, 14 days do.
    /// </summary>
    [Theory]
    [InlineData(13, false)]
    [InlineData(14, true)]
    public void A_manager_back_after_two_weeks_is_offered_a_fresh_start(int daysAway, bool offered)
    {
        using var f = new WorldFixture();
        var userId = f.SignIn("a").GetString("userId")!;
        f.Now = f.Now.AddDays(daysAway);
        // The return itself is a second sign-in from the same device after the clock has moved.
        f.SignIn("a");
        var letter = f.World.LettersOf(userId).FirstOrDefault(l => l.GetString("letterType") == "ClubReactivated");
        Assert.Equal(offered, letter != null);
        if (letter == null) return;
        var values = letter.GetGSData("keyValuePairs")!;
        Assert.Equal(false, values.GetBoolean("tutorialReseted"));
        // The offer ends seven days, or 604,800,000 milliseconds, after the return. The fixture's
        // time stands still, so the value can be compared exactly.
        Assert.Equal(new DateTimeOffset(f.Now).ToUnixTimeMilliseconds() + 7 * 86_400_000L, values.GetLong("expireTime"));
    }
}
