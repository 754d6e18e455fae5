/*
 * Fills the league start letter's text with figures from the letter's fan bonus entity. Without
 * that entity the body is still shown, but only the manager's name is supplied as a parameter.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Fan.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util.Letter;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>The fans' report at a league's start: members, fan clubs, their bonuses and the place they hope for.</summary>
public class FanReportLeagueStartRenderer : LetterLabelRenderer
{
    protected override void Render(LetterVO? letter)
    {
        if (letter == null) return;
        var parameters = new Dictionary<string, string> { ["my_managername"] = LetterTexts.CommonParameters(letter)["my_managername"] };
        if (LetterUtil.GetEntityByType<FanBonusVO>(letter, EntityType.FanBonus) is { } fans)
        {
            var culture = CultureInfo.CurrentCulture;
            parameters["member_count"] = fans.memberCount.ToString(culture);
            // The bonus is stored as a fraction and shown as a percentage, without rounding: 0.125
            // gives "12.5", or "12,5" where the player's culture uses a decimal comma.
            parameters["budget_bonus"] = (fans.budgetBonus * 100).ToString(culture);
            parameters["fan_club_count"] = fans.activeFirstLeagueFanClubCount.ToString(culture);
            parameters["match_bonus"] = (fans.matchBonus * 100).ToString(culture);
            parameters["placement_goal"] = fans.fanMorale.placementGoal.ToString(culture);
        }
        Show(LetterTexts.BodyKey(letter.letterType), parameters);
    }
}
