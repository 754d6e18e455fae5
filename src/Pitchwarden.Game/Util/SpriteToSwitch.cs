/*
 * Pairs an atlas with a sprite name for SwitchSpritesUtil to show.
 */
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util;

public sealed class SpriteToSwitch
{
    public UiAtlas? atlas;
    public string? spriteName;
}
