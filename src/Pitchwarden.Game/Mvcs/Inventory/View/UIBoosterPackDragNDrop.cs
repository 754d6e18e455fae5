using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The top pack of a shelf stack: dragging it takes the stack's last pack into a copy; the copy dropped on the
/// table opens it, dropped anywhere else it goes back to its stack.
/// </summary>
public class UIBoosterPackDragNDrop : Behaviour
{
    public BoosterPackListElementRenderer? stack;
    public Func<GameObject, GameObject>? copyFactory;
    public UiDragDropItem? item;

    protected override void Awake()
    {
        item ??= GameObject.GetComponent<UiDragDropItem>() ?? GameObject.AddComponent(new UiDragDropItem());
        item.CloneOnDrag = true;
        item.CloneFactory = () => MakeCopy()!;
    }

    private GameObject? MakeCopy()
    {
        var list = stack?.Data;
        if (list == null || list.Count == 0 || copyFactory == null)
        {
            Log.Error("Cannot drag booster pack instance");
            return null;
        }
        var instance = list[^1];
        list.RemoveAt(list.Count - 1);
        var stackObject = stack!.GameObject;
        var copy = copyFactory(GameObject.Parent ?? GameObject);
        foreach (var renderer in copy.GetComponentsInChildren<BoosterPackRenderer>(true))
        {
            renderer.worldCupModeOn = stack.worldCupModeOn;
            renderer.Data = instance.boosterPack;
            renderer.DisableAmountLabel();
        }
        var drag = copy.GetComponent<UiDragDropItem>() ?? copy.AddComponent(new UiDragDropItem());
        drag.Dropped += (_, container) => OnCopyReleased(instance, copy, container);
        // the stack shows one pack less while the copy is carried; its own object stays, as the drag runs on it
        if (stack.amount != null) stack.amount.Text = list.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _ = stackObject;
        return copy;
    }

    private void OnCopyReleased(BoosterPackInstanceVO instance, GameObject copy, UiDragDropContainer? container)
    {
        if (container?.GetComponent<BoosterPackDropView>() is { } table)
        {
            table.OnDropElement(instance, copy);
            stack?.Render();
            return;
        }
        // released elsewhere: the pack goes back on its stack (the toolkit has dropped the copy)
        stack?.Data?.Add(instance);
        stack?.Render();
    }
}
