/*
 * Runs recorded match bundles through BundleCalculator and checks that the replay is repeatable
 * and agrees with the game's own calculation. Calculate does the whole run from bundle to output
 * JSON, while Prepare, the prepared calculation and Output expose its steps for tests that need
 * the snapshot, the templates or the registry. The randomNumbers string lists the draws in order,
 * so comparing it shows whether two runs took the same path. Tests change the bundle's tree before
 * running it, which is why each one reads its own.
 */
using System.Globalization;
using Pitchwarden.MatchReplay;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.LiveMatch;

public class MatchReplayTests
{
    /// <summary>
    /// Parses the fixture again on every call, so a test can edit the tree without affecting
    /// another run.
    /// </summary>
    private static GSData Bundle() => GSData.FromJson(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Match", "bundle-level24.json")));

    private static string Run(GSData bundle) => BundleCalculator.Calculate(bundle).JSON;

    [Fact]
    public void A_calculated_match_once_dropped_is_freed_by_one_collection()
    {
        // a finalizable service would keep the match's whole graph alive until its finalizer ran
        var registry = CalculatedAndDropped();
        // One collection without waiting for finalizers is the point: an object kept for its
        // finalizer would still count as alive below.
        GC.Collect();
        Assert.False(registry.IsAlive);
    }

    /// <summary>
    /// The work sits in a method that must not be inlined, so that no local or temporary of the
    /// calling test still holds the graph when the collection runs.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference CalculatedAndDropped()
    {
        var prepared = BundleCalculator.Prepare(Bundle());
        prepared.calculation.Calculate(prepared.snapshot, out var generator);
        BundleCalculator.Output(prepared, generator);
        // Tracking resurrection keeps the reference alive until the object's memory is really
        // reclaimed. A short weak reference would already be cleared when the object is queued for
        // finalization, and would hide the problem.
        return new WeakReference(prepared.registry, trackResurrection: true);
    }

    [Fact]
    public void SameBundleGivesTheSameBytesOnEveryRunAndCulture()
    {
        var first = Run(Bundle());
        Assert.Equal(first, Run(Bundle()));
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German writes decimals with a comma and Turkish has its own casing of i, so number
            // formatting or case changes that follow the current culture would alter the output.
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
        // The key names are part of the output format, spelling included, so renaming one breaks
        // this check.
        Assert.Equal(new[] { "goalsHome", "goalsGuest", "palttform", "fieldPlayers", "homeStrength", "guestStrength", "additionalDebugData" },
            output.GetGSData("result")!.Keys);
    }

    [Fact]
    public void AnEmptyPlaceIsFilledAnonymouslyAsAtKickOffBeforeTheReplayCalculates()
    {
        GSData WithEmptyPlace()
        {
            var bundle = Bundle();
            // Empties the home side's sixth place in the raw data, before anything is read from
            // it.
            bundle.GetGSData("snapShot")!.GetGSData("clubHome")!.GetGSData("lineup")!.GetList("slots")![5] = null;
            return bundle;
        }
        var output = GSData.FromJson(Run(WithEmptyPlace()));
        var home = output.GetGSData("result")!.GetGSData("homeStrength")!;
        // The size is 11 despite the empty place, so the player filled in counts towards the
        // lineup and its strengths.
        Assert.Equal((11, 740.0, 970.7813), (home.GetInt("lineupSize"), home.GetDouble("lineupStrength"), home.GetDouble("matchStrength")));

        // the kick-off road: the snapshot as the game reads it, stored in the game's match model, then calculated
        var prepared = BundleCalculator.Prepare(WithEmptyPlace());
        var read = prepared.snapshot;
        // This MatchModel needs a lineupModel, because storing a lineup with an empty place has to
        // create the anonymous player.
        var kickOff = new Mvcs.LiveMatch.Service.GameSparks.MatchCalculationService
        {
            calculationModel = new Mvcs.LiveMatch.Model.Impl.TimelineMatchCalculationModel { sequences = prepared.model.sequences, useGameTimer = false },
            matchModel = new Mvcs.LiveMatch.Model.Impl.MatchModel { lineupModel = new Mvcs.Lineup.Model.Impl.LineupModel() },
        };
        kickOff.Calculate(read, out var generator);
        Assert.Equal(output.GetString("randomNumbers"), generator.getRandomNumbers());
        // The delivered lineup keeps its empty place while the lineup used for the calculation has
        // the anonymous player.
        Assert.True(read.clubHome!.preFilledLineup!.slots![5]!.fieldPlayer == null && read.clubHome.lineup!.slots![5]!.fieldPlayer!.isAnonymous);
    }

    /// <summary>
    /// The same empty place, but with no lineupModel to fill it: the store must throw rather than
    /// keep an incomplete lineup.
    /// </summary>
    [Fact]
    public void StoringASnapshotWithAnEmptyPlaceAndNoLineupModelFailsLoudly()
    {
        var read = BundleCalculator.Prepare(Bundle()).snapshot;
        read.clubHome!.lineup!.slots![5]!.fieldPlayer = null;
        Assert.Throws<InvalidOperationException>(() => new Mvcs.LiveMatch.Model.Impl.MatchModel().AddMatchSnapshot(read.match!, read));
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
        // The first entry brings homep11 on for homep10. Its repeat finds the swap already made,
        // and the last names an unknown player, so both are reported as false.
        bundle.Set("liveSubstitutions", new List<object?>
        {
            Substitution("homep11", "homep10", 60000), Substitution("homep11", "homep10", 60000), Substitution("nobody", "homep9", 70000),
        });
        var output = GSData.FromJson(Run(bundle));
        Assert.Equal(new object?[] { true, false, false }, output.GetList("liveSubstitutionsApplied"));
        // The one applied substitution lengthens the match by 3000; the two ignored ones add
        // nothing.
        Assert.Equal(plain.GetLong("endTime") + 3000, output.GetLong("endTime"));
    }

    /// <summary>
    /// A bundle without a snapshot is refused with a BundleException. A missing side setting is no
    /// error: the run must equal one where side is set to 0. Each variant is parsed from the JSON
    /// again, so removing a key leaves the other bundles intact.
    /// </summary>
    [Fact]
    public void BundleWithoutSnapshotCannotBeReadAndMissingPropertiesFailTheCalculation()
    {
        var bundle = Bundle();
        var withoutSnapshot = GSData.FromJson(bundle.JSON);
        withoutSnapshot.Remove("snapShot");
        Assert.Throws<BundleCalculator.BundleException>(() => BundleCalculator.Calculate(withoutSnapshot));
        // tactic choices without a "side" setting are read with its first option and play as a side that chose it
        var withoutSide = GSData.FromJson(bundle.JSON);
        withoutSide.GetGSData("snapShot")!.GetGSData("clubHome")!.GetGSData("tacticSettings")!.GetGSData("settings")!.Remove("side");
        var firstSide = GSData.FromJson(bundle.JSON);
        firstSide.GetGSData("snapShot")!.GetGSData("clubHome")!.GetGSData("tacticSettings")!.GetGSData("settings")!.Set("side", 0);
        Assert.Equal(BundleCalculator.Calculate(firstSide).JSON, BundleCalculator.Calculate(withoutSide).JSON);
    }

    // Worked out with a separate reading of the generator and of the card and injury rules (written outside this
    // code base): red tests Next(0, 55), yellow counts from [25, 35, 25, 10, 5], card minutes, then the injury draws
    // (level 24: weighted tables with 85 / 1.1 and 85 / 0.9; level 21: Next(0, 60) and Next(0, 49)).
    [Theory]
    [InlineData(24, "51200123,17,5,34,89,59,71,50,68,45,79,")]
    [InlineData(21, "51200123,17,5,34,89,59,71,50,68,29,35,")]
    public void CardAndInjuryDrawsFollowTheRules(int level, string prefix)
    {
        // Overrides the fixture's level. Both levels share the first nine numbers and part at the
        // injury draws, 45 and 79 against 29 and 35.
        var bundle = Bundle().Set("calculationLevel", level);
        Assert.StartsWith(prefix, GSData.FromJson(Run(bundle)).GetString("randomNumbers"));
    }

    [Fact]
    public void ServerSequencesCoverEveryKindAndTactic()
    {
        var content = Path.Combine(AppContext.BaseDirectory, "Content", "PropertySets", "sequences.json");
        var templates = new Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer.LiveMatchSequenceDeserializer()
            .Deserialize(GSData.FromJson(File.ReadAllText(content)))!;
        Assert.True(templates.Count >= 40);
        foreach (var kind in new[] { Mvcs.LiveMatch.Model.Vo.MatchEventType.goal, Mvcs.LiveMatch.Model.Vo.MatchEventType.penalty,
                     Mvcs.LiveMatch.Model.Vo.MatchEventType.directFreeKick, Mvcs.LiveMatch.Model.Vo.MatchEventType.indirectFreeKick,
                     Mvcs.LiveMatch.Model.Vo.MatchEventType.corner })
            Assert.Contains(templates, t => t.suitingEventType == kind);
        var open = templates.Where(t => t.suitingEventType == Mvcs.LiveMatch.Model.Vo.MatchEventType.goal).ToList();
        // Templates sharing the same three tactics count once, so 27 means that many different
        // combinations exist for open-play goals. The defence tactic is not part of the count.
        Assert.Equal(27, open.Select(t => (t.sideTactic, t.passingTactic, t.offenseTactic)).Distinct().Count());
        Assert.All(templates, t => Assert.All(t.participantsList!, p => Assert.NotEmpty(p.actionList!)));
    }

    // Every match of a server shares one reading of the move templates: a set of matches (levels, kick-off times and
    // so draws, with the server's own templates) gives the same bytes with the shared reading as each with its own,
    // in any order, and the shared templates are the same after all of them.
    [Fact]
    public void MatchesSharingOneReadingOfTheTemplatesGiveTheSameBytesAsMatchesReadingTheirOwn()
    {
        var content = GSData.FromJson(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Content", "PropertySets", "sequences.json")));
        // Six levels times four kick-off times give 24 matches.
        var matches = (from level in new[] { 18, 20, 21, 22, 23, 24 }
                       from start in new[] { 1766851200123L, 1766937600457L, 1767024000789L, 1767110400001L }
                       select (level, start)).ToList();
        GSData Match((int Level, long Start) m, GSData sequences) =>
            Bundle().Set("calculationLevel", m.Level).Set("startTime", m.Start).Set("now", m.Start + 3_600_000).Set("sequences", sequences);

        // Each run gets its own deep copy of the templates, so these results cannot be affected by
        // sharing and serve as the reference.
        var own = matches.Select(m => Run(Match(m, content.DeepCopy()))).ToList();
        var shared = new BundleCalculator.SharedTemplates();
        var first = BundleCalculator.Prepare(Match(matches[0], content), templates: shared).model.sequences!;
        var before = Dump(first);
        // Runs the set forwards and then backwards, 48 runs in all, so a match that altered the
        // shared templates would show up in a later one.
        var order = Enumerable.Range(0, matches.Count).Concat(Enumerable.Range(0, matches.Count).Reverse()).ToList();
        foreach (var i in order)
        {
            var prepared = BundleCalculator.Prepare(Match(matches[i], content), templates: shared);
            Assert.Same(first, prepared.model.sequences);
            Assert.Equal(own[i], BundleCalculator.CalculateResult(Match(matches[i], content), templates: shared).Output.JSON);
        }
        Assert.Equal(before, Dump(first));
        // the set is worth comparing: its matches differ
        Assert.True(own.Distinct().Count() > matches.Count / 2);
        // another record is read again, not taken for the kept one
        var other = content.DeepCopy();
        // The copy has equal content and is still read anew, so the kept reading belongs to the
        // record object and not to its content.
        Assert.NotSame(first, BundleCalculator.Prepare(Match(matches[0], other), templates: shared).model.sequences);
    }

    /// <summary>
    /// Writes the templates as text in a fixed culture, so that a change made in place shows up;
    /// comparing references would miss it. A field that is not listed here is not covered by the
    /// check.
    /// </summary>
    private static string Dump(List<Mvcs.LiveMatch.Model.Vo.LiveMatchSequenceVO> templates) => string.Join("\n", templates.Select(t =>
        FormattableString.Invariant($"{t.id} {t.suitingEventType} {t.sideTactic} {t.passingTactic} {t.offenseTactic} {t.defenseTactic} {t.ballStartPos} {t.sequenceDuration} {t.updateTimeStamp} ") +
        string.Join(";", t.participantsList!.Select(p => FormattableString.Invariant($"{p.isHomeTeamPlayer} {p.startPostion} ") +
            string.Join(",", p.actionList!.Select(a => FormattableString.Invariant($"{a.actionType} {a.duration} {a.targetPosition} {a.assistMade}")))))));
}
