using System.Globalization;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>Writes a calculated match result as the record the backend receives; results are never read.</summary>
public class MatchResultDeserializer : BaseDeserializer, IDeserializer<GSData, MatchResultVO>
{
    private readonly string platformName;

    public MatchResultDeserializer() : this(RunningPlatformName()) { }

    public MatchResultDeserializer(string platformName)
    {
        this.platformName = platformName;
    }

    /// <summary>The name of the platform the client runs on.</summary>
    public static string RunningPlatformName() =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : OperatingSystem.IsAndroid() ? "Android" : "Linux";

    public MatchResultVO? Deserialize(GSData? data) => throw new NotImplementedException("A match result is never read");

    public GSData? Serialize(MatchResultVO? obj)
    {
        if (obj == null) throw new ArgumentNullException(nameof(obj), "tried to serialiaze match result with null!");
        var fieldPlayers = CountPlayerEvents(obj.events);
        return new GSData()
            .Set("goalsHome", obj.homeGoals)
            .Set("goalsGuest", obj.guestGoals)
            .Set("palttform", platformName)
            .Set("fieldPlayers", fieldPlayers)
            .Set("homeStrength", SerializeMatchStrength(obj.homeStrength))
            .Set("guestStrength", SerializeMatchStrength(obj.guestStrength))
            .Set("additionalDebugData", obj.additionalDebugData);
    }

    /// <summary>Per player id the number of goals, assists, red cards and injuries, in order of first occurrence.</summary>
    private static GSData CountPlayerEvents(List<MatchEventVO>? events)
    {
        var players = new GSData();
        if (events == null) return players;
        foreach (var matchEvent in events)
        {
            if (!IsCounted(matchEvent.eventType)) continue;
            var player = matchEvent.fieldPlayer;
            if (player == null)
            {
                // a sequence finds no scorer when a whole side is injured or sent off: the score stands, no one is credited
                Log.Warning("No FieldPlayer for " + matchEvent.eventType);
                continue;
            }
            if (player.id is null) continue;
            var name = matchEvent.eventType == MatchEventType.yellowRedCard ? nameof(MatchEventType.redCard) : matchEvent.eventType.ToString();

            var key = player.id.ToString();
            var playerRecord = players.GetGSData(key);
            if (playerRecord == null) players.Set(key, playerRecord = new GSData().Set("events", new GSData()));
            var counts = playerRecord.GetGSData("events")!;
            counts.Set(name, (counts.GetInt(name) ?? 0) + 1);
        }
        return players;
    }

    private static bool IsCounted(MatchEventType type) => type is MatchEventType.goal or MatchEventType.redCard
        or MatchEventType.injury or MatchEventType.assist or MatchEventType.yellowRedCard;

    public GSData SerializeMatchStrength(MatchStrengthVO strength)
    {
        var record = new GSData();
        try
        {
            record.Set("clubId", objectIdSerializer.Serialize(strength.club?.id) ?? new GSData());
            record.Set("role", strength.role.ToString());
            record.Set("lineupSize", strength.lineupSize);
            record.Set("lineupStrength", WireFloat(strength.lineupStrength));
            record.Set("matchStrength", WireFloat(strength.matchStrength));
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        return record;
    }

    // The float's own shortest text, so 61.3f travels as 61.3 and not as its widened double 61.29999923706055.
    private static double WireFloat(float value) => double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
