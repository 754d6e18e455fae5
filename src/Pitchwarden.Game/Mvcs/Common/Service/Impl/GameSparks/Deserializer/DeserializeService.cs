/*
 * Hands out the reader for an output type and offers shortcuts that read or write a value through
 * it. A static table maps output types to factories; GetDeserializer looks in the registry's own
 * cache first, then runs the factory, checks that the result fits the requested wire type and
 * stores it. Factories call back into the same registry for the readers they contain, so one
 * request can build a chain of readers. Models come from injectionBinder, which has to be set
 * before the first request for a reader that needs one.
 */
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Budget.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Fan.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Model.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.IngameNews.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Mvcs.Rumor.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

using Pitchwarden.Game.Mvcs.Training.Model.Api;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The context's registry of record readers, looked up by output type. Each reader is built at its first request,
/// from the context's bindings and from other readers of this registry, and then reused.
/// </summary>
public class DeserializeService
{
    /// <summary>
    /// Built readers by output type, kept per registry because they hold models taken from its
    /// binder. An entry is not replaced once stored, so a binder assigned later does not reach the
    /// readers already built.
    /// </summary>
    private readonly Dictionary<Type, object?> cache = new();

    /// <summary>The context's bindings; the factories take models, signals and services from it.</summary>
    [Inject]
    public InjectionBinder? injectionBinder { get; set; }

    /// <summary>
    /// One table can serve every registry because the lambdas are static: they capture nothing and
    /// get the asking registry as their argument. Filling the table builds no reader, so no binder
    /// is needed at that time.
    /// </summary>
    private static readonly Dictionary<Type, Func<DeserializeService, object?>> Mapping = Table();

