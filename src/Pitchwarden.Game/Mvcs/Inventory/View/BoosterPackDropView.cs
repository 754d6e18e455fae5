using System.Collections;
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The opening table: a pack dropped on it is opened; its cards are dealt face down, drops before refunds, half a
/// second apart; once every card is turned the manager accepts them. The table is locked (cover up, the shop,
/// inventory and header buttons off) from the opening to the accept, and after a refusal until its dialog closes.
/// </summary>
public class BoosterPackDropView : Platform.Mvcs.View
{
    public const float DealInterval = 0.5f;

    public readonly Signal<BoosterPackInstanceVO> openPackSignal = new();
    public readonly Signal boosterPackAcceptSignal = new();

    public Func<GameObject, GameObject>? itemCardTemplate;
    public Func<GameObject, GameObject>? rejectedItemCardTemplate;
    public UiButton? acceptBoosterPackButton;
    public GameObject? root;
    public GameObject? cover;
    /// <summary>The "drop a pack" text, shown only while the table is bare.</summary>
    public GameObject? dropHint;
    public UiCollider? shopButtonCollider;
    public UiCollider? inventarCollider;
    public float cardStep = 196;

    public BoosterPackInstanceVO? instance;
    public GameObject? go;
    public List<InventoryItemInstanceVO> dropedItems = new();
    public List<RejectedInventoryItemVO> rejectedItems = new();
    public int itemsToUncover;
    public bool locked { get; private set; }
    private Routine? _dealing;

    protected override void Awake()
    {
        acceptBoosterPackButton?.AddOnClick(OnAcceptBoosterPackButtonClick);
        acceptBoosterPackButton?.GameObject.SetActive(false);
        EnableDragDropContainer(true);
        base.Awake();
    }

    public void OnDropElement(BoosterPackInstanceVO vo, GameObject dropped)
    {
        instance = vo;
        go = dropped;
        openPackSignal.Dispatch(vo);
    }

    public void EnableDragDropContainer(bool enable)
    {
        locked = !enable;
        cover?.SetActive(!enable);
        if (GameObject.GetComponent<UiCollider>() is { } own) own.Enabled = enable;
        if (GameObject.GetComponent<UiDragDropContainer>() is { } container) container.Enabled = enable;
        if (shopButtonCollider != null) shopButtonCollider.Enabled = enable;
        if (inventarCollider != null) inventarCollider.Enabled = enable;
        EnableHeader(enable);
    }

    private static void EnableHeader(bool enable)
    {
        if (HeaderUtil.Instance is not { } header) return;
        foreach (var part in header.headerContainerToBeHidden)
            if (part?.GetComponent<UiCollider>() is { } collider) collider.Enabled = enable;
    }

    // the header outlives the table: however the screen is left while the cards lie there, it gets its buttons back
    protected override void OnEnable()
    {
        base.OnEnable();
        if (locked) EnableHeader(false);
    }

    protected override void OnDisable()
    {
        if (locked) EnableHeader(true);
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        if (locked) EnableHeader(true);
        base.OnDestroy();
    }

    public void OpenBoosterPack(BoosterPackInstanceVO pack, List<InventoryItemInstanceVO> drops, List<RejectedInventoryItemVO> rejected)
    {
        EnableDragDropContainer(false);
        dropedItems = drops;
        rejectedItems = rejected;
        // the dropped copy has done its part: the cards take its place
        if (go != null && !go.IsDestroyed) GameObject.Destroy(go);
        go = null;
        dropHint?.SetActive(false);
        _dealing?.Stop();
        _dealing = StartRoutine(Deal());
        EnableDragDropContainer(false);
    }

    private IEnumerator Deal()
    {
        acceptBoosterPackButton?.GameObject.SetActive(false);
        ClearCards();
        itemsToUncover = dropedItems.Count + rejectedItems.Count;
        var index = 0;
        var count = itemsToUncover;
        foreach (var drop in dropedItems)
        {
            var card = PlaceCard(itemCardTemplate, index++, count);
            if (card != null)
                foreach (var renderer in card.GetComponentsInChildren<IRenderer<InventoryItemVO>>(true)) renderer.Data = drop.item;
            yield return new WaitForSeconds(DealInterval);
        }
        foreach (var rejected in rejectedItems)
        {
            var card = PlaceCard(rejectedItemCardTemplate, index++, count);
            if (card?.GetComponentInChildren<InventoryRejectedItemRenderer>(true) is { } renderer) renderer.Data = rejected;
            yield return new WaitForSeconds(DealInterval);
        }
    }

    private GameObject? PlaceCard(Func<GameObject, GameObject>? template, int index, int count)
    {
        if (template == null || root == null) return null;
        var card = template(root);
        card.Name = "Card" + index;
        UiTransform.Of(card).LocalPosition = new Vector2((index - (count - 1) / 2f) * cardStep, 0);
        if (card.GetComponent<InventoryItemRotate>() is { } rotate) rotate.UncoverItemSignal.AddOnce(OnUncovered);
        return card;
    }

    private void OnUncovered()
    {
        if (itemsToUncover < 1) return;
        itemsToUncover--;
        if (itemsToUncover == 0) acceptBoosterPackButton?.GameObject.SetActive(true);
    }

    public void OnAcceptBoosterPackButtonClick()
    {
        if (itemsToUncover >= 1) return;
        EnableDragDropContainer(true);
        acceptBoosterPackButton?.GameObject.SetActive(false);
        ClearCards();
        dropHint?.SetActive(true);
        boosterPackAcceptSignal.Dispatch();
    }

    private void ClearCards()
    {
        if (root == null) return;
        foreach (var card in root.Children.ToArray()) GameObject.Destroy(card);
    }

    /// <summary>
    /// A refused opening: the dropped copy goes, the table stays locked while the dialog is up and opens again
    /// when it closes, so the manager is never shut in.
    /// </summary>
    public void OpenShowBoosterPackOpeningFailedError()
    {
        if (go != null && !go.IsDestroyed) GameObject.Destroy(go);
        go = null;
        EnableDragDropContainer(false);
        var dialog = UiMessageFactory.ShowDefaultErrorMessage(Localization.Get("dialog_body_error_opening_boosterpack_failed") ?? "",
            Localization.Get("dialog_headline_error"), () => EnableDragDropContainer(true), false);
        if (dialog == null) EnableDragDropContainer(true);
        else dialog.dismissCallback = () => EnableDragDropContainer(true);
    }
}
