using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Platform.Backend;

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

    /// <summary>Resolves the context's bound instances (models, signals, services) by their binding type.</summary>
    public Func<Type, object>? injectionBinder { get; set; }

    public DeserializeService()
    {
        // Kept in one place, in table order. Rows still waiting for their features:
        // NegotiationVO, List<NegotiationVO>, FieldPlayerContractTermsVO, ClubContractTermsVO, FieldPlayerQueryVO,
        // List<SpecialOfferEntryVO>, LineupVO, MatchVO, List<MatchVO>, MatchSnapshotVO, MatchPropertiesVO,
        // List<MatchPredefinedResultTierVO>, MatchResultVO, LeagueVO, List<LeagueVO>, GameConfigurationVO,
        // FPLoanConfigurationVO, AnalyticsConfigurationVO, and the readers of the other features (PlayerVO onwards).
        mapping.Add(typeof(ObjectId), CreateObjectIdDeserializer);
        mapping.Add(typeof(List<ObjectId>), CreateObjectIdListDeserializer);
        mapping.Add(typeof(FieldPlayerVO), CreateFieldPlayerDeserializer);
        mapping.Add(typeof(List<FieldPlayerVO>), CreateFieldPlayerListDeserializer);
        mapping.Add(typeof(FieldPlayerStatisticVO), CreateFieldPlayerStatisticDeserializer);
        mapping.Add(typeof(FieldPlayerBalancingVO), CreateFieldPlayerBalancingDeserializer);
        mapping.Add(typeof(ClubVO), CreateClubDeserializer);
        mapping.Add(typeof(List<ClubVO>), CreateClubListDeserializer);
        mapping.Add(typeof(CardVO), CreateCardDeserializer);
    }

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
        return (T)binder(typeof(T));
    }

    private ListDeserializer<GSData, T> ListOf<T>(bool allowNullValues) => new(GetDeserializer<GSData, T>(), allowNullValues);

    private object CreateObjectIdDeserializer() => new ObjectIdDeserializer();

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
}
