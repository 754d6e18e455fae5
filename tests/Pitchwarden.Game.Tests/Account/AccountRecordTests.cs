/*
 * Checks how account JSON becomes a player object, how app versions are compared with a minimum
 * and which support tag a revenue gets. Read sends JSON through the deserializer of the test's own
 * context, which keeps players by id. A second Read with the same id therefore updates the first
 * object, and several tests depend on that order. The version and revenue checks call static
 * methods and need no stored account.
 */
using Pitchwarden.Game.Mvcs.Player.Controller;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Service.GameSparks;
using Pitchwarden.Game.Tests.Deserializer;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Account;

/// <summary>The account record, the version check and the support desk's revenue tag.</summary>
public sealed class AccountRecordTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no player carries over from one case to
    /// the next.
    /// </summary>
    private readonly ReaderContext _ctx = new();

    public void Dispose() => _ctx.Dispose();

    private PlayerVO? Read(string json) => _ctx.Service.Deserialize<GSData, PlayerVO>(GSData.FromJson(json));

    [Fact]
    public void A_full_record_fills_the_shared_account()
    {
        // The first currency lies beyond the 32-bit range, and achievements arrives as a list
        // although the property is a string. The keys latitide and longditute are read in just
        // this spelling.
        var player = Read("""
            {"userId": "a1", "displayName": "Kim", "currency1": 5000000000, "currency2": 7, "achievements": ["x"],
             "externalIds": {"FB": "fb-9", "GP": "g-1"},
             "location": {"city": "Bonn", "country": "DE", "latitide": 50.7, "longditute": 7.1},
             "scriptData": {"created": 1600000000000, "revenue": 4.5, "showAppRating": true, "hasConversionData": false,
                            "lastFriendlyMatch": 19675, "lastTrainingsCamp": 12, "dsgvoState": {"accepted": true, "timeStamp": 99}}}
            """)!;
        Assert.Same(player, _ctx.Players.GetById("a1"));
        // The list in achievements reads as null and does not fail the rest of the record.
        Assert.Equal(("Kim", 5_000_000_000L, 7L, (string?)null), (player.displayName, player.currency1, player.currency2, player.achievements));
        Assert.Equal("fb-9", player.facebookData.id);
        Assert.Equal(2, player.externalIds.Count);
        Assert.True(player.isFacebookUser && player.hasExternalAuthentication && player.isPayingUser);
        Assert.Equal(("Bonn", "DE", 50.7f, 7.1f), (player.location.city, player.location.country, player.location.latitide, player.location.longditute));
        Assert.Equal((1_600_000_000_000L, 4.5f, true, false), (player.creationTimeInMilliseconds, player.revenue, player.showAppRating, player.hasConversionData));
        Assert.Equal((19675L, 12L), (player.lastFriendlyMatch, player.lastTrainingsCamp));
        Assert.Equal((true, 99L), (player.dsgvoState.accepted, player.dsgvoState.timeStamp));
        // A float keeps only about seven digits of a millisecond time, so the expected value needs
        // the same cast to round alike.
        Assert.Equal((float)ReaderContext.Now, player.updateTimeStamp);
    }

    /// <summary>
    /// With both keys present userId wins; with neither there is no id and nothing to look up in
    /// the model.
    /// </summary>
    [Theory]
    [InlineData("""{"id": "f1", "displayName": "Friend"}""", "f1")]
    [InlineData("""{"userId": "u1", "id": "other"}""", "u1")]
    [InlineData("""{"displayName": "Nobody"}""", null)]
    public void The_id_comes_from_userId_else_id(string json, string? id)
    {
        var player = Read(json);
        Assert.Equal(id, player?.id?.ToString());
        if (id != null) Assert.Same(player, _ctx.Players.GetById(id));
    }

    [Theory]
    [InlineData("isSnapShot")]
    [InlineData("isSnapshot")]
    public void A_snapshot_or_stored_copy_is_detached(string key)
    {
        var shared = Read("""{"userId": "s1", "displayName": "Live"}""")!;
        // With two dollar signs only the doubled braces insert the key, and the single ones stay
        // JSON. The id equals the live account's, so without the flag this read would overwrite
        // "Live".
        var copy = Read($$"""{"userId": "s1", "displayName": "Old", "{{key}}": true}""")!;
        Assert.NotSame(shared, copy);
        Assert.Equal("Live", shared.displayName);
        Assert.Equal("Old", copy.displayName);
    }

    [Fact]
    public void External_ids_and_the_friendly_day_are_replaced_on_every_read()
    {
        var player = Read("""{"userId": "e1", "externalIds": {"FB": "fb-1"}, "scriptData": {"lastFriendlyMatch": 5}}""")!;
        // The result is ignored because the same player object is updated in place.
        Read("""{"userId": "e1"}""");
        // no "externalIds": the map empties, the Facebook id stays; no "scriptData": the friendly day stays
        Assert.Empty(player.externalIds);
        Assert.False(player.hasExternalAuthentication);
        Assert.Equal("fb-1", player.facebookData.id);
        Assert.Equal(5L, player.lastFriendlyMatch);

        // Here scriptData is present but lacks the friendly day, which clears it: 5 stays 5
        // without scriptData and becomes null with it. No day counts as not played today.
        Read("""{"userId": "e1", "scriptData": {"revenue": 0}}""");
        Assert.Null(player.lastFriendlyMatch);
        Assert.False(player.PlayedFriendlyMatchToday);
        Assert.False(player.isPayingUser);
    }

    [Theory]
    [InlineData(0L, true)]
    [InlineData(1L, true)]
    [InlineData(-1L, false)]
    public void A_friendly_counts_for_today_by_the_server_day(long dayOffset, bool today)
    {
        // The field holds a day number, not a time: milliseconds divided by 86,400,000. A day
        // ahead of the server's still counts as today, only an earlier one does not.
        var player = new PlayerVO { lastFriendlyMatch = ReaderContext.Now / 86_400_000 + dayOffset };
        Assert.Equal(today, player.PlayedFriendlyMatchToday);
    }

    /// <summary>
    /// The first name is used only when there is both a Facebook id and a non-empty name; each of
    /// the last two rows lacks one of them.
    /// </summary>
    [Theory]
    [InlineData("fb-1", "Anna Maria", "Kim", "Anna Maria")]
    [InlineData("fb-1", "", "Kim", "Kim")]
    [InlineData(null, "Anna", "Kim", "Kim")]
    public void Notifications_greet_the_Facebook_first_name_else_the_display_name(string? facebookId, string firstName, string displayName, string expected)
    {
        var player = new PlayerVO { displayName = displayName };
        player.facebookData.id = facebookId;
        player.facebookData.first_name = firstName;
        Assert.Equal(expected, player.NotificationName);
    }

    /// <summary>
    /// Accounts are only read from records; asking for the opposite direction throws.
    /// </summary>
    [Fact]
    public void The_record_has_no_writer() =>
        Assert.Throws<NotImplementedException>(() => _ctx.Service.Serialize<PlayerVO, GSData>(new PlayerVO()));

    /// <summary>
    /// 1.10.0 passes 1.9.5 because 10 is greater than 9, where a text comparison would refuse it.
    /// Parts may exceed 255 and even the 64-bit range. An empty or missing minimum lets any version
    /// here pass, while a part that is not a whole number refuses it.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.5", true, null)]
    [InlineData("1.2.3", "1.2", true, null)]
    [InlineData("1.2", "1.2.1", false, null)]
    [InlineData("1.2.0", "1.3", false, "1.3")]
    [InlineData("1.256", "1.3", true, null)]
    [InlineData("1.99999999999999999999999", "1.3", true, null)]
    [InlineData("1.x", "1.3", false, null)]
    [InlineData("1.2.0", "1.-2", false, null)]
    [InlineData("2.0.0", "", true, null)]
    [InlineData("2.0.0", null, true, null)]
    public void Versions_compare_part_by_part_as_whole_numbers(string app, string? min, bool passes, string? reportedMin)
    {
        (string Version, string? Min)? reported = null;
        // The callback runs only on refusal. It gets the minimum when that can be shown, as with
        // 1.3, and null when a part is unreadable or the app version has fewer parts, as with 1.2
        // against 1.2.1.
        Assert.Equal(passes, PlayerService.ValidateMinVersion(app, min, (v, m) => reported = (v, m)));
        if (passes) Assert.Null(reported);
        else Assert.Equal((app, reportedMin), reported);
    }

    /// <summary>
    /// Zero and below is non-paying, and 30 itself is still paying; only more than 30 makes a
    /// whale.
    /// </summary>
    [Theory]
    [InlineData(0f, HSRevenueCategory.NONPAYING_USER)]
    [InlineData(-2f, HSRevenueCategory.NONPAYING_USER)]
    [InlineData(0.5f, HSRevenueCategory.PAYING_USER)]
    [InlineData(30f, HSRevenueCategory.PAYING_USER)]
    [InlineData(30.5f, HSRevenueCategory.WHALE)]
    public void Revenue_gives_the_support_tag(float revenue, string tag) => Assert.Equal(tag, LoadPlayerCommand.RevenueCategory(revenue));
}
