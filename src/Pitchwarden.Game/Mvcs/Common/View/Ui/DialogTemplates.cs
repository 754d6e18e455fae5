/*
 * Builds the object trees of the modal dialogs, the toast and the loading spinner, and returns the
 * behaviour that runs each one. A modal builder calls Shell for the shared tree, adds its own
 * dialog component to the root, fills that component's references, and hands extra content to the
 * window's UiDialogLayout. The order matters: Shell puts the fade tween on the root before the
 * dialog component arrives, because the dialog looks for a tweener when it wakes. Object names
 * matter too, since the back key finds its button by the names "Close" and "No". No state is kept
 * between calls, so each call creates a new tree under the given parent.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>
/// The object trees of the default dialogs, built in code. Every modal shares one shell: a dimming cover, a
/// rounded window with a coloured badge, an upper-cased headline, the text, an optional input and one or two
/// buttons. It fades in and pops up; closing plays the fade backwards.
/// </summary>
public static class DialogTemplates
{
    /// <summary>
    /// Draw order from back to front. The gaps leave room for offsets: the window's edge is drawn
    /// at 3, the slider's track, fill and thumb at 5, 6 and 7, and the reward mark and pulsing ring
    /// at 7, above the text at 6. Changing one value means checking the sums made from it.
    /// </summary>
    private const int CoverDepth = 0, ShadowDepth = 1, WindowDepth = 2, ContentDepth = 4, TextDepth = 6;

    public static AbstractUiMessage ErrorMessage(GameObject parent) => Message(parent, "ErrorMessage", DialogKind.Error);

    /// <summary>A text to read at leisure (a notice, a policy): the message's shell with the info badge and OK.</summary>
    public static AbstractUiMessage NoticeMessage(GameObject parent) => Message(parent, "NoticeMessage", DialogKind.Info);

    /// <summary>
    /// Shared by the error and the notice, which differ only in object name and in the kind that
    /// picks badge colour and icon. The references are assigned after AddComponent, so the
    /// component's Awake cannot count on them.
    /// </summary>
    private static AbstractUiMessage Message(GameObject parent, string name, DialogKind kind)
    {
        var s = Shell(parent, name, kind);
        var d = s.Root.AddComponent(new UiModalMessage());
        d.headline = s.Headline;
        d.message = s.Message;
        d.cover = s.Cover.GameObject;
        d.myPanel = s.Root.GetComponent<UiPanel>();
        // The names stand the other way round from TwoButtons: here "Yes" is the secondary button
        // with the cancel text and "No" the primary one with OK. PressBackButton looks for "No",
        // so the back key answers a message with OK. Renaming either button changes that.
        d.yesButton = Button(s.Buttons, "Yes", Theme.Secondary, DialogTexts.Upper(DialogTexts.Get("dialog_cancel")));
        d.noButton = Button(s.Buttons, "No", Theme.Primary, DialogTexts.Upper(DialogTexts.Get("dialog_ok")));
        d.input = InputField(s.Window, out _);
        // The layout places only what it is told about. Shell leaves Input unset, so a builder
        // that adds a block between text and buttons has to register it here.
        s.Layout.Input = d.input;
        return d;
    }

    public static AbstractUIDecision Decision(GameObject parent)
    {
        // UiModalDecision takes the fade tween that Shell left on the root: the base class's Awake
        // fetches it, and ShutDown later plays it backwards before Despawn destroys the object.
        // Without a tweener on the root the dialog would vanish at once.
        var s = Shell(parent, "DecisionMessage", DialogKind.Decision);
        var d = s.Root.AddComponent(new UiModalDecision());
        d.headline = s.Headline;
        d.message = s.Message;
        d.cover = s.Cover.GameObject;
        (d.noButton, d.yesButton) = TwoButtons(s, "dialog_cancel", "dialog_ok");
        // The mark is a child of the yes button, so it moves and hides together with it. It is
        // built with the coin symbol and colour.
        d.rewardSprite = RewardMark(d.yesButton.GameObject);
        d.input = InputField(s.Window, out _);
        s.Layout.Input = d.input;
        return d;
    }

    /// <summary>
    /// The tutorial's offer: the decision's shell with the sequence's character beside the window, a reward line,
    /// and for the first offers one wide yes (named "Yes" as well) with a pulsing ring around it.
    /// </summary>
    public static UiModalTutorialDecision TutorialDecision(GameObject parent)
    {
        var s = Shell(parent, "TutorialDecisionMessage", DialogKind.Decision);
        var d = s.Root.AddComponent(new UiModalTutorialDecision());
        d.headline = s.Headline;
        d.message = s.Message;
        d.cover = s.Cover.GameObject;
        (d.noButton, d.yesButton) = TwoButtons(s, "dialog_tutorial_cancel", "dialog_tutorial_ok");
        // A third button in the same row, carrying the same text as the normal yes. Because both
        // are named "Yes", reach them through the fields yesButton and yesButtonBig, not through a
        // search by name.
        d.yesButtonBig = Button(s.Buttons, "Yes", Theme.Primary, DialogTexts.Upper(DialogTexts.Get("dialog_tutorial_ok")));
        var big = d.yesButtonBig.GameObject.GetComponent<UiWidget>()!;
        // The anchors are fractions of the button row: from 10% to 90% of its 480 units leaves 48
        // free on each side and makes the button 384 wide.
        big.LeftAnchor.Set(s.Buttons, 0.1f, 0);
        big.RightAnchor.Set(s.Buttons, 0.9f, 0);
        var ring = Sprite(d.yesButtonBig.GameObject, "Pointer", "outline", Theme.Highlight, TextDepth + 1, new Vector2(10, 10));
        // The ring follows the big button with 6 units of overhang on each side, so the 10 by 10
        // size it was created with is only a starting value. As a child of the button it is hidden
        // along with it.
        ring.SetAnchor(d.yesButtonBig.GameObject, -6, -6, 6, 6);
        ring.GameObject.AddComponent(new TweenAlpha { From = 1, To = 0.3f, Duration = 0.7f, TweenStyle = UiTweener.Style.PingPong, Method = UiTweener.Ease.EaseInOut }).PlayForward();
        d.pointer = ring.GameObject;

        var reward = Node(s.Window, "Reward");
        reward.AddComponent(new UiWidget { Size = new Vector2(DialogStyle.Width - 2 * DialogStyle.Padding, 34) });
        d.rewardIconCash = Sprite(reward, "Cash", CurrencyIcons.Money, CurrencyIcons.Colour(Model.Currency.currency1), TextDepth, new Vector2(26, 26));
        d.rewardIconCoin = Sprite(reward, "Coin", CurrencyIcons.Coins, CurrencyIcons.Colour(Model.Currency.currency2), TextDepth, new Vector2(26, 26));
        // Both icons share one spot and start hidden, so the dialog has to switch on the one that
        // fits the reward's currency. Showing both would draw them over each other.
        foreach (var icon in new[] { d.rewardIconCash, d.rewardIconCoin })
        {
            icon.Transform.LocalPosition = new Vector2(-40, 0);
            icon.GameObject.SetActive(false);
        }
        d.rewardAmount = Node(reward, "Amount").AddComponent(new UiLabel
        {
            FontSize = Theme.FontHeading, Bold = true, Color = Theme.Highlight, Depth = TextDepth, Alignment = UiLabel.HAlign.Left,
            Width = 200, Height = 30, MaxLines = 1,
        });
        // A position is the label's centre, so with a width of 200 the centre at 80 puts the left
        // edge at -20. The 26 wide icon centred on -40 ends at -27, which leaves a gap of 7 before
        // the amount.
        d.rewardAmount.Transform.LocalPosition = new Vector2(-20 + 100, 0);
        // The reward line takes the layout's input slot, as this dialog has no text field.
        // InputHeight repeats the 34 of the reward widget above; change the two together.
        s.Layout.Input = reward;
        s.Layout.InputHeight = 34;

        // Measured from the window's centre: half of 544 is 272, so x is -342, which is 70 units
        // beyond the window's left edge. Both characters are built at this same x, so they overlap
        // whenever both are visible.
        var x = -DialogStyle.Width / 2 - 70;
        d.tutorialCharacters =
        [
            Tutorial.View.TutorialTemplates.Character(s.Window, Tutorial.Model.Vo.TutorialSequenceVO.DefaultCharacter, x, new Rgba(94, 54, 34), Theme.Primary),
            Tutorial.View.TutorialTemplates.Character(s.Window, "TutorialCoach", x, new Rgba(40, 40, 48), Theme.Secondary),
        ];
        return d;
    }

    public static UiModalInput InputMessage(GameObject parent)
    {
        var s = Shell(parent, "InputMessage", DialogKind.Input);
        var d = s.Root.AddComponent(new UiModalInput());
        d.headline = s.Headline;
        d.message = s.Message;
        (d.noButton, d.yesButton) = TwoButtons(s, "dialog_cancel", "dialog_ok");
        // The label is kept as well as the field, because the dialog holds a direct reference to
        // the label that the text input writes to.
        d.input = InputField(s.Window, out var label);
        d.inputLabel = label;
        // The field starts hidden here, whereas Message and Decision hand theirs over active.
        // Whoever wants typed input from this dialog must activate it.
        d.input.SetActive(false);
        s.Layout.Input = d.input;
        return d;
    }

    /// <summary>
    /// The asking-price dialog: the market value as a badge line, the chosen amount large and in the highlight
    /// colour, the slider between the range's two ends, and the warning line under it.
    /// </summary>
    public static UiModalClaimInput ClaimInput(GameObject parent)
    {
        var s = Shell(parent, "ClaimInput", DialogKind.Input);
        var d = s.Root.AddComponent(new UiModalClaimInput());
        d.headline = s.Headline;
        d.message = s.Message;
        (d.noButton, d.yesButton) = TwoButtons(s, "dialog_cancel", "dialog_ok");
        // With a spacing of 8 the inner width is 544 - 64 = 480 and the block is 192 high. Its
        // origin is its centre, so top is 96 and the rows below are placed by subtracting from it.
        // The warning row ends the block exactly: its centre is at 96 - 180 = -84, and half its
        // height of 24 brings it to -96. A further row needs a larger height.
        var inner = DialogStyle.Width - 2 * DialogStyle.Padding;
        var block = Node(s.Window, "Claim");
        var height = Theme.Spacing * 24f;
        block.AddComponent(new UiWidget { Size = new Vector2(inner, height) });
        var top = height / 2;

        Caption(block, "MarketValueCaption", DialogTexts.Get("dialog_claim_market_value"), UiLabel.HAlign.Left, -inner / 2, top - 12, inner / 2);
        d.marketValue = Amount(block, "MarketValue", UiLabel.HAlign.Right, inner / 2, top - 12, inner / 2, Theme.FontBody, Theme.Text);
        Sprite(block, "Divider", "white", Theme.Divider, ContentDepth, new Vector2(inner, 1)).Transform.LocalPosition = new Vector2(0, top - 30);

        var panel = Sprite(block, "AmountPanel", "panel_small", DialogStyle.InputField, ContentDepth, new Vector2(inner, Theme.Spacing * 7f));
        panel.Transform.LocalPosition = new Vector2(0, top - 70);
        // The caption and the amount are children of the panel, so their y of 0 is the panel's
        // middle and not the block's. Each takes half the width and is pulled in by 16 from its
        // own side.
        Caption(panel.GameObject, "AmountCaption", DialogTexts.Get("dialog_claim_asking_price"), UiLabel.HAlign.Left, -inner / 2 + Theme.Spacing * 2, 0, inner / 2);
        d.currentValue = Amount(panel.GameObject, "CurrentValue", UiLabel.HAlign.Right, inner / 2 - Theme.Spacing * 2, 0, inner / 2,
            Theme.FontHeading, Theme.Highlight);

        var trackWidth = inner - Theme.Spacing * 4;
        var hit = Node(block, "Slider");
        UiTransform.Of(hit).LocalPosition = new Vector2(0, top - 124);
        // The touch area is larger than the 8 high track so that it is easy to hit. Its extra 28
        // in width is one thumb: the track is 448 wide, and a thumb centred on either end reaches
        // 14 units past it, which the 476 wide area still covers.
        hit.AddComponent(new UiWidget { Size = new Vector2(trackWidth + 28, 36) });
        hit.AddComponent(new UiCollider());
        var track = Sprite(hit, "Track", "pill", Theme.Track, ContentDepth + 1, new Vector2(trackWidth, 8));
        var fill = Sprite(hit, "Fill", "pill", Theme.Highlight, ContentDepth + 2, new Vector2(trackWidth, 8));
        var thumb = Sprite(hit, "Thumb", "thumb", Theme.Text, ContentDepth + 3, new Vector2(28, 28));
        // The parts are passed in the initializer, so the slider already has its track, fill and
        // thumb when it is added to the object.
        d.slider = hit.AddComponent(new UiSlider { Background = track, Foreground = fill, Thumb = thumb.Transform });

        // The two ends of the range line up with the track: -240 + 16 = -224 is the track's left
        // end, and the maximum ends at 224 in the same way.
        d.min = Amount(block, "Min", UiLabel.HAlign.Left, -inner / 2 + Theme.Spacing * 2, top - 150, inner / 3, Theme.FontSmall, Theme.TextMuted);
        d.max = Amount(block, "Max", UiLabel.HAlign.Right, inner / 2 - Theme.Spacing * 2, top - 150, inner / 3, Theme.FontSmall, Theme.TextMuted);
        d.warning = Node(block, "Warning").AddComponent(new UiLabel
        {
            FontSize = Theme.FontSmall + 1, Color = Theme.TextMuted, Depth = TextDepth, Alignment = UiLabel.HAlign.Center,
            Width = inner, Height = Theme.Spacing * 3, MaxLines = 1,
        });
        d.warning.Transform.LocalPosition = new Vector2(0, top - 180);
        d.input = block;
        s.Layout.Input = block;
        // The layout must be told the block's full 192, since this block is far taller than the
        // one-line field that normally fills the slot.
        s.Layout.InputHeight = height;
        return d;
    }

    // a muted caption whose text starts at x (left) or ends at x (right)
    private static UiLabel Caption(GameObject parent, string name, string text, UiLabel.HAlign align, float x, float y, float width)
    {
        // This size sits exactly on Amount's limit for bold, which applies only above FontSmall +
        // 1, so captions stay in normal weight. A larger caption would turn bold.
        var label = Amount(parent, name, align, x, y, width, Theme.FontSmall + 1, Theme.TextMuted);
        label.Text = text;
        return label;
    }

    /// <summary>
    /// Here x is the edge the text is aligned to, or the centre for centred text, and is converted
    /// to the centre position that the label needs. For example, left-aligned at x = -240 with
    /// width 240 gives a centre of -120, and right-aligned at x = 240 gives 120, so the two halves
    /// meet at 0 without overlapping.
    /// </summary>
    private static UiLabel Amount(GameObject parent, string name, UiLabel.HAlign align, float x, float y, float width, int size, Rgba colour)
    {
        var label = Node(parent, name).AddComponent(new UiLabel
        {
            FontSize = size, Bold = size > Theme.FontSmall + 1, Color = colour, Depth = TextDepth, Alignment = align, Width = width,
            Height = size + 10, MaxLines = 1,
        });
        label.Transform.LocalPosition = new Vector2(align == UiLabel.HAlign.Left ? x + width / 2 : align == UiLabel.HAlign.Right ? x - width / 2 : x, y);
        return label;
    }

    public static UIRateTheApp RateTheApp(GameObject parent)
    {
        var s = Shell(parent, "RateTheApp", DialogKind.Rating);
        var d = s.Root.AddComponent(new UIRateTheApp());
        d.headline = s.Headline;
        d.message = s.Message;
        (d.noButton, d.yesButton) = TwoButtons(s, "dialog_rating_negative", "dialog_rating_positive");
        d.closeButton = CloseButton(s.Window);
        // Registers the cross with the layout, which otherwise has none. Since it is named
        // "Close", the back key prefers it to the negative answer while it is visible and enabled.
        s.Layout.Close = d.closeButton.GameObject;
        return d;
    }

    public static UIUpdateMessage UpdateMessage(GameObject parent)
    {
        var s = Shell(parent, "UpdateMessage", DialogKind.Update);
        var d = s.Root.AddComponent(new UIUpdateMessage());
        d.headline = s.Headline;
        d.message = s.Message;
        // Named "Confirm" and not "No", so PressBackButton finds nothing to click and the update
        // message cannot be answered with the back key.
        d.confirmButton = Button(s.Buttons, "Confirm", Theme.Primary, DialogTexts.Upper(DialogTexts.Get("dialog_ok")));
        return d;
    }

    /// <summary>The toast: a card that slides in under the top edge, with an info mark and one line.</summary>
    public static AbstractUiMessage Toast(GameObject parent)
    {
        // The toast does not use Shell: it has no cover, no UiLayer and no buttons, so input
        // outside the card is not held back. Only the card carries a collider, and ToastClickArea
        // sits on that same object.
        var root = Node(parent, "Toast");
        root.AddComponent(new UiPanel());
        var card = Node(root, "Card").AddComponent(new UiSprite { SpriteName = "panel", Color = Theme.PanelRaised, Depth = WindowDepth });
        card.Size = new Vector2(320, DialogStyle.ToastHeight);
        UiCollider.AddTo(card.GameObject);
        card.GameObject.AddComponent(new ToastClickArea());
        // Children are built before the shadow, so the card stays the first sprite (it takes the link colour).
        var icon = Sprite(card.GameObject, "Icon", "info", Theme.Highlight, TextDepth, new Vector2(24, 24));
        _ = icon;
        var label = Node(card.GameObject, "Label").AddComponent(new UiLabel
        {
            FontSize = Theme.FontBody - 1, Bold = true, Color = Theme.Text, Depth = TextDepth, Alignment = UiLabel.HAlign.Left,
            Height = DialogStyle.ToastHeight, MaxLines = 1,
        });
        _ = label;
        var shadow = Sprite(card.GameObject, "Shadow", "shadow", Theme.Shadow, ShadowDepth, card.Size);
        shadow.SetAnchor(card.GameObject);
        var edge = Sprite(card.GameObject, "Edge", "outline", Theme.Divider, ContentDepth, card.Size);
        edge.SetAnchor(card.GameObject);
        root.AddComponent(new UiToastTimer { Card = card });
        // The message component is added last, when the card, the label and the timer already
        // exist beneath or on the root.
        return root.AddComponent(new UIToastMessage());
    }

    /// <summary>The spinner: a turning wheel on a small card over a light dimmer that blocks taps while loading.</summary>
    public static SpinnerFeature Spinner(GameObject parent)
    {
        // The blocker is a sibling of the spinner and not its child, so switching the spinner off
        // does not hide it. That is why SpinnerFeature gets it as blockedTile and switches both
        // objects together.
        var tile = Node(parent, "SpinnerBlocker");
        tile.AddComponent(new UiPanel());
        var cover = CoverSprite(tile);
        // CoverSprite gives the full dialog dimming; this lowers it to 35% alpha so the screen
        // stays readable. The cover's collider is what stops the taps, whatever its colour.
        cover.Color = Theme.Overlay.WithAlpha(0.35f);
        var root = Node(parent, "Spinner");
        root.AddComponent(new UiPanel());
        Sprite(root, "Shadow", "shadow", Theme.Shadow, ShadowDepth, new Vector2(88, 88));
        Sprite(root, "Card", "panel", DialogStyle.Window, WindowDepth, new Vector2(88, 88));
        Node(root, "Wheel").AddComponent(new UiSpinnerWheel { Size = new Vector2(48, 48), Depth = TextDepth });
        // blockedTile is set in the initializer because SpinnerFeature shows itself and the tile
        // in Start. A spinner is therefore visible from the start, until FinishLoading is called.
        return root.AddComponent(new SpinnerFeature { blockedTile = tile });
    }

    /// <summary>
    /// What a builder needs to finish a dialog: Root takes the dialog component, Window takes extra
    /// content, Buttons is the row for the answers, and Layout must be told of any added Input or
    /// Close.
    /// </summary>
    private sealed record ShellParts(GameObject Root, UiSprite Cover, GameObject Window, UiLabel Headline, UiLabel Message,
        GameObject Buttons, UiDialogLayout Layout);

    /// <summary>
    /// Builds everything the modals have in common but adds no buttons and no dialog component, so
    /// the result cannot be answered until the caller supplies them. The root starts at alpha 0 and
    /// is brought to 1 by the fade tween, which has to stay on the root, where the dialog looks for
    /// it.
    /// </summary>
    private static ShellParts Shell(GameObject parent, string name, DialogKind kind)
    {
        var root = Node(parent, name);
        var panel = root.AddComponent(new UiPanel { Alpha = 0 });
        // The appear tween must be on the object before the dialog wakes up: the dialog takes it for closing.
        TweenAlpha.Begin(root, Theme.AnimSeconds, 1).Method = UiTweener.Ease.EaseOut;
        _ = panel;
        var cover = CoverSprite(root);
        root.AddComponent(new UiModalCover { cover = cover });
        // Modal: keys, typed text and the back key stop at the dialog too, not only the pointer.
        var layer = root.AddComponent(new UiLayer());

        var window = Node(root, "Window");
        var box = window.AddComponent(new UiWidget { Size = new Vector2(DialogStyle.Width, 240) });
        // The window starts slightly small and grows to full size; BackOut overshoots a little
        // before it settles. This tween is on the window and not on the root, so the closing code
        // does not pick it up, and only the fade runs backwards.
        UiTransform.Of(window).LocalScale = new Vector2(0.92f, 0.92f);
        TweenScale.Begin(window, Theme.AnimSeconds * 1.25f, Vector2.One).Method = UiTweener.Ease.BackOut;
        var layout = window.AddComponent(new UiDialogLayout { Window = box });
        // Shadow, frame and edge are handed to the layout as a group because they share the
        // window's size. The 240 height they start with is provisional, as the content decides how
        // much room is needed.
        layout.Backgrounds.Add(Sprite(window, "Shadow", "shadow", Theme.Shadow, ShadowDepth, box.Size));
        layout.Backgrounds.Add(Sprite(window, "Frame", "panel", DialogStyle.Window, WindowDepth, box.Size));
        layout.Backgrounds.Add(Sprite(window, "Edge", "outline", DialogStyle.Frame, WindowDepth + 1, box.Size));

        var accent = DialogStyle.Accent(kind);
        var badge = Node(window, "Badge");
        // The ring is 10 units larger than the 64 disc, which gives a 5 unit rim in the window's
        // own colour around the badge.
        Sprite(badge, "Ring", "circle", DialogStyle.Window, ContentDepth, new Vector2(DialogStyle.BadgeSize + 10, DialogStyle.BadgeSize + 10));
        Sprite(badge, "Disc", "circle", accent, ContentDepth + 1, new Vector2(DialogStyle.BadgeSize, DialogStyle.BadgeSize));
        // The rating badge is yellow, so its star takes the text colour meant for highlight
        // surfaces; the other kinds use the normal text colour.
        Sprite(badge, "Icon", DialogStyle.Icon(kind), kind == DialogKind.Rating ? Theme.TextOnHighlight : Theme.Text, TextDepth,
            new Vector2(DialogStyle.BadgeSize * 0.5f, DialogStyle.BadgeSize * 0.5f));
        layout.Badge = badge;

        var headline = Node(window, "Headline").AddComponent(new UiLabel
        {
            FontSize = Theme.FontHeading, Bold = true, Color = DialogStyle.HeadlineColour, Depth = TextDepth,
            Alignment = UiLabel.HAlign.Center, UpperCase = true, EffectStyle = UiLabel.Effect.Shadow,
        });
        var message = Node(window, "Message").AddComponent(new UiLabel
        {
            FontSize = Theme.FontBody, Color = DialogStyle.BodyColour, Depth = TextDepth, Alignment = UiLabel.HAlign.Center,
            LineSpacing = 1.35f,
        });
        var buttons = Node(window, "Buttons");
        layout.Buttons = buttons.AddComponent(new UiWidget { Size = new Vector2(DialogStyle.Width - 2 * DialogStyle.Padding, DialogStyle.ButtonHeight) });
        layout.Headline = headline;
        layout.Message = message;
        // The search runs at each press of the back key and not now, when the row is still empty.
        // It therefore finds buttons the caller adds later and respects their state at that
        // moment.
        layer.BackHandlers.Add(() => PressBackButton(window, buttons));
        return new ShellParts(root, cover, window, headline, message, buttons, layout);
    }

    // The back key answers as the dismissing button would: the close cross, else the left button (cancel, or the only
    // OK of a message). A dialog without either (a blocking error) keeps the key and stays.
    private static bool PressBackButton(GameObject window, GameObject buttons)
    {
        // The order is the priority: the cross is tried first, then "No".
        foreach (var candidate in new[] { window.Find("Close"), buttons.Find("No") })
        {
            var button = candidate?.GetComponent<UiButton>();
            // A missing, hidden or disabled button is passed over, so a hidden cross lets the key
            // fall through to "No". The null check on button comes first and also covers a missing
            // candidate.
            if (button == null || !candidate!.ActiveInHierarchy || !button.IsEnabled) continue;
            button.Click();
            return true;
        }
        return false;
    }

    // The answer that goes on sits on the right, in the primary colour.
    private static (UiButton No, UiButton Yes) TwoButtons(ShellParts s, string noKey, string yesKey) =>
        (Button(s.Buttons, "No", Theme.Secondary, DialogTexts.Upper(DialogTexts.Get(noKey))),
         Button(s.Buttons, "Yes", Theme.Primary, DialogTexts.Upper(DialogTexts.Get(yesKey))));

    /// <summary>
    /// Creates the dimmer with a collider, so that the pointer stops here instead of reaching the
    /// screen behind. With a UiRoot above the parent it follows the root's size with 4 units of
    /// overhang on each side, which leaves no uncovered rim; without one it falls back to a fixed
    /// 4000 by 4000.
    /// </summary>
    private static UiSprite CoverSprite(GameObject parent)
    {
        var cover = Node(parent, "Cover").AddComponent(new UiSprite { SpriteName = "white", Color = DialogStyle.Cover, Depth = CoverDepth });
        var root = UiRoot.Find(parent);
        if (root != null) cover.SetAnchor(root.GameObject, -4, -4, 4, 4);
        else cover.Size = new Vector2(4000, 4000);
        cover.GameObject.AddComponent(new UiCollider());
        return cover;
    }

    /// <summary>
    /// Face, collider and button component share one object, so hiding that object removes the
    /// whole button. The colour goes to both the sprite and DefaultColor, which must agree, or the
    /// button would change colour when it returns to its default.
    /// </summary>
    private static UiButton Button(GameObject row, string name, Rgba colour, string text)
    {
        var face = Sprite(row, name, "button", colour, ContentDepth, new Vector2(200, DialogStyle.ButtonHeight));
        face.GameObject.AddComponent(new UiCollider());
        var button = face.GameObject.AddComponent(new UiButton { DefaultColor = colour });
        var label = Node(face.GameObject, "Label").AddComponent(new UiLabel
        {
            Text = text, FontSize = Theme.FontBody, Bold = true, Color = Theme.TextOnPrimary, Depth = TextDepth,
            Alignment = UiLabel.HAlign.Center, MaxLines = 1, EffectStyle = UiLabel.Effect.Shadow,
        });
        // The text keeps 12 units clear on both sides. Raising only the bottom edge by 3 moves the
        // centred text up by 1.5.
        label.SetAnchor(face.GameObject, 12, 3, -12, 0);
        return button;
    }

    private static UiSprite RewardMark(GameObject button)
    {
        var mark = Sprite(button, "Reward", CurrencyIcons.Coins, CurrencyIcons.Colour(Model.Currency.currency2), TextDepth + 1, new Vector2(22, 22));
        // Both anchors refer to the button's left edge, so the mark spans 14 to 36, its 22 units
        // of width, and stays at that edge however wide the button becomes.
        mark.LeftAnchor.Set(button, 0, 14);
        mark.RightAnchor.Set(button, 0, 36);
        return mark;
    }

    private static UiButton CloseButton(GameObject window)
    {
        var go = Node(window, "Close");
        var face = go.AddComponent(new UiSprite { SpriteName = "circle", Color = Theme.PanelRaised, Depth = ContentDepth, Size = new Vector2(36, 36) });
        go.AddComponent(new UiCollider());
        // The default colour is read back from the sprite, so the two cannot drift apart.
        var button = go.AddComponent(new UiButton { DefaultColor = face.Color });
        Sprite(go, "X", "close", Theme.TextMuted, TextDepth, new Vector2(16, 16));
        return button;
    }

    /// <summary>
    /// Returns the field's object and gives the label through the out parameter; callers that do
    /// not need the label discard it. The UiTextInput shows its text in that label and accepts at
    /// most 32 characters.
    /// </summary>
    private static GameObject InputField(GameObject window, out UiLabel label)
    {
        var field = Sprite(window, "Input", "panel_small", DialogStyle.InputField, ContentDepth, new Vector2(400, DialogStyle.InputHeight));
        Sprite(field.GameObject, "Edge", "outline", Theme.Divider, ContentDepth + 1, field.Size).SetAnchor(field.GameObject);
        label = Node(field.GameObject, "Label").AddComponent(new UiLabel
        {
            FontSize = Theme.FontBody + 2, Depth = TextDepth, Alignment = UiLabel.HAlign.Center, Bold = true,
        });
        label.SetAnchor(field.GameObject, 16, 0, -16, 0);
        field.GameObject.AddComponent(new UiCollider());
        field.GameObject.AddComponent(new UiTextInput { Label = label, MaxLength = 32 });
        return field.GameObject;
    }

    private static GameObject Node(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        // The result is not used; the call is made for its effect on the new object, before any
        // component is added. Create objects for these trees through Node so that they get the
        // same treatment.
        UiTransform.Of(go);
        return go;
    }

    /// <summary>
    /// The size is the starting size only: where a caller sets anchors on the returned sprite,
    /// those decide the final extent.
    /// </summary>
    private static UiSprite Sprite(GameObject parent, string name, string sprite, Rgba colour, int depth, Vector2 size) =>
        Node(parent, name).AddComponent(new UiSprite { SpriteName = sprite, Color = colour, Depth = depth, Size = size });
}
