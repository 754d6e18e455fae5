namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>The three pictures of a special offer: full screen, the home tile, the shop tile.</summary>
public enum SpecialOfferImageIndex
{
    overlay = 0,
    home = 1,
    shop = 2,
}
