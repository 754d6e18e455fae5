using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Platform.Engine;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>The small marks of one tactic setting: the one of the chosen option's index is on.</summary>
public class TacticOptionIndicatorView : FrameworkView
{
    public string tacticOptionId = "";
    public List<GameObject?> indicators = new();

    public void ShowIndicator(TacticOptionVO? option, int index)
    {
        for (var i = 0; i < indicators.Count; i++) indicators[i]?.SetActive(i == index);
    }
}
