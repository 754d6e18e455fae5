namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>When a special offer was first shown to the manager and when he bought it (Unix ms).</summary>
public class SpecialOfferMetaData
{
    public long? firstSeenAt;
    public long? buyTime;
}
