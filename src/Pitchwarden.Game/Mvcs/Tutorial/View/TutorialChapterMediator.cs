/*
 * Links the chapter view with the tutorial's signals from OnRegister to OnRemove. The view's
 * collect signal is passed on with its chapter as the signal that finishes the chapter.
 */
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>Turns the chapter dialog's collect into the chapter's end; an instance update switches the dialog's view off.</summary>
public class TutorialChapterMediator : Mediator
{
    [Inject] public TutorialChapterView view { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatdedSiganl tutorialInstanceUpdatedSingal { get; set; } = null!;
    [Inject] public FinishTutorialChapterSignal finishChapterSignal { get; set; } = null!;
    [Inject] public ITutorialModel tutorialModel { get; set; } = null!;

    public override void OnRegister()
    {
        tutorialInstanceUpdatedSingal.AddListener(OnTutorialInstanceUpdated);
        // An instance loaded before this point may have been announced already, so it is applied
        // by hand; otherwise the view would stay enabled until the next update.
        if (tutorialModel.tutorialInstance is { } instance) OnTutorialInstanceUpdated(instance);
        view.collectRewardSignal.AddListener(OnCollectReward);
        base.OnRegister();
    }

    public override void OnRemove()
    {
        // Mirrors OnRegister: a listener left here would go on switching a removed mediator's
        // view.
        tutorialInstanceUpdatedSingal.RemoveListener(OnTutorialInstanceUpdated);
        view.collectRewardSignal.RemoveListener(OnCollectReward);
        base.OnRemove();
    }

    /// <summary>
    /// The instance's content is not read; its arrival alone disables the view.
    /// </summary>
    private void OnTutorialInstanceUpdated(TutorialInstanceVO instance) => view.Enabled = false;

    private void OnCollectReward(TutorialChapterVO chapter) => finishChapterSignal.Dispatch(chapter);
}
