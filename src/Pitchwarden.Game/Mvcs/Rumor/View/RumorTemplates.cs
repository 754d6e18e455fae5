/*
 * Builds the node trees of the rumour toasts in code. Build makes the view and, in a child node,
 * the message factory that gets Toast as its builder for info messages. Toast puts together one
 * card and hands its parts to UIRumorMessage, which writes the text into them later.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Rumor.View;

/// <summary>The rumour toasts' view with its own dialog factory, whose info toast is the news card.</summary>
public static class RumorTemplates
{
    /// <summary>
    /// The stacking order from back to front: shadow, card, edge, then text and icon.
    /// </summary>
    private const int ShadowDepth = 1, WindowDepth = 2, ContentDepth = 4, TextDepth = 6;

    /// <summary>The toast view under <paramref name="parent"/>: it shows rumours through the factory among its children.</summary>
    public static RumorView Build(GameObject parent)
    {
        var go = new GameObject("Rumors", parent);
        UiTransform.Of(go);
        // The factory has to sit below the view's node, because RumorView finds it with
        // GetComponentInChildren; without it the view shows nothing.
        new GameObject("RumorDialogs", go).AddComponent(new UiMessageFactory { infoMessage = Toast });
        return go.AddComponent(new RumorView());
    }

    /// <summary>The news card: a newspaper symbol and the rumour in capitals, on a card with a yellow edge.</summary>
    public static AbstractUiMessage Toast(GameObject parent)
    {
        // Comes before the icon below names RumorIcons.Paper, so the symbol is in the atlas by
        // then; later toasts add nothing.
        RumorIcons.Register();
        var root = Node(parent, "RumorToast");
        root.AddComponent(new UiPanel());
        var card = Node(root, "Card").AddComponent(new UiSprite { SpriteName = "panel", Color = Theme.Panel, Depth = WindowDepth });
        card.Size = new Vector2(320, DialogStyle.ToastHeight);
        UiCollider.AddTo(card.GameObject);
        card.GameObject.AddComponent(new ToastClickArea());
        var label = Node(card.GameObject, "Headline").AddComponent(new UiLabel
        {
            FontSize = Theme.FontBody - 1, Bold = true, Color = Theme.Text, Depth = TextDepth, Alignment = UiLabel.HAlign.Left,
            Height = DialogStyle.ToastHeight, MaxLines = 1,
        });
        var icon = Node(card.GameObject, "Icon").AddComponent(new UiSprite { SpriteName = RumorIcons.Paper, Color = Theme.Highlight, Depth = TextDepth, Size = new Vector2(24, 24) });
        // Size is a value copied from the card at this moment; the anchor is what ties the shadow
        // to the card, and the edge below works the same way.
        var shadow = Node(card.GameObject, "Shadow").AddComponent(new UiSprite { SpriteName = "shadow", Color = Theme.Shadow, Depth = ShadowDepth, Size = card.Size });
        shadow.SetAnchor(card.GameObject);
        var edge = Node(card.GameObject, "Edge").AddComponent(new UiSprite { SpriteName = "outline", Color = Theme.Highlight.WithAlpha(0.7f), Depth = ContentDepth, Size = card.Size });
        edge.SetAnchor(card.GameObject);
        // The timer shares the root with the message, which passes its own GameObject to
        // UiToastTimer.Fit once the text is set.
        root.AddComponent(new UiToastTimer { Card = card });
        return root.AddComponent(new UIRumorMessage { backgroundSprite = card, headerSprite = icon, headline = label });
    }

    /// <summary>
    /// Makes sure the node has its UiTransform before the caller adds components to it.
    /// </summary>
    private static GameObject Node(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        UiTransform.Of(go);
        return go;
    }
}
