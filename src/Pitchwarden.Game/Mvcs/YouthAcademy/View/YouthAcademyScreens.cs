using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>
/// The academy screen: the perk set with its roll control on the left, the youth players on the right. A perk is
/// dragged from the left onto a youth player's perk cell.
/// </summary>
public static class YouthAcademyScreens
{
    public const string ScreenName = "youth-academy";
    public const string Name = "YouthAcademy";
    public const string Path = "Prefabs/Menus/" + Name;

    public const float PerkSize = 64;
    public const float ListWidth = 856;
    public const float ListHeight = 376;
    public const float RowHeight = 72;
    public const float PanelWidth = 296;
    /// <summary>The scouting level from which strength and potential show; age and position always do.</summary>
    public const int StrengthLevel1 = 0, StrengthLevel2 = 1, StrengthLevel3 = 2, PotentialLevel = 1;

    private const float Left = -584;
    private const float Top = 288;
    private const float ContentTop = 196;
    private const int ListDepth = 12;

    public static Prefab Screen() => Prefabs.GetOrRegister(Path, Build);

    public static ContentChangeData Request() => new() { template = Screen(), name = MenuLinkView.RequestName };

    public static List<ListViewConfigutation> ColumnSets() =>
    [
        new()
        {
            name = "academy",
            propertyRenderer = [NameColumn, AgeColumn, PositionColumn, StrengthColumn, PotentialColumn, LoyaltyColumn, PerkColumn, SignColumn, DismissColumn],
            sizes = [1.9f, 0.7f, 1.2f, 1.5f, 1.5f, 0.9f, 0.9f, 1.3f, 0.7f],
            sortableFlags = [false, false, false, false, false, false, false, false, false],
        },
    ];

    private static string L(string key) => Localization.Get(key) is { Length: > 0 } s ? s : key;

