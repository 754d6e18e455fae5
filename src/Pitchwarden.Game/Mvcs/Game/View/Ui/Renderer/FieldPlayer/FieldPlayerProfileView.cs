using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;
using FieldPlayerPosition = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerPosition;
using FieldPlayerSkill = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerSkill;
using FieldPlayerCustomAppearanceVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerCustomAppearanceVO;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>
/// The player card: names, strength with form boost, experience, club and crest, age, position, money, trait, flag,
/// potential, strength bar, a rotating status line, academy markers, the item slots and one of the two button bars.
/// A look dropped on the figure or on its slot is tried on the figure first and kept only when accepted.
/// </summary>
public class FieldPlayerProfileView : FrameworkView, IRenderer<FieldPlayerVO>
{
    public const string FallbackFlag = "DE";

    public readonly CurrencyFormatter salaryFormatter = new();
    public readonly CurrencyFormatter marketValueFormatter = new();
    private FieldPlayerVO? _data;
    private Routine? _cr;
    public readonly List<string> activeStates = new();
    public readonly List<string> activeStatesIcons = new();
    private readonly List<GameObject> _slotRenderers = new();

    public UiLabel? firstName, lastName, strength, clubName, age, bestposition, baseBestPosition, marketValue, salary, characterType, status;
    public UiSprite? statusIcon;
    public Pitchwarden.Game.Util.Screens.Prefab? fieldPlayerDetailTemplate;
    public UiWidget? renderTarget;
    /// <summary>The live 3D avatar in the render target's place.</summary>
    public IRenderer<FieldPlayerVO>? avatar;
    public UIForeignFieldPlayerActionButtons? foreignActions;
    public UIMyFieldPlayerActionButtons? myActions;
    public GameObject? akademyIndicator, newAkademyIndicator;
    public FieldPlayerStrengthBarRenderer? strengthBar;
    /// <summary>The figure's drop zone for looks; may be absent.</summary>
    public HairBeardTattooDropHandler? HairBeardTattooDropContainer;
    /// <summary>Shown while a tried-on look waits to be kept.</summary>
    public GameObject? acceptVisualAppearanceButton;
    /// <summary>The look being tried on the figure.</summary>
    public FieldPlayerCustomAppearanceVO tempCustomAppearance = new();
    public bool showSlotsForThisContext;
    public UiSprite? countrySprite;
    public FieldPlayerPotentialRenderer? potentialRenderer;
    public ClubLogoRenderer? clubLogoRenderer;
    /// <summary>The ten item slots in their fixed order: strength boost, experience boost, hair, beard, tattoo, skills 0 to 4.</summary>
    public GameObject? strengthBoostRenderer, experienceBoostRenderer, hairRenderer, beardRenderer, tattooRenderer,
        skillRenderer0, skillRenderer1, skillRenderer2, skillRenderer3, skillRenderer4;
    public GameObject? backgroundHighlightNormal, backgroundHighlightGold, backgroundHighlightBlack;
    public List<GameObject?> hideIfForeignPlayer = new();
    /// <summary>The card's own object is switched off without a player; this is what hides.</summary>
    public GameObject? content;
    private bool _isMyFieldPlayer;

    public IReadOnlyList<GameObject> Slots => _slotRenderers;

    /// <summary>A slot asks for the side inventory list with these kinds, position and skill.</summary>
    public readonly Signal<List<InventoryItemType>, FieldPlayerPosition, FieldPlayerSkill> openInventoryListSignal = new();
    public readonly Signal closeInventoryListSignal = new();
    /// <summary>A boost or skill dropped on a slot, for the shown player.</summary>
    public readonly Signal<InventoryItemInstanceVO, FieldPlayerVO> consumeItemSignal = new();
    /// <summary>The tried-on look is to be kept.</summary>
    public readonly Signal<FieldPlayerCustomAppearanceVO> changeAppearanceSignal = new();
    private readonly HashSet<FieldPlayerSlotRenderer> _wiredSlots = new();
    private bool _dropZoneWired;

    public IEnumerable<FieldPlayerSlotRenderer> SlotRenderers => _slotRenderers.Select(s => s.GetComponent<FieldPlayerSlotRenderer>()).OfType<FieldPlayerSlotRenderer>();

    private void RenderSlots(FieldPlayerVO p)
    {
        foreach (var slot in SlotRenderers)
        {
            slot.showSlotsForThisContext = showSlotsForThisContext && isMyFieldPlayer;
            if (showSlotsForThisContext && _wiredSlots.Add(slot))
            {
                slot.openInventoryListSignal.AddListener(openInventoryListSignal.Dispatch);
                slot.closeInventoryListSignal.AddListener(closeInventoryListSignal.Dispatch);
                slot.consumeItemSignal.AddListener(OnSlotConsume);
            }
            slot.Data = p;
        }
        if (showSlotsForThisContext && !_dropZoneWired && HairBeardTattooDropContainer != null)
        {
            HairBeardTattooDropContainer.consumeItemSignal.AddListener(OnSlotConsume);
            _dropZoneWired = true;
        }
    }

