using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Help.View;

/// <summary>Builds help spots and the frame's help toggle from the theme.</summary>
public static class HelpSpots
{
    /// <summary>A help spot: a round "i" button that shows in help mode, in place of <paramref name="defaultIcon"/> when given.</summary>
    public static HelpView Add(GameObject parent, string name, string header, string content, Vector2 position, int depth, GameObject? defaultIcon = null)
    {
        var spot = new GameObject(name, parent);
        UiTransform.Of(spot).LocalPosition = position;
        var button = UiFactory.IconButton(spot, "HelpButton", "info", 36, Theme.Highlight, Theme.TextOnHighlight);
        foreach (var w in button.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += depth;
        // pops in whenever help mode shows it
        button.GameObject.AddComponent(new TweenScale { From = new Vector2(0.85f), To = Vector2.One, Duration = Theme.AnimSeconds });
        return spot.AddComponent(new HelpView { helpButton = button, helpHeader = header, helpContent = content, defaultIcon = defaultIcon });
    }

    /// <summary>The frame's help toggle: a "?" face to switch help mode on and a highlighted one to switch it off.</summary>
    public static HelpRequestView Toggle(GameObject parent, Vector2 position, int depth)
    {
        var root = new GameObject("HelpToggle", parent);
        UiTransform.Of(root).LocalPosition = position;
        var on = UiFactory.IconButton(root, "ToggleOn", "info", 48, Theme.Secondary);
        var off = UiFactory.IconButton(root, "ToggleOff", "info", 48, Theme.Highlight, Theme.TextOnHighlight);
        foreach (var w in root.GetComponentsInChildren<UiWidget>(true)) w.Depth += depth;
        return root.AddComponent(new HelpRequestView { toggleOn = on, toggleOff = off });
    }
}
