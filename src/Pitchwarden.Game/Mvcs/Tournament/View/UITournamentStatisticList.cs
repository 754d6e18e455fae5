using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>The row list of a cup group table: four rows, all made in one frame.</summary>
public class UITournamentStatisticList : UIList<TournamentStatisticsVO>
{
    public UITournamentStatisticList() => instantiateElementsViaRoutine = false;
}
