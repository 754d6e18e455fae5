using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;

/// <summary>One loaded board: its rows in the backend's order; its id is the short code, "_" and the kind read with.</summary>
public class LeaderBoardVO : BaseVO
{
    public LeaderBoardMappingConfigurationVO? mappingConfiguration;
    public LeaderBoardType boardType;
    public ObjectId? realmId;
    public ObjectId? leagueId;
    public List<LeaderBoardEntryVO>? entries;
}
