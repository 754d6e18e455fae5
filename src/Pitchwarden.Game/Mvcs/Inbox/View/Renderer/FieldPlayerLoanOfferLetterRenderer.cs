/*
 * Chooses a loan letter's text key and fills it with named texts. Render takes the key from the
 * letter type and lengthens it when the letter carries "oldStrength"; LoanParameters then turns
 * the letter's raw values into localized or formatted texts, and Show draws both into the label.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>The loan letters: the offer with its terms, and after a loan what the player brought back ("_extended").</summary>
public class FieldPlayerLoanOfferLetterRenderer : LetterLabelRenderer
{
    public override LetterVO? Data
    {
        get => null;
        set => Render(value);
    }

    protected override void Render(LetterVO? letter)
    {
        if (letter == null) return;
        var key = LetterTexts.BodyKey(letter.letterType);
        if (LetterTexts.HasValue(letter, "oldStrength")) key += "_extended";
        Show(key, LoanParameters(letter));
    }

    public static Dictionary<string, string> LoanParameters(LetterVO letter)
    {
        var parameters = new Dictionary<string, string>();
        // Takes the value as a delegate so that reading and converting happen only when the letter
        // has the key; for an absent key the name is left out of the dictionary instead of being
        // set to an empty text.
        void Add(string key, string name, Func<string> value)
        {
            if (LetterTexts.HasValue(letter, key)) parameters[name] = value();
        }
        Add("leagueStep", "league_step", () => LetterTexts.TextValue(letter, "leagueStep"));
        Add("roleInTeam", "role_in_team", () =>
        {
            var role = LetterTexts.IntValue(letter, "roleInTeam");
            // A number that FieldPlayerPromise does not define gives the empty text, since a cast
            // alone would succeed and build a property key from the bare number.
            return Enum.IsDefined(typeof(FieldPlayerPromise), role)
                ? LetterTexts.Property("property_fieldplayer_promise_", ((FieldPlayerPromise)role).ToString()) : "";
        });
        Add("trainingCenterLevel", "trainings_level", () => Localization.Get("fp_loan_trainings_center_level_" + LetterTexts.TextValue(letter, "trainingCenterLevel")) ?? "");
        Add("trainerQuality", "trainer_expierence", () => Localization.Get("fp_loan_trainer_experience_" + LetterTexts.TextValue(letter, "trainerQuality")) ?? "");
        Add("effectLevel", "result", () => Localization.Get("fp_loan_effect_level_result_" + LetterTexts.TextValue(letter, "effectLevel")) ?? "");
        // Rounds down to whole points, so 57.9 is shown as 57.
        Add("oldStrength", "oldStrength", () => Math.Floor(LetterTexts.NumberValue(letter, "oldStrength")).ToString(CultureInfo.InvariantCulture));
        Add("newStrength", "newStrength", () => Math.Floor(LetterTexts.NumberValue(letter, "newStrength")).ToString(CultureInfo.InvariantCulture));
        Add("expGain", "expGain", () => LetterTexts.TextValue(letter, "expGain"));
        var common = LetterTexts.CommonParameters(letter);
        parameters["my_managername"] = common["my_managername"];
        parameters["fieldplayer"] = common["fieldplayer"];
        parameters["clubname"] = common["clubname"];
        return parameters;
    }
}
