namespace Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;

/// <summary>
/// The booster pack a season summary names, as far as the summary needs it: its id and its kind. Stands in for the
/// inventory's booster pack until it exists (see <see cref="Config.SeasonSummaryWaitingInputs"/>).
/// </summary>
public class SeasonSummaryPackVO
{
    public string id = "";
    public string kind = "none";
}
