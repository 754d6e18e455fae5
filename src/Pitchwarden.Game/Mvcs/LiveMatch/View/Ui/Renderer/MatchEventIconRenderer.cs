/*
 * Setting Data looks up the event's type in a table of sprite names, then shows that sprite or
 * hides its object.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View.Ui.Renderer;

/// <summary>The icon of an event row: a ball for a goal, a cross for an injury, the card's colour for a card.</summary>
public class MatchEventIconRenderer : Behaviour, IRenderer<MatchEventVO>
{
    public UiSprite? sprite;
    /// <summary>
    /// A null name and a missing type have the same effect: the icon is hidden, as for an assist.
    /// </summary>
    public readonly Dictionary<MatchEventType, string?> mapping = new()
    {
        [MatchEventType.assist] = null,
        [MatchEventType.goal] = "Football",
        [MatchEventType.injury] = "Cross",
        [MatchEventType.redCard] = "CardRed",
        [MatchEventType.yellowCard] = "CardYellow",
        [MatchEventType.yellowRedCard] = "CardRed",
    };

    /// <summary>
    /// Write-only in practice, since reading gives null. Setting null keeps the icon shown before.
    /// </summary>
    public MatchEventVO? Data
    {
        get => null;
        set
        {
            sprite ??= GameObject.GetComponentInChildren<UiSprite>(true);
            if (value == null || sprite == null) return;
            if (!mapping.TryGetValue(value.eventType, out var name) || name == null)
            {
                sprite.GameObject.SetActive(false);
                return;
            }
            // An earlier event without an icon may have switched the object off.
            sprite.GameObject.SetActive(true);
            sprite.SpriteName = name;
        }
    }
}
