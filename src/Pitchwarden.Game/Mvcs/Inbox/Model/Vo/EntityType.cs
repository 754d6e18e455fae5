namespace Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

/// <summary>What a letter entity refers to.</summary>
public enum EntityType
{
    Player = 0,
    FieldPlayer = 1,
    Club = 2,
    Negotiation = 3,
    System = 4,
    League = 5,
    Reward = 6,
    FanBonus = 7,
}
