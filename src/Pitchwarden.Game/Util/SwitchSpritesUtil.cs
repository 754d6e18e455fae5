using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util;

/// <summary>Shows its sprites in turn, playing its scale tween the other way each time (reverse first).</summary>
public class SwitchSpritesUtil : Behaviour
{
    public List<SpriteToSwitch> spritesToSwitch = new();
    public int i;
    public UiSprite? sprite;
    public TweenScale? tweener;
    public bool reverse;

    protected override void Start()
    {
        sprite ??= GetComponent<UiSprite>();
        tweener ??= GetComponent<TweenScale>();
    }

    public void SwitchSprite()
    {
        // Nothing to show without entries.
        if (spritesToSwitch.Count == 0) return;
        if (i >= spritesToSwitch.Count) i = 0;
        var entry = spritesToSwitch[i];
        if (sprite != null)
        {
            sprite.Atlas = entry.atlas;
            sprite.SpriteName = entry.spriteName;
        }
        i++;
        if (reverse)
        {
            tweener?.PlayForward();
            reverse = false;
        }
        else
        {
            tweener?.PlayReverse();
            reverse = true;
        }
    }
}
