/*
 * Setting Data drives the row: running routines stop, the child renderers get the level, and
 * Render fills the labels. The duration label then shows a countdown, nothing, the building under
 * construction or the plain upgrade time. Button clicks change no state here; they leave as
 * signals that carry the level's instance, the instant finish only once confirmed. Rows also share
 * the list's UiCenterOnChild and use its Enabled flag to settle which row is centred, so the order
 * in which rows get their data matters.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>
/// One level of the building screen's list: name, description, upkeep and duration (or the live remaining time of
/// the running upgrade); its level renderers show the number, the reached mark and the buttons.
/// </summary>
public class BuildingListElementRenderer : AbstractBuildingRenderer,
    ISignalProvider<BuildingListElementRenderer.UpgradeBuildingSignal, BuildingInstanceVO>,
    ISignalProvider<BuildingListElementRenderer.BuyBuildingInstantSignal, BuildingInstanceVO>
{
    /// <summary>The row's upgrade button, with the row level's instance.</summary>
    public class UpgradeBuildingSignal : Signal<BuildingInstanceVO>;

    /// <summary>The row's instant finish, confirmed, with the row level's instance.</summary>
    public class BuyBuildingInstantSignal : Signal<BuildingInstanceVO>;

    public UiLabel? nameLabel;
    public UiLabel? description;
    public UiLabel? duration;
    public UiLabel? upKeepCosts;
    public UiLabel? upKeepCostsLabel;
    public UiButton? upgradeButton;
    public UiButton? instantButton;
    public readonly UpgradeBuildingSignal upgradeSignal = new();
    public readonly BuyBuildingInstantSignal buyInstantSignal = new();
    public CurrencyFormatter cf = new();
    public UiCenterOnChild? coc;
    /// <summary>
    /// Collected when Data is first set and then reused, so a renderer added to the row later gets
    /// no level.
    /// </summary>
    private List<AbstractBuildingRenderer>? _children;
    private BuildingVO? _data;
    /// <summary>
    /// Keeps a second Awake from adding the click handlers again, which would dispatch two signals
    /// for one click.
    /// </summary>
    private bool _wired;
    private Routine? _durationRoutine;

    /// <summary>
    /// The argument is never read; its type alone selects between the two GetSignal overloads.
    /// </summary>
    public UpgradeBuildingSignal GetSignal(UpgradeBuildingSignal? sample) => upgradeSignal;

    public BuyBuildingInstantSignal GetSignal(BuyBuildingInstantSignal? sample) => buyInstantSignal;

    protected override void Awake()
    {
        if (_wired) return;
        upgradeButton?.AddOnClick(Upgrade);
        instantButton?.AddOnClick(BuyInstant);
        _wired = true;
    }

    public override BuildingVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            // A countdown for the previous level would otherwise go on writing into the duration
            // label. A centring still waiting in CentreLater is stopped as well.
            StopAllRoutines();
            _durationRoutine = null;
            // Inactive objects are included because the child renderers switch their own objects
            // off. The row is a renderer of the same base type and must be left out, or setting
            // its Data would call itself without end.
            _children ??= GameObject.GetComponentsInChildren<AbstractBuildingRenderer>(true).Where(r => r != this).ToList();
            foreach (var child in _children) child.Data = value;
            // With null the children are still told, but the row's own labels keep their last
            // text.
            if (value != null) Render(value);
        }
    }

    private void Render(BuildingVO level)
    {
        var instance = level.instance;
        Centre(level);
        Pitchwarden.Game.Util.Ui.NGUIUtils.LocalizeLabel(nameLabel, level.locaKey + "_name");
        Pitchwarden.Game.Util.Ui.NGUIUtils.LocalizeLabel(description, level.locaKey + "_description");
        if (upKeepCostsLabel != null) upKeepCostsLabel.Text = "";
        if (upKeepCosts != null) upKeepCosts.Text = "";
        // Levels are shared by id, so the same reference means the same level.
        var isCurrent = instance != null && ReferenceEquals(instance.building, level);
        if (isCurrent || BuildingUtil.IsNextStep(level))
            Pitchwarden.Game.Util.Ui.NGUIUtils.LocalizeLabel(upKeepCosts, "building_instandhaltungskosten", cf.Format((long)level.runningCost1));
        // The end time belongs to the instance, so only the level being built counts down; the
        // slot's other rows fall through to the cases below.
        if (instance is { isRunning: true } && BuildingUtil.IsNextStep(level))
        {
            duration?.GameObject.SetActive(true);
            _durationRoutine = StartRoutine(Countdown(instance));
            return;
        }
        if (BuildingUtil.IsBought(level))
        {
            duration?.GameObject.SetActive(false);
            return;
        }
        duration?.GameObject.SetActive(true);
        // While the list has a running upgrade, the remaining rows name that building instead of
        // their own duration. If it has no next level its current one gives the type, and NONE
        // stands in when there is neither.
        if (listView?.runningInstance is { } running)
        {
            var built = BuildingUtil.NextLevel(running) ?? running.building;
            Pitchwarden.Game.Util.Ui.NGUIUtils.LocalizeLabel(duration, "building_currently_running_template",
                Localization.Get(BuildingUtil.GetLocalizationKeyForBuildingType(built?.type ?? BuildingType.NONE)));
        }
        else Pitchwarden.Game.Util.Ui.NGUIUtils.LocalizeLabel(duration, "building_duration_template", DurationFormatter.FormatDaysHoursMinutesSecondsLeft(level.duration));
    }

    // The list springs to the level that matters: the next step from level 4 on, else the third level or the last.
    private void Centre(BuildingVO level)
    {
        coc ??= GameObject.Parent?.GetComponentInParent<UiCenterOnChild>();
        if (coc == null) return;
        // The next step from display level 4 on centres regardless of the flag, while level 3 and
        // the last level do so only if no row has claimed it. With level 5 as next step, row 3 may
        // claim first and row 5 still centres; with level 2 as next step, row 3 keeps it; in a
        // list of two levels the last one gets it.
        var centre = (BuildingUtil.IsNextStep(level) && level.displayLevel >= 4) || (level.displayLevel == 3 && coc.Enabled) || (level.upgrades.Count == 0 && coc.Enabled);
        if (!centre) return;
        // Marks the centring as claimed for the rows that get their data after this one.
        coc.Enabled = false;
        StartRoutine(CentreLater());
    }

    private IEnumerator CentreLater()
    {
        yield return new WaitForSeconds(0.3f);
        // on the row's middle, so the rows above it stay in the list's frame
        coc?.CenterOn(GameObject.Find(BuildingScreens.RowCentreName) ?? GameObject);
    }

    /// <summary>
    /// Runs until isRunning turns false or the row gets new data; reaching the end time does not
    /// stop it.
    /// </summary>
    private IEnumerator Countdown(BuildingInstanceVO instance)
    {
        while (instance.isRunning)
        {
            // An upgrade past its end but not yet reported finished shows zero: an end 500 ms ago
            // gives -500, which is raised to 0.
            var remaining = Math.Max(0, instance.endTime - GameTimer.Now);
            Pitchwarden.Game.Util.Ui.NGUIUtils.LocalizeLabel(duration, "building_duration_template",
                DurationFormatter.FormatDaysHoursMinutesSecondsLeft(TimeSpan.FromMilliseconds(remaining), false, true, false));
            yield return new WaitForSeconds(1);
        }
    }

    public void Upgrade()
    {
        if (_data?.instance is { } instance) upgradeSignal.Dispatch(instance);
        // a level without its slot's instance cannot be upgraded: say so rather than press into nothing
        else Log.Warning($"The upgrade of building level {_data?.id} has no instance of its slot to act on");
    }

    public void BuyInstant()
    {
        // The instance is taken before the question is shown, so confirming acts on the building
        // that was asked about, even if the row has been given another level meanwhile.
        if (_data?.instance is not { } instance) return;
        UiMessageFactory.ShowDefaultDecisionMessage(Localization.Get("decision_message_message_upgrade_building_instant") ?? "",
            Localization.Get("decision_header_message_upgrade_building_instant"), null, null, () => buyInstantSignal.Dispatch(instance), null, false);
    }
}