    // the readers' factories, made once for every registry: each builds its reader from the registry it is asked by
    private static Dictionary<Type, Func<DeserializeService, object?>> Table()
    {
        // Rows go in with Add and not with the indexer, so a second row for the same output type
        // throws instead of silently replacing the first. Because Table runs in a static
        // initializer, such a clash surfaces as a TypeInitializationException and keeps the whole
        // class from being used.
        var mapping = new Dictionary<Type, Func<DeserializeService, object?>>();
        void Map(Type type, Func<DeserializeService, object?> factory) => mapping.Add(type, factory);
        // Kept in one place, in table order. Rows still waiting for their features: the readers of the other
        // features.
        Map(typeof(ObjectId), static s => s.CreateObjectIdDeserializer());
        // A list type is a key of its own, separate from its element type. Row order has no effect
        // on lookups, because a factory runs only on request and then finds its element reader
        // through the complete table.
        Map(typeof(List<ObjectId>), static s => s.CreateObjectIdListDeserializer());
        Map(typeof(FieldPlayerVO), static s => s.CreateFieldPlayerDeserializer());
        Map(typeof(List<FieldPlayerVO>), static s => s.CreateFieldPlayerListDeserializer());
        Map(typeof(FieldPlayerStatisticVO), static s => s.CreateFieldPlayerStatisticDeserializer());
        Map(typeof(FieldPlayerBalancingVO), static s => s.CreateFieldPlayerBalancingDeserializer());
        Map(typeof(ClubVO), static s => s.CreateClubDeserializer());
        Map(typeof(List<ClubVO>), static s => s.CreateClubListDeserializer());
        Map(typeof(CardVO), static s => s.CreateCardDeserializer());
        Map(typeof(NegotiationVO), static s => s.CreateNegotiationDeserializer());
        Map(typeof(List<NegotiationVO>), static s => s.CreateNegotiationListDeserializer());
        Map(typeof(FieldPlayerContractTermsVO), static s => s.CreateContractTermsDeserializer());
        Map(typeof(ClubContractTermsVO), static s => s.CreateClubContractTermsDeserializer());
        Map(typeof(FieldPlayerQueryVO), static s => s.CreateFieldPlayerQueryDeserializer());
        Map(typeof(List<SpecialOfferEntryVO>), static s => s.CreatePlayerOfferHistoryDeserializer());
        Map(typeof(ProductVO), static s => new ProductDeserializer(s.Get<Shop.Model.Api.IProductModel>()));
        Map(typeof(SpecialOfferTriggerVO), static s => new SpecialOfferTriggerDeserializer(s.Get<Shop.Model.Api.ISpecialOfferTriggerModel>()));
        Map(typeof(VerifiedPurchaseVO), static s => new VerifiedPurchaseDeserializer(s.Get<Shop.Model.Api.IPurchaseModel>(),
            s.Get<Shop.Model.Api.IProductModel>(), s.Get<IPlayerModel>()));
        Map(typeof(LineupVO), static s => s.CreateLineupDeserializer());
        Map(typeof(MatchVO), static s => s.CreateMatchDeserializer());
        Map(typeof(List<MatchVO>), static s => s.CreateMatchListDeserializer());
        Map(typeof(MatchSnapshotVO), static s => s.CreateMatchDetailDeserializer());
        Map(typeof(MatchPropertiesVO), static s => s.CreateMatchPropertiesDeserializer());
        Map(typeof(List<MatchPredefinedResultTierVO>), static s => s.CreateMatchPredefinedResultPropertiesDeserializer());
        Map(typeof(MatchResultVO), static s => s.CreateMatchResultDeserializer());
        Map(typeof(LeagueVO), static s => s.CreateLeagueDeserializer());
        Map(typeof(List<LeagueVO>), static s => s.CreateLeagueListDeserializer());
        Map(typeof(GameConfigurationVO), static s => s.CreateGameConfigurationDeserializer());
        Map(typeof(SeasonPropertyVO), static s => s.CreateSeasonPropertyDeserializer());
        Map(typeof(SeasonVO), static s => s.CreateSeasonDeserializer());
        Map(typeof(List<LeagueStepPropertyVO>), static s => new LeagueStepPropertyDeserializer());
        Map(typeof(TaskExecution.Model.Vo.TaskVO), static s => new TaskDeserializer());
        Map(typeof(FPLoanConfigurationVO), static s => s.CreateFPLoanConfigurationDeserializer());
        Map(typeof(LoanVO), static s => new LoanDeserializer(s.Get<Loan.Model.Api.ILoanModel>(), s.Get<IFieldPlayerModel>(), s.Get<IClubModel>(), s.Get<ISeasonModel>()));
        // The flag is the list reader's allowNullValues; with true, null elements are kept in the
        // list. It is fixed per type here, so callers of DeserializeList get the choice made in
        // the row, while GetListDeserializer lets them pass their own.
        Map(typeof(List<LoanVO>), static s => s.ListOf<LoanVO>(false));
        Map(typeof(AnalyticsConfigurationVO), static s => s.CreateAnalyticsConfigurationDeserializer());
        Map(typeof(List<TacticSettingVO>), static s => s.CreateTacticSettingsDeserializer());
        Map(typeof(TacticSettingsInstanceVO), static s => s.CreateTacticSettingsInstanceDeserializer());
        Map(typeof(ClubPreparationInstanceVO), static s => s.CreateClubPreparationInstanceDeserializer());
        Map(typeof(ClubPreparationConfigurationVO), static s => s.CreateClubPreparationConfigurationDeserializer());
        Map(typeof(ClubPreparationVO), static s => s.CreateClubPreparationDeserializer());
        Map(typeof(SquadDynamicVO), static s => s.CreateSquadDynamicDeserializer());
        Map(typeof(SquadDynamicConfigurationVO), static s => s.CreateSquadDynamicPropertyDeserializer());
        Map(typeof(List<LiveMatchSequenceVO>), static s => s.CreateLiveMatchSequenceDeserializer());
        Map(typeof(MatchRewardVO), static s => s.CreateMatchRewardDeserializer());
        Map(typeof(LiveMatchSubstitutionVO), static s => s.CreateSubstitutionDeserializer());
        Map(typeof(List<FormationVO>), static s => s.CreateFormationsDeserializer());
        Map(typeof(List<TeamSkillVO>), static s => s.CreateTeamSkillsDeserializer());
        Map(typeof(LiveMatchEmotionVO), static s => s.CreateLiveMatchEmotionDeserializer());
        Map(typeof(PlayerVO), static s => s.CreatePlayerDeserializer());
        Map(typeof(List<PlayerVO>), static s => s.CreatePlayerListDeserializer());
        Map(typeof(EmployerPropertyVO), static s => s.CreateEmployerPropertyDeserializer());
        Map(typeof(EmployerVO), static s => s.CreateEmployerDeserializer());
        Map(typeof(List<EmployerVO>), static s => s.CreateEmployerListDeserializer());
        Map(typeof(EmployerInstanceVO), static s => s.CreateEmployerInstanceDeserializer());
        Map(typeof(List<EmployerInstanceVO>), static s => s.CreateEmployerInstanceListDeserializer());
        Map(typeof(TrainingsTierVO), static s => new TrainingsTierDeserializer(s.Get<IModel<TrainingsTierVO>>()));
        Map(typeof(List<TrainingsTierVO>), static s => s.ListOf<TrainingsTierVO>(true));
        Map(typeof(TrainingVO), static s => new TrainingDeserializer(s.Get<ITrainingModel>(), s.Get<IEmployerModel>(), s.Get<IModel<TrainingsTierVO>>()));
        Map(typeof(List<TrainingVO>), static s => s.ListOf<TrainingVO>(true));
        Map(typeof(TrainingInstanceVO), static s => new TrainingInstanceDeserializer(s.Get<ITrainingInstanceModel>(), s.Get<IFieldPlayerModel>(), s.Get<ITrainingModel>()));
        Map(typeof(List<TrainingInstanceVO>), static s => s.ListOf<TrainingInstanceVO>(true));
        Map(typeof(TrainingsCampVO), static s => new TrainingsCampDeserializer(s.Get<IModel<TrainingsCampVO>>()));
        Map(typeof(TrainingsCampTimeSlotsVO), static s => new TrainingsCampTimeSlotsDeserializer(s.Get<IModel<TrainingsCampTimeSlotsVO>>(), s.Get<IClubModel>()));
        Map(typeof(FanBonusVO), static s => new FanBonusDeserializer());
        Map(typeof(BudgetVO), static s => new BudgetDeserializer(s.Get<IBudgetModel>(), s.Get<ISeasonModel>(), s.Get<IPlayerModel>()));
        Map(typeof(BudgetHistoryVO), static s => new BudgetTransactionsDeserializer());
        Map(typeof(BudgetPropertiesVO), static s => new BudgetPropertiesDeserializer());
        Map(typeof(DailyGiftVO), static s => new DailyGiftDeserializer());
        Map(typeof(List<Sponsoring.Model.Vo.SponsorshipVO>), static s => new SponsorshipListDeserializer(s.Get<IClubModel>(), s.Get<Sponsoring.Model.Api.ISponsoringModel>()));
        Map(typeof(Sponsoring.Model.Vo.SponsoringInstanceVO), static s => new SponsoringInstanceDeserializer(s.Get<IClubModel>(), s.Get<Sponsoring.Model.Api.ISponsoringModel>()));
        Map(typeof(List<DailyLoginBonus.Model.Vo.DailyLoginBonusVO>), static s => new DailyLoginBonusDeserializer(s.Get<DailyLoginBonus.Model.Api.IDailyLoginBonusModel>()));
        // Bound and not Get, since this reader accepts a null item model: a context without that
        // binding can still read the login state, and an item reward then comes out with no item.
        // The row for the item lists uses Get, as its reader calls the model without a null check.
        Map(typeof(DailyLoginBonus.Model.Vo.DailyLoginBonusInstanceVO), static s => new DailyLoginBonusInstanceDeserializer(s.Bound<IModel<InventoryItemVO>>()));
        Map(typeof(DailyLoginBonus.Model.Vo.DailyLoginBonusPropertiesVO), static s => new DailyLoginBonusPropertiesDeserializer());
        Map(typeof(List<DailyLoginBonus.Model.Vo.DailyLoginItemRewardsVO>), static s => new DailyLoginItemsRewardsDeserializer(s.Get<IModel<InventoryItemVO>>()));
        Map(typeof(TransferPropertyVO), static s => s.CreateTransferPropertyDeserializer());
        Map(typeof(TransferTrackingVO), static s => s.CreateDirectTrackingDeserializer());
        Map(typeof(MatchPreparationVO), static s => s.CreateMatchPreparationDeserializer());
        Map(typeof(LetterVO), static s => s.CreateLetterDeserializer());
        Map(typeof(Reward.Model.Vo.LetterRewardVO), static s => new RewardDeserializer(s.Get<IModel<Reward.Model.Vo.LetterRewardVO>>()));
        Map(typeof(List<LetterVO>), static s => s.ListOf<LetterVO>(false));
        Map(typeof(SystemMessageVO), static s => new SystemMessageDeserializer());
        Map(typeof(List<IngameNewsVO>), static s => new IngameNewsDeserializer(s.Get<IModel<IngameNewsVO>>()));
        Map(typeof(NotificationConfigurationVO), static s => new NotificationConfigurationDeserializer());
        Map(typeof(List<InventoryItemVO>), static s => new InventoryItemDeserializer(s.Get<IModel<InventoryItemVO>>()));
        Map(typeof(BoosterPackVO), static s => new BoosterPackDeserializer(s.Get<IModel<BoosterPackVO>>(), s.Get<IModel<InventoryItemVO>>()));
        Map(typeof(BoosterPackInstanceVO), static s => new BoosterPackInstanceDeserializer(s.Get<IModel<BoosterPackInstanceVO>>(), s.Get<IModel<BoosterPackVO>>()));
        Map(typeof(InventoryItemInstanceVO), static s => new InventoryItemInstanceDeserializer(s.Get<IModel<InventoryItemInstanceVO>>(), s.Get<IModel<InventoryItemVO>>()));
        Map(typeof(RejectedInventoryItemVO), static s => new RejectedInventoryItemDeserializer(s.Get<IModel<InventoryItemVO>>()));
        // The two nested readers come from the registry, so the first request for an inventory
        // also builds and caches the readers of booster pack instances and item instances. Later
        // requests for those types get the same objects.
        Map(typeof(InventoryVO), static s => new InventoryDeserializer(s.Get<IInventoryModel>(), s.Get<IPlayerModel>(),
            s.GetDeserializer<GSData, BoosterPackInstanceVO>(), s.GetDeserializer<GSData, InventoryItemInstanceVO>()));
        Map(typeof(AcademyPerkVO), static s => new AcademyPerkDeserializer(s.Get<IClubModel>(), s.Get<IModel<AcademyPerkVO>>(), s.Get<IModel<YouthPlayerVO>>()));
        Map(typeof(List<AcademyPerkVO>), static s => s.ListOf<AcademyPerkVO>(true));
        // The youth player and perk models may be unbound, in which case the reader is given null
        // in their place. The club and field player models are asked for with Get, without that
        // check.
        Map(typeof(YouthPlayerVO), static s => new YouthPlayerDeserializer(s.Get<IClubModel>(), s.Bound<IModel<YouthPlayerVO>>(),
            s.Bound<IModel<AcademyPerkVO>>(), s.Get<IFieldPlayerModel>()));
        Map(typeof(List<YouthPlayerVO>), static s => s.ListOf<YouthPlayerVO>(true));
        // Only the field player reader is passed in, but building it takes everything that
        // CreateFieldPlayerDeserializer asks of the binder.
        Map(typeof(ScoutingVO), static s => new ScoutingDeserializer(s.GetDeserializer<GSData, FieldPlayerVO>()));
        Map(typeof(FieldPlayerScoutingInstanceVO), static s => new ScoutingInstanceDeserializer(s.Get<IFieldPlayerModel>()));
        Map(typeof(List<FieldPlayerScoutingInstanceVO>), static s => s.ListOf<FieldPlayerScoutingInstanceVO>(true));
        Map(typeof(RumorVO), static s => new RumorDeserializer());
        Map(typeof(List<RumorVO>), static s => s.ListOf<RumorVO>(true));
        // Makes its own sequence reader, unlike rows that ask GetDeserializer, so it shares no
        // reader object with the TutorialSequenceVO row.
        Map(typeof(List<TutorialChapterVO>), static s => new TutorialChapterDeserializer(s.Get<IModel<TutorialChapterVO>>(), s.NewTutorialSequenceReader()));
        Map(typeof(TutorialSequenceVO), static s => s.NewTutorialSequenceReader());
        Map(typeof(TutorialVO), static s => s.NewTutorialReader());
        // ListOf would take the cached reader of the TutorialSequenceVO row; building the list
        // reader by hand gives this type a separate chain.
        Map(typeof(List<TutorialSequenceVO>), static s => new ListDeserializer<GSData, TutorialSequenceVO>(s.NewTutorialSequenceReader(), true));
        Map(typeof(TutorialInstanceVO), static s => new TutorialInstanceDeserializer(s.Get<IModel<TutorialSequenceVO>>(), s.Get<IModel<TutorialVO>>(),
            s.Get<IModel<TutorialStepVO>>(), s.Get<IModel<TutorialChapterVO>>()));
        Map(typeof(List<BuildingVO>), static s => new BuildingListDeserializer(s.Get<IBuildingModel>()));
        Map(typeof(BuildingSkinVO), static s => new BuildingSkinDeserializer(s.Get<IBuildingSkinModel>(), s.Get<IModel<InventoryItemVO>>()));
        Map(typeof(List<BuildingSkinVO>), static s => s.ListOf<BuildingSkinVO>(false));
        Map(typeof(BuildingInstanceVO), static s => new BuildingInstanceDeserializer(s.Get<IModel<BuildingInstanceVO>>(), s.Get<IBuildingModel>(),
            s.Get<IBuildingSkinModel>(), s.Get<IPlayerModel>()));
        Map(typeof(List<BuildingInstanceVO>), static s => s.ListOf<BuildingInstanceVO>(false));
        Map(typeof(SeasonSummary.Model.Vo.SeasonSummaryVO), static s => new SeasonSummaryDeserializer(s.GetDeserializer<GSData, FieldPlayerVO>(),
            s.Get<SeasonSummary.Model.Api.ISeasonSummaryModel>(), s.Get<IClubModel>(), s.Get<ISeasonModel>(), s.Get<IFieldPlayerModel>(), s.Get<IModel<BoosterPackVO>>()));
        Map(typeof(TournamentVO), static s => new TournamentDeserializer(s.Get<ITournamentModel>(), s.Get<IClubModel>(), s.Get<ISeasonModel>()));
        Map(typeof(TournamentConfigurationVO), static s => new TournamentConfigurationDeserializer());
        // Both leaderboard rows lead to one reader object, so it has to implement the reader
        // interface for boards and for entries alike. Whichever type is asked for first builds it,
        // and the other row then stores the same object under its own key.
        Map(typeof(LeaderBoard.Model.Vo.LeaderBoardVO), static s => s.CreateLeaderBoardDeserializer());
        Map(typeof(LeaderBoard.Model.Vo.LeaderBoardEntryVO), static s => s.CreateLeaderBoardDeserializer());
        Map(typeof(LeaderBoard.Model.Vo.LeaderBoardMappingConfigurationVO), static s => new LeaderBoardMappingConfigurationDeserializer());
        Map(typeof(List<Achievements.Model.Vo.AchievementCategoryVO>), static s => new AchievementCategoryDeserializer(
            s.Get<IModel<Achievements.Model.Vo.AchievementVO>>(), s.Get<Achievements.Model.Api.IAchievementCategoryModel>()));
        Map(typeof(Achievements.Model.Vo.AchievementProgressVO), static s => new AchievementProgressDeserializer(s.Get<Achievements.Model.Api.IAchievementCategoryModel>()));
        // The constructor takes the season and tournament models as plain IModel, so the specific
        // interfaces requested here must stay convertible to those. Requesting ISeasonModel and
        // ITournamentModel ties this reader to the same bindings as the other rows that name them.
        Map(typeof(ClubTournamentStatisticVO), static s => new ClubTournamentStatisticDeserializer(s.Get<IClubTournamentStatisticModel>(), s.Get<ISeasonModel>(),
            s.Get<ITournamentModel>(), s.Get<IClubModel>()));
        return mapping;
    }

