/*
 * Shows at a glance which effects are strong, by setting the opacity of six icons. Enabling the
 * component starts Refresh, which dims every icon and ends if there is no instance, or else calls
 * UpdateIcons once a second because the values change with time. UpdateIcons pairs the icon fields
 * with IconEffects by index.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.View;

/// <summary>The home tile of club preparation: six effect icons, bright while the effect is strong.</summary>
public class ClubPreparationPreviewView : MatchSlotPreviewView<ClubPreparationInstanceVO>
{
    /// <summary>An effect at this or more shows its icon bright.</summary>
    public const float StrongFrom = 70f;

    /// <summary>The effects with an icon, in icon order; endurance has none.</summary>
    public static readonly ClubPreparationOption[] IconEffects =
    [
        ClubPreparationOption.shortPassing, ClubPreparationOption.longPassing, ClubPreparationOption.ballPosession,
        ClubPreparationOption.powerPlay, ClubPreparationOption.pressing, ClubPreparationOption.blockDefense,
    ];

    private ClubPreparationInstanceVO? _data;
    public float activeAlpha = 1f;
    public float inactiveAlpha = 0.3f;
    public UiWidget? icon1, icon2, icon3, icon4, icon5, icon6;
    private Routine? updater;

    public override ClubPreparationInstanceVO? Data { get => _data; set => _data = value; }

    /// <summary>
    /// The order must match IconEffects, since UpdateIcons uses one index for both. The array is
    /// built on each read, so it reflects the fields as they are then.
    /// </summary>
    public UiWidget?[] Icons => [icon1, icon2, icon3, icon4, icon5, icon6];

    protected override void OnEnable()
    {
        // The routine of an earlier enable is stopped first, so that two loops do not write the
        // same icons.
        StopRoutine(updater);
        updater = StartRoutine(Refresh(_data));
    }

    private IEnumerator Refresh(ClubPreparationInstanceVO? instance)
    {
        if (instance == null)
        {
            foreach (var icon in Icons) SetAlpha(icon, inactiveAlpha);
            yield break;
        }
        while (true)
        {
            UpdateIcons(instance, Pitchwarden.Game.Util.GameTimer.Now);
            yield return new WaitForSeconds(1);
        }
    }

    /// <summary>An absent effect counts as weak.</summary>
    public void UpdateIcons(ClubPreparationInstanceVO instance, long now)
    {
        var icons = Icons;
        for (var i = 0; i < IconEffects.Length; i++)
        {
            // The limit itself counts as strong: a current value of 70 gives activeAlpha, 69.9
            // gives inactiveAlpha.
            var strong = instance.effects.TryGetValue(IconEffects[i], out var option)
                && ClubPreparationUtil.CalculateCurrentValue(instance, option, now) >= StrongFrom;
            SetAlpha(icons[i], strong ? activeAlpha : inactiveAlpha);
        }
    }

    private static void SetAlpha(UiWidget? icon, float alpha)
    {
        if (icon != null) icon.Alpha = alpha;
    }
}
