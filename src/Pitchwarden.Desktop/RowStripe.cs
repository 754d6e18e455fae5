using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Desktop;

/// <summary>Alternates row backgrounds by the place a row has in the grid, so sorted tables stay striped.</summary>
public sealed class RowStripe : Behaviour
{
    public UiSprite? background;

    protected override void LateUpdate()
    {
        if (background == null) return;
        var index = (int)MathF.Round(-UiTransform.Of(GameObject).LocalPosition.Y / Theme.RowHeight);
        background.Color = index % 2 == 0 ? Theme.Panel : Theme.PanelRaised;
    }
}
