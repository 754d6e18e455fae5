using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Club.View;

/// <summary>A set-up option that shows only while the manager owns the inventory item it requires.</summary>
public class ItemLocker : Behaviour
{
    /// <summary>Catalogue id of the required item; empty for an option anyone may choose.</summary>
    public string requiredItem = "";

    /// <summary>
    /// Shows or hides every enabled locker below <paramref name="root"/> that requires an item, by whether
    /// <paramref name="ownedItems"/> (catalogue ids; null without an item list) holds it.
    /// </summary>
    public static void Check(GameObject root, IReadOnlyCollection<string>? ownedItems)
    {
        // hidden options are checked too: a locker hid them, and an owned item brings them back
        foreach (var locker in root.GetComponentsInChildren<ItemLocker>(true))
        {
            if (!locker.Enabled || string.IsNullOrEmpty(locker.requiredItem)) continue;
            locker.GameObject.SetActive(ownedItems != null && ownedItems.Contains(locker.requiredItem));
        }
    }
}
