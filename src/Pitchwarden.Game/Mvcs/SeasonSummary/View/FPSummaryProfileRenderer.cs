/*
 * Fills a player's card and manages its two changing parts, the status line and the portrait.
 * Setting Data renders the texts, highlights and slots, and restarts the status line. The portrait
 * follows the centring calls instead: OnNotify takes the shared texture, and OnLeft or OnDestroy
 * gives it back. Data must therefore be set before OnNotify, which does nothing without a player.
 */
using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>
/// The review's player card: names, club, age, position, experience, money, trait, a rotating status line and,
/// while its page is centred, the portrait in the shared texture (a spinner otherwise); the player's boosts and
/// skills in the inventory's slots, to look at only.
/// </summary>
public class FPSummaryProfileRenderer : Behaviour, IRenderer<FieldPlayerVO>, INotifyOnCenterListener
{
    public readonly CurrencyFormatter salaryFormatter = new();
    public readonly CurrencyFormatter marketValueFormatter = new();
    private FieldPlayerVO? _data;
    /// <summary>
    /// The running status rotation, or null when the line stands still.
    /// </summary>
    private Routine? _cr;
    /// <summary>
    /// Set only while this card holds the shared texture; taking and releasing both depend on it.
    /// The public renderTexture is kept equal to it.
    /// </summary>
    private TextureHandle? _renderTexture;
    /// <summary>
    /// Runs parallel to activeStatesIcons: the same index in both lists is one status.
    /// </summary>
    public List<string> activeStates = new();
    public List<string> activeStatesIcons = new();
    public TextureHandle? renderTexture;
    /// <summary>
    /// Stays true after OnLeft, so the portrait fades in only the first time the card is centred.
    /// </summary>
    public bool alphaTweenPlayed;

    public UiLabel? firstName, lastName, strength, clubName, age, bestposition, baseBestPosition, marketValue, salary, characterType, status;
    public UiSprite? statusIcon;
    public UiTexture? renderTarget;
    public ClubLogoRenderer? clubLogoRenderer;
    public GameObject? backgroundHighlightNormal, backgroundHighlightGold, backgroundHighlightBlack, newAkademyIndicator;
    public SpinnerFeature? spinner;
    public TweenAlpha? alphaTween;
    /// <summary>The boosts and skills in their fixed order: strength boost, experience boost, skills 0 to 4.</summary>
    public Inventory.View.FieldPlayerSlotRenderer? strengthBoostRenderer, experienceBoostRenderer, skillRenderer0, skillRenderer1, skillRenderer2,
        skillRenderer3, skillRenderer4;
    private List<Inventory.View.FieldPlayerSlotRenderer>? _slotRenderers;
    public AbstractStateHandler? hasRedCard, hasYellowCard, hasYellowRedCard, isInjured, isNotSellable, contractExpires, noContractExtension;

    public FieldPlayerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    /// <summary>The status text on show now.</summary>
    public string? CurrentStatus => status?.Text;

    private void Render()
    {
        // Setting null leaves the card's last contents in place.
        if (_data is not { } p) return;
        GameObject.SetActive(true);
        Set(bestposition, Localization.Get("property_fieldplayer_position_" + StringUtil.CamelCaseToUnderScore(p.bestPosition.ToString()) + "_short"));
        Set(firstName, p.firstName?.ToUpperInvariant());
        Set(lastName, p.lastName?.ToUpperInvariant());
        // Rounded down so that the number agrees with the highlight below: 79.9 shows 79 on the
        // normal background, where rounding up would show 80 without gold.
        Set(strength, ((int)MathF.Floor(p.strength)).ToString(CultureInfo.CurrentCulture));
        // This label shows the experience points out of 1000, whatever its name says.
        Set(baseBestPosition, p.experiencePoints.ToString(CultureInfo.InvariantCulture) + "/1000");
        Set(clubName, p.club?.name?.ToUpperInvariant() ?? "");
        Set(age, p.age.ToString(CultureInfo.CurrentCulture));
        if (clubLogoRenderer != null && p.club != null) clubLogoRenderer.Data = p.club;
        // a club known only by its id (a player gone since) has no crest to show
        clubLogoRenderer?.GameObject.SetActive(p.club?.name is { Length: > 0 });
        Set(marketValue, marketValueFormatter.Format(p.marketValue));
        Set(salary, salaryFormatter.Format(p.salary));
        Set(characterType, p.trait is null or "none" ? " - " : p.trait.ToUpperInvariant());
        UpdateStatus(p);
        // Switched only when all three backgrounds exist, and then one is active: 79.9 is normal,
        // 80 is gold, 90 is black.
        if (backgroundHighlightNormal != null && backgroundHighlightGold != null && backgroundHighlightBlack != null)
        {
            backgroundHighlightNormal.SetActive(p.strength < 80);
            backgroundHighlightGold.SetActive(p.strength is >= 80 and < 90);
            backgroundHighlightBlack.SetActive(p.strength >= 90);
        }
        // The null check comes first so that a missing club id cannot match a missing youth club
        // id.
        newAkademyIndicator?.SetActive(p.club?.id != null && p.club.id == p.youthPlayerClubId && p.isMigrated);
        // Built once, on the first render; OfType drops slots that are not assigned and keeps the
        // order of the rest.
        _slotRenderers ??= new[] { strengthBoostRenderer, experienceBoostRenderer, skillRenderer0, skillRenderer1, skillRenderer2, skillRenderer3, skillRenderer4 }
            .OfType<Inventory.View.FieldPlayerSlotRenderer>().ToList();
        foreach (var slot in _slotRenderers) slot.Data = p;
    }

