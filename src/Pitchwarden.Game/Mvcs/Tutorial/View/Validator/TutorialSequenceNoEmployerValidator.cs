/*
 * Checks the balance against a fixed price per staff category, then whether that post is already
 * filled; both refusals offer a skip. Money comes first, so a manager short of it reads that
 * reason even when the post is filled.
 */
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>The manager can pay the sequence's staff member and has none of that category yet.</summary>
public class TutorialSequenceNoEmployerValidator(InjectionBinder injectionBinder, EmployerCategory categoryCode) : TutorialSequenceValidatorBase(injectionBinder)
{
    public readonly EmployerCategory categoryCode = categoryCode;

    /// <summary>
    /// Categories not listed cost 0, so a missing player still passes the money test for them.
    /// </summary>
    public static int Price(EmployerCategory category) => category switch
    {
        EmployerCategory.coach => 100,
        EmployerCategory.coCoach => 50,
        EmployerCategory.scout => 200,
        EmployerCategory.analyst => 100,
        _ => 0,
    };

    public override void Validate(Action<string?, string?> callback)
    {
        if (PremiumMoney < Price(categoryCode))
        {
            Refuse(callback, "dialog_headline_not_enough_currency2_for_tutorial", "dialog_message_not_enough_currency2_skip_tutorial_decision");
            return;
        }
        if (Get<IEmployerInstanceModel>().GetByCategory(categoryCode) == null)
        {
            Pass(callback);
            return;
        }
        // The enum member's name is part of the text key: coach gives
        // "dialog_message_you_already_have_coach", so renaming a member changes the key.
        var key = "dialog_message_you_already_have_" + categoryCode;
        Refuse(callback, key, key + "_decision");
    }
}
