using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>Keeps a row grid at the top-left corner of its clipping panel while the panel grows and shrinks.</summary>
public class ListTopLeft : Behaviour
{
    public UiPanel? panel;

    protected override void Update()
    {
        if (panel == null) return;
        var clip = panel.BaseClipRegion;
        UiTransform.Of(GameObject).LocalPosition = new Vector2(clip.X - clip.Z / 2, clip.Y + clip.W / 2);
    }
}
