/*
 * Builds the set of features that answer the server's requests. Each call of Create makes new
 * instances and hands the same BackendServer to all but TimeEvents, which takes none, so the
 * features meet in that server's state and not in each other. Creating them binds no handler yet:
 * that happens when Register is called on each one with a RequestRegistry.
 */
namespace Pitchwarden.Server.Events;

/// <summary>Every feature's handlers; a new feature adds its line here.</summary>
public static class EventFeatures
{
    /// <summary>
    /// Leaving out a line can cost more than its requests: FanEvents also sets World.FanBonusOf in
    /// Register, and InventoryEvents adds a server task there.
    /// </summary>
    public static IRequestFeature[] Create(BackendServer server) =>
    [
        new AccountEvents(server),
        new PlayerEvents(server),
        new ClubEvents(server),
        new ContentEvents(server),
        new TimeEvents(),
        new TaskEvents(server),
        new SocialEvents(server),
        new AchievementEvents(server),
        new CheatEvents(server),
        new AnalyticsEvents(server),
        new FieldPlayerEvents(server),
        new ClubPreparationEvents(server),
        new SquadDynamicEvents(server),
        new StaffEvents(server),
        new FanEvents(server),
        new BudgetEvents(server),
        new VoucherEvents(server),
        new LineupEvents(server),
        new TransferEvents(server),
        new MatchEvents(server),
        new MatchCalculationEvents(server),
        new LiveMatchEvents(server),
        new AnalystEvents(server),
        new LeagueEvents(server),
        new TournamentEvents(server),
        new InboxEvents(server),
        new ShopEvents(server),
        new DailyLoginBonusEvents(server),
        new RewardedActionEvents(server),
        new RewardEvents(server),
        new SponsoringEvents(server),
        new InventoryEvents(server),
        new TrainingEvents(server),
        new TrainingsCampEvents(server),
        new TutorialEvents(server),
        new BuildingEvents(server),
        new SeasonSummaryEvents(server),
        new YouthAcademyEvents(server),
        new ScoutingEvents(server),
    ];
}
