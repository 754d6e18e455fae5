using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>
/// Copies and returns page dots. Stands in for the shared object pools until they exist: the two calls below are
/// the only places to switch to them.
/// </summary>
public static class DotPool
{
    public static UiSprite AddChild(UiSprite template)
    {
        var go = new GameObject(template.GameObject.Name, template.GameObject.Parent);
        go.Tag = template.GameObject.Tag;
        return go.AddComponent(new UiSprite
        {
            SpriteName = template.SpriteName, Atlas = template.Atlas, Type = template.Type,
            Width = template.Width, Height = template.Height, Depth = template.Depth, Color = template.Color,
        });
    }

    public static void Despawn(UiSprite dot) => GameObject.Destroy(dot.GameObject);
}
