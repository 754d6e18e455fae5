using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// The trainings-camp tile, shown only while a camp can be booked for the next match. It hides itself until time
/// slots arrive that allow one; the slots, their signal and the overlay come with the trainings camp.
/// </summary>
public class TrainingsCampTileView : Platform.Mvcs.View
{
    public readonly Signal showTrainingsCampSignal = new();
    public bool hasSlots;

    protected override void Start()
    {
        if (!hasSlots) GameObject.SetActive(false);
    }

    public void OnClick() => showTrainingsCampSignal.Dispatch();
}