    // each tutorial type gets a chain of its own readers
    private TutorialListDeserializer NewTutorialReader() => new(Get<IModel<TutorialVO>>(), Get<IModel<TutorialStepVO>>());

    /// <summary>
    /// Each call makes a new sequence reader with a new tutorial reader inside. Neither is looked
    /// up in the cache, and the sequence reader is stored there only when the calling row returns
    /// it as its own result.
    /// </summary>
    private TutorialSequenceDeserializer NewTutorialSequenceReader() => new(Get<IModel<TutorialSequenceVO>>(), NewTutorialReader());

    /// <summary>The output types this registry has a reader for.</summary>
    public IReadOnlyCollection<Type> RegisteredTypes => Mapping.Keys;

    /// <summary>
    /// Finds the reader for OUT and builds it at the first request. OUT alone is the key; IN is
    /// only checked against the reader found, so an output type has one reader whatever wire type
    /// is asked for. For example, DailyLoginBonusDeserializer reads a list of tiers from one
    /// GSData: a request with GSData as IN succeeds, while one with a sequence of GSData as IN
    /// throws an InvalidCastException. An OUT without a row throws an ArgumentException.
    /// </summary>
    public IDeserializer<IN, OUT> GetDeserializer<IN, OUT>()
    {
        var key = typeof(OUT);
        if (cache.TryGetValue(key, out var cached))
        {
            // A stored null counts as a finished answer: it is handed back without running the
            // factory again, and there is no reader whose type could be checked.
            if (cached == null) return null!;
            return cached as IDeserializer<IN, OUT> ?? throw Mismatch<IN, OUT>(cached);
        }
        if (!Mapping.TryGetValue(key, out var factory))
            throw new ArgumentException("No Deserializer for " + key.FullName + "definded");
        // The factory may call GetDeserializer again for nested readers. This type is not in the
        // cache until its factory returns, so a factory that asked for its own type, directly or
        // through another reader, would recurse until the stack overflows. MatchPreparationVO may
        // ask for ClubVO, for instance, because the club factory asks for no other reader.
        var built = factory(this);
        // Checked before storing, so a request with the wrong wire type leaves no entry for this
        // type and the next request builds the reader again. Nested readers built on the way do
        // stay cached.
        if (built != null && built is not IDeserializer<IN, OUT>) throw Mismatch<IN, OUT>(built);
        cache[key] = built;
        return (IDeserializer<IN, OUT>)built!;
    }

