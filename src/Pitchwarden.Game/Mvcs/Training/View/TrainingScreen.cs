/*
 * Builds the training page in code as a tree of game objects and registers it as a prefab. Build
 * sets up the page and the squad list, then calls BuildSlot four times; BuildSlot creates one
 * TrainingSlotRenderer, and BuildCards, BuildInstance and BuildLock fill its fields with the parts
 * they make. Button clicks go straight to methods of that renderer, so the class itself holds no
 * running state. Positions are offsets from the parent's centre with y pointing up, and depth
 * numbers decide what covers what. The grade badges are painted by PaintGrade under names that
 * TrainingInstanceRenderer looks up.
 */
using System.Globalization;
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>
/// The training screen: the squad list on the left, the four training slots beside it. Each slot shows its player,
/// the cards of the offered trainings (or the bound training), its buttons and its lock.
/// </summary>
public static class TrainingScreen
{
    public const string TemplateName = "training";
    public const string Path = "Prefabs/Menus/" + TemplateName;
    /// <summary>
    /// EffectBars creates this many bars on each card and on the bound training alike.
    /// </summary>
    public const int EffectBarCount = 3;

    private const float SlotWidth = 226;
    private const float SlotHeight = 592;
    private const float SlotY = -46;
    /// <summary>
    /// Centre of the first slot. With a step of 236 the centres lie at -207, 29, 265 and 501, and
    /// slots 226 wide leave gaps of 10.
    /// </summary>
    private const float FirstSlotX = -207;
    private const float SlotStep = 236;
    private const float CardWidth = 194;
    private const float CardHeight = 232;
    /// <summary>
    /// Shared by the card scroller, its drag area, its arrows and the panel of the bound training,
    /// so that the panel appears exactly where the cards were.
    /// </summary>
    private const float CardsY = 36;
    // drawing layers inside the content layer (10) and below the header (20)
    private const int CardsDepth = 12;
    /// <summary>
    /// Must stay above CardsDepth, or the cards would be drawn over the lock.
    /// </summary>
    private const int LockDepth = 14;
    private const int SquadListTop = -100;

    /// <summary>
    /// Build is passed as a factory under Path, so callers go through this method instead of
    /// building a page themselves.
    /// </summary>
    public static Prefab Screen() => Prefabs.GetOrRegister(Path, Build);

    public static ContentChangeData Request() => new() { template = Screen(), name = MenuLinkView.RequestName };

    /// <summary>
    /// May be called repeatedly, since a name the atlas already knows is skipped. The names are put
    /// together just as GradeSprite does it, so a change to one side has to be made to the other.
    /// </summary>
    public static void RegisterIcons()
    {
        var atlas = UiAtlas.Default;
        foreach (var grade in TrainingInstanceRenderer.TRAINING_SUCCESS_EXTENSIONNAME)
        {
            var name = TrainingInstanceRenderer.TRAINING_SUCCESS_BASENAME + grade;
            if (atlas.GetSprite(name) == null) atlas.AddPainter(name, (g, d, c, s) => PaintGrade(g, d, c, grade), 96, 96);
        }
    }

