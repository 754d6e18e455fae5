/*
 * Holds the overlay's widgets as fields and turns a call to OnBack into backSignal, so listeners
 * need not know the button.
 */
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.View;

/// <summary>The trainings camp overlay: three camp cells and the back button.</summary>
public class TrainingsCampView : FrameworkView
{
    public TrainingsCampElementRenderer? campRenderer0;
    public TrainingsCampElementRenderer? campRenderer1;
    public TrainingsCampElementRenderer? campRenderer2;
    public UiButton? backButton;
    public readonly Signal backSignal = new();

    /// <summary>
    /// Built anew on each read, in the order 0 to 2; an unset cell stays in it as null.
    /// </summary>
    public TrainingsCampElementRenderer?[] Cells => [campRenderer0, campRenderer1, campRenderer2];

    public void OnBack() => backSignal.Dispatch();
}
