/*
 * Checks the rules behind the season summary screens: texts by league rank, the cup reached,
 * arrows, sprites, statistic order and the counting strength. Most of these are static methods on
 * the views and renderers, called with plain values. The last three tests build small object trees
 * and drive the views through their data, a button press or a mediator. Those call Engine.Reset
 * first and Engine.Shutdown in a finally block, so that a failed check does not leave the engine
 * running for later tests.
 */
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Game.Mvcs.SeasonSummary.View;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.SeasonSummary;

public sealed class SeasonSummaryViewTests
{
    /// <summary>
    /// With 12 rows and 2 relegations, ranks 11 and 12 go down and 10 stays; with 3 promotions,
    /// rank 3 goes up and 4 stays. Rank 1 without promotions has the ordinary stay label but a
    /// closing phrase of its own.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, 12, "screen_leage_label_promote", "season_summary_finance_screen_closing_phrase_promote")]
    [InlineData(4, 3, 0, 12, "screen_leage_label_stay", "season_summary_finance_screen_closing_phrase_stay")]
    [InlineData(1, 0, 0, 12, "screen_leage_label_stay", "season_summary_finance_screen_closing_phrase_master")]
    [InlineData(11, 2, 2, 12, "screen_leage_label_demote", "season_summary_finance_screen_closing_phrase_demote")]
    [InlineData(12, 2, 2, 12, "screen_leage_label_demote", "season_summary_finance_screen_closing_phrase_demote")]
    [InlineData(10, 2, 2, 12, "screen_leage_label_stay", "season_summary_finance_screen_closing_phrase_stay")]
    // a club missing from the table stays, rather than being told it went up
    [InlineData(0, 2, 2, 12, "screen_leage_label_stay", "season_summary_finance_screen_closing_phrase_stay")]
    public void TheOutcomeTextsFollowTheRank(int rank, int promotions, int relegations, int rows, string state, string phrase)
    {
        Assert.Equal(state, SeasonSummaryLeagueStateView.CongratsKey(rank, promotions, relegations, rows));
        Assert.Equal(phrase, SeasonSummaryFinanceSummaryView.ClosingPhraseKey(rank, promotions, relegations, rows));
    }

    [Fact]
    public void TheFirstCupInListOrderWins()
    {
        // Builds a cup that takes the given ranks, all in league step 1.
        static TournamentConfigurationVO Cup(TournamentType type, params int[] ranks) =>
            new() { type = type, qualifications = ranks.Select(r => new TournamentQualificationVO { leagueStep = 1, rank = r }).ToList() };
        var configurations = new List<TournamentConfigurationVO> { Cup(TournamentType.ChampionsCup, 1, 2), Cup(TournamentType.EuroCup, 2, 3) };
        // Rank 2 qualifies for both cups, and the one listed first is taken, so the order of the
        // configurations decides.
        Assert.Equal(TournamentType.ChampionsCup, SeasonSummaryQualificationView.QualifiedCup(configurations, 1, 2));
        Assert.Equal(TournamentType.EuroCup, SeasonSummaryQualificationView.QualifiedCup(configurations, 1, 3));
        // Rank 1 qualifies in step 1 but not in step 2: both step and rank must match.
        Assert.Null(SeasonSummaryQualificationView.QualifiedCup(configurations, 2, 1));
    }

    /// <summary>
    /// The red arrow has a lower limit: -999 still shows it, while -1000 shows none, just like 0.
    /// </summary>
    [Theory]
    [InlineData(1, "ArrowGreen")]
    [InlineData(0, null)]
    [InlineData(-1, "ArrowRed")]
    [InlineData(-999, "ArrowRed")]
    [InlineData(-1000, null)]
    public void TheRatingArrow(int rating, string? sprite) => Assert.Equal(sprite, FPSummaryPerformanceRenderer.ArrowOf(rating));

    /// <summary>
    /// Sorted by size without the sign, largest first: 3, 2, 1 gives -3, 2, 1.
    /// </summary>
    [Fact]
    public void StatisticsGoByTheirWeightEitherWay()
    {
        var stats = new[] { -3, 1, 2 }.Select(r => new FPSummaryStatisticVO { rating = r });
        Assert.Equal([-3, 2, 1], FPSummaryPerformanceRenderer.Ordered(stats).Select(s => s.rating));
    }

    [Fact]
    public void AStrengthRiseShowsTheWholeNumberUntilItIsReachedAndEndsOnTheFraction()
    {
        var shown = FPSummaryStrenghtRenderer.Steps(71.5f, 72.5f).Select(FPSummaryStrenghtRenderer.Shown).ToList();
        // A rise of 1.0 takes about 100 steps, so roughly 0.01 each. The range leaves room for
        // float rounding.
        Assert.InRange(shown.Count, 99, 101);
        // From 71.5 on, the whole part must stay 71 until 72 is reached, without showing another
        // number on the way.
        Assert.All(shown.TakeWhile(s => s.Whole < 72), s => Assert.Equal(71, s.Whole));
        // The last step is 72.5, shown as the whole number 72 and the fraction 0.5.
        Assert.Equal((0.5f, 72), shown[^1]);
        // Without a rise there is still one step, so the final value is shown.
        Assert.Equal([72.5f], FPSummaryStrenghtRenderer.Steps(72.5f, 72.5f));
    }