    private static GameObject Build()
    {
        // Both registrations come before the slots, whose sprites refer to the grade and shirt
        // icons by name.
        RegisterIcons();
        LineupScreens.RegisterIcons();
        var page = new GameObject(TemplateName);
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new PlayerTrainingBootstrap());
        UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background, -2).SetAnchor(page);
        page.AddComponent(new UiMessageFactory()).UseDefaultTemplates();
        LineupScreens.BuildSquadList(page);
        // the list takes the whole height here: nothing stands above it
        if (page.GetComponentInChildren<UIFPListAnchorAdapter>(true) is { } adapter)
        {
            // Both states get the same top edge, so shrinking and expanding no longer differ;
            // SchrinkFPList then applies it, and the expand button is hidden below as it would
            // have no effect.
            adapter.topAnchorSchrinkState = SquadListTop;
            adapter.topAnchorExpandState = SquadListTop;
            adapter.SchrinkFPList();
        }
        page.Find("ExpandButton")?.SetActive(false);
        var title = Localized(UiFactory.Label(page, "Title", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Left, 600, 32), "training_headline", true);
        // At x = -20 and 600 wide, the title starts at -320, the left edge of the first slot (-207
        // - 113).
        UiFactory.Place(title, -320 + 300, 274);
        var hint = Localized(UiFactory.Label(page, "Hint", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Right, 520, 24), "training_hint");
        UiFactory.Place(hint, 624 - 260, 274);

        var slotsObject = UiFactory.Group(page, "TrainingSlots");
        var view = new TrainingSlotsView();
        // Only the fourth slot, index 3, is lockable. The view receives its slots in display order
        // and is attached after the list is full.
        for (var i = 0; i < 4; i++) view.slots.Add(BuildSlot(slotsObject, i, i == 3));
        slotsObject.AddComponent(view);
        return page;
    }

    // ---- one slot ----

    private static TrainingSlotRenderer BuildSlot(GameObject parent, int index, bool lockable)
    {
        var slot = UiFactory.Group(parent, "TrainingSlot" + index, FirstSlotX + index * SlotStep, SlotY);
        slot.AddComponent(new UiWidget { Width = SlotWidth, Height = SlotHeight, Depth = 1 });
        slot.AddComponent(new UiCollider());
        slot.AddComponent(new UiDragDropContainer());
        slot.AddComponent(new BalancingReciever());
        UiFactory.Card(slot, "Background", SlotWidth, SlotHeight, Theme.Panel, 1);
        // Half the height, 296: offsets subtracted from it count down from the upper edge, and
        // -top + n counts up from the lower one.
        const float top = SlotHeight / 2;
        var number = Localized(UiFactory.Label(slot, "SlotTitle", "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Left, SlotWidth - 24, 20, 3),
            "training_slot_title", true, (index + 1).ToString(CultureInfo.InvariantCulture));
        UiFactory.Place(number, 0, top - 18);
        // Created before its parts, so that the buttons below can bind to its methods; it is
        // attached to the slot only at the end, when its fields are filled.
        var r = new TrainingSlotRenderer { isLockable = lockable, listElement = Card };

        // the player
        var player = UiFactory.Group(slot, "Player", 0, top - 80);
        r.portrait = BuildPortrait(player);
        r.fieldPlayerName = UiFactory.Label(player, "Name", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, 120, 24, 4);
        UiFactory.Place(r.fieldPlayerName, 38, 24);
        var position = UiFactory.Label(player, "BestPosition", "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Left, 120, 20, 4);
        UiFactory.Place(position, 38, 2);
        r.bestPosition = position.GameObject.AddComponent(new LocalizedLabel());
        var level = UiFactory.Group(player, "Level", 38, -24);
        r.currentLevel = UiFactory.Label(level, "CurrentLevel", "", Theme.FontHeading, Theme.Highlight, true, UiLabel.HAlign.Left, 40, 26, 4);
        UiFactory.Place(r.currentLevel, -40, 0);
        r.levelProgressCurrent = UiFactory.ProgressBar(level, "LevelCurrent", 76, 8, 0, Theme.Primary);
        UiFactory.Place(r.levelProgressCurrent, 20, 0);
        // The second bar shares the first one's track, so both values are read on the same scale.
        r.levelProgressNext = Overlay(r.levelProgressCurrent, 76, 8, Theme.Highlight);
        level.SetActive(false);
        var cover = UiFactory.Sprite(slot, "Cover", "pill", 150, 24, Theme.Highlight, 5);
        UiFactory.Place(cover, 0, top - 134);
        Localized(UiFactory.Label(cover.GameObject, "Text", "", Theme.FontSmall, Theme.TextOnHighlight, true, UiLabel.HAlign.Center, 146, 20, 6), "training_running", true);
        cover.GameObject.SetActive(false);
        r.cover = cover.GameObject;

        // the empty slot's invitation
        var empty = UiFactory.Group(slot, "EmptySlot", 0, top - 80);
        var ring = UiFactory.Sprite(empty, "Ring", "ring", 64, 64, Theme.Divider, 3);
        UiFactory.Place(ring, -60, 0);
        UiFactory.Place(UiFactory.Sprite(ring.GameObject, "Plus", "plus", 24, 24, Theme.TextMuted, 4), 0, 0);
        var emptyText = Localized(UiFactory.Label(empty, "Text", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, 120, 44, 4), "training_slot_empty");
        emptyText.MaxLines = 2;
        UiFactory.Place(emptyText, 38, 0);
        r.emptySlot = empty;

        BuildCards(slot, r);

        r.startButton = UiFactory.Button(slot, "StartButton", "", SlotWidth - 32, Theme.ControlHeight, UiFactory.ButtonStyle.Primary, r.StartTraining);
        UiFactory.Place(r.startButton, 0, -top + 84);
        Localized(r.startButton.GameObject.GetComponentInChildren<UiLabel>(true)!, "training_start", true);
        // Stands on the same spot as the start button and begins hidden; showing both would draw
        // one over the other.
        r.countDown = UiFactory.Label(slot, "CountDown", "", Theme.FontHeading, Theme.Highlight, true, UiLabel.HAlign.Center, SlotWidth - 32, 30, 4);
        UiFactory.Place(r.countDown, 0, -top + 84);
        r.countDown.GameObject.SetActive(false);
        r.finishButton = UiFactory.Button(slot, "FinishButton", "", SlotWidth - 32, Theme.ControlHeight, UiFactory.ButtonStyle.Primary, r.FinishTraining);
        UiFactory.Place(r.finishButton, 0, -top + 32);
        Localized(r.finishButton.GameObject.GetComponentInChildren<UiLabel>(true)!, "training_finish", true);
        r.finishButton.GameObject.SetActive(false);

        r.trainingInstance = BuildInstance(slot, r);
        BuildLock(slot, r, lockable);
        // Attached last, after BuildCards, BuildInstance and BuildLock have set their fields, so
        // the component never wakes half filled.
        slot.AddComponent(r);
        return r;
    }

    /// <summary>
    /// Returns the portrait as a renderer for a player, so the slot only has to hand it the player.
    /// The depths rise from the card at 3 through shirt and badge to the strength label at 6, which
    /// keeps the number on top.
    /// </summary>
    private static IRenderer<FieldPlayerVO>? BuildPortrait(GameObject parent)
    {
        var card = new GameObject("Portrait", parent);
        card.AddComponent(new UiWidget { Width = 64, Height = 72, Depth = 3 });
        UiTransform.Of(card).LocalPosition = new Vector2(-70, 0);
        UiFactory.Sprite(card, "Card", "panel", 64, 72, Theme.PanelRaised, 3);
        var shirt = UiFactory.Sprite(card, "Shirt", LineupScreens.ShirtSprite, 40, 40, Theme.Primary, 4);
        UiFactory.Place(shirt, 0, 10);
        var badge = UiFactory.Sprite(card, "StrengthBadge", "pill", 30, 18, Theme.Highlight, 5);
        UiFactory.Place(badge, 0, -22);
        var strength = UiFactory.Label(badge.GameObject, "Strength", "", Theme.FontSmall - 2, Theme.TextOnHighlight, true, UiLabel.HAlign.Center, 28, 16, 6);
        return card.AddComponent(new FieldPlayerPortraitCard { shirt = shirt, strengthLabel = strength });
    }

    /// <summary>
    /// Builds the sideways scroller of training cards and its two arrows. Viewport and grid cells
    /// are both 202 by 240, so one card fills the view at a time.
    /// </summary>
    private static void BuildCards(GameObject slot, TrainingSlotRenderer r)
    {
        var cards = UiFactory.Group(slot, "Cards");
        var scroll = UiFactory.ScrollView(cards, "Scroll", CardWidth + 8, CardHeight + 8, UiScrollView.Movement.Horizontal, CardsDepth);
        UiTransform.Of(scroll.GameObject).LocalPosition = new Vector2(0, CardsY);
        // The drag area is a separate object beside the scroller and has to be moved by the same
        // offset; otherwise swipes would be picked up away from the cards. It is found by name, so
        // the name "Scroll" given above matters.
        UiTransform.Of(cards.Find("ScrollDragArea")!).LocalPosition = new Vector2(0, CardsY);
        scroll.RestrictWithinPanel = true;
        var grid = UiFactory.Grid(scroll.GameObject, "Rows", CardWidth + 8, CardHeight + 8);
        grid.Pivot = UiPivot.Left;
        UiFactory.Place(grid, 0, 0);
        // The centring helper sits on the grid itself, next to the list that creates the rows,
        // because its CenteredObject is compared with those rows in Step.
        r.centerOnChild = grid.GameObject.AddComponent(new UiCenterOnChild());
        r.trainingList = grid.GameObject.AddComponent(new UITrainingList { instantiateElementsViaRoutine = false, cullRowsOutsideView = false });
        var indicators = UiFactory.Group(slot, "ScrollIndicators");
        // The arrows call Step through lambdas that read the renderer's fields at click time, not
        // at build time.
        UiFactory.Place(UiFactory.IconButton(indicators, "Left", "chevron_left", 28, Theme.Secondary, null, () => Step(r, -1)), -SlotWidth / 2 + 14, CardsY);
        UiFactory.Place(UiFactory.IconButton(indicators, "Right", "chevron_right", 28, Theme.Secondary, null, () => Step(r, 1)), SlotWidth / 2 - 14, CardsY);
        r.scrollIndicators = indicators;
    }

    // the arrows step through the cards as a swipe does, staying on the first and the last
    private static void Step(TrainingSlotRenderer r, int step)
    {
        if (r.trainingList == null || r.centerOnChild == null) return;
        // Only active rows count, so a step never lands on a hidden one.
        var rows = r.trainingList.Rows.Where(row => row.ActiveSelf).ToList();
        if (rows.Count == 0) return;
        var at = r.centerOnChild.CenteredObject is { } centred ? rows.IndexOf(centred) : 0;
        // With three cards and the last one centred, a step right gives 3, which is clamped to 2.
        // A centred object that is not among the active rows has index -1 and is treated as the
        // first card.
        r.centerOnChild.CenterOn(rows[Math.Clamp(Math.Max(at, 0) + step, 0, rows.Count - 1)]);
    }

    /// <summary>One training card: its name, its running time and its effect bars.</summary>
    public static readonly SceneTemplate Card = new("TrainingCard", parent =>
    {
        var row = UiFactory.Group(parent, "TrainingCard");
        row.AddComponent(new UiWidget { Size = new Vector2(CardWidth + 8, CardHeight + 8) });
        var face = UiFactory.Card(row, "Face", CardWidth, CardHeight, Theme.PanelRaised, 1);
        var go = face.GameObject;
        const float top = CardHeight / 2;
        var headline = UiFactory.Label(go, "Headline", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Center, CardWidth - 16, 48, 5);
        headline.MaxLines = 2;
        // Long names are shrunk to fit the two lines instead of running into the duration below.
        headline.OverflowMethod = UiLabel.Overflow.ShrinkContent;
        UiFactory.Place(headline, 0, top - 32);
        var duration = UiFactory.Label(go, "Duration", "", Theme.FontSmall, Theme.Highlight, true, UiLabel.HAlign.Center, CardWidth - 16, 20, 5);
        UiFactory.Place(duration, 0, top - 66);
        var effects = EffectBars(go, top - 100);
        // the receivers first: the card hooks itself to them when it wakes
        row.AddComponent(new FieldPlayerReciever());
        row.AddComponent(new BalancingReciever());
        var renderer = row.AddComponent(new TrainingRenderer
        {
            headline = headline.GameObject.AddComponent(new LocalizedLabel()),
            trainingEffects = effects,
        });
        // Needs the renderer created just above, since it reads the training from it on each
        // update.
        row.AddComponent(new TrainingDurationLabel { label = duration, card = renderer });
        // Together with the collider this lets a swipe that begins on a card move the scroller.
        row.AddComponent(new UiDragScrollView());
        row.AddComponent(new UiCollider());
        return row;
    });

    /// <summary>
    /// Stacks the bars downwards from y. On a card the centres are 16, -28 and -72; the bound
    /// training passes 38 as its step and gets 38, 0 and -38, which leaves room for its finish
    /// button at -84.
    /// </summary>
    private static UITrainingEffects EffectBars(GameObject parent, float y, float step = 44)
    {
        var group = UiFactory.Group(parent, "Effects");
        var effects = group.AddComponent(new UITrainingEffects());
        for (var i = 0; i < EffectBarCount; i++)
        {
            var bar = UiFactory.Group(group, "Effect" + i, 0, y - i * step);
            var label = UiFactory.Label(bar, "Label", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, CardWidth - 24, 18, 5);
            UiFactory.Place(label, 0, 10);
            var preview = UiFactory.ProgressBar(bar, "Preview", CardWidth - 24, 10, 0, Theme.Highlight);
            UiFactory.Place(preview, 0, -10);
            // The current value is drawn over the preview, so what remains visible of the preview
            // is the part that goes beyond it.
            var current = Overlay(preview, CardWidth - 24, 10, Theme.Primary);
            effects.effectRenderer.Add(bar.AddComponent(new UITrainingEffect
            {
                label = label.GameObject.AddComponent(new LocalizedLabel()), previewProgrsss = preview, currentProgress = current,
            }));
        }
        return effects;
    }

    // a second bar on the first one's track, drawn above its fill
    private static UiProgressBar Overlay(UiProgressBar under, float width, float height, Rgba colour)
    {
        var track = UiFactory.Widget(under.GameObject, "Current", width, height);
        var depth = ((UiWidget)under.Foreground!).Depth + 1;
        var fill = UiFactory.Sprite(track.GameObject, "Fill", "pill", width, height, colour, depth);
        var bar = track.GameObject.AddComponent(new UiProgressBar { Background = track, Foreground = fill });
        bar.Value = 0;
        return bar;
    }

    // ---- the bound training ----

    private static TrainingInstanceRenderer BuildInstance(GameObject slot, TrainingSlotRenderer r)
    {
        var panel = UiFactory.Group(slot, "TrainingInstance", 0, CardsY);
        var background = UiFactory.Card(panel, "LockedBackground", CardWidth, CardHeight, Theme.Track, 2);
        background.GameObject.SetActive(false);
        var face = UiFactory.Card(panel, "Face", CardWidth, CardHeight, Theme.PanelRaised, 2);
        const float top = CardHeight / 2;
        var headline = UiFactory.Label(panel, "Headline", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Center, CardWidth - 16, 48, 5);
        headline.MaxLines = 2;
        headline.OverflowMethod = UiLabel.Overflow.ShrinkContent;
        UiFactory.Place(headline, 0, top - 32);
        var effects = EffectBars(panel, top - 78, 38);
        var finish = UiFactory.Button(panel, "FinishInstant", "", CardWidth - 24, Theme.ControlHeight, UiFactory.ButtonStyle.Highlight, r.FinishTrainingInstanct);
        UiFactory.Place(finish, 0, -top + 32);
        var finishText = finish.GameObject.GetComponentInChildren<UiLabel>(true)!;
        finishText.Alignment = UiLabel.HAlign.Center;
        // The button is 170 wide, so its half is 85: the text spans -75 to 15, the coin 19 to 41
        // and the cost 44 to 80. Widening one of them means moving the others.
        finishText.Size = new Vector2(90, finishText.Height);
        UiFactory.Place(finishText, -30, 1.5f);
        Localized(finishText, "training_finish_now", true);
        UiFactory.Place(CurrencyIcons.CoinOnHighlight(finish.GameObject, "Coin", 22, 4), 30, 0);
        var cost = UiFactory.Label(finish.GameObject, "Cost", "", Theme.FontHeading, Theme.TextOnHighlight, true, UiLabel.HAlign.Right, 36, 30, 4);
        UiFactory.Place(cost, 62, 1.5f);

        // Depth 7 keeps the grade above the texts at 5. The B is only a starting name;
        // ShowTrainingsSuccess sets the real one before showing the sprite.
        var grade = UiFactory.Sprite(panel, "TrainingsSuccess", TrainingInstanceRenderer.TRAINING_SUCCESS_BASENAME + "B", 96, 96, Theme.Text, 7);
        UiFactory.Place(grade, 0, 10);
        grade.GameObject.SetActive(false);

        var levelUp = UiFactory.Group(panel, "LevelUp", 0, 0);
        Localized(UiFactory.Label(levelUp, "Caption", "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Center, CardWidth - 16, 20, 5), "training_level_up", true)
            .Transform.LocalPosition = new Vector2(0, 56);
        var previous = UiFactory.Label(levelUp, "PreviousLevel", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, 40, 28, 5);
        UiFactory.Place(previous, -CardWidth / 2 + 26, 20);
        var next = UiFactory.Label(levelUp, "NextLevel", "", Theme.FontHeading, Theme.Highlight, true, UiLabel.HAlign.Center, 40, 28, 5);
        UiFactory.Place(next, CardWidth / 2 - 26, 20);
        // The bar is 84 wide and spans -42 to 42, between the level labels, whose inner edges lie
        // at -51 and 51.
        var update = UiFactory.ProgressBar(levelUp, "LevelProgressUpdate", CardWidth - 110, 12, 0, Theme.Highlight);
        UiFactory.Place(update, 0, 20);
        // The moving bar is drawn over the target bar, so the part still to be gained stays
        // visible ahead of it.
        var current = Overlay(update, CardWidth - 110, 12, Theme.Primary);
        var hint = UiFactory.Label(levelUp, "Hint", "", Theme.FontSmall, Theme.Text, false, UiLabel.HAlign.Center, CardWidth - 16, 60, 5);
        hint.MaxLines = 3;
        UiFactory.Place(hint, 0, -30);
        hint.GameObject.SetActive(false);
        levelUp.SetActive(false);

        var locked = UiFactory.Group(panel, "Locked");
        UiFactory.Place(UiFactory.Sprite(locked, "Check", "check", 32, 32, Theme.Primary, 5), 0, -26);
        var lockedText = Localized(UiFactory.Label(locked, "Text", "", Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Center, CardWidth - 24, 72, 5), "training_slot_cooling_down");
        lockedText.MaxLines = 3;
        UiFactory.Place(lockedText, 0, -70);
        locked.SetActive(false);

        var renderer = panel.AddComponent(new TrainingInstanceRenderer
        {
            headline = headline.GameObject.AddComponent(new LocalizedLabel()), trainingEffects = effects, locked = locked,
            trainingsSuccessSprite = grade, finishInistant = finish.GameObject, finishInstantCost = cost, levelUp = levelUp,
            levelProgressCurrent = current, levelProgressUpdate = update, previousLevel = previous, nextLevel = next,
            trainingSuccessHint = hint.GameObject.AddComponent(new LocalizedLabel()), lockedBackground = background.GameObject,
        });
        face.GameObject.SetActive(true);
        // The panel stays hidden until UpdateTrainingInstance has both a training instance and a
        // balancing and activates it.
        panel.SetActive(false);
        return renderer;
    }

    // ---- the lock ----

    private static void BuildLock(GameObject slot, TrainingSlotRenderer r, bool lockable)
    {
        var layer = UiFactory.Panel(slot, "Locker", LockDepth);
        // its first child takes the drops that land on a locked slot, which are refused
        var blocker = UiFactory.Widget(layer.GameObject, "DropBlocker", SlotWidth, SlotHeight);
        blocker.GameObject.AddComponent(new UiCollider());
        UiFactory.Card(layer.GameObject, "Dimmer", SlotWidth, SlotHeight, Theme.Overlay, 20);
        UiFactory.Place(UiFactory.Sprite(layer.GameObject, "Lock", "lock", 44, 44, Theme.Text, 21), 0, 60);
        var wait = Localized(UiFactory.Label(layer.GameObject, "WaitToFinish", "", Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Center, SlotWidth - 32, 72, 21), "training_slot_wait");
        wait.MaxLines = 3;
        UiFactory.Place(wait, 0, -10);
        r.waitToFinish = wait.GameObject;
        if (lockable)
        {
            var offer = Localized(UiFactory.Label(layer.GameObject, "Offer", "", Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Center, SlotWidth - 32, 72, 21), "training_slot_fourth");
            offer.MaxLines = 3;
            // The same spot as the waiting text, so only one of the two can be shown legibly at a
            // time.
            UiFactory.Place(offer, 0, -10);
            var buy = UiFactory.Button(layer.GameObject, "BuySlotButton", "", SlotWidth - 48, Theme.ControlHeight, UiFactory.ButtonStyle.Highlight, r.OnUnlockBtnClick);
            // The dimmer is drawn at depth 20, so the button and its children are lifted by 21 to
            // stand above it. Coin and price are added after this loop and therefore carry their
            // final depth of 26 from the start.
            foreach (var w in buy.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += 21;
            UiFactory.Place(buy, 0, -90);
            var text = buy.GameObject.GetComponentInChildren<UiLabel>(true)!;
            text.Alignment = UiLabel.HAlign.Center;
            // On this button, 178 wide, the text spans -84 to 16, the coin 18 to 40 and the price
            // 51 to 87, just inside the edge at 89.
            text.Size = new Vector2(100, text.Height);
            UiFactory.Place(text, -34, 1.5f);
            Localized(text, "training_slot_unlock", true);
            UiFactory.Place(CurrencyIcons.CoinOnHighlight(buy.GameObject, "Coin", 22, 26), SlotWidth / 2 - 84, 0);
            // The price is written once at build time, from the same constant holder the paid slot
            // model provides, and does not follow later changes.
            var price = UiFactory.Label(buy.GameObject, "Price", Model.Impl.TrainingSlotPaid.Price.ToString(CultureInfo.InvariantCulture), Theme.FontHeading,
                Theme.TextOnHighlight, true, UiLabel.HAlign.Right, 36, 30, 26);
            UiFactory.Place(price, SlotWidth / 2 - 44, 1.5f);
            r.watchVideoBtn = buy;
            // the offer shows with the buy button
            buy.GameObject.AddComponent(new ShowWith { other = offer.GameObject });
        }
        // Starts unlocked; the slot renderer receives the layer and decides when it is shown.
        layer.GameObject.SetActive(false);
        r.lockerObj = layer.GameObject;
    }

    /// <summary>
    /// Attaches a translation key to a label and returns the label, so the call can be nested in a
    /// placement. An existing LocalizedLabel is reused, because a second one on the same object
    /// would compete for the text.
    /// </summary>
    private static UiLabel Localized(UiLabel label, string key, bool upperCase = false, params object?[] parameters)
    {
        var localized = label.GameObject.GetComponent<LocalizedLabel>() ?? label.GameObject.AddComponent(new LocalizedLabel());
        // Set before Localize, the order used wherever a key is assigned here, so that the text is
        // produced with the right case.
        localized.upperCase = upperCase;
        localized.Localize(key, parameters);
        return label;
    }

    // ---- the grade badges ----

    private static void PaintGrade(IRenderer g, RectF d, Rgba tint, string grade)
    {
        // Only the tint's alpha is used, to fade the whole badge; its colour is ignored, since the
        // grade chooses the colour.
        var a = tint.A / 255f;
        var colour = grade switch { "A" => Theme.Highlight, "B" => Theme.Info, _ => Theme.Error };
        var centre = new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2);
        var radius = MathF.Min(d.Width, d.Height) / 2;
        g.FillCircle(centre, radius, colour.WithAlpha(a));
        g.FillRing(centre, radius * 0.82f, radius * 0.9f, 0, 360, Theme.Background.WithAlpha(0.5f * a));
        var ink = Theme.Background.WithAlpha(a);
        // For the registered size of 96 the radius is 48, which makes strokes about 7.7 wide and a
        // letter measure h of 43.2.
        var w = radius * 0.16f;
        var h = radius * 0.9f;
        switch (grade)
        {
            case "A":
                Line(g, centre + new Vector2(-h * 0.5f, h * 0.55f), centre + new Vector2(0, -h * 0.6f), w, ink);
                Line(g, centre + new Vector2(h * 0.5f, h * 0.55f), centre + new Vector2(0, -h * 0.6f), w, ink);
                // At this height the legs' centre lines are about 0.31 h from the middle, so a bar
                // ending at 0.27 h finishes inside their strokes.
                Line(g, centre + new Vector2(-h * 0.27f, h * 0.12f), centre + new Vector2(h * 0.27f, h * 0.12f), w * 0.9f, ink);
                break;
            case "B":
                Line(g, centre + new Vector2(-h * 0.32f, -h * 0.6f), centre + new Vector2(-h * 0.32f, h * 0.6f), w, ink);
                // Two half rings open to the left form the bows. With an outer radius of 0.3 h and
                // centres at -0.3 h and 0.3 h they cover -0.6 h to 0.6 h, the full length of the
                // stem.
                g.FillRing(centre + new Vector2(-h * 0.05f, -h * 0.3f), h * 0.3f - w, h * 0.3f, -90, 90, ink);
                g.FillRing(centre + new Vector2(-h * 0.02f, h * 0.3f), h * 0.3f - w, h * 0.3f, -90, 90, ink);
                // Three short strokes join the stem to the bows; the top and bottom ones are moved
                // inwards by half a stroke so that they do not stick out beyond the letter.
                Line(g, centre + new Vector2(-h * 0.32f, -h * 0.6f + w / 2), centre + new Vector2(-h * 0.05f, -h * 0.6f + w / 2), w, ink);
                Line(g, centre + new Vector2(-h * 0.32f, -w / 2 + 1), centre + new Vector2(-h * 0.02f, -w / 2 + 1), w, ink);
                Line(g, centre + new Vector2(-h * 0.32f, h * 0.6f - w / 2), centre + new Vector2(-h * 0.02f, h * 0.6f - w / 2), w, ink);
                break;
            default:
                // The arc from 40 to 320 degrees leaves a gap of 80 degrees around 0, on the
                // right, which makes the C. Any grade other than A or B ends up here.
                g.FillRing(centre, h * 0.55f - w, h * 0.55f, 40, 320, ink);
                break;
        }
    }

    /// <summary>
    /// Fills a rectangle with flat ends as two triangles sharing a diagonal. From (0, 0) to (10, 0)
    /// with width 4 the side vector is (0, 2), so the corners lie at y = -2 and y = 2. The two
    /// points must differ, because normalising a zero vector gives NaN.
    /// </summary>
    private static void Line(IRenderer g, Vector2 from, Vector2 to, float width, Rgba colour)
    {
        var along = Vector2.Normalize(to - from);
        var side = new Vector2(-along.Y, along.X) * (width / 2);
        g.FillTriangle(from - side, from + side, to + side, colour);
        g.FillTriangle(from - side, to + side, to - side, colour);
    }
}
