using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>One column of a <see cref="DynamicColumns"/> row: its weight and the element spanning it.</summary>
public struct Columns
{
    public float size;
    public UiRect? rect;

    public Columns(float size, UiRect? rect)
    {
        this.size = size;
        this.rect = rect;
    }
}
