/*
 * Fills the widgets of a player card from one FieldPlayerVO. Setting Data and calling Start may
 * come in either order: both call Render, which does nothing until the card has started and has a
 * player. Widgets left null are skipped. The text and background rules are static and depend only
 * on their arguments, so they can be used without a card.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>The portrait card: portrait, last name, strength on his current position, position and a background by strength.</summary>
public class UIPlayerPortraitRenderer : IRenderer<FieldPlayerVO>
{
    public const string FP_BACKGROUND_DEFAULT = "BGFieldPlayerPortrait";
    public const string FP_BACKGROUND_GOLD = "BGFieldPlayerPortraitGold2";
    public const string FP_BACKGROUND_BLACK = "BGFieldPlayerPortraitBlack2";

    public UIExtendedLocalize? position;
    public UiLabel? strength;
    public UiLabel? playerName;
    public Rgba positionWarningColor = Theme.Error;
    public Rgba defaultPositionColor = Theme.Text;
    public IRenderer<FieldPlayerVO>? portrait;
    public UiSprite? background;
    /// <summary>
    /// Holds back drawing until Start, so Data may be set earlier.
    /// </summary>
    private bool _started;
    private FieldPlayerVO? _data;

    public FieldPlayerVO? Data
    {
        get => _data;
        set
        {
            // Renders even when the same object is set again, which is how a player changed in
            // place gets refreshed.
            _data = value;
            Render();
        }
    }

    public void Start()
    {
        _started = true;
        Render();
    }

    /// <summary>
    /// Both limits are inclusive and the higher one is tested first: 79.9 gives the default, 80
    /// gold and 90 black.
    /// </summary>
    public static string BackgroundFor(float strength) =>
        strength >= 90f ? FP_BACKGROUND_BLACK : strength >= 80f ? FP_BACKGROUND_GOLD : FP_BACKGROUND_DEFAULT;

    /// <summary>
    /// The strength text and colour: anonymous or unplaced players show form boost plus whole strength; a placed
    /// player his current position's value, in the warning colour below his best position's. Null when a
    /// position has no value.
    /// </summary>
    public static (string text, Rgba colour)? StrengthOf(FieldPlayerVO p, Rgba warning, Rgba normal)
    {
        // The cast drops the fraction before the boost is added: strength 74.8 with boost 3 shows
        // 77.
        if (p.isAnonymous || p.position == FieldPlayerPosition.none || p.position == FieldPlayerPosition.bench)
            return ((p.formBoost + (int)p.strength).ToString(CultureInfo.InvariantCulture), normal);
        var values = p.positionValues;
        // The best position's value is needed too, for the colour, so a gap in either one logs an
        // error and gives null.
        if (values == null || !values.TryGetValue(p.position, out var current) || !values.TryGetValue(p.bestPosition, out var best))
        {
            Log.Error($"No position value for {p.position} or {p.bestPosition} of player {p.id?.oid}");
            return null;
        }
        // The boost is in the text but not in the comparison: with current 70, best 75 and boost 6
        // the card shows 76 in the warning colour.
        return ((current + p.formBoost).ToString(CultureInfo.InvariantCulture), current < best ? warning : normal);
    }

    private void Render()
    {
        // Setting Data to null therefore leaves the previous player's card on show.
        if (!_started || _data == null) return;
        var p = _data;
        if (playerName != null) playerName.Text = p.lastName ?? "";
        // The pattern fails on null, so without a position value the label keeps its former text
        // and colour.
        if (strength != null && StrengthOf(p, positionWarningColor, defaultPositionColor) is var (text, colour))
        {
            strength.Text = text;
            strength.Color = colour;
        }
        // Goes by the player's overall strength, without boost or position, so it need not agree
        // with the number shown.
        if (background != null) background.SpriteName = BackgroundFor(p.strength);
        if (portrait != null) portrait.Data = p;
        // Shows the best position, not the current one that the strength text is based on.
        position?.Localize("property_fieldplayer_position_" + StringUtil.CamelCaseToUnderScore(p.bestPosition.ToString()) + "_short");
    }
}
