/*
 * Tests what a signed-in manager may change on the account and the club: consent, e-mail address,
 * offer history, and the club's name and look. The constructor signs in and collects playerUpdated
 * and clubUpdated messages in one list, in the order they arrive. Tests send events and then read
 * the stored records again through Account and Club. A refusal goes through AssertRefused, which
 * needs a State taken beforehand and a push list that is still empty.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Events;

namespace Pitchwarden.Server.Tests;

/// <summary>The account's consent, e-mail and offer history, and clubs with their set-up: answers, pushes and refusals.</summary>
public sealed class ClubAndAccountEventTests : IDisposable
{
    private readonly SdkHarness _h = new();
    private readonly string _userId;
    /// <summary>
    /// Both message types share the list so that their order can be checked; a test that wants only
    /// later pushes has to clear it.
    /// </summary>
    private readonly List<GSMessage> _pushes = new();

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own server, user and empty
    /// push list.
    /// </summary>
    public ClubAndAccountEventTests()
    {
        _userId = _h.DeviceLogin().UserId!;
        GS.AddMessageListener("playerUpdated", _pushes.Add);
        GS.AddMessageListener("clubUpdated", _pushes.Add);
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Read from the store on each use, so the value is current; a test that wants to compare with
    /// an earlier state must keep it in a local first.
    /// </summary>
    private GSData Account => _h.Server.Accounts.Get(_userId)!.Value.Doc;
    private string ClubId => _h.Server.World.ClubIdOfManager(_userId)!;
    private GSData Club => _h.Server.World.Club(ClubId)!;
    /// <summary>
    /// Joins the JSON of the two records a refused event could have changed, so one string
    /// comparison covers both.
    /// </summary>
    private string State => Account.JSON + Club.JSON;

    /// <summary>
    /// The defaults form a valid set-up, so a test names only the value it is about. The colours
    /// are eight hex digits without a leading sign.
    /// </summary>
    private LogEventResponse Setup(string name = "Harbour Lions", string logo = "clubLogos/logo_lion", string city = "Harbour",
        string primary = "1E3A8AFF", string jersey = "jersey_hoops") =>
        _h.Event("setupUser", r => r.SetEventAttribute("clubName", name).SetEventAttribute("newLogoName", logo).SetEventAttribute("cityName", city)
            .SetEventAttribute("primaryColor", primary).SetEventAttribute("secondaryColor", "FFFFFFFF").SetEventAttribute("tertiaryColor", "F59E0B80")
            .SetEventAttribute("jerseyName", jersey));

    /// <summary>
    /// A refusal has to give the expected code, leave account and club unchanged and push nothing.
    /// An earlier success that pushed makes the last check fail unless the list is cleared before.
    /// </summary>
    private void AssertRefused(LogEventResponse answer, string before, int code = BackendException.Unknown)
    {
        Assert.True(answer.HasErrors, answer.JSONString);
        Assert.Equal(code, answer.Errors!.GetInt("ErrorCode"));
        Assert.Equal(before, State);
        Assert.Empty(_pushes);
    }

    [Fact]
    public void The_account_details_carry_every_key_of_the_account_record()
    {
        var answer = _h.Send(new AccountDetailsRequest().SetScriptData(new GSData().Set("platform", "Linux").Set("version", "1.0.0")
            .Set("deviceInfo", new GSData().Set("deviceId", "d").Set("deviceOS", "LINUX")).Set("timeZoneId", "Europe/Berlin")));
        // Filtering the answer's keys by the expected names shows that each one is there, and in
        // this order; further keys are ignored.
        Assert.Equal(["userId", "displayName", "currency1", "currency6", "externalIds", "location"],
            answer.BaseData.Keys.Where(k => k is "userId" or "displayName" or "currency1" or "currency6" or "externalIds" or "location"));
        // The odd spellings are the keys as they go over the wire, so they must not be corrected
        // on one side alone.
        Assert.Equal(["city", "country", "latitide", "longditute"], answer.BaseData.GetGSData("location")!.Keys);
        foreach (var key in new[] { "propertyCachingLevel", "minANDROIDVersion", "created", "revenue", "showAppRating", "hasConversionData", "dsgvoState" })
            Assert.True(answer.ScriptData!.ContainsKey(key), key);
        Assert.Equal("Europe/Berlin", Account.GetString("timeZoneId"));

        // A text where a record is expected must lead to an error answer.
        var bad = _h.Send(new AccountDetailsRequest().SetScriptData(new GSData().Set("deviceInfo", "not a record")));
        Assert.True(bad.HasErrors);
    }

    [Fact]
    public void Consent_is_recorded_once_with_the_servers_time_and_pushed()
    {
        var answer = _h.Event("acceptDsgvo");
        Assert.False(answer.HasErrors);
        var first = Account.GetGSData("dsgvoState")!;
        // The stored time must be the one the answer reports, which ties the record to the
        // server's clock and not to the client's.
        Assert.Equal((true, answer.ScriptData!.GetLong("serverTime")), (first.GetBoolean("accepted"), first.GetLong("timeStamp")));
        var pushed = Assert.Single(_pushes);
        Assert.Equal((_userId, true), (pushed.Data.GetString("userId"), pushed.Data.GetGSData("scriptData")!.GetGSData("dsgvoState")!.GetBoolean("accepted")));

        // The clock moves on so that a second acceptance would carry another time. The record must
        // stay as it was, and no second push may follow.
        _h.Clock.Advance(TimeSpan.FromMinutes(5));
        Assert.False(_h.Event("acceptDsgvo").HasErrors);
        Assert.Equal(first.JSON, Account.GetGSData("dsgvoState")!.JSON);
        Assert.Single(_pushes);
    }

    /// <summary>
    /// Accepted addresses have exactly one @ with something on both sides and no white space. No
    /// dot is needed in the domain, as k@x shows.
    /// </summary>
    [Theory]
    [InlineData("kim@example.org", true)]
    [InlineData("k@x", true)]
    [InlineData("kim.example.org", false)]
    [InlineData("@example.org", false)]
    [InlineData("kim@", false)]
    [InlineData("kim@@example.org", false)]
    [InlineData("kim@exa@mple.org", false)]
    [InlineData("kim berger@example.org", false)]
    [InlineData("kim\t@example.org", false)]
    public void An_e_mail_address_is_checked_before_it_is_stored(string email, bool accepted)
    {
        var before = State;
        var answer = _h.Event("setPlayerEmail", r => r.SetEventAttribute("email", email));
        if (!accepted)
        {
            AssertRefused(answer, before);
            return;
        }
        Assert.False(answer.HasErrors, answer.JSONString);
        Assert.Equal(email, Account.GetString("email"));
        // The push carries the address under scriptData, not at the top level of the message.
        Assert.Equal(email, Assert.Single(_pushes).Data.GetGSData("scriptData")!.GetString("email"));
    }

    [Fact]
    public void An_e_mail_address_longer_than_254_characters_is_refused()
    {
        var before = State;
        AssertRefused(_h.Event("setPlayerEmail", r => r.SetEventAttribute("email", new string('k', 250) + "@x.de")), before);
    }

    [Fact]
    public void The_offer_history_keeps_the_earliest_first_sight_and_refuses_bad_entries()
    {
        var now = _h.Server.NowMs;
        // The parameters are untyped so that a test can send null or a number of the wrong kind,
        // such as 12.5.
        LogEventResponse Update(object shortCode, object? firstSeenAt, object? buyTime) =>
            _h.Event("updatePlayerOfferHistory", r => r.SetEventAttribute("entry", new GSData()
                .Set("shortCode", shortCode).Set("firstSeenAt", firstSeenAt).Set("buyTime", buyTime)));

        Assert.False(Update("starter_pack.v2", now - 5000, null).HasErrors);
        // The later sight must not replace the earlier one: of now - 5000 and now - 1000, the
        // first is kept.
        Assert.False(Update("starter_pack.v2", now - 1000, now).HasErrors);
        var history = _h.Event("getPlayerOfferHistory").ScriptData!.GetGSData("offerHistory")!;
        // the buy time is the server's own, set by a verified purchase: the client's is ignored
        Assert.Equal((now - 5000, (long?)null), (history.GetGSData("starter_pack.v2")!.GetLong("firstSeenAt"), history.GetGSData("starter_pack.v2")!.GetLong("buyTime")));

        // The refusals are a time in the future, a negative time, a fraction, a code with
        // characters that aren't allowed, one of 65 characters and an empty one. AssertRefused
        // also expects no pushes here, so the two accepted updates above must have sent none.
        var before = State;
        AssertRefused(Update("starter_pack.v2", now + 60_000, null), before);
        AssertRefused(Update("starter_pack.v2", -1L, null), before);
        AssertRefused(Update("starter_pack.v2", 12.5, null), before);
        AssertRefused(Update("bad code!", null, null), before);
        AssertRefused(Update(new string('a', 65), null, null), before);
        AssertRefused(Update("", null, null), before);
    }

    [Fact]
    public void Clubs_by_id_come_in_request_order_and_unknown_ones_are_left_out()
    {
        var league = _h.Server.World.LeagueOfClub(ClubId)!;
        // Reversed so that the request order differs from the league's own, which shows that the
        // answer follows the request.
        var ids = league.GetList("clubIds")!.Cast<GSData>().Take(3).Reverse().ToList();
        var unknown = new GSData().Set("$oid", "0123456789abcdef01234567");
        // The unknown id stands between known ones, so leaving it out must not disturb the order
        // of the rest.
        var answer = _h.Event("getClubsByIds", r => r.SetEventAttribute("listWrapper",
            new GSData().Set("clubIds", new List<object?> { ids[0], unknown, ids[1], ids[2] })));
        Assert.Equal(ids.Select(i => i.GetString("$oid")), answer.ScriptData!.GetGSDataList("clubs")!.Select(c => c.GetGSData("_id")!.GetString("$oid")));
        Assert.All(answer.ScriptData.GetGSDataList("clubs")!, c => Assert.DoesNotContain(c.Keys, k => k.StartsWith('_') && k != "_id"));

        Assert.True(_h.Event("getClubsByIds", r => r.SetEventAttribute("listWrapper", new GSData().Set("clubIds", new List<object?>()))).HasErrors);
        // An empty list and one of 101 ids are both refused. Repeating an unknown id makes the
        // list long without needing that many clubs.
        var tooMany = Enumerable.Repeat<object?>(unknown, 101).ToList();
        Assert.True(_h.Event("getClubsByIds", r => r.SetEventAttribute("listWrapper", new GSData().Set("clubIds", tooMany))).HasErrors);

        var own = _h.Event("getClubByUser", r => r.SetEventAttribute("userId", _userId)).ScriptData!.GetGSData("club")!;
        // Before any set-up the club belongs to the manager but has an empty name.
        Assert.Equal((ClubId, _userId, ""), (own.GetGSData("_id")!.GetString("$oid"), own.GetString("playerId"), own.GetString("name")));
        Assert.True(_h.Event("getClubByUser", r => r.SetEventAttribute("userId", "nobody")).HasErrors);
    }

    [Fact]
    public void Setup_changes_the_callers_club_and_pushes_it()
    {
        // The spaces around the name are sent on purpose; the stored name and the name history
        // must both be without them.
        Assert.False(Setup("  Harbour Lions  ").HasErrors);
        var club = Club;
        Assert.Equal(("Harbour Lions", "clubLogos/logo_lion", "Harbour", "1E3A8AFF", "jersey_hoops"),
            (club.GetString("name"), club.GetString("newLogoName"), club.GetString("cityName"), club.GetString("primaryColor"), club.GetString("jerseyName")));
        Assert.Equal(["Harbour Lions"], club.GetStringList("nameHistory"));
        var pushed = Assert.Single(_pushes);
        Assert.Equal("clubUpdated", pushed.MessageType);
        Assert.Equal("F59E0B80", pushed.Data.GetString("tertiaryColor"));
    }

    /// <summary>
    /// Each row spoils one value of a valid set-up: a name of two characters, one of 25 or one with
    /// angle brackets; an unknown logo or one with a path before it; a colour that is too short,
    /// starts with # or holds a G; a blank city or one of 34 characters; an unknown jersey.
    /// </summary>
    [Theory]
    [InlineData("Ab", "logo_lion", "Harbour", "1E3A8AFF", "jersey_hoops")]
    [InlineData("Harbour Lions United FCXY", "logo_lion", "Harbour", "1E3A8AFF", "jersey_hoops")]
    [InlineData("Harbour <Lions>", "logo_lion", "Harbour", "1E3A8AFF", "jersey_hoops")]
    [InlineData("Harbour Lions", "logo_unknown", "Harbour", "1E3A8AFF", "jersey_hoops")]
    [InlineData("Harbour Lions", "../logo_lion", "Harbour", "1E3A8AFF", "jersey_hoops")]
    [InlineData("Harbour Lions", "logo_lion", "Harbour", "1E3A8A", "jersey_hoops")]
    [InlineData("Harbour Lions", "logo_lion", "Harbour", "#1E3A8AF", "jersey_hoops")]
    [InlineData("Harbour Lions", "logo_lion", "Harbour", "1E3A8AFG", "jersey_hoops")]
    [InlineData("Harbour Lions", "logo_lion", "   ", "1E3A8AFF", "jersey_hoops")]
    [InlineData("Harbour Lions", "logo_lion", "A city with a name of thirty-three", "1E3A8AFF", "jersey_hoops")]
    [InlineData("Harbour Lions", "logo_lion", "Harbour", "1E3A8AFF", "jersey_none")]
    public void Bad_setup_values_are_refused_and_write_nothing(string name, string logo, string city, string primary, string jersey)
    {
        var before = State;
        AssertRefused(Setup(name, logo, city, primary, jersey), before);
    }

    [Fact]
    public void A_name_taken_by_another_club_ignoring_case_is_refused()
    {
        // Picks the first club of the same league that isn't the caller's, so the test needs no
        // fixed club name.
        var other = _h.Server.World.LeagueOfClub(ClubId)!.GetList("clubIds")!.Cast<GSData>().Select(c => c.GetString("$oid")!).First(id => id != ClubId);
        var before = State;
        AssertRefused(Setup(_h.Server.World.Club(other)!.GetString("name")!.ToUpperInvariant()), before);
    }

    [Fact]
    public void A_look_alike_of_another_clubs_name_is_refused_and_names_are_stored_as_typed()
    {
        var other = _h.Server.World.LeagueOfClub(ClubId)!.GetList("clubIds")!.Cast<GSData>().Select(c => c.GetString("$oid")!).First(id => id != ClubId);
        var name = _h.Server.World.Club(other)!.GetString("name")!;
        // the first letter in its fullwidth form: "Ｂeta FC" for "Beta FC"
        var lookAlike = (char)(char.ToUpperInvariant(name[0]) + 0xFEE0) + name[1..].ToLowerInvariant();
        var before = State;
        AssertRefused(Setup(lookAlike), before);
        // The fullwidth letter itself is allowed when no other club has the name, and it must be
        // stored unchanged: folding is for the comparison only.
        Assert.False(Setup("Ｈarbour Lions").HasErrors);
        Assert.Equal("Ｈarbour Lions", Club.GetString("name"));
    }

    [Fact]
    public void The_third_name_costs_coins_and_without_them_the_rename_is_refused()
    {
        Assert.False(Setup("Harbour Lions").HasErrors);
        // Only the logo changes here. The name history must not grow, so this call doesn't count
        // as a rename.
        Assert.False(Setup("Harbour Lions", logo: "logo_star").HasErrors);
        Assert.False(Setup("Harbour Tigers").HasErrors);
        Assert.Equal(["Harbour Lions", "Harbour Tigers"], Club.GetStringList("nameHistory"));
        // Taken after the first two names, so the comparison below measures the third name alone.
        var coins = Account.GetLong("currency2")!.Value;
        _pushes.Clear();

        Assert.False(Setup("Harbour Bears").HasErrors);
        Assert.Equal(coins - _h.Server.World.Content.ClubRenameCost, Account.GetLong("currency2"));
        // The order matters: the club's push comes first and the account's second, which is why
        // the next check reads the coins from _pushes[1].
        Assert.Equal(["clubUpdated", "playerUpdated"], _pushes.Select(p => p.MessageType));
        Assert.Equal(coins - _h.Server.World.Content.ClubRenameCost, _pushes[1].Data.GetLong("currency2"));

        var account = Account;
        // One coin short of the price, the closest case that must still be refused.
        account.Set("currency2", _h.Server.World.Content.ClubRenameCost - 1);
        _h.Server.Accounts.Save(_userId, account);
        // The paid rename pushed two messages, and AssertRefused expects an empty list.
        _pushes.Clear();
        var before = State;
        AssertRefused(Setup("Harbour Wolves"), before, ClubEvents.InsufficientCredit2);
        // keeping the name costs nothing
        Assert.False(Setup("Harbour Bears", city: "Old Harbour").HasErrors);
    }
}
