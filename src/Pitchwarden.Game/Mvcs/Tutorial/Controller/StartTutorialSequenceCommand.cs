/*
 * Works synchronously on the shared progress record: the model puts it at the start of the
 * injected sequence, then analytics and listeners are told. The model must go first, because the
 * event reads the tutorial it sets.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.Controller;

/// <summary>Starts a sequence on the client; the backend hears of it when it ends.</summary>
public class StartTutorialSequenceCommand : Command
{
    [Inject] public TutorialSequenceVO sequence { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatdedSiganl updateSignal { get; set; } = null!;
    [Inject] public ITutorialModel tutorialModel { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        // A record made here is stored in the model by the same expression, so later readers share
        // it.
        var instance = tutorialModel.tutorialInstance ??= new TutorialInstanceVO();
        tutorialModel.StartSequence(instance, sequence);
        TutorialEvents.StartSequence(analyticsService, instance.tutorial);
        updateSignal.Dispatch(instance);
    }
}
