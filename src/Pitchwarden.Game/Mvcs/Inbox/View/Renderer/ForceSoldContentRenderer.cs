/*
 * Builds the body text of a forced sale: the players are picked out of the letter's entities, the
 * amount comes from its "missingBudget" value, and the manager and club names come from the shared
 * parameters.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util.Formatter;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>The players the board sold to cover the deficit ("MILLER, SCHMIDT") and the amount that was missing.</summary>
public class ForceSoldContentRenderer : LetterLabelRenderer
{
    private readonly CurrencyFormatter cf = new();

    protected override void Render(LetterVO? letter)
    {
        if (letter == null) return;
        var common = LetterTexts.CommonParameters(letter);
        // OfType drops nulls and entities that are not players. A player without a last name stays
        // as an empty piece, so "Miller" followed by such a player gives "MILLER, ".
        var names = (letter.entities?.Values ?? Enumerable.Empty<LetterEntityVO?>())
            .Select(e => e?.entity).OfType<FieldPlayerVO>().Select(p => (p.lastName ?? "").ToUpperInvariant());
        var parameters = new Dictionary<string, string>
        {
            ["fieldplayer_names"] = string.Join(", ", names),
            ["missing_budget"] = cf.Format(LetterTexts.IntValue(letter, "missingBudget")),
            ["my_managername"] = common["my_managername"],
            ["my_clubname"] = common["my_clubname"],
        };
        Show(LetterTexts.BodyKey(letter.letterType), parameters);
    }
}
