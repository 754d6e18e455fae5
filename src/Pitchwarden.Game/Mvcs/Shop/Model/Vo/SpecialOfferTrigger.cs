namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>What starts a special offer; the numbers are the backend's.</summary>
public enum SpecialOfferTrigger
{
    none = 0,
    registration = 1,
}
