using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>The lineup screen's list of the own squad; each row drags a copy of the player's portrait.</summary>
public class LineupSquadListView : ListView<FieldPlayerVO>
{
    public void Show(List<FieldPlayerVO> players) => Data = players;
}
