/*
 * Shows a potential option either as a star sprite or as a text, with the other one switched off.
 * Setting Data decides: a range with both bounds picks the sprite from its maximum, and one with
 * an open side shows the any-potential text.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.FieldPlayerSearch.View;

/// <summary>A potential option: the stars of its upper bound, or "any potential" for an open range.</summary>
public class PotentialRangeRenderer : Behaviour, IRenderer<object>
{
    public const string SPRITE_BASE_NAME = "ClubStar";
    public const string AnyKey = "property_fieldPlayer_potential_all";
    public UiSprite? sprite;
    public UiLabel? label;

    public object? Data
    {
        get => throw new NotImplementedException("An option renderer only shows its value");
        set
        {
            if (value is not RangeVO<int> range) throw new NotImplementedException("A potential renderer shows int ranges only, not " + value?.GetType().Name);
            // Inactive children are searched too, since the template creates the star sprite
            // hidden.
            sprite ??= GameObject.GetComponentInChildren<UiSprite>(true);
            var stars = range is { min: not null, max: { } max };
            if (sprite != null)
            {
                sprite.GameObject.SetActive(stars);
                if (stars) sprite.SpriteName = SpriteName(range);
            }
            if (label == null) return;
            label.GameObject.SetActive(!stars);
            if (!stars) NGUIUtils.LocalizeLabel(label, AnyKey);
        }
    }

    /// <summary>
    /// The range 3 to 4 gives ClubStar4, so a new range needs a sprite named after its maximum.
    /// </summary>
    public static string SpriteName(RangeVO<int> range) => SPRITE_BASE_NAME + range.max;
}
