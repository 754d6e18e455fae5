using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>One event that may start a special offer, kept under the manager's id.</summary>
public class SpecialOfferTriggerVO : BaseVO
{
    public SpecialOfferTrigger trigger;
    /// <summary>Unix ms.</summary>
    public long when;
    public object? data;
}
