namespace Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

/// <summary>The role a letter's sender writes in.</summary>
public enum EntitySubType
{
    None = 0,
    CoTrainer = 1,
    Doctor = 2,
    Board = 3,
    FieldPlayer = 4,
}