    /// <summary>
    /// Null data is passed on, so the answer to it is up to the reader: the club reader returns
    /// null, while the reader of the daily login item lists returns an empty list. The lookup comes
    /// first, so a type without a row throws even for null data.
    /// </summary>
    public OUT? Deserialize<IN, OUT>(IN? data) => GetDeserializer<IN, OUT>().Deserialize(data);

    /// <summary>Writes a value: IN is the value type, OUT the wire type.</summary>
    public OUT? Serialize<IN, OUT>(IN? data) => GetDeserializer<OUT, IN>().Serialize(data);

    /// <summary>Reads a list with the registered list reader, or with a one-off reader that keeps nulls.</summary>
    public List<OUT> DeserializeList<IN, OUT>(IEnumerable<IN>? data)
    {
        // A row for the list type takes precedence, and its null setting with it. PlayerVO has a
        // list row with false, whereas CardVO has none, so a list of cards is read by a new list
        // reader with true around the cached card reader. A registered reader must accept a
        // sequence of IN; one that takes its list from a single record, such as
        // DailyLoginBonusDeserializer, fails the type check in GetDeserializer.
        var key = typeof(List<OUT>);
        var reader = cache.ContainsKey(key) || Mapping.ContainsKey(key)
            ? GetDeserializer<IEnumerable<IN>, List<OUT>>()
            : new ListDeserializer<IN, OUT>(GetDeserializer<IN, OUT>(), true);
        // A null result becomes an empty list, so callers can iterate over it without a check.
        return reader.Deserialize(data) ?? new List<OUT>();
    }

