namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>What must hold for the manager before an offer shows; an unknown name is kept as <see cref="unkonwn"/>, which never holds.</summary>
public enum SpecialOfferBuyCondition
{
    unkonwn = 0,
    payingUser = 1,
    numberOfPurchases = 2,
}
