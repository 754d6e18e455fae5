namespace Pitchwarden.Game.Mvcs.Cheat.Model.Vo;

/// <summary>The developers' cheats; the backend receives the member's name.</summary>
public enum CheatEnum
{
    Coins = 0,
    Budget = 1,
    ResetDatabase = 2,
    ResetFriendlyMatch = 3,
    ResetTutorial = 4,
    FinishTutorial = 5,
    UnlockTactics = 6,
    JumpToSeasonEnd = 7,
    JoinCup = 8,
    Achievements = 9,
}