    private void OnSlotConsume(InventoryItemInstanceVO instance)
    {
        if (_data == null) return;
        if (instance.item != null && instance.item.type.ToString().Contains("vanity", StringComparison.Ordinal)) TryOn(instance);
        else consumeItemSignal.Dispatch(instance, _data);
    }

    /// <summary>Puts a look on the figure and remembers it for keeping; the player's own record stays as it is.</summary>
    private void TryOn(InventoryItemInstanceVO instance)
    {
        switch (instance.item!.type)
        {
            case InventoryItemType.vanityBeard: tempCustomAppearance.facialHair = instance; break;
            case InventoryItemType.vanityHair: tempCustomAppearance.hairCut = instance; break;
            case InventoryItemType.vanityTattoo: tempCustomAppearance.tattoo = instance; break;
            default: return;
        }
        if (avatar != null) avatar.Data = TriedOn(_data!, tempCustomAppearance);
        acceptVisualAppearanceButton?.SetActive(IsTryingOn);
    }

    public bool IsTryingOn => tempCustomAppearance.hairCut != null || tempCustomAppearance.facialHair != null || tempCustomAppearance.tattoo != null;

    /// <summary>A copy of the player wearing the tried-on items, for the figure only.</summary>
    public static FieldPlayerVO TriedOn(FieldPlayerVO player, FieldPlayerCustomAppearanceVO look)
    {
        var copy = player.ShallowCopy();
        if (look.hairCut?.item != null) copy.haircut = new Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVanityVo { item = look.hairCut.item };
        if (look.facialHair?.item != null) copy.beard = new Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVanityVo { item = look.facialHair.item };
        if (look.tattoo?.item != null) copy.tattoo = new Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVanityVo { item = look.tattoo.item };
        return copy;
    }

    /// <summary>Asks for the side list of these kinds.</summary>
    public void OnOpenInventoryList(List<InventoryItemType>? types, FieldPlayerPosition position, FieldPlayerSkill skill)
    {
        if (types != null) openInventoryListSignal.Dispatch(types, position, skill);
    }

    /// <summary>The accept button: keeps the tried-on look, closes the side list and forgets the trial.</summary>
    public void OnAcceptVisualAppearanceButtonClick()
    {
        changeAppearanceSignal.Dispatch(tempCustomAppearance);
        closeInventoryListSignal.Dispatch();
        ResetTriedOnLook(_data);
    }

    private void ResetTriedOnLook(FieldPlayerVO? player)
    {
        acceptVisualAppearanceButton?.SetActive(false);
        tempCustomAppearance = new FieldPlayerCustomAppearanceVO { fieldplayer = player };
    }

    /// <summary>The side list opened: the card's actions wait, and only the slots of its kinds stay usable.</summary>
    public void OnInventoryListOpened(List<InventoryItemType> types)
    {
        myActions?.DisableAllButtons();
        foreach (var slot in SlotRenderers) slot.CheckListFilterAgainstTypes(types);
    }

    /// <summary>The side list closed: the player is shown again (an unkept look comes off) and the slots are free.</summary>
    public void OnInventoryListClosed()
    {
        Data = _data;
        if (myActions?.toggleVanitySlotsBtn is { } toggle)
        {
            toggle.IsEnabled = true;
            if (toggle.GameObject.GetComponent<UiCollider>() is { } c) c.Enabled = true;
        }
        foreach (var slot in SlotRenderers) slot.OnListWasClosed();
    }

    public FieldPlayerVO? Data
    {
        get => _data;
        set => Show(value);
    }

    public bool isMyFieldPlayer
    {
        get => _isMyFieldPlayer;
        set
        {
            _isMyFieldPlayer = value;
            foreach (var o in hideIfForeignPlayer) o?.SetActive(value);
            myActions?.GameObject.SetActive(value);
            foreignActions?.GameObject.SetActive(!value);
        }
    }

    /// <summary>The strength text: the whole points, then the form boost in yellow or red.</summary>
    public static string StrengthText(FieldPlayerVO p)
    {
        var text = ((int)MathF.Floor(p.strength)).ToString(CultureInfo.InvariantCulture);
        if (p.formBoost > 0) text += PlayerDialogs.Text("highlight_form_boost_yellow", p.formBoost);
        else if (p.formBoost < 0) text += PlayerDialogs.Text("highlight_form_boost_red", Math.Abs(p.formBoost));
        return text;
    }

