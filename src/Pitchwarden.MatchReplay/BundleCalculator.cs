using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Impl;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Impl;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.MatchReplay;

/// <summary>
/// Computes one bundle with the very code the client and the server run: fresh session models, the registry's
/// readers, a game clock standing still at the bundle's "now".
/// </summary>
public static class BundleCalculator
{
    /// <summary>A bundle that cannot be read.</summary>
    public sealed class BundleException(string message, Exception? inner = null) : Exception(message, inner);

    /// <summary>A read bundle, ready to be calculated (also again: the benchmark recomputes it).</summary>
    public sealed class PreparedBundle
    {
        public required DeserializeService registry;
        public required TimelineMatchCalculationModel model;
        public required MatchCalculationService calculation;
        public required MatchSnapshotVO snapshot;
        public required GSData bundle;
    }

    /// <summary>
    /// The move templates read once for every bundle that brings the same "sequences" record (the same instance: a
    /// server hands every match its content's one record). The calculation only picks templates and reads them, so
    /// matches can share them; a bundle with another record reads that one.
    /// </summary>
    public sealed class SharedTemplates
    {
        private GSData? _record;
        private List<LiveMatchSequenceVO>? _templates;
        private readonly object _lock = new();

        internal List<LiveMatchSequenceVO> For(GSData record, DeserializeService registry)
        {
            lock (_lock)
            {
                if (ReferenceEquals(record, _record) && _templates != null) return _templates;
                var templates = registry.Deserialize<GSData, List<LiveMatchSequenceVO>>(record) ?? new List<LiveMatchSequenceVO>();
                (_record, _templates) = (record, templates);
                return templates;
            }
        }
    }

    public static GSData Calculate(GSData bundle, bool ownClock = true) => CalculateResult(bundle, ownClock).Output;

    /// <summary>The tool's output and the calculated result itself, with its events and their players.</summary>
    public static (GSData Output, MatchResultVO Result) CalculateResult(GSData bundle, bool ownClock = true, SharedTemplates? templates = null)
    {
        var prepared = Prepare(bundle, ownClock, templates);
        prepared.calculation.Calculate(prepared.snapshot, out var generator);
        var output = Output(prepared, generator);
        return (output, prepared.snapshot.match!.result!);
    }

