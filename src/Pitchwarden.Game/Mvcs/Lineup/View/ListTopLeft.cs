using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>
/// Keeps a row grid at the top-left corner of its clipping panel while the panel grows and shrinks, and scrolls
/// back to the first row each time it does.
/// </summary>
public class ListTopLeft : Behaviour
{
    public UiPanel? panel;
    private Vector4 _placedFor = new(float.NaN);

    protected override void Update()
    {
        if (panel == null) return;
        var clip = panel.BaseClipRegion;
        if (clip == _placedFor) return;
        _placedFor = clip;
        UiTransform.Of(GameObject).LocalPosition = new Vector2(clip.X - clip.Z / 2, clip.Y + clip.W / 2);
        panel.GameObject.GetComponent<UiScrollView>()?.ResetPosition();
    }
}
