/*
 * Covers login, tokens, account details and the refusals around them. Each test builds its own
 * harness; only the restart test gives it file paths, so that a second harness can take up the
 * state the first left behind. The client side, GS and Prefs, is static, so the tests set and read
 * the session there. Refusals are proved by dumping the store before and after and comparing the
 * two texts.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Server.Tests;

public class SessionTests
{
    [Fact]
    public void DeviceLoginSurvivesARestartOverTheSameDatabaseFile()
    {
        using var folder = new TempFolder();
        var db = folder.File("backend.db");
        var prefs = folder.File("prefs.json");
        string userId;
        // The block ends the first harness before the second opens the same database and prefs;
        // the login has to survive in those files alone.
        using (var first = new SdkHarness(db, prefs))
        {
            var login = first.DeviceLogin();
            Assert.False(login.HasErrors);
            Assert.True(login.NewPlayer);
            userId = login.UserId!;
            Assert.Matches("^[0-9a-f]{24}$", userId);
            Assert.Equal(userId, first.Send(new AccountDetailsRequest()).UserId);
        }
        // SQLite keeps WAL mode in the database file, so a separate connection can still read it
        // after the server has closed.
        Assert.Equal("wal", Pragma(db, "journal_mode"));

        using var second = new SdkHarness(db, prefs);
        // Checked before any login on the second harness, so the session can only come from the
        // saved prefs.
        Assert.True(GS.Authenticated);
        Assert.Equal(userId, Prefs.GetString(GS.UserIdPrefKey));
        var details = second.Send(new AccountDetailsRequest());
        Assert.False(details.HasErrors);
        Assert.Equal(userId, details.UserId);
        // The same device logging in again must find its account, not create another: same id, and
        // NewPlayer is false.
        var again = second.DeviceLogin();
        Assert.Equal(userId, again.UserId);
        Assert.False(again.NewPlayer);
    }

    [Fact]
    public void TokensAreRandomAndStoredOnlyAsHashes()
    {
        using var h = new SdkHarness();
        var a = h.DeviceLogin().AuthToken!;
        // A second login of the same device gives a different token, so the token is not derived
        // from the device.
        var b = h.DeviceLogin().AuthToken!;
        Assert.NotEqual(a, b);
        Assert.Equal(64, a.Length);
        var dump = h.Server.Store.Dump();
        // Searches the text of the whole store, so a token kept in plain form in any collection
        // the dump covers would be found.
        Assert.DoesNotContain(a, dump);
        Assert.DoesNotContain(b, dump);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("not-a-real-token")]
    public void MissingOrUnknownTokenIsNotAuthorized(string? token)
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        // Replaces the valid token after a successful login, so the account exists and only the
        // token is wrong. The null case becomes an empty string here and repeats the second row.
        GS.Platform!.AuthToken = token ?? "";
        var answer = h.Send(new AccountDetailsRequest());
        Assert.True(answer.HasErrors);
        Assert.Equal("NOTAUTHORIZED", answer.Errors!.GetString("authentication"));
        // Even a refused answer has to carry the server's time.
        Assert.NotNull(answer.ScriptData!.GetLong("serverTime"));
    }

    [Theory]
    [InlineData("facebook")]
    [InlineData("google")]
    public void SocialConnectAnswersAClearErrorAndChangesNothing(string kind)
    {
        using var h = new SdkHarness();
        // Taken without a login, so GS must still be unauthenticated afterwards and no account may
        // have been created.
        var before = h.Server.Store.Dump();
        AuthenticationResponse answer = kind == "facebook"
            ? h.Send(new FacebookConnectRequest().SetAccessToken("tok").SetErrorOnSwitch(true).SetSwitchIfPossible(true))
            : h.Send(new GooglePlayConnectRequest().SetCode("code").SetDisplayName("Anna"));
        Assert.True(answer.HasErrors);
        Assert.Equal(0, answer.Errors!.GetInt("ErrorCode"));
        Assert.Contains("not available", answer.Errors.GetString("error"));
        Assert.False(answer.Errors.ContainsKey("errorOnSwitch"));
        Assert.False(GS.Authenticated);
        Assert.Equal(before, h.Server.Store.Dump());
    }

    [Fact]
    public void AccountDetailsCarryTheAccountRecordAndCachingLevel()
    {
        using var h = new SdkHarness();
        var userId = h.DeviceLogin().UserId;
        var changed = h.Send(new ChangeUserDetailsRequest().SetDisplayName("  Coach Anna ").SetLanguage("German"));
        Assert.False(changed.HasErrors);
        var details = h.Send(new AccountDetailsRequest().SetScriptData(new GSData().Set("platform", "LinuxPlayer")));
        Assert.Equal(userId, details.UserId);
        Assert.Equal("Coach Anna", details.DisplayName);
        Assert.Equal(10_000_000, details.BaseData.GetLong("currency1"));
        Assert.NotNull(details.ExternalIds);
        var sd = details.ScriptData!;
        Assert.Equal(1, sd.GetInt("propertyCachingLevel"));
        Assert.Equal("0.0.0", sd.GetString("minANDROIDVersion"));
        // NowMs is read after the answer has arrived, so the server's time cannot lie above it;
        // the check allows 200 ms for the time in between.
        Assert.InRange(sd.GetLong("serverTime")!.Value, h.Server.NowMs - 200, h.Server.NowMs);
        Assert.NotNull(sd.GetLong("created"));
        // The language is looked for in the stored text, which shows that the change was saved and
        // not merely accepted.
        Assert.Contains("\"language\":\"German\"", h.Server.Store.Dump());
    }

    /// <summary>
    /// One name with nothing left after trimming, one that is too long and one with a control
    /// character inside, where trimming does not help.
    /// </summary>
    [Theory]
    [InlineData("   ")]
    [InlineData("A name that is far too long for a manager display")]
    [InlineData("tab\tname")]
    public void BadDisplayNamesAreRefused(string name)
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        // Dumped after the login, so that the login's own writes do not count as a change.
        var before = h.Server.Store.Dump();
        var answer = h.Send(new ChangeUserDetailsRequest().SetDisplayName(name));
        Assert.Equal(0, answer.Errors!.GetInt("ErrorCode"));
        Assert.Equal(before, h.Server.Store.Dump());
    }

    /// <summary>
    /// Opens a connection of its own, unpooled so that the file is released on return and the
    /// temporary folder can be deleted. The cast suits settings that come back as text, such as
    /// journal_mode; a numeric one would arrive as a long and throw.
    /// </summary>
    private static string Pragma(string db, string name)
    {
        using var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={db};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = $"PRAGMA {name};";
        return (string)cmd.ExecuteScalar()!;
    }
}
