/*
 * The letter is flagged and redrawn before the tutorial service is asked, so success only has to
 * store the new tutorial instance and announce it. An error takes the flag back, except for an
 * expired letter, and fails the command either way.
 */
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>
/// Restarts the tutorial from a letter. The letter shows the reset at once; when the backend refuses for any
/// reason but an expired letter (3101), it shows the reset open again.
/// </summary>
public class ResetMyTutorialCommand : Command
{
    public const string TutorialResetedKey = "tutorialReseted";

    [Inject] public LetterVO letter { get; set; } = null!;
    [Inject] public LetterUpdatedSignal letterUpdatedSignal { get; set; } = null!;
    [Inject] public ITutorialModel tutorialModel { get; set; } = null!;
    [Inject] public ITutorialService tutorialService { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatdedSiganl updateSignal { get; set; } = null!;

    public override void Execute()
    {
        LetterFlags.Set(letter, TutorialResetedKey, true);
        letterUpdatedSignal.Dispatch(letter);
        Retain();
        tutorialService.ResetMyTutorialInstance(letter, instance =>
        {
            // Stored before the signal, so a listener reading the model gets the instance it is
            // handed.
            tutorialModel.tutorialInstance = instance;
            updateSignal.Dispatch(instance);
            Release();
        }, error =>
        {
            var expired = false;
            // The check below relies on the callback having run by the time Handle returns.
            new ErrorHandler(error, "Cannot reset my tutorial instance:").OnError(ErrorCodes.VO_EXPIRED, () => expired = true).Handle();
            // An expired letter keeps its flag, so it does not offer the reset again.
            if (!expired)
            {
                LetterFlags.Set(letter, TutorialResetedKey, false);
                letterUpdatedSignal.Dispatch(letter);
            }
            Fail();
        });
    }
}
