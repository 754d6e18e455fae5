/*
 * Connects the overlay's view to the signals that load, book and close. OnRegister attaches the
 * listeners and asks for the camps, OnLoaded puts them into the cells, and OnBuy passes the chosen
 * one on and closes the overlay without waiting for the backend. BuyTrainingsCampCommand then
 * reports success or refusal.
 */
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Config;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.View;

/// <summary>Loads the camps at each opening, shows the first three and books one, once, closing the overlay at once.</summary>
public class TrainingsCampMediator : Mediator
{
    [Inject] public TrainingsCampView view { get; set; } = null!;
    [Inject] public LoadTrainingsCampsSignal loadSignal { get; set; } = null!;
    [Inject] public TrainingsCampLoadedSignal loadedSignal { get; set; } = null!;
    [Inject] public BuyTrainingsCampSignal buySignal { get; set; } = null!;
    [Inject] public HideTrainingsCampPrefabSignal hideSignal { get; set; } = null!;
    /// <summary>
    /// Set by the first accepted booking and not reset here, so one opening books at most one camp.
    /// </summary>
    public bool trainingscampApplied;

    public override void OnRegister()
    {
        view.backSignal.AddListener(hideSignal.Dispatch);
        foreach (var cell in view.Cells) cell?.buySignal.AddListener(OnBuy);
        loadedSignal.AddListener(OnLoaded);
        // Comes last, because the offline service answers at once and OnLoaded must already be
        // listening.
        loadSignal.Dispatch();
    }

    public override void OnRemove()
    {
        // The method group makes a new delegate, but it equals the one added in OnRegister as
        // target and method are the same.
        view.backSignal.RemoveListener(hideSignal.Dispatch);
        foreach (var cell in view.Cells) cell?.buySignal.RemoveListener(OnBuy);
        loadedSignal.RemoveListener(OnLoaded);
    }

    public void OnLoaded(List<TrainingsCampVO>? camps)
    {
        var cells = view.Cells;
        // One missing cell stops the filling of all of them.
        if (camps == null || cells.Any(c => c == null)) return;
        // fewer camps than cells leave the rest empty
        for (var i = 0; i < cells.Length && i < camps.Count; i++) cells[i]!.Data = camps[i];
    }

    public void OnBuy(TrainingsCampElementRenderer cell)
    {
        // Catches both an empty cell and a second press; the log text is the same for either.
        if (cell.Data == null || trainingscampApplied)
        {
            Log.Error("Leeres TrainingsCamp kann nicht gekauft werden.");
            return;
        }
        trainingscampApplied = true;
        // All cells are locked, not just the pressed one, so no other camp can be chosen while the
        // overlay closes.
        foreach (var c in view.Cells)
        {
            if (c == null) continue;
            if (c.applyButton != null) c.applyButton.IsEnabled = false;
            c.buySignal.RemoveListener(OnBuy);
        }
        buySignal.Dispatch(cell.Data);
        hideSignal.Dispatch();
    }
}