    /// <summary>A new list reader over the registered element reader; not cached.</summary>
    public ListDeserializer<IN, OUT> GetListDeserializer<IN, OUT>(bool allowNullValues) =>
        new(GetDeserializer<IN, OUT>(), allowNullValues);

    /// <summary>
    /// Returns the exception instead of throwing it, so that it can be used in a throw expression
    /// after ?? as well as in a throw statement.
    /// </summary>
    private static InvalidCastException Mismatch<IN, OUT>(object reader) =>
        new("Reader " + reader.GetType().FullName + " does not read " + typeof(IN).FullName + " into " + typeof(OUT).FullName);

    /// <summary>
    /// Fetches a model, signal or service for a factory. Readers without dependencies, such as
    /// DailyGiftDeserializer, do not come through here and so work in a registry with no binder. A
    /// request that fails here stores nothing for its type, so it can be repeated once the binder
    /// is set.
    /// </summary>
    private T Get<T>() where T : class
    {
        var binder = injectionBinder ?? throw new InvalidOperationException("DeserializeService has no injection binder");
        return binder.GetInstance<T>();
    }

    // a model the context may leave unbound
    private T? Bound<T>() where T : class => injectionBinder?.GetBinding<T>() != null ? Get<T>() : null;

    /// <summary>
    /// Wraps the registered element reader, which is built and cached under T if need be, so a list
    /// and a single value of T are read by the same object. T needs a row of its own in the table,
    /// otherwise the lookup throws.
    /// </summary>
    private ListDeserializer<GSData, T> ListOf<T>(bool allowNullValues) => new(GetDeserializer<GSData, T>(), allowNullValues);

