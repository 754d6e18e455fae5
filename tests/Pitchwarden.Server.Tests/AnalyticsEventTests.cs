/*
 * Checks what the server keeps from two analytics events, and its answer to a request for an
 * unknown property. Each test logs in on its own SdkHarness, sends events as a client would and
 * then reads the server's accounts or store directly, so it sees what was saved and not only what
 * was answered. Refused uploads are checked in both places: the answer has errors and the stored
 * data has not changed.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Tests;

/// <summary>The install's conversion data, the localization usage counts and a property the server does not know.</summary>
public class AnalyticsEventTests
{
    /// <summary>
    /// Text, true or false, and whole or decimal numbers are accepted as values. Refused are a
    /// nested record, a list, a null, a key of 129 characters, a text of 1025 and a record of 65
    /// entries, k0 to k64.
    /// </summary>
    public static TheoryData<string, bool> ConversionData => new()
    {
        { """{"af_status":"Organic"}""", true },
        { """{"af_status":"Non-organic","is_fb":true,"clickid":"abc","cost":0.5,"installs":3}""", true },
        { """{"campaign":{"nested":"record"}}""", false },
        { """{"list":["a"]}""", false },
        { """{"empty":null}""", false },
        { "{\"" + new string('k', 129) + "\":\"x\"}", false },
        { "{\"text\":\"" + new string('x', 1025) + "\"}", false },
        { "{" + string.Join(",", Enumerable.Range(0, 65).Select(i => $"\"k{i}\":{i}")) + "}", false },
    };

    [Theory]
    [MemberData(nameof(ConversionData))]
    public void Conversion_data_is_a_flat_short_record_kept_on_the_account_and_marks_it(string json, bool accepted)
    {
        using var h = new SdkHarness();
        var userId = h.DeviceLogin().UserId!;
        // Read before the event, so that the flag and the record found later can only come from
        // it.
        Assert.False(Account(h, userId).GetBoolean("hasConversionData"));
        Assert.False(Account(h, userId).ContainsKey("conversionData"));

        var answer = h.Event("trackConversionData", r => r.SetEventAttribute("conversionData", GSData.FromJson(json)));

        Assert.Equal(!accepted, answer.HasErrors);
        Assert.Equal(accepted, Account(h, userId).GetBoolean("hasConversionData"));
        // Comparing the JSON text shows that the record is kept as sent, with its values and their
        // order.
        if (accepted) Assert.Equal(GSData.FromJson(json).JSON, Account(h, userId).GetGSData("conversionData")!.JSON);
        else Assert.False(Account(h, userId).ContainsKey("conversionData"));
    }

    [Fact]
    public void The_latest_conversion_data_wins()
    {
        using var h = new SdkHarness();
        var userId = h.DeviceLogin().UserId!;
        h.Event("trackConversionData", r => r.SetEventAttribute("conversionData", new GSData().Set("af_status", "Organic")));
        h.Event("trackConversionData", r => r.SetEventAttribute("conversionData", new GSData().Set("af_status", "Non-organic")));
        // The new record replaces the old one as a whole.
        Assert.Equal("""{"af_status":"Non-organic"}""", Account(h, userId).GetGSData("conversionData")!.JSON);
        // An event without the attribute is refused too.
        Assert.True(h.Event("trackConversionData").HasErrors);
    }

    [Fact]
    public void Localization_counts_add_up_per_key_and_one_bad_entry_refuses_the_whole_upload()
    {
        using var folder = new TempFolder();
        // The server gets a table with just the keys a and b. The harness is declared after the
        // folder, so it is disposed first, while its file is still there.
        File.WriteAllText(folder.File("localization.csv"), "KEY,English\na,A\nb,B\n");
        using var h = new SdkHarness(localizationPath: folder.File("localization.csv"));
        h.DeviceLogin();
        Assert.False(h.Event("updateLocalizationUsageStatistics", r => r.SetEventAttribute("stats", new GSData().Set("a", 2L).Set("b", 1L))).HasErrors);
        Assert.False(h.Event("updateLocalizationUsageStatistics", r => r.SetEventAttribute("stats", new GSData().Set("a", 3L))).HasErrors);
        // The two uploads add up to 2 + 3 = 5 for a, while b was only in the first and stays at 1.
        Assert.Equal(5, Usage(h, "a"));
        Assert.Equal(1, Usage(h, "b"));

        // Each upload pairs a good count for a with one bad entry: a negative number, a fraction,
        // a text, a key that is too long or an empty key. If entries were saved before all were
        // checked, a would rise above 5.
        foreach (var bad in new[]
                 {
                     new GSData().Set("a", 1L).Set("b", -1L),
                     new GSData().Set("a", 1L).Set("b", 1.5),
                     new GSData().Set("a", 1L).Set("b", "1"),
                     new GSData().Set("a", 1L).Set(new string('k', 129), 1L),
                     new GSData().Set("a", 1L).Set("", 1L),
                 })
            Assert.True(h.Event("updateLocalizationUsageStatistics", r => r.SetEventAttribute("stats", bad)).HasErrors);
        var tooMany = new GSData();
        // Counting from 0 up to and including 5000 makes 5001 entries, which is too many for one
        // upload.
        for (var i = 0; i <= 5000; i++) tooMany.Set("k" + i, 1L);
        Assert.True(h.Event("updateLocalizationUsageStatistics", r => r.SetEventAttribute("stats", tooMany)).HasErrors);
        Assert.Equal(5, Usage(h, "a"));
        // Null means that no record exists at all, so the refused upload did not even leave a
        // count of 0.
        Assert.Null(Usage(h, "k0"));
    }

    [Fact]
    public void An_unknown_property_is_not_found()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        var answer = h.Send(new GetPropertyRequest().SetPropertyShortCode("noSuchProperty"));
        Assert.True(answer.HasErrors);
        // The error is listed under the name of the request field that caused it.
        Assert.Equal("NOT_FOUND", answer.Errors!.GetString("propertyShortCode"));
    }

    /// <summary>
    /// Fetches the document anew on each call, so a test can compare the account before and after
    /// an event. The user id must belong to an existing account.
    /// </summary>
    private static GSData Account(SdkHarness h, string userId) => h.Server.Accounts.Get(userId)!.Value.Doc;

    /// <summary>
    /// Gives null when the key has no record, which lets a test tell "never counted" from a count
    /// of 0.
    /// </summary>
    private static long? Usage(SdkHarness h, string key) => h.Server.Store.Collection("localizationUsage").Get(key)?.GetLong("count");
}
