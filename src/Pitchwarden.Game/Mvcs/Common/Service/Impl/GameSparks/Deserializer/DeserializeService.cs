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
    public delegate object? createDeserializer();

    private readonly Dictionary<Type, createDeserializer> mapping = new();
    private readonly Dictionary<Type, object?> cache = new();

    /// <summary>The context's bindings; the factories take models, signals and services from it.</summary>
    [Inject]
    public InjectionBinder? injectionBinder { get; set; }

    public DeserializeService()
    {
        // Kept in one place, in table order. Rows still waiting for their features: the readers of the other
        // features.
        mapping.Add(typeof(ObjectId), CreateObjectIdDeserializer);
        mapping.Add(typeof(List<ObjectId>), CreateObjectIdListDeserializer);
        mapping.Add(typeof(FieldPlayerVO), CreateFieldPlayerDeserializer);
        mapping.Add(typeof(List<FieldPlayerVO>), CreateFieldPlayerListDeserializer);
        mapping.Add(typeof(FieldPlayerStatisticVO), CreateFieldPlayerStatisticDeserializer);
        mapping.Add(typeof(FieldPlayerBalancingVO), CreateFieldPlayerBalancingDeserializer);
        mapping.Add(typeof(ClubVO), CreateClubDeserializer);
        mapping.Add(typeof(List<ClubVO>), CreateClubListDeserializer);
        mapping.Add(typeof(CardVO), CreateCardDeserializer);
        mapping.Add(typeof(NegotiationVO), CreateNegotiationDeserializer);
        mapping.Add(typeof(List<NegotiationVO>), CreateNegotiationListDeserializer);
        mapping.Add(typeof(FieldPlayerContractTermsVO), CreateContractTermsDeserializer);
        mapping.Add(typeof(ClubContractTermsVO), CreateClubContractTermsDeserializer);
        mapping.Add(typeof(FieldPlayerQueryVO), CreateFieldPlayerQueryDeserializer);
        mapping.Add(typeof(List<SpecialOfferEntryVO>), CreatePlayerOfferHistoryDeserializer);
        mapping.Add(typeof(ProductVO), () => new ProductDeserializer(Get<Shop.Model.Api.IProductModel>()));
        mapping.Add(typeof(SpecialOfferTriggerVO), () => new SpecialOfferTriggerDeserializer(Get<Shop.Model.Api.ISpecialOfferTriggerModel>()));
        mapping.Add(typeof(VerifiedPurchaseVO), () => new VerifiedPurchaseDeserializer(Get<Shop.Model.Api.IPurchaseModel>(),
            Get<Shop.Model.Api.IProductModel>(), Get<IPlayerModel>()));
        mapping.Add(typeof(LineupVO), CreateLineupDeserializer);
        mapping.Add(typeof(MatchVO), CreateMatchDeserializer);
        mapping.Add(typeof(List<MatchVO>), CreateMatchListDeserializer);
        mapping.Add(typeof(MatchSnapshotVO), CreateMatchDetailDeserializer);
        mapping.Add(typeof(MatchPropertiesVO), CreateMatchPropertiesDeserializer);
        mapping.Add(typeof(List<MatchPredefinedResultTierVO>), CreateMatchPredefinedResultPropertiesDeserializer);
        mapping.Add(typeof(MatchResultVO), CreateMatchResultDeserializer);
        mapping.Add(typeof(LeagueVO), CreateLeagueDeserializer);
        mapping.Add(typeof(List<LeagueVO>), CreateLeagueListDeserializer);
        mapping.Add(typeof(GameConfigurationVO), CreateGameConfigurationDeserializer);
        mapping.Add(typeof(SeasonPropertyVO), CreateSeasonPropertyDeserializer);
        mapping.Add(typeof(SeasonVO), CreateSeasonDeserializer);
        mapping.Add(typeof(List<LeagueStepPropertyVO>), () => new LeagueStepPropertyDeserializer());
        mapping.Add(typeof(TaskExecution.Model.Vo.TaskVO), () => new TaskDeserializer());
        mapping.Add(typeof(FPLoanConfigurationVO), CreateFPLoanConfigurationDeserializer);
        mapping.Add(typeof(LoanVO), () => new LoanDeserializer(Get<Loan.Model.Api.ILoanModel>(), Get<IFieldPlayerModel>(), Get<IClubModel>(), Get<ISeasonModel>()));
        mapping.Add(typeof(List<LoanVO>), () => ListOf<LoanVO>(false));
        mapping.Add(typeof(AnalyticsConfigurationVO), CreateAnalyticsConfigurationDeserializer);
        mapping.Add(typeof(List<TacticSettingVO>), CreateTacticSettingsDeserializer);
        mapping.Add(typeof(TacticSettingsInstanceVO), CreateTacticSettingsInstanceDeserializer);
        mapping.Add(typeof(ClubPreparationInstanceVO), CreateClubPreparationInstanceDeserializer);
        mapping.Add(typeof(ClubPreparationConfigurationVO), CreateClubPreparationConfigurationDeserializer);
        mapping.Add(typeof(ClubPreparationVO), CreateClubPreparationDeserializer);
        mapping.Add(typeof(SquadDynamicVO), CreateSquadDynamicDeserializer);
        mapping.Add(typeof(SquadDynamicConfigurationVO), CreateSquadDynamicPropertyDeserializer);
        mapping.Add(typeof(List<LiveMatchSequenceVO>), CreateLiveMatchSequenceDeserializer);
        mapping.Add(typeof(MatchRewardVO), CreateMatchRewardDeserializer);
        mapping.Add(typeof(LiveMatchSubstitutionVO), CreateSubstitutionDeserializer);
        mapping.Add(typeof(List<FormationVO>), CreateFormationsDeserializer);
        mapping.Add(typeof(List<TeamSkillVO>), CreateTeamSkillsDeserializer);
        mapping.Add(typeof(LiveMatchEmotionVO), CreateLiveMatchEmotionDeserializer);
        mapping.Add(typeof(PlayerVO), CreatePlayerDeserializer);
        mapping.Add(typeof(List<PlayerVO>), CreatePlayerListDeserializer);
        mapping.Add(typeof(EmployerPropertyVO), CreateEmployerPropertyDeserializer);
        mapping.Add(typeof(EmployerVO), CreateEmployerDeserializer);
        mapping.Add(typeof(List<EmployerVO>), CreateEmployerListDeserializer);
        mapping.Add(typeof(EmployerInstanceVO), CreateEmployerInstanceDeserializer);
        mapping.Add(typeof(List<EmployerInstanceVO>), CreateEmployerInstanceListDeserializer);
        mapping.Add(typeof(TrainingsTierVO), () => new TrainingsTierDeserializer(Get<IModel<TrainingsTierVO>>()));
        mapping.Add(typeof(List<TrainingsTierVO>), () => ListOf<TrainingsTierVO>(true));
        mapping.Add(typeof(TrainingVO), () => new TrainingDeserializer(Get<ITrainingModel>(), Get<IEmployerModel>(), Get<IModel<TrainingsTierVO>>()));
        mapping.Add(typeof(List<TrainingVO>), () => ListOf<TrainingVO>(true));
        mapping.Add(typeof(TrainingInstanceVO), () => new TrainingInstanceDeserializer(Get<ITrainingInstanceModel>(), Get<IFieldPlayerModel>(), Get<ITrainingModel>()));
        mapping.Add(typeof(List<TrainingInstanceVO>), () => ListOf<TrainingInstanceVO>(true));
        mapping.Add(typeof(TrainingsCampVO), () => new TrainingsCampDeserializer(Get<IModel<TrainingsCampVO>>()));
        mapping.Add(typeof(TrainingsCampTimeSlotsVO), () => new TrainingsCampTimeSlotsDeserializer(Get<IModel<TrainingsCampTimeSlotsVO>>(), Get<IClubModel>()));
        mapping.Add(typeof(FanBonusVO), () => new FanBonusDeserializer());
        mapping.Add(typeof(BudgetVO), () => new BudgetDeserializer(Get<IBudgetModel>(), Get<ISeasonModel>(), Get<IPlayerModel>()));
        mapping.Add(typeof(BudgetHistoryVO), () => new BudgetTransactionsDeserializer());
        mapping.Add(typeof(BudgetPropertiesVO), () => new BudgetPropertiesDeserializer());
        mapping.Add(typeof(DailyGiftVO), () => new DailyGiftDeserializer());
        mapping.Add(typeof(List<Sponsoring.Model.Vo.SponsorshipVO>), () => new SponsorshipListDeserializer(Get<IClubModel>(), Get<Sponsoring.Model.Api.ISponsoringModel>()));
        mapping.Add(typeof(Sponsoring.Model.Vo.SponsoringInstanceVO), () => new SponsoringInstanceDeserializer(Get<IClubModel>(), Get<Sponsoring.Model.Api.ISponsoringModel>()));
        mapping.Add(typeof(List<DailyLoginBonus.Model.Vo.DailyLoginBonusVO>), () => new DailyLoginBonusDeserializer(Get<DailyLoginBonus.Model.Api.IDailyLoginBonusModel>()));
        mapping.Add(typeof(DailyLoginBonus.Model.Vo.DailyLoginBonusInstanceVO), () => new DailyLoginBonusInstanceDeserializer(Bound<IModel<InventoryItemVO>>()));
        mapping.Add(typeof(DailyLoginBonus.Model.Vo.DailyLoginBonusPropertiesVO), () => new DailyLoginBonusPropertiesDeserializer());
        mapping.Add(typeof(List<DailyLoginBonus.Model.Vo.DailyLoginItemRewardsVO>), () => new DailyLoginItemsRewardsDeserializer(Get<IModel<InventoryItemVO>>()));
        mapping.Add(typeof(TransferPropertyVO), CreateTransferPropertyDeserializer);
        mapping.Add(typeof(TransferTrackingVO), CreateDirectTrackingDeserializer);
        mapping.Add(typeof(MatchPreparationVO), CreateMatchPreparationDeserializer);
        mapping.Add(typeof(LetterVO), CreateLetterDeserializer);
        mapping.Add(typeof(Reward.Model.Vo.LetterRewardVO), () => new RewardDeserializer(Get<IModel<Reward.Model.Vo.LetterRewardVO>>()));
        mapping.Add(typeof(List<LetterVO>), () => ListOf<LetterVO>(false));
        mapping.Add(typeof(SystemMessageVO), () => new SystemMessageDeserializer());
        mapping.Add(typeof(List<IngameNewsVO>), () => new IngameNewsDeserializer(Get<IModel<IngameNewsVO>>()));
        mapping.Add(typeof(NotificationConfigurationVO), () => new NotificationConfigurationDeserializer());
        mapping.Add(typeof(List<InventoryItemVO>), () => new InventoryItemDeserializer(Get<IModel<InventoryItemVO>>()));
        mapping.Add(typeof(BoosterPackVO), () => new BoosterPackDeserializer(Get<IModel<BoosterPackVO>>(), Get<IModel<InventoryItemVO>>()));
        mapping.Add(typeof(BoosterPackInstanceVO), () => new BoosterPackInstanceDeserializer(Get<IModel<BoosterPackInstanceVO>>(), Get<IModel<BoosterPackVO>>()));
        mapping.Add(typeof(InventoryItemInstanceVO), () => new InventoryItemInstanceDeserializer(Get<IModel<InventoryItemInstanceVO>>(), Get<IModel<InventoryItemVO>>()));
        mapping.Add(typeof(RejectedInventoryItemVO), () => new RejectedInventoryItemDeserializer(Get<IModel<InventoryItemVO>>()));
        mapping.Add(typeof(InventoryVO), () => new InventoryDeserializer(Get<IInventoryModel>(), Get<IPlayerModel>(),
            GetDeserializer<GSData, BoosterPackInstanceVO>(), GetDeserializer<GSData, InventoryItemInstanceVO>()));
        mapping.Add(typeof(AcademyPerkVO), () => new AcademyPerkDeserializer(Get<IClubModel>(), Get<IModel<AcademyPerkVO>>(), Get<IModel<YouthPlayerVO>>()));
        mapping.Add(typeof(List<AcademyPerkVO>), () => ListOf<AcademyPerkVO>(true));
        mapping.Add(typeof(YouthPlayerVO), () => new YouthPlayerDeserializer(Get<IClubModel>(), Bound<IModel<YouthPlayerVO>>(),
            Bound<IModel<AcademyPerkVO>>(), Get<IFieldPlayerModel>()));
        mapping.Add(typeof(List<YouthPlayerVO>), () => ListOf<YouthPlayerVO>(true));
        mapping.Add(typeof(ScoutingVO), () => new ScoutingDeserializer(GetDeserializer<GSData, FieldPlayerVO>()));
        mapping.Add(typeof(FieldPlayerScoutingInstanceVO), () => new ScoutingInstanceDeserializer(Get<IFieldPlayerModel>()));
        mapping.Add(typeof(List<FieldPlayerScoutingInstanceVO>), () => ListOf<FieldPlayerScoutingInstanceVO>(true));
        mapping.Add(typeof(RumorVO), () => new RumorDeserializer());
        mapping.Add(typeof(List<RumorVO>), () => ListOf<RumorVO>(true));
        mapping.Add(typeof(List<TutorialChapterVO>), () => new TutorialChapterDeserializer(Get<IModel<TutorialChapterVO>>(), NewTutorialSequenceReader()));
        mapping.Add(typeof(TutorialSequenceVO), NewTutorialSequenceReader);
        mapping.Add(typeof(TutorialVO), NewTutorialReader);
        mapping.Add(typeof(List<TutorialSequenceVO>), () => new ListDeserializer<GSData, TutorialSequenceVO>(NewTutorialSequenceReader(), true));
        mapping.Add(typeof(TutorialInstanceVO), () => new TutorialInstanceDeserializer(Get<IModel<TutorialSequenceVO>>(), Get<IModel<TutorialVO>>(),
            Get<IModel<TutorialStepVO>>(), Get<IModel<TutorialChapterVO>>()));
        mapping.Add(typeof(List<BuildingVO>), () => new BuildingListDeserializer(Get<IBuildingModel>()));
        mapping.Add(typeof(BuildingSkinVO), () => new BuildingSkinDeserializer(Get<IBuildingSkinModel>(), Get<IModel<InventoryItemVO>>()));
        mapping.Add(typeof(List<BuildingSkinVO>), () => ListOf<BuildingSkinVO>(false));
        mapping.Add(typeof(BuildingInstanceVO), () => new BuildingInstanceDeserializer(Get<IModel<BuildingInstanceVO>>(), Get<IBuildingModel>(),
            Get<IBuildingSkinModel>(), Get<IPlayerModel>()));
        mapping.Add(typeof(List<BuildingInstanceVO>), () => ListOf<BuildingInstanceVO>(false));
        mapping.Add(typeof(SeasonSummary.Model.Vo.SeasonSummaryVO), () => new SeasonSummaryDeserializer(GetDeserializer<GSData, FieldPlayerVO>(),
            Get<SeasonSummary.Model.Api.ISeasonSummaryModel>(), Get<IClubModel>(), Get<ISeasonModel>(), Get<IFieldPlayerModel>(), Get<IModel<BoosterPackVO>>()));
        mapping.Add(typeof(TournamentVO), () => new TournamentDeserializer(Get<ITournamentModel>(), Get<IClubModel>(), Get<ISeasonModel>()));
        mapping.Add(typeof(TournamentConfigurationVO), () => new TournamentConfigurationDeserializer());
        mapping.Add(typeof(LeaderBoard.Model.Vo.LeaderBoardVO), CreateLeaderBoardDeserializer);
        mapping.Add(typeof(LeaderBoard.Model.Vo.LeaderBoardEntryVO), CreateLeaderBoardDeserializer);
        mapping.Add(typeof(LeaderBoard.Model.Vo.LeaderBoardMappingConfigurationVO), () => new LeaderBoardMappingConfigurationDeserializer());
        mapping.Add(typeof(List<Achievements.Model.Vo.AchievementCategoryVO>), () => new AchievementCategoryDeserializer(
            Get<IModel<Achievements.Model.Vo.AchievementVO>>(), Get<Achievements.Model.Api.IAchievementCategoryModel>()));
        mapping.Add(typeof(Achievements.Model.Vo.AchievementProgressVO), () => new AchievementProgressDeserializer(Get<Achievements.Model.Api.IAchievementCategoryModel>()));
        mapping.Add(typeof(ClubTournamentStatisticVO), () => new ClubTournamentStatisticDeserializer(Get<IClubTournamentStatisticModel>(), Get<ISeasonModel>(),
            Get<ITournamentModel>(), Get<IClubModel>()));
    }

    // each tutorial type gets a chain of its own readers
    private TutorialListDeserializer NewTutorialReader() => new(Get<IModel<TutorialVO>>(), Get<IModel<TutorialStepVO>>());

    private TutorialSequenceDeserializer NewTutorialSequenceReader() => new(Get<IModel<TutorialSequenceVO>>(), NewTutorialReader());

    /// <summary>The output types this registry has a reader for.</summary>
    public IReadOnlyCollection<Type> RegisteredTypes => mapping.Keys;

    public IDeserializer<IN, OUT> GetDeserializer<IN, OUT>()
    {
        var key = typeof(OUT);
        if (cache.TryGetValue(key, out var cached))
        {
            if (cached == null) return null!;
            return cached as IDeserializer<IN, OUT> ?? throw Mismatch<IN, OUT>(cached);
        }
        if (!mapping.TryGetValue(key, out var factory))
            throw new ArgumentException("No Deserializer for " + key.FullName + "definded");
        var built = factory();
        if (built != null && built is not IDeserializer<IN, OUT>) throw Mismatch<IN, OUT>(built);
        cache[key] = built;
        return (IDeserializer<IN, OUT>)built!;
    }

    public OUT? Deserialize<IN, OUT>(IN? data) => GetDeserializer<IN, OUT>().Deserialize(data);

    /// <summary>Writes a value: IN is the value type, OUT the wire type.</summary>
    public OUT? Serialize<IN, OUT>(IN? data) => GetDeserializer<OUT, IN>().Serialize(data);

    /// <summary>Reads a list with the registered list reader, or with a one-off reader that keeps nulls.</summary>
    public List<OUT> DeserializeList<IN, OUT>(IEnumerable<IN>? data)
    {
        var key = typeof(List<OUT>);
        var reader = cache.ContainsKey(key) || mapping.ContainsKey(key)
            ? GetDeserializer<IEnumerable<IN>, List<OUT>>()
            : new ListDeserializer<IN, OUT>(GetDeserializer<IN, OUT>(), true);
        return reader.Deserialize(data) ?? new List<OUT>();
    }

    /// <summary>A new list reader over the registered element reader; not cached.</summary>
    public ListDeserializer<IN, OUT> GetListDeserializer<IN, OUT>(bool allowNullValues) =>
        new(GetDeserializer<IN, OUT>(), allowNullValues);

    private static InvalidCastException Mismatch<IN, OUT>(object reader) =>
        new("Reader " + reader.GetType().FullName + " does not read " + typeof(IN).FullName + " into " + typeof(OUT).FullName);

    private T Get<T>() where T : class
    {
        var binder = injectionBinder ?? throw new InvalidOperationException("DeserializeService has no injection binder");
        return binder.GetInstance<T>();
    }

    // a model the context may leave unbound
    private T? Bound<T>() where T : class => injectionBinder?.GetBinding<T>() != null ? Get<T>() : null;

    private ListDeserializer<GSData, T> ListOf<T>(bool allowNullValues) => new(GetDeserializer<GSData, T>(), allowNullValues);

    private object CreateObjectIdDeserializer() => new ObjectIdDeserializer();

    // one reader for boards and rows, built once
    private LeaderBoardDeserializer? leaderBoardDeserializer;

    private object CreateLeaderBoardDeserializer() =>
        leaderBoardDeserializer ??= new LeaderBoardDeserializer(Get<LeaderBoard.Model.Api.ILeaderBoardModel>());

    private object CreateObjectIdListDeserializer() => ListOf<ObjectId>(true);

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

    private object CreateMatchPreparationDeserializer() => new MatchPreparationDeserializer(
        Get<IMatchPreparationModel>(), GetDeserializer<GSData, ClubVO>(), Get<IModel<FormationVO>>());

    private object CreateSubstitutionDeserializer() => new SubstitutionDeserializer(Get<IMatchModel>());

    private object CreateMatchPredefinedResultPropertiesDeserializer() => new MatchPredefinedResultPropertiesDeserializer();

    private object CreateMatchResultDeserializer() => new MatchResultDeserializer();

    private object CreateLeagueDeserializer() => new LeagueDeserializer(Get<ILeagueModel>(), Get<IClubModel>(), Get<ISeasonModel>(),
        new ListDeserializer<GSData, LeagueStatisticsVO>(new LeagueStatisticDeserializer(Get<IClubModel>()), true));

    private object CreateLeagueListDeserializer() => ListOf<LeagueVO>(true);

    private object CreateGameConfigurationDeserializer() => new GameConfigurationDeserializer();

    private object CreateSeasonPropertyDeserializer() => new SeasonPropertyDeserializer();

    private object CreateSeasonDeserializer() => new SeasonDeserializer(Get<ISeasonModel>());

    private object CreateFPLoanConfigurationDeserializer() => new FPLoanConfigurationDeserializer();

    private object CreatePlayerDeserializer() => new PlayerDeserializer(Get<IPlayerModel>());

    private object CreatePlayerListDeserializer() => ListOf<PlayerVO>(false);

    private object CreateTransferPropertyDeserializer() => new TransferPropertyDeserializer();

    private object CreateDirectTrackingDeserializer() => new DirectTrackingDeserializer();

    private object CreateAnalyticsConfigurationDeserializer() => new AnalyticsConfigurationDeserializer(Get<IAnalyticsService>());

    private object CreateEmployerPropertyDeserializer() => new EmployerPropertyDeserializer();

    private object CreateEmployerDeserializer() =>
        new EmployerDeserializer(Get<IEmployerModel>(), GetDeserializer<GSData, EmployerPropertyVO>());

    private object CreateEmployerListDeserializer() => ListOf<EmployerVO>(true);

    private object CreateEmployerInstanceDeserializer() => new EmployerInstanceDeserializer(
        Get<IEmployerInstanceModel>(), Get<IEmployerModel>(), Get<IPlayerModel>(), GetDeserializer<GSData, EmployerPropertyVO>());

    private object CreateEmployerInstanceListDeserializer() => ListOf<EmployerInstanceVO>(true);

    private object CreateLetterDeserializer() => new LetterDeserializer(Get<ILetterModel>(), Get<IPlayerModel>(), Get<IFieldPlayerModel>(),
        Get<IClubModel>(), Get<INegotiationModel>(), Get<ILeagueModel>(), Bound<IModel<Reward.Model.Vo.LetterRewardVO>>());
}
