using System.Globalization;
using Pitchwarden.MatchReplay;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.LiveMatch;

public class MatchReplayTests
{
    private static GSData Bundle() => GSData.FromJson(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Match", "bundle-level24.json")));

    private static string Run(GSData bundle) => BundleCalculator.Calculate(bundle).JSON;

    [Fact]
    public void SameBundleGivesTheSameBytesOnEveryRunAndCulture()
    {
        var first = Run(Bundle());
        Assert.Equal(first, Run(Bundle()));
        var before = CultureInfo.CurrentCulture;
        try
        {
            foreach (var culture in new[] { "de-DE", "tr-TR" })
            {
                CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(culture);
                Assert.Equal(first, Run(Bundle()));
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = before;
        }
        var output = GSData.FromJson(first);
        Assert.StartsWith("51200123,", output.GetString("randomNumbers"));
        Assert.Equal(new[] { "goalsHome", "goalsGuest", "palttform", "fieldPlayers", "homeStrength", "guestStrength", "additionalDebugData" },
            output.GetGSData("result")!.Keys);
    }

    [Fact]
    public void LiveSubstitutionsAreAppliedInOrderAndUnknownPlayersIgnored()
    {
        var bundle = Bundle();
        var plain = GSData.FromJson(Run(Bundle()));
        GSData Substitution(string inId, string outId, long time) => new GSData()
            .Set("matchId", new GSData().Set("$oid", "match-bench")).Set("clubId", new GSData().Set("$oid", "home"))
            .Set("inFieldPlayerId", new GSData().Set("$oid", inId)).Set("outFieldPlayerId", new GSData().Set("$oid", outId))
            .Set("ingameTime", time);
        bundle.Set("liveSubstitutions", new List<object?>
        {
            Substitution("homep11", "homep10", 60000), Substitution("homep11", "homep10", 60000), Substitution("nobody", "homep9", 70000),
        });
        var output = GSData.FromJson(Run(bundle));
        Assert.Equal(new object?[] { true, false, false }, output.GetList("liveSubstitutionsApplied"));
        Assert.Equal(plain.GetLong("endTime") + 3000, output.GetLong("endTime"));
    }

    [Fact]
    public void BundleWithoutSnapshotCannotBeReadAndMissingPropertiesFailTheCalculation()
    {
        var bundle = Bundle();
        var withoutSnapshot = GSData.FromJson(bundle.JSON);
        withoutSnapshot.Remove("snapShot");
        Assert.Throws<BundleCalculator.BundleException>(() => BundleCalculator.Calculate(withoutSnapshot));
        // tactic choices without a "side" setting can be read but not played: a calculation failure, not a bad bundle
        var withoutSide = GSData.FromJson(bundle.JSON);
        withoutSide.GetGSData("snapShot")!.GetGSData("clubHome")!.GetGSData("tacticSettings")!.GetGSData("settings")!.Remove("side");
        Assert.IsType<KeyNotFoundException>(Assert.ThrowsAny<Exception>(() => BundleCalculator.Calculate(withoutSide)));
    }
}
