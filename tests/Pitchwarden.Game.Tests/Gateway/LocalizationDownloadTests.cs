/*
 * Checks the download of the text table: when it is fetched again, when the stored copy serves
 * instead, and what happens to both the file and the loaded texts when the download is corrupt.
 * Setup writes a table to a temporary folder, starts a Gateway that serves it, and signs in. The
 * file's last-modified time decides between download and stored copy, so each test picks that time
 * with care. Load runs one request to its end and returns either bytes or an error.
 */
using System.Text;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Controller;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Gateway;

public class LocalizationDownloadTests
{
    // the packaged table and two rows of the test's own
    private static readonly string GoodTable = PackagedTable + "greeting,Hello,Hallo\nfarewell,\"Bye, then\",Tschüss\n";

    private static string PackagedTable =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", "Localization", "localization.csv"));

    private sealed class Setup : IDisposable
    {
        public readonly TempFolder Folder = new();
        public readonly string ServedTable;
        public readonly Gateway Gateway;
        public readonly Services Services;

        /// <summary>
        /// The table must be on disk before the Gateway starts, because the server is given its
        /// path.
        /// </summary>
        public Setup(string table)
        {
            // the texts are read in English, whatever language an earlier test chose
            Prefs.SetString("Language", "English");
            Game.Util.Localization.language = "English";
            ServedTable = Folder.File("served.csv");
            Serve(table, new DateTime(2026, 2, 1, 8, 0, 0, DateTimeKind.Utc));
            Gateway = new Gateway(Folder.Path, localizationPath: ServedTable);
            Gateway.SignIn();
            Services = new Services();
        }

        public void Serve(string table, DateTime modifiedUtc) => Serve(Encoding.UTF8.GetBytes(table), modifiedUtc);

        public void Serve(byte[] table, DateTime modifiedUtc)
        {
            File.WriteAllBytes(ServedTable, table);
            // Must follow the write, which would otherwise leave the current time on the file.
            File.SetLastWriteTimeUtc(ServedTable, modifiedUtc);
        }

        public string StoredFile => Path.Combine(DataFolder.PersistentDataPath, "localization");

        public (byte[]? Bytes, string? Error) Load()
        {
            byte[]? bytes = null;
            string? error = null;
            Services.Get<ILocalizationService>().LoadLocalization(b => bytes = b, e => error = e);
            // Ends on whichever callback comes first; if neither does, the assert fails once the
            // frame limit is reached.
            Assert.True(Gateway.RunUntil(() => bytes != null || error != null));
            return (bytes, error);
        }

        public void Dispose()
        {
            // The server's database lies inside the folder, so the server is closed before the
            // folder goes.
            Gateway.Dispose();
            Folder.Dispose();
        }
    }

    [Fact]
    public void A_download_is_stored_and_a_second_start_reads_the_stored_file_while_the_table_is_unchanged()
    {
        using var s = new Setup(GoodTable);
        var (bytes, error) = s.Load();
        Assert.Null(error);
        Assert.Equal(GoodTable, Encoding.UTF8.GetString(bytes!));
        Assert.Equal(GoodTable, File.ReadAllText(s.StoredFile));
        Assert.True(Prefs.HasKey(s.StoredFile + "lastDownLoad"));

        // same last-modified time, other content: only a read of the stored copy gives the old text
        s.Serve(GoodTable.Replace("Hello", "Howdy"), new DateTime(2026, 2, 1, 8, 0, 0, DateTimeKind.Utc));
        Assert.Equal(GoodTable, Encoding.UTF8.GetString(s.Load().Bytes!));

        // One day newer than the stored copy, so this time the new text is fetched and replaces
        // the file.
        s.Serve(GoodTable.Replace("Hello", "Howdy"), new DateTime(2026, 2, 2, 8, 0, 0, DateTimeKind.Utc));
        Assert.Contains("Howdy", Encoding.UTF8.GetString(s.Load().Bytes!));
        Assert.Contains("Howdy", File.ReadAllText(s.StoredFile));
    }

