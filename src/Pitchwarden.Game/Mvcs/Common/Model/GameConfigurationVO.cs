/*
 * Carries plain settings whose initialisers act as fallbacks: an unassigned field keeps its 3, its
 * 30 or its default link, and the others start at 0 or false.
 */
namespace Pitchwarden.Game.Mvcs.Common.Model;

/// <summary>Game-wide settings from the backend property "game".</summary>
public class GameConfigurationVO
{
    public const string DefaultShareLink = "https://pitchwarden.app/invite";
    public const string DefaultStoreURL = "market://details?id=com.tallowbrook.pitchwarden";

    /// <summary>
    /// ConfigurationModel.ApplyGameSpeed divides times by this, so 4 turns 1000 ms into 250.
    /// </summary>
    public int gameSpeed;
    public int skipTrainingCosts;
    public int skipScoutingCosts;
    public int academyRerollCosts;
    public long liveMatchNotificationOffset;
    public float sendBudgetForecastToServerChance;
    public int unstackableItemRefund;
    public int maxDirectTransfers = 3;
    public string shareLink = DefaultShareLink;
    public bool displayDSGVOScreen;
    public long daysWithoutAdsForNPUs = 30;
    public bool worldCupModeOn;
    public long collectLocalizationUsageFrequency;
    public float collectLocalizationUsageProbability;
    public string storeURL = DefaultStoreURL;
}
