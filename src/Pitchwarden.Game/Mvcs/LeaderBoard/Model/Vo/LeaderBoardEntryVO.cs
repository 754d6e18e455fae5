using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;

/// <summary>One row of a leaderboard, or the computer-controlled opponent offered for a friendly.</summary>
public class LeaderBoardEntryVO
{
    /// <summary>The board of the row; none for the computer opponent.</summary>
    public LeaderBoardVO? leaderBoard;
    public string? city;
    public string? country;
    public long? rank;
    /// <summary>The manager's player id.</summary>
    public string? userId;
    public string? userName;
    /// <summary>The row's time text as the backend gives it; empty for the computer opponent.</summary>
    public string when = "";
    /// <summary>The club's id: the computer opponent's, and a board row's when the backend sends it.</summary>
    public ObjectId? clubId;
    public string? clubName;
    /// <summary>The old-style logo name; empty unless the backend sent one.</summary>
    public string clubLogo = "";
    public string? newLogoName;
    public bool isChampion;
    public Rgba primaryLogoColor;
    public Rgba secondaryLogoColor;
    public Rgba tertiaryLogoColor;
    public long averageLeagueRankPoints;
    public long total;
    public long sport;
    public long buildings;
    public long squadValue;
    public long bestElevenFieldPlayers;
    /// <summary>Ranking points of past seasons in the order sent; -1 marks an unreadable value.</summary>
    public long[] rankPointsHistory = [];
}
