namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>The kinds of moments that open special offers; the numbers are the backend's.</summary>
public enum SpecialOfferTrigger
{
    none = 0,
    registration = 1,
    leagueRelegation = 2,
    leaguePromotion = 3,
    almostPromoted = 4,
    almostRelegated = 5,
    topTalentBought = 6,
    strongFieldPlayerBought = 7,
    budgetDeficit = 8,
    virtualGoodBought = 9,
    clubReactivated = 10,
}
