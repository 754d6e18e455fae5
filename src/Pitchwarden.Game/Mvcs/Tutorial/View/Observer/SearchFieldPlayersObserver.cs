/*
 * Listens for the read signal from Boot to ShutDown and, on shutting down, dispatches a fixed
 * player query. The dispatch sits in ShutDown rather than in OnTrigger, which is what makes it
 * independent of how the step ended.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayerSearch.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Completes when the manager has read the bubble about the search; at every end, a skip too, the search form is
/// left with the tutorial's query (any position, strength 50 to 69).
/// </summary>
public class SearchFieldPlayersObserver : AbstractTutorialStepObserver
{
    public const int MinStrength = 50, MaxStrength = 69;

    private TutorialStepReadSignal? readSignal;

    public SearchFieldPlayersObserver() : base(true) { }

    /// <summary>
    /// Builds a new object on each call, so a receiver that edits its query does not change the
    /// next one. Ranges with two nulls set no bounds.
    /// </summary>
    public static FieldPlayerQueryVO TutorialQuery() => new()
    {
        position = FieldPlayerPosition.none,
        age = new RangeVO<int>(null, null),
        potential = new RangeVO<int>(null, null),
        marketValue = new RangeVO<long>(null, null),
        positionStrength = new RangeVO<int>(MinStrength, MaxStrength),
    };

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        readSignal = injectionBinder.GetInstance<TutorialStepReadSignal>();
        readSignal.AddListener(OnTrigger);
    }

    /// <summary>
    /// The step passed in is not compared with this one: any dispatch of the signal finishes.
    /// </summary>
    protected virtual void OnTrigger(TutorialStepVO read) => FinishStep();

    public override void ShutDown()
    {
        // Without a binder or a binding for the signal the dispatch is skipped, and the clean-up
        // below still runs.
        if (injectionBinder?.GetBinding<ResetFieldPlayerSearchQuerySignal>() != null)
            injectionBinder.GetInstance<ResetFieldPlayerSearchQuerySignal>().Dispatch(TutorialQuery());
        readSignal?.RemoveListener(OnTrigger);
        readSignal = null;
        base.ShutDown();
    }
}