    /// <summary>
    /// The Create methods return object because the table holds readers of many types. The compiler
    /// therefore does not check a row's output type against its factory; a wrong pairing shows only
    /// in GetDeserializer, at the first request for that type.
    /// </summary>
    private object CreateObjectIdDeserializer() => new ObjectIdDeserializer();

    // one reader for boards and rows, built once
    private LeaderBoardDeserializer? leaderBoardDeserializer;

    /// <summary>
    /// The cache alone would not give a single reader, because boards and entries have separate
    /// keys there and each key runs its factory once.
    /// </summary>
    private object CreateLeaderBoardDeserializer() =>
        leaderBoardDeserializer ??= new LeaderBoardDeserializer(Get<LeaderBoard.Model.Api.ILeaderBoardModel>());

    private object CreateObjectIdListDeserializer() => ListOf<ObjectId>(true);

    /// <summary>
    /// The card reader is the registry's cached one, so cards read on their own and cards inside a
    /// player go through the same object. All models and the level-up signal are requested while
    /// the reader is built, and therefore also when a reader built on this one, such as scouting or
    /// match details, is requested first.
    /// </summary>
    private object CreateFieldPlayerDeserializer() => new FieldPlayerDeserializer(
        Get<IFieldPlayerModel>(), Get<IClubModel>(), Get<IPlayerModel>(), Get<IMatchModel>(),
        GetDeserializer<GSData, CardVO>(), Get<FieldPlayerLevelUpSignal>(), Get<IModel<InventoryItemVO>>());

