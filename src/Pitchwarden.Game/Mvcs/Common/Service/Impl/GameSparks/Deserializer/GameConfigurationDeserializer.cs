/*
 * Copies the backend's settings one by one into a new configuration object. Most go through the
 * inherited DeserializeValue, the two text settings fall back to the object's own value, and the
 * reroll price has a fallback of its own at the end. Nothing is shared between calls, so an
 * earlier configuration is never altered.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The backend property "game", read into a fresh configuration with its defaults.</summary>
public class GameConfigurationDeserializer : BaseDeserializer, IDeserializer<GSData, GameConfigurationVO>
{
    /// <summary>
    /// Stands in when the reroll price is zero after reading.
    /// </summary>
    private const int DefaultAcademyRerollCosts = 3;

    public GameConfigurationVO? Deserialize(GSData? data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var c = new GameConfigurationVO();
        DeserializeValue(data.GetInt("gameSpeed"), ref c.gameSpeed);
        DeserializeValue(data.GetInt("skipTrainingCosts"), ref c.skipTrainingCosts);
        DeserializeValue(data.GetInt("skipScoutingCosts"), ref c.skipScoutingCosts);
        DeserializeValue(data.GetInt("academyRerollCosts"), ref c.academyRerollCosts);
        DeserializeValue(data.GetLong("liveMatchNotificationOffset"), ref c.liveMatchNotificationOffset);
        DeserializeValue(data.GetFloat("sendBudgetForecastToServerChance"), ref c.sendBudgetForecastToServerChance);
        DeserializeValue(data.GetInt("maxDirectTransfers"), ref c.maxDirectTransfers);
        // A missing link keeps the one the new object starts with, so the setting does not turn
        // null.
        c.shareLink = data.GetString("shareLink") ?? c.shareLink;
        DeserializeValue(data.GetBoolean("displayDSGVOScreen"), ref c.displayDSGVOScreen);
        DeserializeValue(data.GetBoolean("worldCupModeOn"), ref c.worldCupModeOn);
        DeserializeValue(data.GetLong("daysWithoutAdsForNPUs"), ref c.daysWithoutAdsForNPUs);
        DeserializeValue(data.GetLong("collectLocalizationUsageFrequency"), ref c.collectLocalizationUsageFrequency);
        DeserializeValue(data.GetFloat("collectLocalizationUsageProbability"), ref c.collectLocalizationUsageProbability);
        // Must come after the read above. Zero counts as not set, whether sent or left over, and
        // becomes 3, while 5 stays 5.
        if (c.academyRerollCosts == 0) c.academyRerollCosts = DefaultAcademyRerollCosts;
        c.storeURL = data.GetString("storeUrlAndroid") ?? c.storeURL;
        return c;
    }

    public GSData? Serialize(GameConfigurationVO? obj) => throw ReadOnlyFormat();
}
