/*
 * Holds one opening of the side list and draws its rows. SetFiltersAndOpen sends the request out
 * through changeFilters, at once or from Start if the view has not started; the answer comes back
 * as Data, and each assignment rebuilds the rows. The first render also settles the booster pack
 * link and marks the list open. Closing destroys the object, so the next opening needs a new view.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The side inventory list: the owned items that fit the slot that opened it, one row per item; a row dragged
/// onto a slot uses the item. With nothing that fits, a link to the booster packs shows.
/// </summary>
public class InventoryLeftListView : Platform.Mvcs.View
{
    public UiLabel? headline;
    public UiLabel? descriptionText;
    public GameObject? linkToBoosterPackContextButton;
    public GameObject? rowsRoot;
    /// <summary>
    /// Builds one row under the given parent from one stack; Render then positions what it returns.
    /// </summary>
    public Func<GameObject, List<InventoryItemInstanceVO>, GameObject>? rowTemplate;
    public float rowHeight = 76;
    public readonly Signal closeList = new();
    public readonly Signal<List<InventoryItemType>, FieldPlayerPosition, FieldPlayerSkill> changeFilters = new();
    public bool isStarted;
    /// <summary>
    /// Set by the first render, not by the request, and used there to tell the first data from
    /// later updates.
    /// </summary>
    public bool isOpen;
    /// <summary>
    /// A request made before Start; a second one before Start replaces it.
    /// </summary>
    private (List<InventoryItemType> Filters, FieldPlayerPosition Position, FieldPlayerSkill Skill)? _pending;
    private List<List<InventoryItemInstanceVO>>? _data;

    public List<List<InventoryItemInstanceVO>>? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    protected override void Start()
    {
        base.Start();
        isStarted = true;
        if (_pending is { } request)
        {
            // Cleared before the dispatch, so the held request is sent once.
            _pending = null;
            changeFilters.Dispatch(request.Filters, request.Position, request.Skill);
        }
    }

    public void SetFiltersAndOpen(List<InventoryItemType> filters, FieldPlayerPosition position, FieldPlayerSkill skill)
    {
        if (isStarted) changeFilters.Dispatch(filters, position, skill);
        else _pending = (filters, position, skill);
    }

    public void CloseListSignal() => closeList.Dispatch();

    public void ActivateInventoryList() => GameObject.SetActive(true);

    public void DeactivateInventoryList()
    {
        isOpen = false;
        GameObject.Destroy(GameObject);
    }

    /// <summary>
    /// The order of the types counts: two types give the prefix, the first name, "_" and the
    /// second, so the reverse order is a different key. No types leave the bare prefix.
    /// </summary>
    public static string HeadlineKey(IEnumerable<InventoryItemType> types) =>
        "side_inventory_headline_" + string.Join("_", types.Select(t => StringUtil.CamelCaseToUnderScore(t.ToString())));

    private void Render()
    {
        // Iterates over a copy, because destroying a row can change Children during the loop.
        if (rowsRoot != null)
            foreach (var row in rowsRoot.Children.ToArray()) GameObject.Destroy(row);
        // Null data is drawn like an empty list: no rows and the text for nothing fitting.
        var groups = _data ?? new List<List<InventoryItemInstanceVO>>();
        if (rowTemplate != null && rowsRoot != null)
            for (var i = 0; i < groups.Count; i++)
            {
                var row = rowTemplate(rowsRoot, groups[i]);
                // Rows go downwards from the origin: at the default height the third one, i = 2,
                // lies at y -152.
                UiTransform.Of(row).LocalPosition = new Vector2(0, -i * rowHeight);
            }
        // the link is decided by the first data of an opening only
        if (!isOpen && linkToBoosterPackContextButton != null)
        {
            linkToBoosterPackContextButton.SetActive(groups.Count == 0);
            isOpen = true;
        }
        // Unlike the link, the text follows every render, so it changes when an update empties or
        // fills the list.
        if (descriptionText != null)
            Util.Ui.NGUIUtils.LocalizeLabel(descriptionText, groups.Count > 0 ? "side_inventory_description_item_existing" : "side_inventory_description_no_item");
    }
}
