/*
 * Decides from the tutorial's progress whether the newspaper page is shown, and turns its closing
 * into the next tutorial signal. Progress arrives through the instance signal or, once, through
 * the first screen change, and both lead to OnTutorialUpdate. The view reports back in two ways: a
 * page without input goes straight to OnClose, one with input goes through OnInput, which sends
 * the name first. OnClose then removes the page, starts or finishes the step and sends the menu
 * back.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// Shows a tutorial's newspaper page while the tutorial stands at its first step; closing it hands over to that
/// step, or (a page that asked for the manager's name) finishes the sequence as skipped.
/// </summary>
public class TutorialNewspaperMediator : Mediator
{
    public const string EmptyNameKey = "name_cannot_be_empty";

    [Inject] public ITutorialModel tutorialModel { get; set; } = null!;
    [Inject] public TutorialNewspaperView view { get; set; } = null!;
    [Inject] public MenuChangeStartedSignal menuChangdSignal { get; set; } = null!;
    [Inject] public StartTutorialStepSignal startStepSignal { get; set; } = null!;
    [Inject] public NamePlayerSignal namePlayerSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatdedSiganl instanceUpdatedSignal { get; set; } = null!;
    [Inject] public FinishTutorialStepSignal finishStepSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackAsFarAsPossibleSignal switchMenuBackAsFarAsPossibleSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void OnRegister()
    {
        instanceUpdatedSignal.AddListener(OnTutorialUpdate);
        view.newsClosedSignal.AddListener(OnClose);
        view.inputSignal.AddListener(OnInput);
        menuChangdSignal.AddListener(OnMemuChanged);
        base.OnRegister();
    }

    public override void OnRemove()
    {
        instanceUpdatedSignal.RemoveListener(OnTutorialUpdate);
        view.newsClosedSignal.RemoveListener(OnClose);
        view.inputSignal.RemoveListener(OnInput);
        menuChangdSignal.RemoveListener(OnMemuChanged);
        base.OnRemove();
    }

    private void OnMemuChanged(ContentChangedData data)
    {
        // Needed for one change only: it picks up progress that was there before this mediator
        // listened. Left on, each later screen change at the first step would show the page again.
        menuChangdSignal.RemoveListener(OnMemuChanged);
        if (tutorialModel.tutorialInstance is { } instance) OnTutorialUpdate(instance);
    }

    public void OnTutorialUpdate(TutorialInstanceVO ti)
    {
        // No page without a tutorial, for a finished one, or for one that has no news.
        if (ti.tutorial is not { } tutorial || ti.isFinished || tutorial.news is not { } news) return;
        // Compared by reference, so the current step must be the very object in the list. With
        // three steps, only steps[0] passes; a tutorial with no steps passes too.
        if (tutorial.steps.Count > 0 && !ReferenceEquals(ti.step, tutorial.steps[0])) return;
        analyticsService.SendTutorialEvent("newsOpen", tutorial.id?.ToString() ?? "");
        // Names are set before ShowNews because the view copies them to the page when it builds
        // it.
        view.ClubName = clubModel.HasMyClub ? clubModel.MyClub.name : null;
        // Null while there is no player; the input then starts without a default.
        var manager = playerModel.MyPlayer?.displayName;
        view.ManagerName = manager;
        if (news.input != null) view.ShowNews(news, tutorial.reward, true, manager);
        else view.ShowNews(news, tutorial.reward, false, null);
    }

    private void OnInput(string input, NewsContentVO news, bool skip)
    {
        if (news.input == null) return;
        // An empty name leaves the page open and sends nothing, so the user can try again. A name
        // of only spaces is not empty here and passes.
        if (string.IsNullOrEmpty(input))
        {
            UiMessageFactory.ShowDefaultErrorMessage(Localization.Get(EmptyNameKey) ?? EmptyNameKey, null, null, false);
            return;
        }
        // The name goes out before the page closes and the step signal follows.
        namePlayerSignal.Dispatch(input);
        OnClose(news, skip);
    }

    /// <summary>
    /// A page without input has no skip, so closing it always leads on to the step.
    /// </summary>
    private void OnClose(NewsContentVO news) => OnClose(news, false);

    private void OnClose(NewsContentVO news, bool skip)
    {
        // Read before the signals below go out, so that the step started is the one current at
        // closing.
        var ti = tutorialModel.tutorialInstance;
        // the page's blocker goes with it: it lies above the first step's bubble, and that step sets its own
        // blocker where it wants one
        view.Hide(true);
        if (skip) finishStepSignal.Dispatch(true);
        else startStepSignal.Dispatch(ti?.step!, ti?.tutorial!);
        analyticsService.SendTutorialEvent("newsClosed", tutorialModel.tutorialInstance?.tutorial?.id?.ToString() ?? "");
        Log.Debug("Go Back as far as possible");
        switchMenuBackAsFarAsPossibleSignal.Dispatch(false);
    }
}