    /// <summary>
    /// The key is built from the enum member's name with its case kept, so renaming a member would
    /// break the text lookup. A rating of 0 counts as negative, and the endings are spelled
    /// "negativ" and "positiv".
    /// </summary>
    [Theory]
    [InlineData(FPSummaryStatisticType.averageMoral, 0, "season_summary_fp_statistic_averageMoral_negativ")]
    [InlineData(FPSummaryStatisticType.goalFreeMatches, 1, "season_summary_fp_statistic_goalFreeMatches_positiv")]
    public void AStatisticsTextIsNamedByItsTypeAsDeclared(FPSummaryStatisticType type, int rating, string key) =>
        Assert.Equal(key, FPSummaryStatisticRenderer.DescriptionKey(new FPSummaryStatisticVO { type = type, rating = rating }));

    /// <summary>
    /// An unknown kind and a null kind both give no sprite instead of failing.
    /// </summary>
    [Theory]
    [InlineData("default_black", "BoosterPackBlackDiffuse")]
    [InlineData("default_silver", "BoosterPackSilverDiffuse")]
    [InlineData("none", null)]
    [InlineData(null, null)]
    public void ThePackSprite(string? kind, string? sprite) => Assert.Equal(sprite, SeasonSummaryView.PackSpriteName(kind));

    [Fact]
    public void CollectingHidesTheButtonAndAsksOnlyForUncollectedRewards()
    {
        Engine.Reset(new FakeDeviceClock());
        try
        {
            var go = new GameObject("Summary");
            var button = new GameObject("Collect", go);
            var view = go.AddComponent(new SeasonSummaryView { collectButton = button.AddComponent(new Pitchwarden.Platform.Ui.UiButton()) });
            var asked = 0;
            view.collectSignal.AddListener(_ => asked++);
            view.Data = new SeasonSummaryVO { clubSummary = new ClubSummaryVO { rewardsCollected = true } };
            // The press is called directly on the view, so the view itself must refuse when the
            // rewards are already collected.
            view.PressCollectButton();
            Assert.Equal(0, asked);
            view.Data = new SeasonSummaryVO { clubSummary = new ClubSummaryVO { rewardsCollected = false } };
            // The same view is used again: new data with uncollected rewards must leave the button
            // showing.
            Assert.True(button.ActiveSelf);
            view.PressCollectButton();
            Assert.Equal(1, asked);
            // Nothing answers the signal here, so the button is hidden by the press itself and not
            // by a later reply.
            Assert.False(button.ActiveSelf);
        }
        finally
        {
            Engine.Shutdown();
        }
    }

    [Fact]
    public void TheReviewCardShowsTheBoostsAndSkillsToLookAtOnly()
    {
        Engine.Reset(new FakeDeviceClock());
        try
        {
            // Lies between the boost's start at 0 and its expiry at 2,000,000, so the strength
            // boost is running.
            Pitchwarden.Game.Util.GameTimer.ServerTime = 1_000_000;
            var card = SeasonSummaryScreens.Card();
            var profile = card.GetComponentInChildren<FPSummaryProfileRenderer>(true)!;
            // One skill slot is active, and the 500 experience points exceed the 200 that the
            // second one requires. That would make the second slot ready to unlock, the case in
            // which a pulse or an enabled button would be expected elsewhere.
            var player = new Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO
            {
                id = "fp", lastName = "Far", freshnes = 6, activeSkillSlots = 1, experiencePoints = 500,
                strengthBoost = new Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerBoostVO { startTimestamp = 0, expireTimestamp = 2_000_000 },
                skillSlots = [new() { index = 0, requiredExperience = 0 }, new() { index = 1, requiredExperience = 200 }],
            };
            profile.Data = player;
            // two boosts and the two skill slots the player has; the rest hide
            Assert.Equal(7, profile.SlotRenderers.Count);
            // The player is handed to all seven renderers, including those that end up hidden.
            Assert.All(profile.SlotRenderers, s => Assert.Same(player, s.Data));
            var shown = profile.SlotRenderers.Where(s => s.GameObject.ActiveSelf).ToList();
            Assert.Equal(4, shown.Count);
            // nothing is used here: no slot pulses or takes a press, not even the next skill slot with its experience
            Assert.All(shown, s => Assert.False(s.IsPulsing));
            Assert.All(shown, s => Assert.False(s.button!.IsEnabled));
        }
        finally
        {
            Engine.Shutdown();
        }
    }

    /// <summary>
    /// The order of the three calls matters. Null first gives the not-ready text, a summary without
    /// players replaces it, and the second null must not bring the first text back.
    /// </summary>
    [Fact]
    public void WithoutAReviewThePlayersPageSaysItIsNotReadyAndAnEmptyReviewSaysThereWereNoPlayers()
    {
        Engine.Reset(new FakeDeviceClock());
        try
        {
            var go = new GameObject("Players");
            var container = new GameObject("Container", go);
            var none = new GameObject("NoPlayers", go);
            var text = new GameObject("Text", none).AddComponent(new Pitchwarden.Platform.Ui.UiLabel());
            var view = go.AddComponent(new FPSummaryListView { container = container, noPlayersScreen = none, noPlayersText = text });
            // The mediator gets its view by hand and its handler is called directly, so no signal
            // or binder is involved.
            var mediator = new FPSummaryListMediator { view = view };
            mediator.OnSummaryLoaded(null);
            Assert.False(container.ActiveSelf);
            Assert.True(none.ActiveSelf);
            Assert.Equal(Pitchwarden.Game.Util.Localization.Get(FPSummaryListView.NotReadyKey), text.Text);
            mediator.OnSummaryLoaded(new SeasonSummaryVO());
            Assert.Equal(Pitchwarden.Game.Util.Localization.Get(FPSummaryListView.NoPlayersKey), text.Text);
            // a later answer without a review leaves the pages as they are
            mediator.OnSummaryLoaded(null);
            Assert.Equal(Pitchwarden.Game.Util.Localization.Get(FPSummaryListView.NoPlayersKey), text.Text);
        }
        finally
        {
            Engine.Shutdown();
        }
    }
}
