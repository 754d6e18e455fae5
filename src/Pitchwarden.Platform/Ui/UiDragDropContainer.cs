using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// A place items can be dropped on (its object needs a collider somewhere for the drop to land on). It may refuse
/// items; accepted ones move under <see cref="ReparentTarget"/> (or the container's object), and a grid or table
/// there lays them out.
/// </summary>
public sealed class UiDragDropContainer : Behaviour
{
    public GameObject? ReparentTarget { get; set; }
    /// <summary>Decides whether an item may come in; null accepts everything.</summary>
    public Func<UiDragDropItem, bool>? CanDrop { get; set; }

    public event Action<UiDragDropItem>? ItemDropped;
    public event Action<UiDragDropItem>? ItemRefused;

    public bool Accepts(UiDragDropItem item)
    {
        if (!IsActiveAndEnabled) return false;
        try { return CanDrop?.Invoke(item) ?? true; }
        catch (Exception e)
        {
            Log.Exception($"Drop check of '{GameObject.Name}' failed", e);
            return false;
        }
    }

    internal void NotifyDropped(UiDragDropItem item) => ItemDropped?.Invoke(item);
    internal void NotifyRefused(UiDragDropItem item) => ItemRefused?.Invoke(item);
}
