using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Api;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Model.Impl;

public class LeaderBoardModel : BaseModel<LeaderBoardVO>, ILeaderBoardModel
{
    private readonly Dictionary<LeaderBoardType, LeaderBoardVO> _typeDict = new();

    public LeaderBoardMappingConfigurationVO? mappingConfiguration { get; set; }

    public LeaderBoardEntryVO? npcOpponent { get; set; }

    /// <summary>Files the board under its kind (replacing the one before) and keeps it by id.</summary>
    public void Add(LeaderBoardVO board, LeaderBoardType boardType)
    {
        board.boardType = boardType;
        _typeDict[boardType] = board;
        Add(board);
    }

    /// <summary>Every board carries the mapping as loaded.</summary>
    public override void Add(LeaderBoardVO? vo)
    {
        if (vo == null) return;
        vo.mappingConfiguration = mappingConfiguration;
        base.Add(vo);
    }

    public LeaderBoardVO? GetLeaderBoardByType(LeaderBoardType boardType) => _typeDict.GetValueOrDefault(boardType);
}
