/*
 * Draws one slot of a player card and passes its presses and drops on as signals. Setting Data
 * runs Render, which resets the slot to a plain look and then lets RenderBoost, RenderSkill or
 * RenderVanity apply what slotRendererType calls for. Those share Lock, ShowIcon and the pulse
 * methods, and a running boost also starts the Progress routine. While a side list is open,
 * CheckListFilterAgainstTypes switches off slots that do not fit it, and OnListWasClosed renders
 * again to bring them back. Type, index, unlock level and context flag are read during the render,
 * so they have to be set before Data.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// One item slot of a player card: a boost (its ring runs down while it lasts), a look, or a skill slot (its item
/// faded until active; only the next slot, with the experience it asks for, takes an item). A slot that can take
/// an item pulses; its press opens the side inventory list for its kinds, a second press closes it; an item
/// dropped on it is handed on to be used.
/// </summary>
public class FieldPlayerSlotRenderer : Behaviour, IRenderer<FieldPlayerVO>, Lineup.View.IDropListener<InventoryItemInstanceVO>
{
    public enum SlotRendererType
    {
        StrengthBoostSlotRenderer = 0,
        ExperienceBoostSlotRenderer = 1,
        SkillSlotRenderer = 2,
        VanityHairSlotRenderer = 3,
        VanityBeardSlotRenderer = 4,
        VanityTattooSlotRenderer = 5,
    }

    public static readonly Rgba DefaultBoostActive = new(34, 85, 85);
    public static readonly Rgba DefaultBoostInactive = new(132, 166, 193);

    public SlotRendererType slotRendererType;
    public UiButton? button;
    public UiSprite? radialProgressBar;
    public UiSprite? radialBackground;
    public UiSprite? locked;
    public InventoryItemIconRenderer? iconRenderer;
    public UiLabel? unlockedLevelLabel;
    public List<InventoryItemType> itemTypes = new();
    public readonly Signal<InventoryItemInstanceVO> consumeItemSignal = new();
    public readonly Signal<List<InventoryItemType>, FieldPlayerPosition, FieldPlayerSkill> openInventoryListSignal = new();
    public readonly Signal closeInventoryListSignal = new();
    /// <summary>
    /// When false, boost and vanity slots are locked whatever they hold, and so are skill slots
    /// that are not yet active.
    /// </summary>
    public bool showSlotsForThisContext;
    /// <summary>
    /// Remembered by Render so that a press can send the slot's position and skill; it stays null
    /// until a skill slot has been drawn.
    /// </summary>
    public FieldPlayerSkillVo? skillSlot;
    /// <summary>
    /// The default of -1 matches no skill slot, so a skill renderer without an index hides itself.
    /// </summary>
    public int slotIndex = -1;
    /// <summary>
    /// Compared with the player's strength, and only for vanity slots that hold no item.
    /// </summary>
    public int unlockedLevel;
    public float alphaTweenTo = 0.4f;
    public float tweenDuration = 1.25f;
    public Rgba boostSlotActiveColor = DefaultBoostActive;
    public Rgba boostSlotInactiveColor = DefaultBoostInactive;
    public bool invetoryOpened;
    public readonly List<UiTweener> activeTweens = new();
    /// <summary>
    /// The preview items are reused and changed in place, so each render has to set the fields it
    /// relies on.
    /// </summary>
    private readonly InventoryItemVO _boostPreviewItem = new();
    private readonly InventoryItemVO _vanityPreviewItem = new();
    private Routine? _progress;
    private FieldPlayerVO? _data;

    /// <summary>The pulse's steps a second: those of the card's live figure.</summary>
    public const float PulseStepsPerSecond = Game.View.Ui.Renderer.FieldPlayer.Look.LiveAvatar3D.PosesPerSecond;

    /// <summary>Whether the slot pulses now (it can take an item).</summary>
    public bool IsPulsing => activeTweens.Count > 0;

    /// <summary>
    /// Read from the lock object itself, so a slot without one reports false even after Lock.
    /// </summary>
    public bool IsLocked => locked?.GameObject.ActiveSelf == true;

    public FieldPlayerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    protected override void Awake() => button?.AddOnClick(OnOpenInventoryList);

    protected override void OnDestroy()
    {
        StopProgress();
        button?.RemoveOnClick(OnOpenInventoryList);
    }

    public void OnOpenInventoryList()
    {
        // A second press only asks for closing. The flag stays set until OnListWasClosed is
        // called, so whoever handles the signal has to call it, or further presses keep asking to
        // close.
        if (invetoryOpened)
        {
            closeInventoryListSignal.Dispatch();
            return;
        }
        if (itemTypes.Count == 0) return;
        invetoryOpened = true;
        if (slotRendererType == SlotRendererType.SkillSlotRenderer && skillSlot != null)
        {
            // Only the first valid skill of the item is sent; an empty slot or an item without
            // skills sends none.
            var skill = skillSlot.item?.validSkills is { Length: > 0 } skills ? skills[0] : FieldPlayerSkill.none;
            openInventoryListSignal.Dispatch(itemTypes, skillSlot.position, skill);
        }
        else openInventoryListSignal.Dispatch(itemTypes, FieldPlayerPosition.none, FieldPlayerSkill.none);
    }

    public void OnDropElement(InventoryItemInstanceVO vo, GameObject? dropped)
    {
        // The item's kind alone decides here; using the item is left to the signal's listeners.
        if (vo.item != null && itemTypes.Contains(vo.item.type)) consumeItemSignal.Dispatch(vo);
        else UiMessageFactory.ShowDefaultInfoMessage(Localization.Get("toast_item_cannot_be_dropped_here") ?? "", null, null);
        if (dropped != null) GameObject.Destroy(dropped);
    }

    public void OnDropElement(InventoryItemInstanceVO vo, GameObject go, GameObject? target) => OnDropElement(vo, go);

    public void CheckListFilterAgainstTypes(List<InventoryItemType> openedTypes)
    {
        // This can only narrow the choice: a button that is already off stays off even when the
        // kinds match. Checking a second list therefore needs a render in between.
        var usable = button is { IsEnabled: true } && itemTypes.Any(openedTypes.Contains);
        if (button != null) button.IsEnabled = usable;
        locked?.GameObject.SetActive(!usable);
        if (!usable) RemovePulse();
    }

    public void OnListWasClosed()
    {
        invetoryOpened = false;
        // Rebuilds button, lock and pulse from the data, since the filter check has overwritten
        // them.
        Render();
    }

    public void StopProgress()
    {
        _progress?.Stop();
        _progress = null;
    }

    private void Render()
    {
        // Comes before everything else, because a routine left from the previous boost would go on
        // writing to the ring.
        StopProgress();
        if (_data == null)
        {
            Log.Error("Attempt to render FieldPlayerSlot with null FieldPlayer");
            GameObject.SetActive(false);
            if (iconRenderer != null) iconRenderer.Data = null;
            return;
        }
        GameObject.SetActive(true);
        // Clears what an earlier render or filter check left behind, as the cases below set only
        // what differs from this plain look.
        locked?.GameObject.SetActive(false);
        if (button != null) button.IsEnabled = false;
        if (radialProgressBar != null) radialProgressBar.FillAmount = 0;
        if (iconRenderer != null) iconRenderer.alpha = 1;
        if (unlockedLevelLabel != null) unlockedLevelLabel.Text = "";
        RemovePulse();
        switch (slotRendererType)
        {
            case SlotRendererType.StrengthBoostSlotRenderer: RenderBoost(_data.strengthBoost, InventoryItemType.strengthBoost); break;
            case SlotRendererType.ExperienceBoostSlotRenderer: RenderBoost(_data.experienceBoost, InventoryItemType.experienceBoost); break;
            case SlotRendererType.SkillSlotRenderer:
                // An index outside the player's skill slots hides the whole object; a later render
                // with a valid index shows it again.
                if (_data.skillSlots != null && slotIndex >= 0 && slotIndex < _data.skillSlots.Count)
                {
                    skillSlot = _data.skillSlots[slotIndex];
                    RenderSkill(skillSlot);
                }
                else GameObject.SetActive(false);
                break;
            case SlotRendererType.VanityHairSlotRenderer: RenderVanity(_data.haircut, InventoryItemType.vanityHair, "vanity_hair_1"); break;
            case SlotRendererType.VanityBeardSlotRenderer: RenderVanity(_data.beard, InventoryItemType.vanityBeard, "vanity_beard_1"); break;
            case SlotRendererType.VanityTattooSlotRenderer: RenderVanity(_data.tattoo, InventoryItemType.vanityTattoo, "vanity_tattoo_1"); break;
            default: Log.Warning("No slotRendererType selected for FieldPlayerSlotRenderer"); break;
        }
    }

    /// <summary>A boost slot is empty only once the boost's end lies before now; an end equal to now still runs.</summary>
    public static bool BoostRuns(FieldPlayerBoostVO? boost, long now) => boost != null && boost.expireTimestamp >= now;

    private void RenderBoost(FieldPlayerBoostVO? boost, InventoryItemType kind)
    {
        // No running boost means a faded preview, an enabled button and a pulse; a running one
        // shows its own item and leaves the button off as Render set it.
        if (!BoostRuns(boost, GameTimer.Now))
        {
            _boostPreviewItem.type = kind;
            _boostPreviewItem.validPosition = FieldPlayerPosition.none;
            _boostPreviewItem.asset = StringUtil.CamelCaseToUnderScore(kind.ToString()) + "_silver";
            ShowIcon(_boostPreviewItem, 0.3f);
            if (button != null) button.IsEnabled = true;
            if (radialBackground != null) radialBackground.Color = boostSlotInactiveColor;
            StartPulse();
        }
        else
        {
            if (radialBackground != null) radialBackground.Color = boostSlotActiveColor;
            ShowIcon(boost!.item, 1);
            _progress = StartRoutine(Progress(boost));
        }
        // Has to come last, since Lock undoes the button and pulse that the empty branch has just
        // switched on.
        if (!showSlotsForThisContext) Lock();
    }

    private void RenderSkill(FieldPlayerSkillVo skill)
    {
        ShowIcon(skill.item, slotIndex >= _data!.activeSkillSlots ? 0.3f : 1);
        // With 2 active slots, indices 0 and 1 are in use, index 2 can take an item once the
        // experience suffices, and index 3 waits its turn. Slots in use also count as blocked, but
        // the next test spares them the lock.
        var blocked = _data.experiencePoints < skill.requiredExperience || slotIndex != _data.activeSkillSlots || !showSlotsForThisContext;
        if (blocked && slotIndex >= _data.activeSkillSlots) Lock();
        if (blocked || slotIndex < _data.activeSkillSlots)
        {
            RemovePulse();
            if (button != null) button.IsEnabled = false;
        }
        else
        {
            StartPulse();
            if (button != null) button.IsEnabled = true;
        }
        if (radialProgressBar != null)
            radialProgressBar.FillAmount = skill.requiredExperience <= 0 ? 1 : Math.Clamp((float)_data.experiencePoints / skill.requiredExperience, 0, 1);
    }

    private void RenderVanity(FieldPlayerVanityVo? vanity, InventoryItemType kind, string previewId)
    {
        // A worn item is shown without looking at the unlock level. Vanity slots do not pulse,
        // even when they can be pressed.
        if (vanity?.item is { isNone: false } item && item.id != null)
        {
            ShowIcon(item, 1);
            if (button != null) button.IsEnabled = true;
        }
        else
        {
            // A strength of 3 with an unlock level of 5 locks the slot; with the default level of
            // 0, any strength from 0 up leaves it open.
            if (_data!.strength < unlockedLevel)
            {
                if (unlockedLevel != 0)
                {
                    if (unlockedLevelLabel != null) unlockedLevelLabel.Text = Localization.Format("vanity_slot_unlock_level", unlockedLevel) ?? "";
                    if (radialProgressBar != null) radialProgressBar.FillAmount = _data.strength / unlockedLevel;
                }
                if (button != null) button.IsEnabled = false;
                Lock();
            }
            else if (button != null) button.IsEnabled = true;
            _vanityPreviewItem.type = kind;
            _vanityPreviewItem.id = previewId;
            ShowIcon(_vanityPreviewItem, 0.3f);
        }
        if (!showSlotsForThisContext)
        {
            Lock();
            if (button != null) button.IsEnabled = false;
        }
    }

    /// <summary>
    /// Switches the button and pulse off too, so code that enables them has to run before this.
    /// </summary>
    private void Lock()
    {
        locked?.GameObject.SetActive(true);
        if (button != null) button.IsEnabled = false;
        RemovePulse();
    }

    private void ShowIcon(InventoryItemVO? item, float alpha)
    {
        if (iconRenderer == null) return;
        // The icon draws as soon as Data is set and reads alpha then, so the opacity has to be set
        // first.
        iconRenderer.alpha = alpha;
        iconRenderer.Data = item;
    }

    private System.Collections.IEnumerator Progress(FieldPlayerBoostVO boost)
    {
        // At least 1, so a boost whose start and end coincide does not divide by zero.
        var span = Math.Max(1, boost.expireTimestamp - boost.startTimestamp);
        while (GameTimer.Now < boost.expireTimestamp)
        {
            // From 1000 to 1400, a time of 1100 leaves 1 - 100/400 = 0.75 of the ring. Once the
            // time is up only the drawing stops; the empty look comes with the next Render.
            if (radialProgressBar != null) radialProgressBar.FillAmount = 1 - (float)(GameTimer.Now - boost.startTimestamp) / span;
            yield return new WaitForSeconds(0.2f);
        }
    }

    private void StartPulse()
    {
        // A pulse already under way is kept, so repeated calls do not add the same tweens twice.
        if (activeTweens.Count > 0) return;
        foreach (var target in new UiRect?[] { radialProgressBar, radialBackground })
        {
            if (target == null) continue;
            var tween = TweenAlpha.Begin(target, tweenDuration, alphaTweenTo);
            // Together with PingPong this swings the opacity between full and alphaTweenTo, 1 and
            // 0.4 by default.
            tween.From = 1;
            tween.TweenStyle = UiTweener.Style.PingPong;
            // in step with the card's live figure, so the two repaint in the same frames
            tween.StepsPerSecond = PulseStepsPerSecond;
            activeTweens.Add(tween);
        }
    }

    private void RemovePulse()
    {
        for (var i = activeTweens.Count - 1; i >= 0; i--)
        {
            var tween = activeTweens[i];
            tween.TweenFactor = 0;
            tween.Enabled = false;
            tween.StepsPerSecond = 0;
            // A stopped tween can leave its widget half faded, so full opacity is put back by
            // hand.
            if (tween.GameObject.GetComponent<UiWidget>() is { } w) w.Alpha = 1;
        }
        // An empty list is what makes IsPulsing false and lets StartPulse begin again.
        activeTweens.Clear();
    }
}