    private static GameObject Build()
    {
        YouthAcademyIcons.Register();
        var page = new GameObject(Name);
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new YouthAcademyBootstrap());
        var backdrop = UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background, -2);
        backdrop.SetAnchor(page);

        var title = UiFactory.Label(page, "Title", L("youth_academy_headline"), Theme.FontTitle, Theme.Text, true);
        title.UpperCase = true;
        title.ProcessText();
        UiFactory.PlaceTopLeft(title, Left, -(Top - 16));
        var subtitle = UiFactory.Label(page, "Subtitle", L("youth_academy_subtitle"), Theme.FontBody, Theme.TextMuted);
        UiFactory.PlaceTopLeft(subtitle, Left, -(Top - 62));

        BuildPerkPanel(page);
        BuildList(page);
        return page;
    }

    // ---- the perk panel ---------------------------------------------------------------------------------------

    private static void BuildPerkPanel(GameObject page)
    {
        const float height = 476;
        var card = UiFactory.Card(page, "PerkCard", PanelWidth, height, Theme.Panel, 0);
        UiFactory.PlaceTopLeft(card, Left, -ContentTop);
        var cx = Left + PanelWidth / 2;
        var y = ContentTop - 24;

        Caption(page, "PerksCaption", "youth_academy_perks", Left + 16, y);
        var dayClock = UiFactory.Label(page, "DayClock", "", Theme.FontSmall, Theme.Highlight, true, UiLabel.HAlign.Right, 140, 0, 3);
        dayClock.Pivot = UiPivot.Right;
        dayClock.Transform.LocalPosition = new Vector2(Left + PanelWidth - 16, y);
        var dayBar = UiFactory.ProgressBar(page, "DayBar", PanelWidth - 32, 4, 0, Theme.Highlight);
        dayBar.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(cx, y - 18);
        page.AddComponent(new UIPerkProgressBarRenderer { bar = dayBar, clock = dayClock });

        // the perk list: one row of cells
        var listObject = UiFactory.Group(page, "PerkList");
        var view = new PerkListView { listElementTemplate = PerkRow };
        var gridWidth = 4 * PerkSize + 3 * Theme.Spacing;
        var grid = UiFactory.Grid(listObject, "Perks", PerkSize + Theme.Spacing, PerkSize + Theme.Spacing);
        grid.Arrange = UiGrid.Arrangement.Horizontal;
        UiTransform.Of(grid.GameObject).LocalPosition = new Vector2(cx - gridWidth / 2, y - 34);
        grid.GameObject.AddComponent(new UiPerkList { cullRowsOutsideView = false });
        listObject.AddComponent(view);
        y -= 34 + PerkSize + 12;
        var hint = UiFactory.Label(page, "DragHint", L("youth_academy_drag_hint"), Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Center, PanelWidth - 32, 40, 3);
        hint.MaxLines = 2;
        hint.Transform.LocalPosition = new Vector2(cx, y - 12);
        y -= 44;

        var rule = UiFactory.Sprite(page, "Rule", "white", PanelWidth - 32, 2, Theme.Divider, 1);
        rule.Transform.LocalPosition = new Vector2(cx, y);
        y -= 20;
        BuildRollControl(page, cx, y);
    }

    private static void BuildRollControl(GameObject page, float cx, float y)
    {
        var control = UiFactory.Group(page, "PerkRoll");
        var view = new PerkRollButtonView();

        Caption(control, "SetCaption", "youth_academy_set_ends", Left + 16, y);
        var clock = UiFactory.Label(control, "Countdown", "--:--:--", Theme.FontBody, Theme.Highlight, true, UiLabel.HAlign.Right, 140, 0, 3);
        clock.Pivot = UiPivot.Right;
        clock.Transform.LocalPosition = new Vector2(Left + PanelWidth - 16, y);
        view.countdownLabel = clock;
        var bar = UiFactory.ProgressBar(control, "CountdownBar", PanelWidth - 32, 6, 0, Theme.Highlight);
        bar.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(cx, y - 20);
        view.countdown = bar;
        y -= 56;

        // the reroll: its price in coins; a blocking face over it while a perk of the set is bound
        var roll = UiFactory.Button(control, "RerollButton", L("youth_academy_reroll"), PanelWidth - 32, Theme.ControlHeight, UiFactory.ButtonStyle.Secondary);
        var rollFace = roll.GameObject.GetComponent<UiSprite>()!;
        rollFace.Transform.LocalPosition = new Vector2(cx, y);
        var rollLabel = roll.GameObject.GetComponentInChildren<UiLabel>()!;
        rollLabel.Alignment = UiLabel.HAlign.Left;
        rollLabel.Transform.LocalPosition = new Vector2(8, 1.5f);
        var coin = UiFactory.Sprite(roll.GameObject, "Coin", CurrencyIcons.Coins, 22, 22, CurrencyIcons.Colour(Currency.currency2), 3);
        coin.Transform.LocalPosition = new Vector2(PanelWidth / 2 - 56, 0);
        var price = UiFactory.Label(roll.GameObject, "Price", "3", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, 40, 0, 3);
        price.Pivot = UiPivot.Left;
        price.Transform.LocalPosition = new Vector2(PanelWidth / 2 - 42, 1);
        view.rerollPriceLabel = price;
        view.buttonCollider = roll;
        roll.AddOnClick(view.OnRoll);
        var block = UiFactory.Sprite(roll.GameObject, "Blocked", "button", PanelWidth - 32, Theme.ControlHeight, Theme.PanelRaised, 5);
        var blockIcon = UiFactory.Sprite(block.GameObject, "Lock", "lock", 18, 18, Theme.TextMuted, 6);
        blockIcon.Transform.LocalPosition = new Vector2(-PanelWidth / 2 + 40, 0);
        var blockText = UiFactory.Label(block.GameObject, "Text", L("youth_academy_reroll_blocked"), Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Left,
            PanelWidth - 100, 0, 6);
        blockText.Pivot = UiPivot.Left;
        blockText.Transform.LocalPosition = new Vector2(-PanelWidth / 2 + 54, 0);
        view.blockBG = block;
        y -= 44;

        var spinnerObject = UiFactory.Group(control, "Loading", cx, y + 44);
        view.loadingEffect = spinnerObject.AddComponent(new SpinnerFeature());

        // the premium perk with its unlock
        y -= 16;
        Caption(control, "PremiumCaption", "youth_academy_premium", Left + 16, y);
        var premium = PerkCell(control, "PremiumPerk", true);
        UiTransform.Of(premium).LocalPosition = new Vector2(Left + 16, y - 16);
        // dragged like the list's cells once it is unlocked
        premium.AddComponent(new UiCollider());
        premium.AddComponent(new UIPerkDragNDrop { dragTemplate = PerkDragCopy });
        view.premiumPerk = premium.GetComponent<PerkListElementRenderer>();
        var unlock = UiFactory.Button(control, "UnlockButton", L("youth_academy_unlock"), PanelWidth - 32 - PerkSize - 12, Theme.ControlHeight, UiFactory.ButtonStyle.Highlight);
        unlock.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(Left + 16 + PerkSize + 12 + (PanelWidth - 32 - PerkSize - 12) / 2, y - 16 - PerkSize / 2);
        unlock.AddOnClick(view.PayForPremiumPerk);
        view.unlockPerkBtn = unlock;
        var unlocked = UiFactory.Label(control, "Unlocked", L("youth_academy_unlocked"), Theme.FontBody, Theme.Highlight, true, UiLabel.HAlign.Left,
            PanelWidth - 32 - PerkSize - 12, 48, 3);
        unlocked.MaxLines = 2;
        unlocked.Pivot = UiPivot.Left;
        unlocked.Transform.LocalPosition = new Vector2(Left + 16 + PerkSize + 12, y - 16 - PerkSize / 2);
        view.unlockedLabel = unlocked;
        control.AddComponent(view);
    }

    private static void Caption(GameObject parent, string name, string key, float x, float y)
    {
        var caption = UiFactory.Label(parent, name, L(key), Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Left, PanelWidth - 150, 0, 3);
        caption.UpperCase = true;
        caption.Pivot = UiPivot.Left;
        caption.Transform.LocalPosition = new Vector2(x, y);
    }

    /// <summary>A row of the perk list: a draggable cell; what follows the pointer is a copy of it.</summary>
    public static readonly SceneTemplate PerkRow = new("PerkRow", parent =>
    {
        var cell = PerkCell(parent, "PerkRow", false);
        cell.AddComponent(new UiCollider());
        cell.AddComponent(new UIPerkDragNDrop { dragTemplate = PerkDragCopy });
        // a cell keeps its size: the list lays the cells out side by side
        cell.AddComponent(new UIListElement { stretchWidth = false });
        return cell;
    });

    public static readonly SceneTemplate PerkDragCopy = new("PerkDragCopy", parent =>
    {
        var cell = PerkCell(parent, "PerkDragCopy", false);
        cell.AddComponent(new UiPanel { Depth = 40 });
        return cell;
    });

    /// <summary>A perk cell with its top-left corner at the parent's origin.</summary>
    public static GameObject PerkCell(GameObject? parent, string name, bool premium)
    {
        YouthAcademyIcons.Register();
        var cell = new GameObject(name, parent);
        UiTransform.Of(cell);
        cell.AddComponent(new UiWidget { Width = PerkSize, Height = PerkSize, Pivot = UiPivot.TopLeft });
        var centre = new Vector2(PerkSize / 2, -PerkSize / 2);
        var r = new PerkListElementRenderer();
        var bg = UiFactory.Sprite(cell, "Background", "panel_small", PerkSize, PerkSize, Theme.PanelRaised, 2);
        bg.Transform.LocalPosition = centre;
        r.silver = Frame(cell, "Silver", YouthAcademyIcons.Silver, centre);
        r.gold = Frame(cell, "Gold", YouthAcademyIcons.Gold, centre);
        r.black = Frame(cell, "Black", YouthAcademyIcons.Black, centre);
        r.mid = Icon(cell, "Mid", YouthAcademyIcons.Midfield, centre);
        r.off = Icon(cell, "Off", YouthAcademyIcons.Offensive, centre);
        r.def = Icon(cell, "Def", YouthAcademyIcons.Defensive, centre);
        r.scout = Icon(cell, "Scout", YouthAcademyIcons.Scout, centre);
        r.talk = Icon(cell, "Talk", YouthAcademyIcons.Talk, centre);
        var used = UiFactory.Sprite(cell, "Used", "panel_small", PerkSize, PerkSize, Theme.Background.WithAlpha(0.72f), 6);
        used.Transform.LocalPosition = centre;
        UiFactory.Sprite(used.GameObject, "Tick", "check", 22, 22, Theme.Primary, 7);
        r.used = used.GameObject;
        if (premium)
        {
            var locked = UiFactory.Sprite(cell, "Locked", "panel_small", PerkSize, PerkSize, Theme.Background.WithAlpha(0.82f), 8);
            locked.Transform.LocalPosition = centre;
            UiFactory.Sprite(locked.GameObject, "Lock", "lock", 24, 24, Theme.Highlight, 9);
            r.locked = locked.GameObject;
        }
        cell.AddComponent(r);
        return cell;
    }

    private static GameObject Frame(GameObject cell, string name, Rgba colour, Vector2 at)
    {
        var frame = UiFactory.Sprite(cell, name, YouthAcademyIcons.Frame, PerkSize, PerkSize, colour, 4);
        frame.Transform.LocalPosition = at;
        frame.GameObject.SetActive(false);
        return frame.GameObject;
    }

    private static GameObject Icon(GameObject cell, string name, string sprite, Vector2 at)
    {
        var icon = UiFactory.Sprite(cell, name, sprite, 36, 36, Theme.Text, 5);
        icon.Transform.LocalPosition = at;
        icon.GameObject.SetActive(false);
        return icon.GameObject;
    }

    // ---- the youth player list --------------------------------------------------------------------------------

    private static void BuildList(GameObject page)
    {
        var left = Left + PanelWidth + 16;
        var listObject = UiFactory.Group(page, "YouthPlayerList");
        var card = UiFactory.Card(listObject, "TableCard", ListWidth + 16, 476, Theme.Panel.WithAlpha(0.55f), 0);
        UiFactory.PlaceTopLeft(card, left - 8, -ContentTop);
        var view = new YouthPlayerListView { listElementTemplate = Row, configurations = ColumnSets() };
        var headerBar = UiFactory.Widget(listObject, "Header", ListWidth, 40);
        headerBar.Pivot = UiPivot.TopLeft;
        UiFactory.PlaceTopLeft(headerBar, left, -(ContentTop - 8));
        headerBar.GameObject.AddComponent(new UIListHeader());
        var rule = UiFactory.Sprite(listObject, "HeaderRule", "white", ListWidth, 2, Theme.Divider, 1);
        UiFactory.PlaceTopLeft(rule, left, -(ContentTop - 50));

        var scroll = UiFactory.ScrollView(listObject, "Scroll", ListWidth, ListHeight, UiScrollView.Movement.Vertical, ListDepth);
        var centre = new Vector2(left + ListWidth / 2, ContentTop - 58 - ListHeight / 2);
        UiTransform.Of(scroll.GameObject).LocalPosition = centre;
        UiTransform.Of(scroll.GameObject.Parent!.Find("ScrollDragArea")!).LocalPosition = centre;
        var grid = UiFactory.Grid(scroll.GameObject, "Rows", ListWidth, RowHeight);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        UiTransform.Of(grid.GameObject).LocalPosition = new Vector2(-ListWidth / 2, ListHeight / 2);
        grid.GameObject.AddComponent(new UiYouthPlayerList());

        var empty = UiFactory.Label(listObject, "NoYouthPlayers", L("youth_academy_no_players"), Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Center,
            ListWidth - 96, 60, 3);
        empty.MaxLines = 2;
        empty.Transform.LocalPosition = centre;
        empty.GameObject.SetActive(false);
        view.noYouthPlayersLabel = empty;
        var places = UiFactory.Label(listObject, "Footer", L("youth_academy_footer"), Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, ListWidth, 0, 3);
        places.Pivot = UiPivot.Left;
        places.Transform.LocalPosition = new Vector2(left, ContentTop - 476 + 20);
        listObject.AddComponent(view);
    }

    /// <summary>A youth player row: its panel; the columns come from the column set.</summary>
    public static readonly SceneTemplate Row = new("YouthPlayerRow", parent =>
    {
        var row = new GameObject("YouthPlayerRow", parent);
        UiTransform.Of(row);
        var bg = row.AddComponent(new UiSprite { SpriteName = "panel_small", Color = Theme.Panel, Pivot = UiPivot.TopLeft, Width = ListWidth, Height = RowHeight - 6, Depth = 1 });
        bg.AnchorUpdate = UiAnchorUpdate.OnEnable;
        row.AddComponent(new UIListElement());
        return row;
    });

    private static HighlightAnimation Highlight(UiLabel label, Rgba normal) =>
        label.GameObject.AddComponent(new HighlightAnimation { label = label, highlightColor = Theme.Highlight, defaultColot = normal });

    public static readonly SceneTemplate NameColumn = new("Name", parent =>
    {
        var go = ListColumns.Column(parent, "Name", "youth_academy_column_name", RowHeight - 6, UiLabel.HAlign.Left);
        ListColumns.CellLabel(go, UiLabel.HAlign.Left, true, Theme.Text);
        go.AddComponent(new YouthPlayerNameRenderer());
        return go;
    });

    public static readonly SceneTemplate AgeColumn = new("Age", parent =>
    {
        var go = ListColumns.Column(parent, "Age", "youth_academy_column_age", RowHeight - 6);
        ListColumns.CellLabel(go, UiLabel.HAlign.Center, false, Theme.Text);
        go.AddComponent(new YouthPlayerAgeRenderer { requiredScoutingLevel = 0 });
        return go;
    });

    public static readonly SceneTemplate PositionColumn = new("Position", parent =>
    {
        var go = ListColumns.Column(parent, "Position", "youth_academy_column_position", RowHeight - 6);
        var label = ListColumns.CellLabel(go, UiLabel.HAlign.Center, false, Theme.TextMuted);
        go.AddComponent(new YouthPlayerPositionRenderer { requiredScoutingLevel = 0, highlight = Highlight(label, Theme.TextMuted) });
        return go;
    });

    public static readonly SceneTemplate StrengthColumn = new("Strength", parent =>
    {
        var go = ListColumns.Column(parent, "Strength", "youth_academy_column_strength", RowHeight - 6);
        var label = ListColumns.CellLabel(go, UiLabel.HAlign.Center, true, Theme.Text, 0, 8);
        var (bar, front) = CellBar(go);
        go.AddComponent(new YouthPlayerStrengthRenderer
        {
            requiredScoutingLevel1 = StrengthLevel1, requiredScoutingLevel2 = StrengthLevel2, requiredScoutingLevel3 = StrengthLevel3,
            bar = bar, frontBar = front, yellow = Theme.Highlight, blue = Theme.Info, highlight = Highlight(label, Theme.Text),
        });
        return go;
    });

    public static readonly SceneTemplate PotentialColumn = new("Potential", parent =>
    {
        var go = ListColumns.Column(parent, "Potential", "youth_academy_column_potential", RowHeight - 6);
        var question = ListColumns.CellLabel(go, UiLabel.HAlign.Center, true, Theme.TextMuted, 0, 8);
        var stars = UiFactory.Sprite(go, "Stars", "ClubStar0", 80, 16, Theme.Highlight, 3);
        stars.Type = UiSprite.Kind.Simple;
        stars.Transform.LocalPosition = new Vector2(0, 8);
        var (bar, front) = CellBar(go);
        var tween = go.AddComponent(new TweenAlpha { From = 0.3f, To = 1, Duration = 0.6f, Target = stars });
        tween.Enabled = false;
        go.AddComponent(new YouthPlayerPotentialRenderer
        {
            requiredScoutingLevel1 = PotentialLevel, bar = bar, frontBar = front, questionMark = question, stars = stars, tween = tween,
            yellow = Theme.Highlight, blue = Theme.Info,
        });
        return go;
    });

    private static (UiProgressBar, UiSprite) CellBar(GameObject column)
    {
        var bar = UiFactory.ProgressBar(column, "Bar", 96, 6, 0, Theme.Highlight);
        bar.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(0, -16);
        return (bar, (UiSprite)bar.Foreground!);
    }

    public static readonly SceneTemplate LoyaltyColumn = new("Loyalty", parent =>
    {
        var go = ListColumns.Column(parent, "Loyalty", "youth_academy_column_loyalty", RowHeight - 6);
        var label = ListColumns.CellLabel(go, UiLabel.HAlign.Center, true, Theme.Text, Theme.FontHeading);
        go.AddComponent(new YouthPlayerLoyaltyRenderer { red = Theme.Error, highlight = Highlight(label, Theme.Text) });
        return go;
    });

    public static readonly SceneTemplate PerkColumn = new("Perk", parent =>
    {
        var go = ListColumns.Column(parent, "Perk", "youth_academy_column_perk", RowHeight - 6);
        const float size = 52;
        var slot = new GameObject("PerkSlot", go);
        UiTransform.Of(slot);
        slot.AddComponent(new UiWidget { Width = size, Height = size });
        slot.AddComponent(new UiCollider());
        slot.AddComponent(new UiDragDropContainer());
        var background = UiFactory.Sprite(slot, "Empty", "outline", size, size, Theme.TextMuted.WithAlpha(0.6f), 3);
        UiFactory.Sprite(background.GameObject, "Plus", "plus", 18, 18, Theme.TextMuted.WithAlpha(0.8f), 4);
        var face = UiFactory.Sprite(slot, "Face", "panel_small", size, size, Theme.PanelRaised, 2);
        var used = new DropAnimation { used = face.GameObject, dropAnimation = face.GameObject };
        var pop = face.GameObject.AddComponent(new TweenScale { From = new Vector2(1.35f, 1.35f), To = Vector2.One, Duration = 0.25f });
        pop.Enabled = false;
        face.GameObject.SetActive(false);
        var r = new YouthPlayerPerkRenderer { used = used, background = background.GameObject };
        r.silver = SlotPart(slot, "Silver", YouthAcademyIcons.Frame, YouthAcademyIcons.Silver, size, 4);
        r.gold = SlotPart(slot, "Gold", YouthAcademyIcons.Frame, YouthAcademyIcons.Gold, size, 4);
        r.black = SlotPart(slot, "Black", YouthAcademyIcons.Frame, YouthAcademyIcons.Black, size, 4);
        r.mid = SlotPart(slot, "Mid", YouthAcademyIcons.Midfield, Theme.Text, 30, 5);
        r.off = SlotPart(slot, "Off", YouthAcademyIcons.Offensive, Theme.Text, 30, 5);
        r.def = SlotPart(slot, "Def", YouthAcademyIcons.Defensive, Theme.Text, 30, 5);
        r.scout = SlotPart(slot, "Scout", YouthAcademyIcons.Scout, Theme.Text, 30, 5);
        r.talk = SlotPart(slot, "Talk", YouthAcademyIcons.Talk, Theme.Text, 30, 5);
        slot.AddComponent(used);
        slot.AddComponent(r);
        return go;
    });

    private static GameObject SlotPart(GameObject slot, string name, string sprite, Rgba colour, float size, int depth)
    {
        var part = UiFactory.Sprite(slot, name, sprite, size, size, colour, depth);
        part.GameObject.SetActive(false);
        return part.GameObject;
    }

    public static readonly SceneTemplate SignColumn = new("Sign", parent =>
    {
        var go = ListColumns.Column(parent, "Sign", "", RowHeight - 6);
        var button = UiFactory.Button(go, "SignButton", L("youth_academy_sign"), 104, Theme.ControlHeight);
        var r = go.AddComponent(new YouthPlayerSignRenderer());
        button.AddOnClick(r.OnSign);
        return go;
    });

    public static readonly SceneTemplate DismissColumn = new("Dismiss", parent =>
    {
        var go = ListColumns.Column(parent, "Dismiss", "", RowHeight - 6);
        var button = UiFactory.IconButton(go, "DismissButton", "close", 40, Theme.Secondary, Theme.TextMuted);
        var r = go.AddComponent(new YouthPlayerRemoveRenderer());
        button.AddOnClick(r.OnRemove);
        var tip = button.GameObject.AddComponent(new UiTooltip());
        tip.Text = L("youth_academy_dismiss");
        return go;
    });
}
