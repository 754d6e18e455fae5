namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>
/// One window of an offer: counted from a trigger event (ms after it) or bounded by two match slots of the current
/// season, and open only for an event whose data carries the condition's values.
/// </summary>
public class SpecialOfferTriggerConfiguration
{
    public SpecialOfferTrigger type;
    public long? visibleAfterMin;
    public long? visibleAfterMax;
    public int? visibleFromSeasonSlot;
    public int? visibleMaxToSeasonSlot;
    public Dictionary<string, object?> condition = new();

    public bool isValid => type != SpecialOfferTrigger.none;
}