    private object CreateFieldPlayerListDeserializer() => ListOf<FieldPlayerVO>(true);

    private object CreateFieldPlayerStatisticDeserializer() => new FieldPlayerStatisticDeserializer(
        Get<IFieldPlayerStatisticModel>(), Get<IFieldPlayerModel>(), Get<ISeasonModel>(), Get<ILeagueModel>(), Get<ITournamentModel>());

    private object CreateFieldPlayerBalancingDeserializer() => new FieldPlayerBalancingDeserializer();

    private object CreateClubDeserializer() => new ClubDeserializer(Get<IClubModel>(), Get<IPlayerModel>());

    private object CreateClubListDeserializer() => ListOf<ClubVO>(true);

    private object CreateCardDeserializer() => new CardDeserializer(Get<IMatchModel>());

    /// <summary>
    /// The two contract-terms readers need no models themselves, so the three requested here are
    /// all that a negotiation reader takes from the binder.
    /// </summary>
    private object CreateNegotiationDeserializer() => new NegotiationDeserializer(
        GetDeserializer<GSData, FieldPlayerContractTermsVO>(), GetDeserializer<GSData, ClubContractTermsVO>(),
        Get<INegotiationModel>(), Get<IFieldPlayerModel>(), Get<IClubModel>());

    private object CreateNegotiationListDeserializer() => ListOf<NegotiationVO>(true);

    private object CreateContractTermsDeserializer() => new ContractTermsDeserializer();

    private object CreateClubContractTermsDeserializer() => new ClubContractTermsDeserializer();

    private object CreateFieldPlayerQueryDeserializer() => new FieldPlayerQueryDeserializer();

    private object CreatePlayerOfferHistoryDeserializer() => new PlayerOfferHistoryDeserializer();

    private object CreateLineupDeserializer() => new LineupDeserializer(
        Get<ILineupModel>(), Get<IClubModel>(), Get<IFieldPlayerModel>(), Get<IModel<FormationVO>>(), Get<IModel<TeamSkillVO>>());

    private object CreateMatchDeserializer() => new MatchDeserializer(Get<IMatchModel>(), Get<IClubModel>(), Get<ITournamentModel>());

    private object CreateMatchListDeserializer() => ListOf<MatchVO>(true);

    /// <summary>
    /// Match snapshots are given the registry's ordinary readers for tactics, preparations, squad
    /// dynamics and field players, not special ones. Whether a nested record yields a detached
    /// object is then up to that reader and record; ClubPreparationInstanceDeserializer, for one,
    /// goes by the record's isSnapshot flag.
    /// </summary>
    private object CreateMatchDetailDeserializer()
    {
        var matchModel = Get<IMatchModel>();
        var tacticSettings = GetDeserializer<GSData, TacticSettingsInstanceVO>();
        var preparation = GetDeserializer<GSData, ClubPreparationInstanceVO>();
        var squadDynamic = GetDeserializer<GSData, SquadDynamicVO>();
        var clubModel = Get<IClubModel>();
        var playerModel = Get<IPlayerModel>();
        var formationModel = Get<IModel<FormationVO>>();
        var fieldPlayers = GetDeserializer<GSData, FieldPlayerVO>();
        return new MatchDetailDeserializer(matchModel, tacticSettings, preparation, squadDynamic, clubModel, playerModel,
            formationModel, fieldPlayers, Get<IModel<TeamSkillVO>>());
    }

    private object CreateMatchPropertiesDeserializer() => new MatchPropertiesDeserializer();

    private object CreateTacticSettingsDeserializer() => new TacticSettingsDeserializer(Get<IModel<TacticSettingVO>>());

    private object CreateTacticSettingsInstanceDeserializer() => new TacticSettingsInstanceDeserializer(
        Get<ITacticSettingsInstanceModel>(), Get<IModel<TacticSettingVO>>(), Get<IClubModel>(), Get<IMatchModel>());

    private object CreateClubPreparationInstanceDeserializer() => new ClubPreparationInstanceDeserializer(
        Get<IClubPreparationInstanceModel>(), Get<IClubModel>(), Get<IClubPreparationConfigurationModel>());

    private object CreateClubPreparationConfigurationDeserializer() => new ClubPreparationConfigurationDeserializer();

    private object CreateClubPreparationDeserializer() => new ClubPreparationDeserializer(Get<IClubPreparationConfigurationModel>());

