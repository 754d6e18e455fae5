/*
 * Creates the tutorial's objects and wires them to their views; showing, filling and removing them
 * is left to those views. Build sets up the permanent layers once, but no bubble: it gives
 * TutorialStepView two delegates around Bubble, and the view runs one for each step it shows and
 * destroys the result later. BuildAssistant makes a separate tree with its own AssistentView. Both
 * get their figures from Character, which returns them switched off. Nothing is remembered between
 * calls, and the layout is plain arithmetic on the shared constants, so a changed size moves
 * everything computed from it.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Header.View;
using Loc = Pitchwarden.Game.Util.Localization;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// The tutorial layer, built in code: the content blocker (the header stays free), the dimming cover, the root
/// that highlighted controls move to, the bubbles with the character beside them, and the assistant.
/// </summary>
public static class TutorialTemplates
{
    /// <summary>
    /// The order carries the effect: the cover dims what lies below it, the root lifts a
    /// highlighted control above the cover, and the bubble stays above both. A new layer has to
    /// keep that sequence.
    /// </summary>
    public const int BlockerDepth = 41, CoverDepth = 42, RootDepth = 43, BubbleDepth = 44, AssistantDepth = 45;
    public const float BubbleWidth = 720, BubbleHeight = 150, CharacterWidth = 150;
    public const string ContinueKey = "dialog_tutorial_ok";

    public static TutorialStepView Build(GameObject layer, GameObject ui)
    {
        var go = new GameObject("TutorialStep", layer);
        go.AddComponent(new UiWidget()).SetAnchor(ui);

        var blocker = new GameObject("InteractionBlocker", go);
        blocker.AddComponent(new UiPanel { Depth = BlockerDepth });
        var blockArea = new GameObject("Area", blocker);
        // Only the top offset is non-zero, so the collider ends BarHeight below the upper edge.
        // Touches on the header are therefore governed by the view's SetInteractable calls, not by
        // this blocker.
        blockArea.AddComponent(new UiWidget()).SetAnchor(ui, 0, 0, 0, -(int)HeaderTemplate.BarHeight);
        blockArea.AddComponent(new UiCollider());
        blocker.SetActive(false);

        var cover = new GameObject("Cover", go);
        cover.AddComponent(new UiPanel { Depth = CoverDepth });
        // The sprite must sit on the cover object itself, because SetCoverOpacity looks for it
        // there. Its alpha of 200 is the resting value: a highlight saves 200/255 and sets 100,
        // and the end of the step puts 200 back.
        var dim = cover.AddComponent(new UiSprite { SpriteName = "white", Color = new Rgba(5, 10, 18, 200) });
        dim.SetAnchor(ui, -4, -4, 4, 4);
        cover.SetActive(false);

        var root = new GameObject("TutorialRoot", go);
        root.AddComponent(new UiPanel { Depth = RootDepth });
        root.AddComponent(new UiWidget()).SetAnchor(ui);
        root.AddComponent(new ActivateTutorialRoot());

        var container = new GameObject("StepContainer", go);
        container.AddComponent(new UiPanel { Depth = BubbleDepth });
        container.AddComponent(new UiWidget()).SetAnchor(ui);

        // The header and cityView fields stay unset here; the view searches for them in Start,
        // once the rest of the scene exists.
        return go.AddComponent(new TutorialStepView
        {
            leftTemplate = p => Bubble(p, TutorialStepSideLayout.Left),
            rightTemplate = p => Bubble(p, TutorialStepSideLayout.Right),
            stepContainer = container,
            cover = cover,
            interactionBlocker = blocker,
        });
    }

    /// <summary>The assistant: a small bubble low on the right with a character beside it, hidden until it speaks.</summary>
    public static AssistentView BuildAssistant(GameObject layer, GameObject ui)
    {
        var go = new GameObject("Assistent", layer);
        go.AddComponent(new UiPanel { Depth = AssistantDepth });
        go.AddComponent(new UiWidget()).SetAnchor(ui);
        var overlay = new GameObject("Overlay", go).AddComponent(new UiWidget());
        const int width = 560, height = 130;
        // Each edge is a pair of relative position and offset: left 1, -584 and right 1, -24 give
        // the 560 width, bottom 0, 24 and top 0, 154 give the 130 height.
        overlay.SetAnchor(ui, 1, -24 - width, 0, 24, 1, -24, 0, 24 + height);
        // The card is 560 - 150 + 20 = 430 wide and moved left by 65, so it spans -280 to 150. The
        // character's 150 units start at 130, which lets the two overlap by 20.
        var card = UiFactory.Card(overlay.GameObject, "Card", width - CharacterWidth + 20, 96, Theme.PanelRaised, 2);
        card.Transform.LocalPosition = new Vector2(-(CharacterWidth - 20) / 2, -8);
        UiFactory.Sprite(card.GameObject, "Edge", "outline", width - CharacterWidth + 20, 96, new Rgba(Theme.Highlight.R, Theme.Highlight.G, Theme.Highlight.B, 160), 3);
        var label = UiFactory.Label(card.GameObject, "Text", "", Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Left, width - CharacterWidth - 20, 72, 5);
        label.MaxLines = 3;
        var characters = new List<GameObject>
        {
            Character(overlay.GameObject, Pitchwarden.Game.Mvcs.Tutorial.Model.Vo.TutorialSequenceVO.DefaultCharacter, width / 2f - CharacterWidth / 2, new Rgba(94, 54, 34), Theme.Primary),
            Character(overlay.GameObject, "TutorialCoach", width / 2f - CharacterWidth / 2, new Rgba(40, 40, 48), Theme.Secondary),
        };
        foreach (var c in characters) UiTransform.Of(c).LocalScale = new Vector2(0.8f, 0.8f);
        return go.AddComponent(new AssistentView { overlay = overlay, label = label, tutorialCharacters = characters });
    }

    /// <summary>
    /// TutorialStepView chooses between the two delegates: a step whose side is not right gets the
    /// left one.
    /// </summary>
    private enum TutorialStepSideLayout { Left, Right }

    // Left: low on the screen, the character at the left edge. Right: under the header, the character at the right.
    private static UITutorialStep Bubble(GameObject parent, TutorialStepSideLayout side)
    {
        var left = side == TutorialStepSideLayout.Left;
        var root = new GameObject(left ? "LeftBubble" : "RightBubble", parent);
        var area = root.AddComponent(new UiWidget());
        // The area is 190 high, 40 more than the card. The right bubble also needs the bar height,
        // as it hangs from the top edge and has to clear the header.
        const int height = (int)BubbleHeight + 40, bar = (int)HeaderTemplate.BarHeight;
        if (left) area.SetAnchor(parent, 0, 24, 0, 16, 1, -24, 0, 16 + height);
        else area.SetAnchor(parent, 0, 24, 1, -bar - 16 - height, 1, -24, 1, -bar - 16);

        // Worked out for a width of 1280 less the 24 margins anchored above: 1232 / 2 - 75 puts
        // the character at -541 or 541. Changing those margins means changing the 48 here.
        var characterX = left ? -(1280 - 48) / 2f + CharacterWidth / 2 : (1280 - 48) / 2f - CharacterWidth / 2;
        var characters = new List<GameObject>
        {
            Character(root, Pitchwarden.Game.Mvcs.Tutorial.Model.Vo.TutorialSequenceVO.DefaultCharacter, characterX, new Rgba(94, 54, 34), Theme.Primary),
            Character(root, "TutorialCoach", characterX, new Rgba(40, 40, 48), Theme.Secondary),
        };

        // Leaves a gap of 16 between character and card: on the left -541 + 75 + 16 + 360 = -90,
        // on the right the mirrored 90.
        var cardX = left ? characterX + CharacterWidth / 2 + 16 + BubbleWidth / 2 : characterX - CharacterWidth / 2 - 16 - BubbleWidth / 2;
        var card = UiFactory.Card(root, "Card", BubbleWidth, BubbleHeight, Theme.PanelRaised, 2);
        card.Transform.LocalPosition = new Vector2(cardX, -10);
        var edge = UiFactory.Sprite(card.GameObject, "Edge", "outline", BubbleWidth, BubbleHeight, Theme.Highlight, 3);
        edge.Color = new Rgba(Theme.Highlight.R, Theme.Highlight.G, Theme.Highlight.B, 160);
        // the tail points at the character
        var tail = UiFactory.Sprite(card.GameObject, "Tail", "panel_small", 22, 22, Theme.PanelRaised, 2);
        // The centre lies 4 outside the card's edge, so of the 22 units 15 stick out and nearly
        // fill the gap of 16, while 7 stay over the card.
        tail.Transform.LocalPosition = new Vector2(left ? -BubbleWidth / 2 - 4 : BubbleWidth / 2 + 4, -BubbleHeight / 2 + 36);

        var name = UiFactory.Label(card.GameObject, "Name", Loc.Get("tutorial_assistant_name") ?? "Assistant", Theme.FontSmall, Theme.Highlight, true,
            UiLabel.HAlign.Left, BubbleWidth - 48, 20, 5);
        name.UpperCase = true;
        name.Transform.LocalPosition = new Vector2(0, BubbleHeight / 2 - 22);
        // The rows are stacked tightly: the name ends at y 43, where this label begins, and it
        // ends at -23, just above the button's top at -25. A taller text needs a taller
        // BubbleHeight. The text stays empty until the view assigns the step to Data.
        var body = UiFactory.Label(card.GameObject, "Body", "", Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Left, BubbleWidth - 48, 66, 5);
        body.MaxLines = 3;
        body.LineSpacing = 1.3f;
        body.VerticalAlignment = UiLabel.VAlign.Top;
        body.Transform.LocalPosition = new Vector2(0, 10);

        var button = UiFactory.Button(card.GameObject, "Continue", (Loc.Get(ContinueKey) ?? "OK").ToUpperInvariant(), 180, 40);
        UiTransform.Of(button.GameObject).LocalPosition = new Vector2(BubbleWidth / 2 - 24 - 90, -BubbleHeight / 2 + 30);
        // Lifts the button's widgets above the card's own layers; adding the same amount to each
        // keeps their order among themselves.
        foreach (var w in button.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += 4;

        return root.AddComponent(new UITutorialStep
        {
            continueButton = button,
            continueButtonLabel = button.GameObject.GetComponentInChildren<UiLabel>(),
            body = body,
            tutorialCharacters = characters,
        });
    }

    /// <summary>A character drawn from shapes: shoulders in the club's jacket, head, hair, eyes and smile.</summary>
    public static GameObject Character(GameObject parent, string name, float x, Rgba hair, Rgba jacket)
    {
        // The parts are children of this object, so callers can move or scale the whole figure
        // through it. The last number of each sprite is its depth, from the glow at 1 to the eyes
        // and smile at 6.
        var go = new GameObject(name, parent);
        UiTransform.Of(go).LocalPosition = new Vector2(x, -6);
        var skin = new Rgba(241, 194, 160);
        UiFactory.Sprite(go, "Glow", "circle", 150, 150, new Rgba(jacket.R, jacket.G, jacket.B, 60), 1).Transform.LocalPosition = new Vector2(0, 10);
        UiFactory.Sprite(go, "Shoulders", "panel", 124, 70, jacket, 2).Transform.LocalPosition = new Vector2(0, -52);
        UiFactory.Sprite(go, "Collar", "panel_small", 34, 22, Theme.Text, 3).Transform.LocalPosition = new Vector2(0, -24);
        UiFactory.Sprite(go, "Neck", "panel_small", 24, 20, skin, 3).Transform.LocalPosition = new Vector2(0, -16);
        // Head and back hair both end at y -20, so the wider circle shows as a rim of 9 at the
        // sides and 12 on top, but not under the chin.
        UiFactory.Sprite(go, "HairBack", "circle", 84, 84, hair, 3).Transform.LocalPosition = new Vector2(0, 22);
        // The name decides the shape as well: only the default character gets a ponytail, so
        // renaming that object changes the drawing.
        if (name == Pitchwarden.Game.Mvcs.Tutorial.Model.Vo.TutorialSequenceVO.DefaultCharacter)
            UiFactory.Sprite(go, "Ponytail", "pill", 26, 60, hair, 2).Transform.LocalPosition = new Vector2(40, 4);
        UiFactory.Sprite(go, "Head", "circle", 66, 72, skin, 4).Transform.LocalPosition = new Vector2(0, 16);
        UiFactory.Sprite(go, "Fringe", "pill", 66, 24, hair, 5).Transform.LocalPosition = new Vector2(0, 46);
        foreach (var ex in new[] { -13f, 13f })
            UiFactory.Sprite(go, ex < 0 ? "EyeLeft" : "EyeRight", "circle", 9, 11, new Rgba(30, 30, 40), 6).Transform.LocalPosition = new Vector2(ex, 20);
        UiFactory.Sprite(go, "Smile", "pill", 20, 6, new Rgba(170, 70, 70), 6).Transform.LocalPosition = new Vector2(0, 0);
        UiFactory.Sprite(go, "Badge", "circle", 18, 18, Theme.Highlight, 4).Transform.LocalPosition = new Vector2(-34, -46);
        // Two characters share one spot in each bubble and in the assistant, so both start hidden
        // and the one wanted has to be switched on.
        go.SetActive(false);
        return go;
    }
}
