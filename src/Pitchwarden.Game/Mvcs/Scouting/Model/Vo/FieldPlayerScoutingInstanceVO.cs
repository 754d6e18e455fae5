using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Util;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Scouting.Model.Vo;

/// <summary>One scouting of one player: the level it reaches and when it is complete (ms since 1970).</summary>
public class FieldPlayerScoutingInstanceVO : BaseVO
{
    public FieldPlayerVO? fieldPlayer;
    public int level;
    public long finishTimeStamp;
    public int finishInstantCost;

    /// <summary>Still running: the game time is before its finish.</summary>
    public bool IsRunning => GameTimer.Now < finishTimeStamp;
}
