namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>When a special-offer product was first shown to the manager and when it was bought (Unix ms, 0 for never).</summary>
public class SpecialOfferEntryVO
{
    public string? shortCode;
    public long firstSeenAt;
    public long buyTime;
}
