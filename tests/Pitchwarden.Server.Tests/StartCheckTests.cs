using Pitchwarden.Server.Content;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests;

/// <summary>What a start checks before it serves: the shipped content files, and where a damaged database goes.</summary>
public sealed class StartCheckTests
{
    private static string Shipped => new BackendServerOptions().ContentFolder;

    [Theory]
    [InlineData("Properties/game.json", null, "is missing")]
    [InlineData("Properties/matchProperties.json", "{\"broken\": ", "is not a valid JSON record")]
    [InlineData("Properties/staff_new.json", "[1, 2]", "is not a valid JSON record")]
    [InlineData("Properties/ClubPreparation.json", "", "is not a valid JSON record")]
    [InlineData("PropertySets/sequences.json", null, "is missing")]
    [InlineData("World/world.json", null, "is missing")]
    [InlineData("World/world.json", "not json", "is not a valid JSON record")]
    public void A_missing_or_broken_content_file_is_named_at_start_and_the_database_is_left_alone(string file, string? text, string reason)
    {
        using var folder = new TempFolder();
        var content = Path.Combine(folder.Path, "Content");
        TempFolder.CopyTree(Shipped, content);
        var target = Path.Combine(content, file);
        if (text == null) File.Delete(target);
        else File.WriteAllText(target, text);

        var problem = Assert.Throws<StartProblem>(() => new BackendServer(new BackendServerOptions
        {
            ContentFolder = content, LocalizationPath = null, DatabasePath = folder.File("backend.db"),
        }));
        Assert.Equal(StartProblemKind.DamagedContent, problem.Kind);
        Assert.Contains($"{file} {reason}", problem.Message);
        Assert.Contains("reinstall", problem.Message);
        Assert.False(File.Exists(folder.File("backend.db")));
    }

    [Fact]
    public void Every_shipped_content_file_is_on_the_list_the_start_checks()
    {
        var files = new[] { "Properties", "PropertySets", "Shop", "World" }
            .SelectMany(d => Directory.EnumerateFiles(Path.Combine(Shipped, d), "*.json"))
            .Select(f => Path.GetRelativePath(Shipped, f).Replace('\\', '/'));
        Assert.Equal(files.Order(StringComparer.Ordinal), ContentLibrary.ShippedFiles.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_damaged_file_moved_aside_twice_in_one_second_overwrites_nothing()
    {
        using var folder = new TempFolder();
        var db = folder.File("backend.db");
        var at = new DateTime(2026, 12, 27, 22, 0, 0, DateTimeKind.Utc);
        File.WriteAllText(db, "first");
        File.WriteAllText(db + "-wal", "first wal");
        var first = DatabaseCheck.MoveAside(db, at);
        File.WriteAllText(db, "second");
        var second = DatabaseCheck.MoveAside(db, at);
        Assert.Equal(db + ".damaged-20261227T220000Z", first);
        Assert.NotEqual(first, second);
        Assert.Equal("first", File.ReadAllText(first));
        Assert.Equal("first wal", File.ReadAllText(first + "-wal"));
        Assert.Equal("second", File.ReadAllText(second));
        Assert.False(File.Exists(db));
    }

    [Fact]
    public void A_journal_left_without_its_database_is_moved_aside_before_a_new_game_starts()
    {
        using var folder = new TempFolder();
        var db = folder.File("backend.db");
        File.WriteAllText(db + "-wal", "an old game's journal");
        using (var server = new BackendServer(new BackendServerOptions { WorldSeed = 20_260_101, DatabasePath = db, LocalizationPath = null }))
            Assert.Equal(0, server.Accounts.Collection.Count());
        var kept = Assert.Single(Directory.GetFiles(folder.Path, "backend.db.damaged-*-wal"));
        Assert.Equal("an old game's journal", File.ReadAllText(kept));
    }
}
