using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>A face-down card: the first tap turns it and says so; later taps do nothing.</summary>
public class InventoryItemRotate : Behaviour
{
    public readonly Signal UncoverItemSignal = new();
    public bool uncovered;
    public GameObject? back;
    public GameObject? face;

    protected override void Awake() => GameObject.GetComponent<UiButton>()?.AddOnClick(OnCLick);

    public void OnCLick()
    {
        if (uncovered) return;
        uncovered = true;
        back?.SetActive(false);
        face?.SetActive(true);
        UiTransform.Of(GameObject).LocalScale = System.Numerics.Vector2.One;
        UncoverItemSignal.Dispatch();
    }
}