    // the session's squad-dynamic model; a registry without one (the replay tool) reads into a plain identity map
    private object CreateSquadDynamicDeserializer() => new SquadDynamicDeserializer(
        injectionBinder?.GetBinding<ISquadDynamicModel>() != null ? Get<ISquadDynamicModel>() : Get<IModel<SquadDynamicVO>>());

    private object CreateSquadDynamicPropertyDeserializer() => new SquadDynamicPropertyDeserializer();

    private object CreateLiveMatchSequenceDeserializer() => new LiveMatchSequenceDeserializer();

    private object CreateFormationsDeserializer() => new FormationsDeserializer();

    private object CreateTeamSkillsDeserializer() => new TeamSkillsDeserializer(Get<IModel<TeamSkillVO>>());

    private object CreateLiveMatchEmotionDeserializer() => new LiveMatchEmotionDeserializer();

    private object CreateMatchRewardDeserializer() => new MatchRewardDeserializer();

    /// <summary>
    /// The club reader is the registry's shared one, so a club record handed to it updates the club
    /// model's object unless the record is flagged isSnapshot.
    /// </summary>
    private object CreateMatchPreparationDeserializer() => new MatchPreparationDeserializer(
        Get<IMatchPreparationModel>(), GetDeserializer<GSData, ClubVO>(), Get<IModel<FormationVO>>());

    private object CreateSubstitutionDeserializer() => new SubstitutionDeserializer(Get<IMatchModel>());

    private object CreateMatchPredefinedResultPropertiesDeserializer() => new MatchPredefinedResultPropertiesDeserializer();

    private object CreateMatchResultDeserializer() => new MatchResultDeserializer();

    /// <summary>
    /// LeagueStatisticsVO has no row in the table, so ListOf would throw for it. Its element reader
    /// is made here instead and belongs to this league reader alone.
    /// </summary>
    private object CreateLeagueDeserializer() => new LeagueDeserializer(Get<ILeagueModel>(), Get<IClubModel>(), Get<ISeasonModel>(),
        new ListDeserializer<GSData, LeagueStatisticsVO>(new LeagueStatisticDeserializer(Get<IClubModel>()), true));

    private object CreateLeagueListDeserializer() => ListOf<LeagueVO>(true);

    private object CreateGameConfigurationDeserializer() => new GameConfigurationDeserializer();

    private object CreateSeasonPropertyDeserializer() => new SeasonPropertyDeserializer();

    private object CreateSeasonDeserializer() => new SeasonDeserializer(Get<ISeasonModel>());

    private object CreateFPLoanConfigurationDeserializer() => new FPLoanConfigurationDeserializer();

    private object CreatePlayerDeserializer() => new PlayerDeserializer(Get<IPlayerModel>());

    /// <summary>
    /// Passes false for null elements, unlike the club and field player lists, which keep them.
    /// </summary>
    private object CreatePlayerListDeserializer() => ListOf<PlayerVO>(false);

    private object CreateTransferPropertyDeserializer() => new TransferPropertyDeserializer();

    private object CreateDirectTrackingDeserializer() => new DirectTrackingDeserializer();

    private object CreateAnalyticsConfigurationDeserializer() => new AnalyticsConfigurationDeserializer(Get<IAnalyticsService>());

    private object CreateEmployerPropertyDeserializer() => new EmployerPropertyDeserializer();

    /// <summary>
    /// The property reader comes from the registry, so employers and employer instances share one
    /// reader for their properties.
    /// </summary>
    private object CreateEmployerDeserializer() =>
        new EmployerDeserializer(Get<IEmployerModel>(), GetDeserializer<GSData, EmployerPropertyVO>());

    private object CreateEmployerListDeserializer() => ListOf<EmployerVO>(true);

    private object CreateEmployerInstanceDeserializer() => new EmployerInstanceDeserializer(
        Get<IEmployerInstanceModel>(), Get<IEmployerModel>(), Get<IPlayerModel>(), GetDeserializer<GSData, EmployerPropertyVO>());

    private object CreateEmployerInstanceListDeserializer() => ListOf<EmployerInstanceVO>(true);

    /// <summary>
    /// The reward model is optional: without a binding the letter reader receives null in its
    /// place. The LetterRewardVO row requests the same model with Get, which does not check for a
    /// binding first.
    /// </summary>
    private object CreateLetterDeserializer() => new LetterDeserializer(Get<ILetterModel>(), Get<IPlayerModel>(), Get<IFieldPlayerModel>(),
        Get<IClubModel>(), Get<INegotiationModel>(), Get<ILeagueModel>(), Bound<IModel<Reward.Model.Vo.LetterRewardVO>>());
}
