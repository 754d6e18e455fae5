/*
 * Waits for the tutorial's finished signal and then opens the link's own screen through the view,
 * on top of the link handling inherited from MenuLinkMediator.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>At the tutorial's first end a club without a name is sent to club creation.</summary>
public class ClubCreationRequireMediator : MenuLinkMediator
{
    [Inject] public TutorialFinishedSignal finishedSignal = null!;
    [Inject] public IClubModel clubModel = null!;

    public override void OnRegister()
    {
        finishedSignal.AddListener(OnTutorialFinished);
        base.OnRegister();
    }

    public override void OnRemove()
    {
        finishedSignal.RemoveListener(OnTutorialFinished);
        base.OnRemove();
    }

    private void OnTutorialFinished(TutorialInstanceVO instance, bool skipped)
    {
        // Taken off before anything opens, so a later finish does nothing while this mediator
        // stays registered.
        finishedSignal.RemoveListener(OnTutorialFinished);
        // HasMyClub is tested first, so MyClub is read only when there is one.
        if (!clubModel.HasMyClub || string.IsNullOrEmpty(clubModel.MyClub.name)) view.ShowContent();
    }
}
