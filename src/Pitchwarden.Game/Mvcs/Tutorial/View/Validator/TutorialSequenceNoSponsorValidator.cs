using Pitchwarden.Game.Mvcs.Sponsoring.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>The club has no sponsor contract yet, so the sequence can sign one.</summary>
public class TutorialSequenceNoSponsorValidator(InjectionBinder injectionBinder) : TutorialSequenceValidatorBase(injectionBinder)
{
    public override void Validate(Action<string?, string?> callback)
    {
        if (Get<ISponsoringModel>().CurrentInstance == null) Pass(callback);
        else Refuse(callback, "dialog_message_you_already_have_sponsor", "dialog_message_you_already_have_sponsor_decision");
    }
}
