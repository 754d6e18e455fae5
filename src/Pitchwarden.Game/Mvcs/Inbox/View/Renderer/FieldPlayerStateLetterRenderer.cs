/*
 * Turns a player-state letter into named texts for its body label. StateParameters reads whichever
 * of "matchCount", "duration" and "endTime" the letter carries, and Render shows the result under
 * the letter type's key.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>A player's red card, injury, recovery or end of suspension: how long it lasts, and the injury.</summary>
public class FieldPlayerStateLetterRenderer : LetterLabelRenderer
{
    protected override void Render(LetterVO? letter)
    {
        if (letter == null) return;
        Show(LetterTexts.BodyKey(letter.letterType), StateParameters(letter));
    }

    public static Dictionary<string, string> StateParameters(LetterVO letter)
    {
        var common = LetterTexts.CommonParameters(letter);
        var duration = "";
        // Stays in place when no "duration" is read, so "injurytype" is then localized from this
        // value.
        var injury = InjuryType.Injury01;
        // A match count takes precedence: "duration" is looked at only without one, and it selects
        // the injury type but never becomes the duration text.
        if (LetterTexts.HasValue(letter, "matchCount")) duration = LetterTexts.TextValue(letter, "matchCount");
        else if (LetterTexts.HasValue(letter, "duration")) injury = InjuryUtil.GetInjuryTypeByDuration(LetterTexts.LongValue(letter, "duration"));
        // Checked last, so an end time replaces a match count. German gets the 24-hour clock,
        // other languages the 12-hour one: 15:05 against 3:05 with the AM/PM mark.
        if (LetterTexts.HasValue(letter, "endTime"))
            duration = DurationFormatter.FormatDate(LetterTexts.LongValue(letter, "endTime"), Localization.language == "German" ? "ddd H:mm" : "ddd h:mm tt");
        return new Dictionary<string, string>
        {
            ["my_managername"] = common["my_managername"],
            ["fieldplayer"] = common["fieldplayer"],
            ["bestposition"] = LetterTexts.HasValue(letter, "bestPosition")
                ? LetterTexts.Property("property_fieldplayer_position_", LetterTexts.TextValue(letter, "bestPosition")) : "",
            ["suspensionduration"] = duration,
            ["injuryduration"] = duration,
            ["injurytype"] = InjuryUtil.LocalizeInuryType(injury) ?? "",
        };
    }
}
