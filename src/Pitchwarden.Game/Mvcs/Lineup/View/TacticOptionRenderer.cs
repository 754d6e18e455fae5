using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>
/// A tactic option row. An option that needs a preparation effect is locked (dimmed, untappable, with the lock
/// marker) while the effect's decayed value is below what it needs.
/// </summary>
public class TacticOptionRenderer : Behaviour, IRenderer<TacticOptionVO>
{
    public const float LockedAlpha = 0.5f;
    public GetClubPreparationInstance? getClubPreparationInstance;
    private TacticOptionVO? _data;
    public UiSprite? icon;
    public UiLabel? label;
    public UiLabel? headline;
    public string defaultSpriteName = "scoutingnone";
    public UiCollider? _collider;
    public UiSprite? locked;

    public TacticOptionVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value == null) return;
            var available = IsAvailable(value, getClubPreparationInstance, GameTimer.Now);
            if (icon != null)
            {
                icon.Color = Theme.Text.WithAlpha(available ? 1 : LockedAlpha);
                icon.SpriteName = string.IsNullOrEmpty(value.spriteName) ? defaultSpriteName : value.spriteName;
            }
            if (_collider != null) _collider.Enabled = available;
            locked?.GameObject.SetActive(!available);
            if (label != null) label.Text = Localization.Get(value.locaKey) ?? value.locaKey ?? "";
            if (headline != null) headline.Text = Localization.Get(value.locaKey + "_headline") ?? "";
        }
    }

    /// <summary>
    /// Open when the option needs nothing, or when the preparation holds its effect at a decayed value of at least
    /// its need.
    /// </summary>
    public static bool IsAvailable(TacticOptionVO option, GetClubPreparationInstance? preparation, long now)
    {
        if (option.requiredEffectAmount < 1) return true;
        var instance = preparation?.Invoke();
        if (instance == null || !instance.effects.TryGetValue(option.requiredClubPreparationEffect, out var effect)) return false;
        return ClubPreparationUtil.CalculateCurrentValue(instance, effect, now) >= option.requiredEffectAmount;
    }

    protected override void OnDestroy() => getClubPreparationInstance = null;
}
