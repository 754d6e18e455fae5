using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Model.Api;

/// <summary>The loaded boards by id and by kind, the ranking-point mapping and the last computer opponent.</summary>
public interface ILeaderBoardModel : IModel<LeaderBoardVO>
{
    LeaderBoardMappingConfigurationVO? mappingConfiguration { get; set; }
    void Add(LeaderBoardVO board, LeaderBoardType boardType);
    LeaderBoardVO? GetLeaderBoardByType(LeaderBoardType boardType);
    LeaderBoardEntryVO? npcOpponent { get; set; }
}
