using System.Text;
using Pitchwarden.Platform.Backend;
using Xunit.Abstractions;

namespace Pitchwarden.Server.Tests.World;

/// <summary>A whole generated season played by the world itself, with the game's calculation.</summary>
public class GeneratedSeasonTests(ITestOutputHelper output)
{
    /// <summary>The season's results, one line per match day.</summary>
    private static string Table(List<GSData> matches)
    {
        var text = new StringBuilder();
        foreach (var day in matches.GroupBy(m => m.GetInt("matchDay") ?? 0).OrderBy(d => d.Key))
            text.Append("day ").Append(day.Key + 1).Append(": ")
                .AppendJoin("  ", day.OrderBy(m => WorldFixture.Ref(m, "_id"), StringComparer.Ordinal).Select(m => m.GetBoolean("isFinished") == true ? $"{m.GetInt("goalsHome")}:{m.GetInt("goalsGuest")}" : "-:-"))
                .AppendLine();
        return text.ToString();
    }

    [Fact]
    public void TheMatchesOfAMatchDayEndInVariedScores()
    {
        using var f = new WorldFixture();
        f.SignIn("a");
        var league = WorldFixture.Ref(f.All("leagues").Single(), "_id");
        f.Now = f.Now.AddDays(12);
        f.RunAll();
        var matches = f.All("matches").Where(m => m.GetString("_league") == league).ToList();
        output.WriteLine(Table(matches));
        Assert.All(matches, m => Assert.True(m.GetBoolean("isFinished")));
        var days = matches.GroupBy(m => m.GetInt("matchDay")).ToList();
        // the five matches of a day share a start time and so the calculation's seed; their clubs must still decide them
        var uniform = days.Count(d => d.Select(m => (m.GetInt("goalsHome"), m.GetInt("goalsGuest"))).Distinct().Count() == 1);
        Assert.True(uniform <= 1, $"{uniform} of {days.Count} match days ended alike in every match");
        Assert.True(matches.Select(m => (m.GetInt("goalsHome"), m.GetInt("goalsGuest"))).Distinct().Count() >= 6);
    }
}
