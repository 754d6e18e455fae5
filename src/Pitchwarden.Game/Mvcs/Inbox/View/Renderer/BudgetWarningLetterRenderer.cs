using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util.Formatter;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>The budget deficit warning: the missing amount, and the expected range when the board gave one.</summary>
public class BudgetWarningLetterRenderer : LetterLabelRenderer
{
    private readonly CurrencyFormatter cf = new();

    protected override void Render(LetterVO? letter)
    {
        if (letter == null) return;
        var common = LetterTexts.CommonParameters(letter);
        var parameters = new Dictionary<string, string>
        {
            ["missing_budget"] = cf.Format((float)LetterTexts.NumberValue(letter, "missingBudget")),
            ["my_managername"] = common["my_managername"],
            ["my_clubname"] = common["my_clubname"],
        };
        var key = LetterTexts.BodyKey(letter.letterType);
        // a range needs both ends: a lone minimum reads as the plain warning
        if (LetterTexts.HasValue(letter, "estimationMin") && LetterTexts.HasValue(letter, "estimationMax"))
        {
            parameters["estimation_min"] = cf.Format((float)LetterTexts.NumberValue(letter, "estimationMin"));
            parameters["estimation_max"] = cf.Format((float)LetterTexts.NumberValue(letter, "estimationMax"));
            key += "_range";
        }
        Show(key, parameters);
    }
}
