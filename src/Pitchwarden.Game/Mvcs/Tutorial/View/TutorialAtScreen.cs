using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Cheat.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Loc = Pitchwarden.Game.Util.Localization;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// Developers only: runs the tutorial sequence PITCHWARDEN_TUTORIAL (the first unless set; "done" finishes the
/// tutorial instead) on the own account, naming an unnamed club first, then opens the home screen where it plays.
/// </summary>
public static class TutorialAtScreen
{
    public const string ScreenName = "tutorial-at";
    public const string SequenceVariable = "PITCHWARDEN_TUTORIAL";
    public const string DefaultSequence = "Basics_1";

    public static void Open(InjectionBinder binder)
    {
        var wanted = Environment.GetEnvironmentVariable(SequenceVariable);
        var sequence = string.IsNullOrWhiteSpace(wanted) || wanted == "done" ? DefaultSequence : wanted;
        Cheat(new LogEventRequest().SetEventKey(GameSparksCheatService.EventKey).SetEventAttribute(GameSparksCheatService.CheatCodeAttribute, "TutorialAt")
            .SetEventAttribute("sequence", sequence), () =>
        {
            if (wanted == "done")
                Cheat(new LogEventRequest().SetEventKey(GameSparksCheatService.EventKey).SetEventAttribute(GameSparksCheatService.CheatCodeAttribute, "FinishTutorial"),
                    () => Reload(binder));
            else Reload(binder);
        });
    }

    /// <summary>The club (now named) and the progress again, then the home screen, where the progress shows.</summary>
    public static void Reload(InjectionBinder binder)
    {
        var clubs = binder.GetInstance<Club.Model.Api.IClubModel>();
        if (clubs.HasMyClub && clubs.MyClub.id is { } clubId) binder.GetInstance<LoadClubSignal>().Dispatch(clubId);
        binder.GetInstance<ITutorialService>().LoadTutorialInstance(instance =>
        {
            binder.GetInstance<ITutorialModel>().tutorialInstance = instance;
            // the progress shows once home is up: a first step that waits for a screen change would end at this one
            var shown = binder.GetInstance<MenuChangeFinishedSignal>();
            void OnShown(ContentChangedData _)
            {
                shown.RemoveListener(OnShown);
                // a frame later: a step that opens its screen listens for this very signal
                Engine.StartRoutine(Routine.NextFrame(() => binder.GetInstance<TutorialInstanceUpdatdedSiganl>().Dispatch(instance)));
            }
            shown.AddListener(OnShown);
            binder.GetInstance<SwitchMenuSignal>().Dispatch(new ContentChangeData { template = HomeTemplate.Prefab(), addToQueue = true });
        }, errors => ErrorHandler.LogError(errors, "Cannot load tutorialInstance:"));
    }

    public const string OfferScreenName = "tutorial-offer";

    /// <summary>
    /// Developers: the sequence offer as the first offers show it (PITCHWARDEN_TUTORIAL=choice for the two answers,
    /// refusal and skip for the refusals).
    /// </summary>
    public static void ShowOffer(InjectionBinder binder)
    {
        // the refusals as the sequence button shows them: why not (refusal), or skip or later (skip)
        var wanted = Environment.GetEnvironmentVariable(SequenceVariable);
        if (wanted is "refusal" or "skip")
        {
            TutorialSequenceMediator.ShowRefusal(Loc.Get("dialog_message_no_next_match_for_tutorial") ?? "",
                wanted == "skip" ? Loc.Get("tutorial_no_trainings_skip_decision") : null, () => { }, () => { });
            return;
        }
        if (UiMessageFactory.instance?.ShowTutorialDecision(Loc.Get("tutorial_basics_2_description") ?? "", Loc.Get("tutorial_basics_2_headline"), null, null)
            is not { } offer) return;
        offer.SetCharacter(Model.Vo.TutorialSequenceVO.DefaultCharacter);
        offer.SetUseInitialTutorialInterface(Environment.GetEnvironmentVariable(SequenceVariable) != "choice");
        offer.SetReward(new Common.Model.RewardVO { currency1 = 250000 });
    }

    private static void Cheat(LogEventRequest request, Action done) =>
        GSRequestUtil.Send(request, _ => done(), response => ErrorHandler.LogError(response.Errors ?? new GSData(), "The tutorial cheat was refused:"), 3);
}
