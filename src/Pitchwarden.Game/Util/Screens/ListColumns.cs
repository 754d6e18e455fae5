using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Screens;

/// <summary>The column and cell parts of the list screens that build their rows from column templates.</summary>
public static class ListColumns
{
    /// <summary>A column of a row: a widget as high as the row's panel, with its header cell's caption.</summary>
    public static GameObject Column(GameObject parent, string name, string headerKey, float height, UiLabel.HAlign align = UiLabel.HAlign.Center)
    {
        var go = new GameObject(name, parent);
        UiTransform.Of(go);
        go.AddComponent(new UiWidget { AnchorUpdate = UiAnchorUpdate.OnEnable, Width = 100, Height = height });
        go.AddComponent(new UiListHeaderColumFactory
        {
            template = align == UiLabel.HAlign.Left ? FieldPlayerColumnTemplates.HeaderCellLeft : FieldPlayerColumnTemplates.HeaderCell,
            label = headerKey.Length == 0 ? "" : Localization.Get(headerKey) is { Length: > 0 } s ? s : headerKey,
        });
        return go;
    }

    /// <summary>A cell's one line of text across its column, raised by <paramref name="lift"/>.</summary>
    public static UiLabel CellLabel(GameObject column, UiLabel.HAlign align, bool bold, Rgba colour, int size = 0, float lift = 0)
    {
        var label = UiFactory.Label(column, "Label", "", size == 0 ? Theme.FontBody : size, colour, bold, align, 100, 28, 3);
        label.AnchorUpdate = UiAnchorUpdate.OnEnable;
        label.SetAnchor(column, Theme.Spacing, 0, -Theme.Spacing, 0);
        label.TopAnchor.Set(column, 0.5f, (int)(14 + lift));
        label.BottomAnchor.Set(column, 0.5f, (int)(-14 + lift));
        return label;
    }
}
