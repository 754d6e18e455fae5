/*
 * Collects the placeholder values for the letter's text, picks the text key from the letter type
 * and passes both to Show. The prize decides the "prizeMoney" value and, for two letter types, the
 * key.
 */
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util.Formatter;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>A cup result: the cup's name, and for the winner and the eliminated club the prize money.</summary>
public class TournamentLetterRenderer : LetterLabelRenderer
{
    private readonly CurrencyFormatter cf = new();

    protected override void Render(LetterVO? letter)
    {
        // No letter leaves the label as it is.
        if (letter == null) return;
        var common = LetterTexts.CommonParameters(letter);
        var hasPrize = LetterTexts.HasValue(letter, "prizeMoney");
        var parameters = new Dictionary<string, string>
        {
            ["my_managername"] = common["my_managername"],
            ["my_clubname"] = common["my_clubname"],
            ["tournamentType"] = LetterTexts.Property("tournament_type_", LetterTexts.TextValue(letter, "tournamentType")),
            ["prizeMoney"] = hasPrize ? cf.Format((long)LetterTexts.NumberValue(letter, "prizeMoney")) : "",
        };
        var key = LetterTexts.BodyKey(letter.letterType);
        // "or" joins the two types inside the pattern, so hasPrize is required for both; without a
        // prize the plain key stays.
        if (hasPrize && letter.letterType is LetterType.TournamentWinner or LetterType.TournamentClubEliminated) key += "_prize_money";
        Show(key, parameters);
    }
}
