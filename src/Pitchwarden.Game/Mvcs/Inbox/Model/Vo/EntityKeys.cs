namespace Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

/// <summary>The usual keys of a letter's entities; the key text is the member name.</summary>
public enum EntityKeys
{
    myPlayer = 0,
    myClub = 1,
    otherClub = 2,
    fieldPlayer = 3,
    negotiation = 4,
    fanBonus = 5,
    daysWithoutAdsForNPUs = 6,
}
