/*
 * Compares the number of transfers the model holds now with a minimum and answers at once, without
 * requesting or waiting for more.
 */
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>The transfer market lists at least two players to look at.</summary>
public class TutorialSequenceTransfersAvailableValidator(InjectionBinder injectionBinder) : TutorialSequenceValidatorBase(injectionBinder)
{
    public const int MinTransfers = 2;

    public override void Validate(Action<string?, string?> callback)
    {
        // Two transfers pass; one or none refuses with a skip text.
        if (Get<ITransferModel>().transfers.Count >= MinTransfers) Pass(callback);
        else Refuse(callback, "tutorial_no_transfers_available", "tutorial_no_transfers_available_skip");
    }
}