    public IReadOnlyList<Inventory.View.FieldPlayerSlotRenderer> SlotRenderers => _slotRenderers ?? [];

    private static void Set(UiLabel? label, string? text)
    {
        if (label != null) label.Text = text ?? "";
    }

    private void UpdateStatus(FieldPlayerVO p)
    {
        // The rotation has to stop before the lists are cleared, because Cycle indexes into them
        // and takes its remainder by their count, which would be zero.
        if (_cr != null) StopRoutine(_cr);
        _cr = null;
        activeStates.Clear();
        activeStatesIcons.Clear();
        foreach (var (icon, text) in FPSummaryStatusEntries.Of(p, hasRedCard, hasYellowCard, hasYellowRedCard, isInjured, isNotSellable, contractExpires, noContractExtension))
        {
            activeStatesIcons.Add(icon);
            activeStates.Add(text);
        }
        // No status shows the OK line and a single one stands still. Several rotate only while the
        // object is active in the hierarchy, since a routine needs an active object; under an
        // inactive parent the first status is shown without rotating.
        if (activeStates.Count == 0) ShowStatus(FieldPlayerStatusLine.OkIcon, PlayerDialogs.Text(FieldPlayerStatusLine.OkKey).ToUpperInvariant());
        else if (activeStates.Count == 1) ShowStatus(activeStatesIcons[0], activeStates[0]);
        else if (GameObject.ActiveInHierarchy) _cr = StartRoutine(Cycle());
        else ShowStatus(activeStatesIcons[0], activeStates[0]);
    }

    /// <summary>
    /// Has no end of its own; UpdateStatus stops it. It needs at least one entry in the lists.
    /// </summary>
    private IEnumerator Cycle()
    {
        var i = 0;
        while (true)
        {
            ShowStatus(activeStatesIcons[i], activeStates[i]);
            yield return new WaitForSeconds(FieldPlayerStatusLine.RotationSeconds);
            // Wraps around: with three statuses the index runs 0, 1, 2, 0.
            i = (i + 1) % activeStates.Count;
        }
    }

    private void ShowStatus(string icon, string text)
    {
        if (statusIcon != null) statusIcon.SpriteName = icon;
        Set(status, text);
    }

    // centred: photograph the player into the shared texture
    public void OnNotify()
    {
        // A repeated call while the texture is held does nothing, so each taking is matched by one
        // release.
        if (_data == null || _renderTexture != null) return;
        // the review may be the first screen of the session to show a player
        Game.View.Ui.Renderer.FieldPlayer.Look.FieldPlayer3dFactory.EnsureIn(GameObject);
        // The photograph takes the size of its target, or 256 by 256 without one.
        var w = (int)(renderTarget?.Width ?? 256);
        var h = (int)(renderTarget?.Height ?? 256);
        _renderTexture = renderTexture = SharedRenderTextureFactory.RenderFielfPlayer(_data, w, h);
        if (renderTarget != null)
        {
            renderTarget.Texture = _renderTexture;
            renderTarget.GameObject.SetActive(true);
        }
        spinner?.FinishLoading();
        if (alphaTweenPlayed) return;
        alphaTweenPlayed = true;
        alphaTween?.PlayForward();
    }

    // another page centred: the texture goes back for the next card
    public void OnLeft()
    {
        // The spinner returns even if no portrait was taken.
        renderTarget?.GameObject.SetActive(false);
        spinner?.StartLoading();
        // Only a card that holds the texture may release it, as another card could be using the
        // shared one by now.
        if (_renderTexture == null) return;
        SharedRenderTextureFactory.ReleaseRenderTexture(false);
        _renderTexture = renderTexture = null;
    }

    protected override void OnDestroy()
    {
        // Covers a card destroyed while still centred; after OnLeft the field is already null and
        // nothing is released twice.
        if (_renderTexture == null) return;
        SharedRenderTextureFactory.ReleaseRenderTexture(true);
        _renderTexture = renderTexture = null;
    }
}
