using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>One side of a match snapshot.</summary>
public class MatchSnapshotClubVO
{
    public ClubVO? club;
    public LineupVO? lineup;
    /// <summary>A copy of <see cref="lineup"/> before its empty places were filled with anonymous players.</summary>
    public LineupVO? preFilledLineup;
    public ClubPreparationInstanceVO? preparation;
    public TacticSettingsInstanceVO? tacticSettings;
    public int goalTries;
    public int passAccuracy;
    public int tacklesWon;
    public int ballPossession;
    public int redCards;
    public int injuries;
    public float homeBoost;
    /// <summary>Boost for a manager who follows the match live.</summary>
    public float liveBoost;
    public SquadDynamicVO? squadDynamic;
    public bool isNpc;
}