    /// <summary>0 normal, 1 gold, 2 black background, by strength.</summary>
    public static int Highlight(float strength) => strength < 80 ? 0 : strength < 90 ? 1 : 2;

    public static string Flag(string? countryCode, UiAtlas atlas) =>
        !string.IsNullOrEmpty(countryCode) && atlas.GetSprite(countryCode) != null ? countryCode : FallbackFlag;

    private void Show(FieldPlayerVO? p)
    {
        _data = p;
        ResetTriedOnLook(p);
        if (foreignActions != null) foreignActions.Data = p;
        if (myActions != null) myActions.Data = p;
        if (avatar != null) avatar.Data = p;
        var holder = content ?? GameObject;
        if (p == null)
        {
            StopRotation();
            holder.SetActive(false);
            akademyIndicator?.SetActive(false);
            return;
        }
        holder.SetActive(true);
        Set(bestposition, Localization.Get(FieldPlayerBestPositionRenderer.Key(p, true)) ?? p.bestPosition.ToString());
        Set(firstName, (p.firstName ?? "").ToUpperInvariant());
        Set(lastName, (p.lastName ?? "").ToUpperInvariant());
        Set(strength, StrengthText(p));
        Set(baseBestPosition, p.experiencePoints.ToString(CultureInfo.InvariantCulture) + "/1000");
        Set(clubName, p.club == null ? "" : p.club.name.ToUpperInvariant());
        Set(age, p.age.ToString(CultureInfo.InvariantCulture));
        if (clubLogoRenderer != null) clubLogoRenderer.Data = p.club;
        Set(marketValue, marketValueFormatter.Format(p.marketValue));
        Set(salary, salaryFormatter.Format((long)p.salary));
        if (potentialRenderer != null) potentialRenderer.Data = p;
        Set(characterType, p.trait is null or "none" ? " - " : p.trait.ToUpperInvariant());
        UpdateStatus(p);
        if (backgroundHighlightNormal != null && backgroundHighlightGold != null && backgroundHighlightBlack != null)
        {
            var h = Highlight(p.strength);
            backgroundHighlightNormal.SetActive(h == 0);
            backgroundHighlightGold.SetActive(h == 1);
            backgroundHighlightBlack.SetActive(h == 2);
        }
        if (p.club != null)
        {
            var own = p.youthPlayerClubId != null && p.club.id == p.youthPlayerClubId;
            akademyIndicator?.SetActive(own && !p.isMigrated);
            newAkademyIndicator?.SetActive(own && p.isMigrated);
        }
        if (strengthBar != null) strengthBar.Data = p;
        _slotRenderers.Clear();
        foreach (var slot in new[] { strengthBoostRenderer, experienceBoostRenderer, hairRenderer, beardRenderer, tattooRenderer,
                     skillRenderer0, skillRenderer1, skillRenderer2, skillRenderer3, skillRenderer4 })
            if (slot != null) _slotRenderers.Add(slot);
        RenderSlots(p);
        if (countrySprite != null) countrySprite.SpriteName = Flag(p.countryCode, countrySprite.Atlas ?? UiAtlas.Default);
    }

    private void UpdateStatus(FieldPlayerVO p)
    {
        StopRotation();
        activeStates.Clear();
        activeStatesIcons.Clear();
        foreach (var (icon, text) in FieldPlayerStatusLine.Entries(p))
        {
            activeStatesIcons.Add(icon);
            activeStates.Add(text);
        }
        if (activeStates.Count == 0) ShowStatus(FieldPlayerStatusLine.OkIcon, PlayerDialogs.Text(FieldPlayerStatusLine.OkKey).ToUpperInvariant());
        else if (activeStates.Count == 1) ShowStatus(activeStatesIcons[0], activeStates[0]);
        else _cr = StartRoutine(Rotate());
    }

    /// <summary>The status entry on show now (for tests and the screen's own checks).</summary>
    public string? CurrentStatus => status?.Text;

    private IEnumerator Rotate()
    {
        var i = 0;
        while (true)
        {
            ShowStatus(activeStatesIcons[i], activeStates[i]);
            yield return new WaitForSeconds(FieldPlayerStatusLine.RotationSeconds);
            i = (i + 1) % activeStates.Count;
        }
    }

    private void ShowStatus(string icon, string text)
    {
        if (statusIcon != null) statusIcon.SpriteName = icon;
        Set(status, text);
    }

    private void StopRotation()
    {
        if (_cr == null) return;
        StopRoutine(_cr);
        _cr = null;
    }

    private static void Set(UiLabel? label, string text)
    {
        if (label != null) label.Text = text;
    }

    protected override void OnDestroy()
    {
        try { StopRotation(); }
        catch (Exception e) { Log.Exception("The card's status line did not stop", e); }
        base.OnDestroy();
    }
}
