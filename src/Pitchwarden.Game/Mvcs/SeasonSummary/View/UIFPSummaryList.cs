using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>The review pages side by side; a squad is short, so every page comes in one frame and none is culled.</summary>
public class UIFPSummaryList : UIList<FPSummaryVO>
{
    public UIFPSummaryList()
    {
        instantiateElementsViaRoutine = false;
        cullRowsOutsideView = false;
    }
}
