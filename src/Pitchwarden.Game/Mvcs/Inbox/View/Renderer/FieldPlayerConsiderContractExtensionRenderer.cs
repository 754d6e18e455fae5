/*
 * Builds a text key from the letter type and the letter's variant number, then shows it with the
 * manager's and player's names.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>A player thinking about a new contract: the text of the letter's own variant ("letterTypeIndex").</summary>
public class FieldPlayerConsiderContractExtensionRenderer : LetterLabelRenderer
{
    protected override void Render(LetterVO? letter)
    {
        if (letter == null) return;
        var common = LetterTexts.CommonParameters(letter);
        var parameters = new Dictionary<string, string>
        {
            ["my_managername"] = common["my_managername"],
            ["fp_lastName"] = common["fp_lastName"],
            ["fieldplayer"] = common["fieldplayer"],
        };
        // Index 2 adds "_2" to the type's body key, so each index in use needs a text of its own.
        // Invariant formatting keeps the key independent of the player's culture.
        Show(LetterTexts.BodyKey(letter.letterType) + "_" + LetterTexts.IntValue(letter, "letterTypeIndex").ToString(CultureInfo.InvariantCulture), parameters);
    }
}
