/*
 * Shows a player's active states as icons, using a different widget group for one, two, three or
 * four of them. Setting Data, or a stateChanged event from the injury or sale handler, leads to
 * UpdateState, which rebuilds activeStates and switches on the one group that fits the count. Init
 * collects the sprites and subscribes once, before the first update. Sorting does not use the icon
 * list: it counts the linked handlers afresh.
 */
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>Up to four status icons of a player (cards, injury, not sellable, contract); sorts by the number of states.</summary>
public class FieldPlayerStatusRenderer : Behaviour, IRenderer<FieldPlayerVO>, ISortableColumn<FieldPlayerStatusRenderer>
{
    public UiSprite? spriteSingle;
    public GameObject? doubleSpriteContainer;
    public GameObject? tripleSpriteContainer;
    public GameObject? quadrupleSpriteContainer;
    public List<UiSprite> spriteDouble = new();
    public List<UiSprite> spriteTriple = new();
    public List<UiSprite> spriteQuadruple = new();
    public HasCardStateHandler? hasRedCard;
    public HasCardStateHandler? hasYellowCard;
    public HasCardStateHandler? hasYellowRedCard;
    public IsInjuredStateHandler? isInjured;
    public IsNotSellableHandler? isNotSellable;
    public ContractExpiresHandler? contractExpires;
    public NoContractExtensionHandler? noContractExtension;
    private FieldPlayerVO? _fieldPlayer;
    /// <summary>
    /// Null until Init has run, which makes it the mark of initialisation as well as the icon list.
    /// </summary>
    private List<string>? activeStates;

    public IReadOnlyList<string> ActiveStates => activeStates ?? (IReadOnlyList<string>)Array.Empty<string>();

    public FieldPlayerVO? Data
    {
        get => _fieldPlayer;
        set
        {
            _fieldPlayer = value;
            UpdateState();
        }
    }

    protected override void Awake() => Init();

    private void Init()
    {
        // Awake and UpdateState both call Init, since Data may arrive before Awake; the guard
        // keeps the listeners from being added twice.
        if (activeStates != null) return;
        activeStates = new List<string>();
        foreach (var (container, list) in new[] { (doubleSpriteContainer, spriteDouble), (tripleSpriteContainer, spriteTriple), (quadrupleSpriteContainer, spriteQuadruple) })
        {
            if (container == null) continue;
            list.Clear();
            // Inactive sprites are included because the groups start hidden. A sprite on the
            // container itself is left out, as only the children are icon slots.
            list.AddRange(container.GetComponentsInChildren<UiSprite>(true).Where(s => s.GameObject != container));
            container.SetActive(false);
        }
        isInjured?.stateChanged.AddListener(UpdateState);
        isNotSellable?.stateChanged.AddListener(UpdateState);
    }

    protected override void OnDestroy()
    {
        isInjured?.stateChanged.RemoveListener(UpdateState);
        isNotSellable?.stateChanged.RemoveListener(UpdateState);
    }

    private static bool Has(AbstractStateHandler? h, FieldPlayerVO? p) => h != null && h.hasState(p);

    private void setActiveStates()
    {
        // The order here is the order of the icons from the first slot on. The yellow-red and the
        // red card are checked separately, so both together fill two slots with the same icon.
        activeStates!.Clear();
        if (Has(hasYellowRedCard, _fieldPlayer)) activeStates.Add("CardRed");
        if (Has(hasRedCard, _fieldPlayer)) activeStates.Add("CardRed");
        if (Has(isInjured, _fieldPlayer)) activeStates.Add("Cross");
        if (Has(isNotSellable, _fieldPlayer)) activeStates.Add("IconSell");
        if (Has(contractExpires, _fieldPlayer)) activeStates.Add("IconContractRunningOut");
        if (Has(noContractExtension, _fieldPlayer)) activeStates.Add("IconNoContractExtend");
    }

    public void UpdateState()
    {
        Init();
        setActiveStates();
        var n = activeStates!.Count;
        // There is no group for more than four icons: with five or six states the widgets keep
        // what they showed before, while ActiveStates already holds the new list.
        if (n > 4) return;
        if (spriteSingle != null)
        {
            // With no state at all this sprite and the three groups are all switched off.
            spriteSingle.Enabled = n == 1;
            if (n == 1) spriteSingle.SpriteName = activeStates[0];
        }
        Show(doubleSpriteContainer, spriteDouble, n == 2);
        Show(tripleSpriteContainer, spriteTriple, n == 3);
        Show(quadrupleSpriteContainer, spriteQuadruple, n == 4);
    }

    private void Show(GameObject? container, List<UiSprite> sprites, bool shown)
    {
        if (container == null) return;
        container.SetActive(shown);
        if (!shown) return;
        // Stops at the shorter of the two lists, so a group with fewer sprites than states does
        // not run out of range.
        for (var i = 0; i < sprites.Count && i < activeStates!.Count; i++) sprites[i].SpriteName = activeStates[i];
    }

    /// <summary>How many of the seven linked states hold; the yellow card counts although it has no icon.</summary>
    public int StatusCount =>
        new AbstractStateHandler?[] { hasRedCard, hasYellowCard, hasYellowRedCard, isInjured, isNotSellable, contractExpires, noContractExtension }
            .Count(h => Has(h, _fieldPlayer));

    public IColumnComparer GetComparer() => new ColumnComparer<FieldPlayerStatusRenderer>(1);

    public int CompareTo(FieldPlayerStatusRenderer? other)
    {
        // A cell without a player compares as greater than one with a player, whatever the number
        // of states.
        if (_fieldPlayer == null) return 1;
        if (other?._fieldPlayer == null) return -1;
        return StatusCount.CompareTo(other.StatusCount);
    }
}
