/*
 * Fills one row from the property put into Data: the setter redraws at once, and
 * SquadDynamicPropertyDescription decides the texts, icon name and bar value. The widgets are
 * handed in by the row template, and one left null is skipped.
 */
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.View;

/// <summary>One property row: icon, headline, description, bar and amount.</summary>
public class SquadDynamicPropertyListElementRenderer : Behaviour, IRenderer<SquadDynamicPropertyVO>
{
    public UiProgressBar? progress;
    public LocalizedLabel? headline;
    public LocalizedLabel? description;
    public UiLabel? amount;
    public UiSprite? icon;
    private SquadDynamicPropertyVO? _property;

    public SquadDynamicPropertyVO? Data
    {
        get => _property;
        set
        {
            _property = value;
            Render();
        }
    }

    private void Render()
    {
        // A null property also yields a description, with bar 0 and empty texts, so a row that
        // loses its property is not left with the old figures.
        var shown = SquadDynamicPropertyDescription.For(_property);
        if (progress != null) LerpProgressBar.Lerp(progress, shown.bar, SquadDynamicScreen.BarSpeed);
        headline?.Localize(shown.headlineKey);
        description?.Localize(shown.descriptionKey, shown.parameters);
        if (amount != null) amount.Text = shown.amount;
        if (icon != null)
        {
            // Without a property there is no icon name to look up, so the sprite is hidden and
            // keeps its last name.
            icon.Enabled = _property != null;
            if (_property != null) icon.SpriteName = shown.icon;
        }
    }
}