    /// <param name="ownClock">false inside a running game (the embedded server): the game's clock is left alone</param>
    /// <param name="templates">move templates kept across bundles; none reads them from the bundle</param>
    public static PreparedBundle Prepare(GSData bundle, bool ownClock = true, SharedTemplates? templates = null)
    {
        var matchRecord = bundle.GetGSData("match") ?? throw new BundleException("bundle without \"match\"");
        var snapshotRecord = bundle.GetGSData("snapShot") ?? throw new BundleException("bundle without \"snapShot\"");
        var startTime = bundle.GetLong("startTime") ?? matchRecord.GetLong("startTime") ?? throw new BundleException("bundle without a start time");
        var now = bundle.GetLong("now") ?? startTime;
        if (ownClock)
        {
            Engine.Reset(new FakeDeviceClock(DateTimeOffset.FromUnixTimeMilliseconds(now).UtcDateTime));
            GameTimer.ServerTime = now;
        }

        var binder = new InjectionBinder();
        // the match model fills a snapshot's empty places when it stores it, as at kick-off
        var lineupModel = new LineupModel();
        var matchModel = new MatchModel { lineupModel = lineupModel };
        var tacticSettings = new BaseModel<TacticSettingVO>();
        var preparations = new ClubPreparationInstanceModel();
        var tacticInstances = new TacticSettingsInstanceModel { clubPreparationInstanceModel = preparations, tacticSettingModel = tacticSettings };
        var formations = new BaseModel<FormationVO>();
        var items = new BaseModel<InventoryItemVO>();
        binder.Bind<IMatchModel>().ToValue(matchModel);
        binder.Bind<ILineupModel>().ToValue(lineupModel);
        binder.Bind<IClubModel>().ToValue(new ClubModel());
        binder.Bind<IPlayerModel>().ToValue(new PlayerModel());
        var fieldPlayerModel = new FieldPlayerModel();
        binder.Bind<IFieldPlayerModel>().ToValue(fieldPlayerModel);
        binder.Bind<IFieldPlayerStatisticModel>().ToValue(new FieldPlayerStatisticModel());
        binder.Bind<ISeasonModel>().ToValue(new SeasonModel());
        binder.Bind<ILeagueModel>().ToValue(new LeagueModel());
        binder.Bind<ITournamentModel>().ToValue(new TournamentModel());
        binder.Bind<FieldPlayerLevelUpSignal>().ToValue(new FieldPlayerLevelUpSignal());
        binder.Bind<IModel<FormationVO>>().ToValue(formations);
        binder.Bind<IModel<TeamSkillVO>>().ToValue(new BaseModel<TeamSkillVO>());
        binder.Bind<IModel<InventoryItemVO>>().ToValue(items);
        binder.Bind<IModel<TacticSettingVO>>().ToValue(tacticSettings);
        binder.Bind<ITacticSettingsInstanceModel>().ToValue(tacticInstances);
        binder.Bind<IClubPreparationInstanceModel>().ToValue(preparations);
        binder.Bind<IClubPreparationConfigurationModel>().ToValue(new ClubPreparationConfigurationModel());
        binder.Bind<IModel<SquadDynamicVO>>().ToValue(new BaseModel<SquadDynamicVO>());
        var registry = new DeserializeService { injectionBinder = binder };

        MatchSnapshotVO? snapshot;
        List<LiveMatchSequenceVO> sequences;
        MatchVO match;
        try
        {
            var catalogues = bundle.GetGSData("catalogues") ?? new GSData();
            // the players' potential stars need the balancing, when the bundle brings it
            if (catalogues.GetGSData("fieldPlayerSkillBalance") is { } balancing)
                fieldPlayerModel.balancing = registry.Deserialize<GSData, FieldPlayerBalancingVO>(balancing);
            formations.Add(registry.Deserialize<GSData, List<FormationVO>>(catalogues.GetGSData("formations_new")));
            registry.Deserialize<GSData, List<TeamSkillVO>>(catalogues.GetGSData("TeamSkills"));
            registry.Deserialize<GSData, List<TacticSettingVO>>(catalogues.GetGSData("TacticSettings"));
            ReadItems(catalogues.GetGSData("items"), items, now);
            sequences = templates != null && bundle.GetGSData("sequences") is { } record
                ? templates.For(record, registry)
                : registry.Deserialize<GSData, List<LiveMatchSequenceVO>>(bundle.GetGSData("sequences")) ?? new List<LiveMatchSequenceVO>();
            // the overrides act as if the records said so, also for the tactic fallback while the snapshot is read
            if (bundle.GetLong("startTime") is { } overridden) matchRecord.Set("startTime", overridden);
            if (bundle.GetInt("calculationLevel") is { } level) bundle.GetGSData("properties")?.Set("matchCalculationLevel", level);
            match = registry.Deserialize<GSData, MatchVO>(matchRecord) ?? throw new BundleException("unreadable \"match\"");
            var service = Unlistened(new MatchCalculationService { deserializer = registry, tacticSettingsInstanceModel = tacticInstances });
            snapshot = service.DeserializeMatchSnapshot(bundle, match) ?? throw new BundleException("unreadable \"snapShot\"");
        }
        catch (BundleException)
        {
            throw;
        }
        catch (Exception e)
        {
            throw new BundleException(e.Message, e);
        }

        var model = new TimelineMatchCalculationModel { sequences = sequences, matchModel = matchModel, useGameTimer = false };
        var calculation = Unlistened(new MatchCalculationService { deserializer = registry, tacticSettingsInstanceModel = tacticInstances, calculationModel = model, matchModel = matchModel });
        return new PreparedBundle { registry = registry, model = model, calculation = calculation, snapshot = snapshot, bundle = bundle };
    }

    /// <summary>
    /// A service made here is never initialised, so it subscribes to no message and its finalizer has nothing to undo.
    /// Left finalizable, each one kept its whole match (registry, models, players) alive through one more collection.
    /// </summary>
    private static MatchCalculationService Unlistened(MatchCalculationService service)
    {
        GC.SuppressFinalize(service);
        return service;
    }

    public static GSData Output(PreparedBundle prepared, RandomWrapper generator)
    {
        var (registry, model, bundle, match) = (prepared.registry, prepared.model, prepared.bundle, prepared.snapshot.match!);
        var applied = new List<object?>();
        foreach (var pushed in bundle.GetGSDataList("liveSubstitutions") ?? [])
        {
            LiveMatchSubstitutionVO? substitution;
            try
            {
                substitution = registry.Deserialize<GSData, LiveMatchSubstitutionVO>(pushed);
            }
            catch (InvalidOperationException e)
            {
                // a substitution naming a player of neither lineup is ignored, as the client's push handler does
                Log.Error(e.Message);
                substitution = null;
            }
            applied.Add(substitution != null && model.TryApplySubstitution(substitution));
        }

        var writer = registry.GetDeserializer<GSData, MatchResultVO>();
        return new GSData()
            .Set("result", writer.Serialize(match.result))
            .Set("randomNumbers", (match.result!.usedRandom ?? generator).getRandomNumbers())
            .Set("endTime", match.endTime)
            .Set("liveSubstitutionsApplied", applied);
    }

    private static void ReadItems(GSData? catalogue, BaseModel<InventoryItemVO> items, long now)
    {
        if (catalogue == null) return;
        foreach (var name in catalogue.Keys)
            foreach (var record in catalogue.GetGSData(name)?.GetGSDataList("items") ?? [])
            {
                var item = items.GetById(record.GetString("id"));
                if (item == null) continue;
                item.updateTimeStamp = now;
                if (record.GetInt("type") is { } type) item.type = (InventoryItemType)type;
                else if (Enum.TryParse<InventoryItemType>(record.GetString("type"), out var named)) item.type = named;
            }
    }
}
