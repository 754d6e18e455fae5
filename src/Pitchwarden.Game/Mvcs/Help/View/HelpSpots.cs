using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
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
        var button = QuestionButton(spot, "HelpButton", 36, Theme.Highlight, Theme.TextOnHighlight);
        foreach (var w in button.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += depth;
        // pops in whenever help mode shows it
        button.GameObject.AddComponent(new TweenScale { From = new Vector2(0.85f), To = Vector2.One, Duration = Theme.AnimSeconds });
        return spot.AddComponent(new HelpView { helpButton = button, helpHeader = header, helpContent = content, defaultIcon = defaultIcon });
    }

    // a round button with a bold question mark
    private static UiButton QuestionButton(GameObject parent, string name, float size, Rgba face, Rgba ink)
    {
        var bg = UiFactory.Sprite(parent, name, "circle", size, size, face, 2);
        bg.GameObject.AddComponent(new UiCollider());
        var mark = UiFactory.Label(bg.GameObject, "Mark", "?", size > 40 ? Theme.FontHeading : Theme.FontBody, ink, true, UiLabel.HAlign.Center, size, size, 3);
        mark.Transform.LocalPosition = new Vector2(0, 1);
        return bg.GameObject.AddComponent(new UiButton { Target = bg });
    }

    /// <summary>The frame's help toggle: a "?" face to switch help mode on and a highlighted one to switch it off.</summary>
    public static HelpRequestView Toggle(GameObject parent, Vector2 position, int depth)
    {
        var root = new GameObject("HelpToggle", parent);
        UiTransform.Of(root).LocalPosition = position;
        var on = QuestionButton(root, "ToggleOn", 48, Theme.Secondary, Theme.Text);
        var off = QuestionButton(root, "ToggleOff", 48, Theme.Highlight, Theme.TextOnHighlight);
        foreach (var w in root.GetComponentsInChildren<UiWidget>(true)) w.Depth += depth;
        return root.AddComponent(new HelpRequestView { toggleOn = on, toggleOff = off });
    }
}
