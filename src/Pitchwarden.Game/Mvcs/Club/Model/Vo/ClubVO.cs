using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Club.Model.Vo;

/// <summary>A club of the game, the own one or any other.</summary>
public class ClubVO : BaseVO
{
    public int maxFieldPlayerCount;
    public int minFieldPlayerCount;
    public string name = "";
    /// <summary>The owning manager.</summary>
    public PlayerVO? player;
    /// <summary>Computer-controlled.</summary>
    public bool isNpc;
    /// <summary>Smaller steps are higher divisions.</summary>
    public int leagueStep;
    /// <summary>Atlas name and sprite name joined by "/".</summary>
    public string? logoName;
    public string? newLogoName;
    public string? city;
    public string? jerseyName;
    public Rgba? primaryLogoColor;
    public Rgba? secondaryLogoColor;
    public Rgba? tertiaryLogoColor;
    public ObjectId? realmId;
    public ObjectId? countryId;
    public int clubValueBonus;
    public ClubRankingVO? rankingValues;
    public bool isChampion;
    public List<string>? nameHistory;
    public long averageLeagueRankPoints;
    public int lastSeasonLeagueStep;
    public int lastSeasonLeagueRank;
    public int trophyLeagueHighestRankEver;
    public int trophyLeagueChampionCount;
    public int trophyEuroCupHighestRankEver;
    public int trophyEuroCupChampionCount;
    public int trophyChampionsCupHighestRankEver;
    public int trophyChampionsCupChampionCount;
    public int triesToLoanFp;
}