    [Fact]
    public void A_stored_download_time_that_does_not_parse_leads_to_a_download()
    {
        using var s = new Setup(GoodTable);
        s.Load();
        // The served file keeps its old time below, so only the unreadable stored value can cause
        // the download.
        Prefs.SetString(s.StoredFile + "lastDownLoad", "not a date");
        s.Serve(GoodTable.Replace("Hello", "Howdy"), new DateTime(2026, 2, 1, 8, 0, 0, DateTimeKind.Utc));
        Assert.Contains("Howdy", Encoding.UTF8.GetString(s.Load().Bytes!));
    }

    /// <summary>
    /// Each entry must be refused. The English and German one is well formed but lacks the packaged
    /// rows, which is why GoodTable is built on the packaged table.
    /// </summary>
    public static TheoryData<byte[]> CorruptTables => new()
    {
        Encoding.UTF8.GetBytes("<html><body>502 Bad Gateway</body></html>"),
        Encoding.UTF8.GetBytes("KEY\ngreeting\n"),
        Encoding.UTF8.GetBytes("KEY,English\ngreeting,\"never closed\n"),
        Encoding.UTF8.GetBytes("KEY,English\n"),
        Encoding.UTF8.GetBytes("KEY,English,German\ngreeting,Hello,Hallo\n"),
        new byte[] { 0xFF, 0xFE, 0x00, 0x4B, 0x00, 0x45 },
    };

    [Theory]
    [MemberData(nameof(CorruptTables))]
    public void A_corrupt_download_keeps_the_previous_table_and_the_stored_copy(byte[] corrupt)
    {
        using var s = new Setup(GoodTable);
        s.Load();
        // Puts the good table into the static Localization, so that the last assert can tell
        // whether the corrupt one displaced it.
        Assert.True(Game.Util.Localization.LoadCSV(File.ReadAllBytes(s.StoredFile), false));
        var lastDownload = Prefs.GetString(s.StoredFile + "lastDownLoad");

        // Two days newer than the first table; with the old time the stored copy would be read and
        // the corrupt bytes never fetched.
        s.Serve(corrupt, new DateTime(2026, 2, 3, 8, 0, 0, DateTimeKind.Utc));
        var (bytes, error) = s.Load();
        Assert.Null(bytes);
        Assert.NotNull(error);
        Assert.Equal(GoodTable, File.ReadAllText(s.StoredFile));
        // An unchanged download time means the failed attempt does not count as a download.
        Assert.Equal(lastDownload, Prefs.GetString(s.StoredFile + "lastDownLoad"));
        Assert.Equal("Hello", Game.Util.Localization.Get("greeting"));
    }

    [Fact]
    public void The_start_up_step_goes_on_at_once_and_loads_the_table_when_it_arrives()
    {
        using var s = new Setup(GoodTable.Replace("Hello", "Welcome"));
        var steps = new List<(string, int)>();
        s.Services.Get<LoginStepStartedSignal>().AddListener((key, step) => steps.Add((key, step)));
        s.Services.Commands.Bind<ServerTimeTests.ChainDone>().To<LoadLocalizationCommand>().To<ServerTimeTests.MarkCommand>().InSequence();
        // The counter is static and shared with other tests, so it starts from zero here.
        ServerTimeTests.MarkCommand.Runs = 0;

        s.Services.Get<ServerTimeTests.ChainDone>().Dispatch();
        // No frame has run since the dispatch, so the mark shows that the sequence did not wait
        // for the download.
        Assert.Equal(1, ServerTimeTests.MarkCommand.Runs);
        Assert.Equal([("login_step_load_localization", 1)], steps);
        Assert.Equal(["login:step:loadLocalization"], s.Services.Analytics.DesignEvents);
        // "Welcome" differs from the "Hello" of the other tests, so a table left over from one of
        // them cannot satisfy this.
        Assert.True(s.Gateway.RunUntil(() => Game.Util.Localization.Get("greeting") == "Welcome"));
        Assert.Empty(s.Gateway.Errors);
    }

    [Fact]
    public void The_language_reaches_the_account()
    {
        using var s = new Setup(GoodTable);
        var done = false;
        s.Services.Get<ILocalizationService>().SendLanguage("German", () => done = true, e => Assert.Fail(e.JSON));
        Assert.True(s.Gateway.RunUntil(() => done));
        // Read from the server's own account record, found by device id, so it proves the value
        // was stored and not merely acknowledged.
        Assert.Equal("German", s.Gateway.Server.Accounts.FindByDevice(Gateway.DeviceId)!.Value.Doc.GetString("language"));
    }
}
