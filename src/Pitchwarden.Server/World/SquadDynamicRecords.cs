using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Impl;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Content;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// A club's squad dynamic as the backend sends it, computed from the club's players and hired staff with the
/// content "SquadDynamic" by the game's own calculation, so a client computing its own club gets the same values.
/// </summary>
public sealed class SquadDynamicRecords(ContentLibrary library, World world)
{
    public const string PropertyShortCode = "SquadDynamic";

    private SquadDynamicConfigurationVO? _configuration;

    /// <summary>The record for the club (null for an unknown club); "isSnapshot" marks the copy frozen into a match snapshot.</summary>
    public GSData? For(string clubId, long nowMs, bool isSnapshot = false) => Later(clubId, nowMs, isSnapshot)?.Invoke();

    /// <summary>
    /// <see cref="For"/> in two steps: the club's players and staff are read now, and the returned calculation reads
    /// nothing of the world, so it may run later on another thread (null for an unknown club).
    /// </summary>
    public Func<GSData>? Later(string clubId, long nowMs, bool isSnapshot = false)
    {
        if (!world.HasClub(clubId)) return null;
        var configuration = Configuration() ?? throw new InvalidOperationException("The content \"SquadDynamic\" is missing or malformed");
        var players = world.ReadSquad(clubId, p => Player(p, clubId));
        var yearMs = world.Content.YearMs;
        var staff = world.RunningStaffCountOfClub(clubId, nowMs);
        var calculation = SquadDynamicCalculation.For(configuration);
        return () =>
        {
            var computed = calculation.Calculate(new SquadDynamicVO(), players, staff,
                birthTime => birthTime <= 0 || yearMs <= 0 ? 0f : (float)((nowMs - birthTime) / yearMs));
            var record = new GSData().Set("_id", ObjectIds.Ref(clubId)).Set("isSnapshot", isSnapshot);
            foreach (var property in computed.properties)
            {
                if (property.key == null) continue;
                record.Set(property.key, (long)property.value).Set(property.key + "Influence", (long)property.influence);
            }
            return record;
        };
    }

    private SquadDynamicConfigurationVO? Configuration()
    {
        if (_configuration != null) return _configuration;
        if (library.Property(PropertyShortCode) is not { } property) return null;
        try { return _configuration = new SquadDynamicPropertyDeserializer().Deserialize(property); }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException)
        {
            Log.Exception("The content \"SquadDynamic\" does not read", e);
            return null;
        }
    }

    // what the formulas read of a stored player
    private static SquadDynamicPlayer Player(GSData p, string clubId)
    {
        var slots = p.GetGSDataList("skillSlots") ?? new List<GSData>();
        var active = Math.Clamp(p.GetInt("activeSkillSlots") ?? 0, 0, slots.Count);
        var skills = new FieldPlayerSkill[active];
        for (var i = 0; i < active; i++)
            skills[i] = Enum.TryParse<FieldPlayerSkill>(slots[i].GetString("type"), false, out var type) ? type : FieldPlayerSkill.none;
        var position = Enum.TryParse<FieldPlayerPosition>(p.GetString("bestPosition"), false, out var best) ? best : FieldPlayerPosition.none;
        var youth = ObjectIds.FromRef(p.GetGSData("youthPlayerClubId")) == clubId;
        return new SquadDynamicPlayer((float)(p.GetDouble("moral") ?? 0), position, (float)(p.GetDouble("strength") ?? 0), youth,
            p.GetLong("birthTime") ?? 0, skills);
    }
}
