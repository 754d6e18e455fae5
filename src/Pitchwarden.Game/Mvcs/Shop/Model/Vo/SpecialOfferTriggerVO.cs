using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>One recorded moment of the manager's game that may open special offers.</summary>
public class SpecialOfferTriggerVO : BaseVO
{
    public SpecialOfferTrigger trigger;
    /// <summary>Unix ms.</summary>
    public long when;
    /// <summary>The event's details; none for the registration added at start-up.</summary>
    public Dictionary<string, object?>? data;
}
