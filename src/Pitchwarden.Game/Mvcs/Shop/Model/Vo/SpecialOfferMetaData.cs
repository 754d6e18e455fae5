namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>
/// A special offer's settings and history: when the manager first saw it and bought it (Unix ms; 0 counts as
/// never), how long it stays after the first sight, its discount in percent, and its windows and conditions.
/// </summary>
public class SpecialOfferMetaData
{
    public long? firstSeenAt;
    public long? buyTime;
    public long validDuration = -1;
    public double discount = 1.0;
    public bool isWaitingToBeProcessed;
    public List<SpecialOfferTriggerConfiguration> triggers = new();
    public Dictionary<SpecialOfferBuyCondition, object?> conditions = new();

    public bool wasSeen => firstSeenAt > 0;
    public bool wasPurchased => buyTime > 0;
}
