/*
 * Shows the opening text of a player event, with key and parameters built by two helpers that the
 * success and failure renderer reuses.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Letter;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>A player's event begins: the text of its "eventType".</summary>
public class FieldPlayerEventInitRenderer : LetterLabelRenderer
{
    protected override void Render(LetterVO? letter)
    {
        if (letter == null) return;
        Show(EventKey(letter), EventParameters(letter));
    }

    /// <summary>
    /// The key comes from the event's type, not the letter's, and the ending renderer appends its
    /// outcome suffix to it.
    /// </summary>
    protected static string EventKey(LetterVO letter) => "letter_body_" + StringUtil.CamelCaseToUnderScore(LetterTexts.TextValue(letter, "eventType"));

    /// <summary>The event letters name the first player and manager entities, whatever their keys.</summary>
    protected static Dictionary<string, string> EventParameters(LetterVO letter)
    {
        // A missing player leaves both player texts empty. Despite its key, "fp_lastName" carries
        // the short details, such as "MILLER (ST, 71)". The dictionary is new on each call, so a
        // subclass can add entries like morale.
        var player = LetterUtil.GetEntityByType<FieldPlayerVO>(letter, EntityType.FieldPlayer);
        return new Dictionary<string, string>
        {
            ["fieldplayer"] = player == null ? "" : player.firstName + " " + player.lastName,
            ["fp_lastName"] = GetShortPlayerDetailsForLetter(player),
            ["my_managername"] = LetterUtil.GetEntityByType<PlayerVO>(letter, EntityType.Player)?.displayName ?? "",
        };
    }
}
