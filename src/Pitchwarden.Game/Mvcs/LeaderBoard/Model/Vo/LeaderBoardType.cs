namespace Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;

/// <summary>A board's kind; its member names build the board ids (upper case) and short codes (lower case).</summary>
public enum LeaderBoardType
{
    NONE = 0,
    REALM = 1,
    LEAGUE = 2,
    FRIENDS = 3,
    GLOBAL = 4,
    COUNTRY = 5,
}
