/*
 * Keeps one shelf place per pack kind in step with the packs the manager holds. The slots and the
 * factory are filled in from outside; SetData has the renderers built on its first run, then gives
 * each place its list and decides whether the empty note shows. ShowSlots and ShowRenderers switch
 * visibility and leave the data alone.
 */
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>The shelf of unopened packs: one place per pack kind, each with its stack.</summary>
public class BoosterPackListView : Platform.Mvcs.View
{
    public class BoosterPackSlot
    {
        public BoosterPackType type;
        public GameObject? slot;
        public bool active;

        public void Disable(bool disable) => slot?.SetActive(!disable);
    }

    public List<BoosterPackSlot> packSlots = new();
    public Func<GameObject, BoosterPackListElementRenderer>? boosterPackPrefab;
    public bool worldCupModeOn;
    /// <summary>Shown while the manager has no unopened pack.</summary>
    public GameObject? emptyNote;
    public Dictionary<BoosterPackType, BoosterPackListElementRenderer>? listElementRendererDict;

    /// <summary>
    /// Builds the renderers once and returns early after that, so packSlots and worldCupModeOn have
    /// to be set before the first call that has a factory.
    /// </summary>
    public void SetBoosterPackListRenderer()
    {
        if (listElementRendererDict != null || boosterPackPrefab == null) return;
        listElementRendererDict = new();
        foreach (var place in packSlots)
        {
            if (place.slot == null) continue;
            var renderer = boosterPackPrefab(place.slot);
            renderer.GameObject.SetActive(false);
            renderer.worldCupModeOn = worldCupModeOn;
            listElementRendererDict[place.type] = renderer;
        }
    }

    public void SetData(Dictionary<BoosterPackType, List<BoosterPackInstanceVO>> packs)
    {
        SetBoosterPackListRenderer();
        foreach (var place in packSlots)
        {
            if (listElementRendererDict == null || !listElementRendererDict.TryGetValue(place.type, out var renderer)) continue;
            renderer.GameObject.SetActive(false);
            // A missing key and an empty list both count as no packs; the renderer, hidden just
            // above, then gets no data.
            if (packs.TryGetValue(place.type, out var list) && list.Count > 0)
            {
                place.active = true;
                renderer.Data = list;
            }
            else place.active = false;
        }
        emptyNote?.SetActive(packSlots.All(p => !p.active));
    }

    public void ShowSlots(bool show)
    {
        foreach (var place in packSlots) place.Disable(!show);
        // Showing the slots again does not bring the note back; the next SetData decides that.
        if (!show) emptyNote?.SetActive(false);
    }

    public void ShowRenderers(bool show)
    {
        if (listElementRendererDict == null) return;
        // Switches the renderer's parent, so a renderer that SetData hid for want of packs keeps
        // its own inactive state.
        foreach (var renderer in listElementRendererDict.Values) renderer.GameObject.Parent?.SetActive(show);
    }
}
