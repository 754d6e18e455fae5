/*
 * Draws one slot in two steps: assigning Data writes the texts at once, and Refresh, run on each
 * Update, brings strength and marks up to date. Refresh needs the player and both callbacks and
 * does nothing until they are set. An injury or a sending-off writes "-" and clears
 * updatePlayerData, which freezes the slot as it then stands. Replacing the player directly with a
 * different object lifts the freeze.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

/// <summary>
/// One formation slot of the pitch line-up: position, name and live strength with the marks for cards, injury,
/// tiredness and a requested substitution. A player who can no longer play shows "-" and the lock.
/// </summary>
public class MatchStateLineupFieldPlayerRenderer : Behaviour, IRenderer<MatchStateFieldPlayerVO>
{
    public UiLabel? strength, position, playerName;
    public GameObject? locked, yellowCard, yellowRedCard, redCard, injuryIcon, freshnesWarning, willBeExchangedIcon;
    public UiTweener? injuryAlphaTween, nameScaleTween, strengthScaleTween, nameColorTweeN, strengthColorTween;
    public GetStrength? getStrength;
    public CheckIfPlayerTired? checkIfPlayerTired;
    /// <summary>
    /// Keeps the injury animation to one run per player.
    /// </summary>
    public bool injuryTweenPlayed;
    public bool updatePlayerData = true;
    private MatchStateFieldPlayerVO? _data;

    protected override void Awake()
    {
        foreach (var mark in new[] { yellowCard, yellowRedCard, redCard, injuryIcon, freshnesWarning, willBeExchangedIcon }) mark?.SetActive(false);
    }

    public MatchStateFieldPlayerVO? Data
    {
        get => _data;
        set
        {
            // Only a direct change from one player to another, such as a substitution, plays the
            // tweens; filling an empty slot or assigning the same object again does not.
            if (value != null && _data != null && !ReferenceEquals(value, _data))
            {
                injuryTweenPlayed = false;
                updatePlayerData = true;
                foreach (var tween in new[] { nameScaleTween, strengthScaleTween, nameColorTweeN, strengthColorTween })
                {
                    tween?.ResetToBeginning();
                    tween?.PlayForward();
                }
            }
            _data = value;
            // An empty slot shows the lock and no texts. Refresh returns early without a player,
            // so the lock stays.
            if (value == null)
            {
                locked?.SetActive(true);
                Set(position, "");
                Set(strength, "");
                Set(playerName, "");
                return;
            }
            Set(position, LivePlayerText.Position(value.position));
            Set(playerName, value.fieldPlayer?.lastName ?? "");
            if (getStrength != null && updatePlayerData) Set(strength, LivePlayerText.Strength(getStrength(value)));
        }
    }

    protected override void Update() => Refresh();

    public void Refresh()
    {
        if (_data == null || getStrength == null || checkIfPlayerTired == null || !updatePlayerData) return;
        // Hidden first, so that a mark which no longer applies disappears; the branches below show
        // again what holds now. The exchange and tiredness marks are set from their own conditions
        // instead.
        foreach (var mark in new[] { locked, yellowCard, yellowRedCard, redCard, injuryIcon }) mark?.SetActive(false);
        Set(strength, LivePlayerText.Strength(getStrength(_data)));
        willBeExchangedIcon?.SetActive(_data.willBeExchanged);
        // Injury comes before the cards: an injured player who also has a yellow card shows just
        // the injury icon, since this branch returns.
        if (_data.injury != null)
        {
            injuryIcon?.SetActive(true);
            freshnesWarning?.SetActive(false);
            Set(strength, LivePlayerText.NoValue);
            if (!injuryTweenPlayed) injuryAlphaTween?.PlayForward();
            injuryTweenPlayed = true;
            // Cleared last, after the icons and the "-" are in place, because no later Refresh
            // gets past its first check.
            updatePlayerData = false;
            return;
        }
        freshnesWarning?.SetActive(checkIfPlayerTired(_data));
        if (_data.cards is not { Count: > 0 } cards) return;
        // The last card decides. After a yellow the player stays on the pitch, so his strength
        // keeps updating.
        switch (cards[^1].cardType)
        {
            case CardTypes.yellow:
                yellowCard?.SetActive(true);
                break;
            // Any other type means sent off: the lock and "-" are shown and the slot freezes.
            case var type:
                (type == CardTypes.yellowRed ? yellowRedCard : redCard)?.SetActive(true);
                locked?.SetActive(true);
                Set(strength, LivePlayerText.NoValue);
                updatePlayerData = false;
                break;
        }
    }

    private static void Set(UiLabel? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
