/*
 * Lays out the player card in code and hands its widgets to a FieldPlayerProfileView. Build works
 * from top to bottom: avatar and names, strength, facts with the look panel over them, status
 * line, item slots, then the two button bars. Positions are fixed offsets from the card's centre,
 * with the start of most sections derived from the one above, so a change of height in one section
 * needs its successor's offset adjusted too. Several parts share a place or start hidden, and the
 * view and the bars switch them later.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Squad.View;

/// <summary>Builds the player card of the squad screen with both button bars; the card's view is linked to every widget.</summary>
public static class SquadCardTemplate
{
    private const float Pad = 16;

    /// <summary>
    /// An empty or missing translation shows the key, so a gap in the texts can be seen on screen.
    /// </summary>
    private static string L(string key) => Localization.Get(key) is { Length: > 0 } s ? s : key;

    /// <param name="clubLink">the crest and the club's name open that club's squad (a screen of other clubs' players)</param>
    public static FieldPlayerProfileView Build(GameObject page, Vector2 topLeft, float width, float height, bool clubLink = false)
    {
        var card = UiFactory.Card(page, "PlayerCard", width, height, Theme.Panel, 0);
        UiFactory.PlaceTopLeft(card, topLeft.X, topLeft.Y);
        var root = card.GameObject;
        // Created unattached: the references are filled in below, and AddComponent follows at the
        // very end, once the widgets are linked.
        var view = new FieldPlayerProfileView { showSlotsForThisContext = true };
        var content = UiFactory.Group(root, "Content");
        view.content = content;
        // Measured from the card's centre: a card 400 wide and 600 high gives left = -184 and top
        // = -284, and larger top values lie further down.
        float left = -width / 2 + Pad, top = -height / 2 + Pad;

        // the avatar's place, filled by the live 3D look of the selected player
        var avatar = UiFactory.Sprite(content, "Avatar", "panel", 132, 152, Theme.Track, 1);
        Top(avatar, left, top);
        view.renderTarget = avatar;
        view.avatar = Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look.LiveAvatar3D.Into(avatar);
        var academy = UiFactory.Sprite(avatar.GameObject, "Academy", "AcademyMark", 28, 28, Theme.Text, 3);
        academy.Transform.LocalPosition = new Vector2(-44, 56);
        view.akademyIndicator = academy.GameObject;
        // Has the same spot and depth as the other mark, so the two would cover each other if both
        // were shown.
        var newAcademy = UiFactory.Sprite(avatar.GameObject, "NewAcademy", "AcademyMark", 28, 28, Theme.Primary, 3);
        newAcademy.Transform.LocalPosition = new Vector2(-44, 56);
        view.newAkademyIndicator = newAcademy.GameObject;
        // looks dragged onto the figure are tried on it; the button under it keeps them
        avatar.GameObject.AddComponent(new UiCollider());
        avatar.GameObject.AddComponent(new UiDragDropContainer());
        view.HairBeardTattooDropContainer = avatar.GameObject.AddComponent(new Inventory.View.HairBeardTattooDropHandler());
        var keep = UiFactory.Button(avatar.GameObject, "AcceptLook", L("button_accept_look"), 120, 30, UiFactory.ButtonStyle.Highlight, view.OnAcceptVisualAppearanceButtonClick);
        // Raised above the avatar's depth 1 and the marks' 3, with the label one step above its
        // button.
        keep.GameObject.GetComponent<UiSprite>()!.Depth = 4;
        keep.GameObject.GetComponentInChildren<UiLabel>()!.Depth = 5;
        // The centre lies at -56, so the button, 30 high, ends 5 units inside the avatar's edge at
        // -76.
        keep.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(0, -152 / 2 + 20);
        view.acceptVisualAppearanceButton = keep.GameObject;
        keep.GameObject.SetActive(false);

        // 148 is the avatar's 132 plus a gap of 16; on a card 400 wide that leaves 220 for the
        // names.
        var infoLeft = left + 148;
        var infoWidth = width - 2 * Pad - 148;
        view.firstName = Text(content, "FirstName", Theme.FontSmall, Theme.TextMuted, true, infoLeft, top, infoWidth);
        view.lastName = Text(content, "LastName", Theme.FontHeading, Theme.Text, true, infoLeft, top + 18, infoWidth, 32);
        view.bestposition = Text(content, "Position", Theme.FontSmall, Theme.Highlight, true, infoLeft, top + 54, 60);
        var flag = UiFactory.Sprite(content, "Flag", FieldPlayerProfileView.FallbackFlag, 27, 18, Theme.Text, 2);
        flag.Type = UiSprite.Kind.Simple;
        Top(flag, infoLeft + 64, top + 56);
        view.countrySprite = flag;

        // the strength badge: its background tells normal, gold and black players apart
        var badgeTop = top + 84;
        // The three badges share one place and start hidden, so the one that fits the player has
        // to be switched on later.
        view.backgroundHighlightNormal = Badge(content, "Normal", Theme.PanelRaised, infoLeft, badgeTop);
        view.backgroundHighlightGold = Badge(content, "Gold", Theme.Highlight.WithAlpha(0.85f), infoLeft, badgeTop);
        view.backgroundHighlightBlack = Badge(content, "Black", Rgba.Black, infoLeft, badgeTop);
        view.strength = Text(content, "Strength", 36, Theme.Text, true, infoLeft, badgeTop + 8, 96, 44, UiLabel.HAlign.Center);
        var potential = UiFactory.Group(content, "Potential");
        var stars = UiFactory.Sprite(potential, "Stars", "ClubStar0", 100, 20, Theme.Highlight, 3);
        stars.Type = UiSprite.Kind.Simple;
        Top(stars, infoLeft + 108, badgeTop + 8);
        view.potentialRenderer = potential.AddComponent(new FieldPlayerPotentialRenderer());
        var potentialCaption = Text(content, "PotentialCaption", Theme.FontSmall, Theme.TextMuted, false, infoLeft + 108, badgeTop + 34, 120);
        potentialCaption.Text = L("squad_card_potential");

        // the strength bar towards the next point
        var barTop = top + 164;
        // Begins 164 below the top edge, which leaves 12 units under the avatar's 152.
        var barObject = UiFactory.Group(content, "StrengthBar");
        var bar = UiFactory.ProgressBar(barObject, "Bar", width - 2 * Pad, 8, 0, Theme.Primary);
        Top(bar.GameObject.GetComponent<UiWidget>()!, left, barTop);
        view.strengthBar = barObject.AddComponent(new FieldPlayerStrengthBarRenderer { bar = bar });

        // facts in two columns; the looks button fades them for the look panel in their place
        var factsTop = barTop + 20;
        var column = (width - 2 * Pad) / 2;
        // One widget the size of the card holds the facts, so that its alpha can fade them
        // together. Being centred like the card, it leaves the offsets unchanged.
        var details = UiFactory.Widget(content, "Details", width, height).GameObject;
        var clubCaption = Caption(details, "ClubCaption", L("squad_card_club"), left, factsTop);
        _ = clubCaption;
        var crest = UiFactory.Group(details, "Crest");
        var shield = UiFactory.Sprite(crest, "Background", "ClubCrestShield", 24, 28, Theme.Secondary, 2);
        shield.Type = UiSprite.Kind.Simple;
        Top(shield, left, factsTop + 20);
        var emblem = UiFactory.Sprite(crest, "Logo", "ClubLogo1", 24, 28, Theme.Text, 3);
        emblem.Type = UiSprite.Kind.Simple;
        Top(emblem, left, factsTop + 20);
        view.clubLogoRenderer = crest.AddComponent(new ClubLogoRenderer { logo = emblem, background = shield });
        view.clubName = Text(details, "ClubName", Theme.FontBody, Theme.Text, true, left + 32, factsTop + 22, column * 2 - 32);
        if (clubLink)
        {
            // one hit area over the crest and the name; the link finds the crest's club above it
            var link = UiFactory.Widget(crest, "SquadLink", column * 2, 28);
            // Lies above the shield, the emblem and the club's name, which are at depths 2 and 3.
            link.Depth = 6;
            Top(link, left, factsTop + 20);
            Pitchwarden.Game.Mvcs.Game.View.ForeignSquadLinkView.AddTo(link.GameObject);
        }
        // The order fixes the label indexes read below: a row put in the middle would shift the
        // later labels onto other view fields.
        var rows = new (string Key, string Name)[] { ("squad_card_age", "Age"), ("squad_card_experience", "Experience"), ("squad_card_market_value", "MarketValue"), ("squad_card_salary", "Salary"), ("squad_card_trait", "Trait") };
        var labels = new List<UiLabel>();
        for (var i = 0; i < rows.Length; i++)
        {
            // Fills two columns row by row. Since i / 2 is an integer division, i = 3 gives column
            // 1 and row 1, at factsTop + 98.
            var x = left + i % 2 * column;
            var y = factsTop + 56 + i / 2 * 42;
            Caption(details, rows[i].Name + "Caption", L(rows[i].Key), x, y);
            labels.Add(Text(details, rows[i].Name, Theme.FontBody, Theme.Text, true, x, y + 18, column - 8));
        }
        view.age = labels[0];
        // This label stands under the experience caption, whatever the field's name suggests.
        view.baseBestPosition = labels[1];
        view.marketValue = labels[2];
        view.salary = labels[3];
        view.characterType = labels[4];
        // Covers the facts from the same top edge; its height of 170 ends 14 units above the
        // status line.
        var lookPanel = LookPanel(content, view, left, factsTop, width - 2 * Pad);

        // the status line
        var statusTop = factsTop + 184;
        var statusBg = UiFactory.Sprite(content, "StatusLine", "pill", width - 2 * Pad, 36, Theme.PanelRaised, 1);
        Top(statusBg, left, statusTop);
        var statusIcon = UiFactory.Sprite(content, "StatusIcon", "TickIcon", 22, 22, Theme.Text, 2);
        statusIcon.Type = UiSprite.Kind.Simple;
        // The icon is centred in the pill, (36 - 22) / 2 = 7, and the text begins 8 units after
        // it.
        Top(statusIcon, left + 10, statusTop + 7);
        view.statusIcon = statusIcon;
        view.status = Text(content, "Status", Theme.FontSmall, Theme.Text, true, left + 40, statusTop + 9, width - 2 * Pad - 48);

        // the ten item slots, in their fixed order
        var slotsTop = statusTop + 46;
        // Ten slots and nine gaps of 4 fill the width exactly: on a card 400 wide, (368 - 36) / 10
        // = 33.2 each.
        var slotSize = (width - 2 * Pad - 9 * 4) / 10;
        var slots = new GameObject[10];
        var slotsGroup = UiFactory.Group(content, "Slots");
        Caption(slotsGroup, "SlotsCaption", L("squad_card_items"), left, slotsTop);
        for (var i = 0; i < 10; i++)
        {
            // The tint follows the kind: the first two slots are boosts, the next three looks and
            // the last five skills, in step with the assignments after the loop.
            var slot = UiFactory.Sprite(slotsGroup, "Slot" + i, "panel_small", slotSize, slotSize, i < 2 ? Theme.Secondary : i < 5 ? Theme.PanelRaised : Theme.Track, 1);
            Top(slot, left + i * (slotSize + 4), slotsTop + 18);
            Inventory.View.ItemSlots.Build(slot, i, slotSize);
            slots[i] = slot.GameObject;
        }
        (view.strengthBoostRenderer, view.experienceBoostRenderer, view.hairRenderer, view.beardRenderer, view.tattooRenderer) = (slots[0], slots[1], slots[2], slots[3], slots[4]);
        (view.skillRenderer0, view.skillRenderer1, view.skillRenderer2, view.skillRenderer3, view.skillRenderer4) = (slots[5], slots[6], slots[7], slots[8], slots[9]);
        // Caption and slots hang in one group, so they can be hidden together for a foreign
        // player.
        view.hideIfForeignPlayer.Add(slotsGroup);

        // Both bars start at this height. On a card 400 wide it is 479.2 below top, and the height
        // parameter does not stretch the rows, so the caller must pass enough for two rows of
        // buttons.
        var barsTop = slotsTop + 18 + slotSize + 14;
        view.myActions = OwnBar(content, left, barsTop, width - 2 * Pad);
        // The own bar gets both layers, the facts and the look panel, so it can fade one against
        // the other.
        view.myActions.alphaTweenPlayerDetails = details.GetComponent<UiWidget>();
        view.myActions.alphaTweenVanitySlots = lookPanel;
        view.foreignActions = ForeignBar(content, left, barsTop, width - 2 * Pad);

        // Hangs on the card's root and not on content, so it can show while content is switched
        // off.
        var empty = Text(root, "NoPlayer", Theme.FontBody, Theme.TextMuted, false, left, 0, width - 2 * Pad, 0, UiLabel.HAlign.Center);
        empty.Text = L("squad_card_no_player");
        empty.GameObject.SetActive(false);
        root.AddComponent(view);
        return view;
    }

    /// <summary>
    /// Builds the bar for own players as a grid of three columns and two rows, in which
    /// alternatives share a cell. Which of them shows is left to the bar component.
    /// </summary>
    private static UIMyFieldPlayerActionButtons OwnBar(GameObject parent, float left, float top, float width)
    {
        var group = UiFactory.Group(parent, "MyActions");
        var w = (width - 2 * Theme.Spacing) / 3;
        const float h = 40;
        UiButton B(string name, string key, UiFactory.ButtonStyle style, int col, int row)
        {
            var b = UiFactory.Button(group, name, L(key), w, h, style);
            // Both col and row count from 0, so col 2, row 1 starts two widths and two gaps to the
            // right, one row down.
            Top(b.GameObject.GetComponent<UiSprite>()!, left + col * (w + Theme.Spacing), top + row * (h + Theme.Spacing));
            return b;
        }
        // In the first row, column 1 holds the add and remove buttons, later joined by the
        // cooldown button and the sold mark, and column 2 holds both sellable buttons. Looks and
        // talk share the cell below those. Showing two from one cell at once would stack them.
        var bar = new UIMyFieldPlayerActionButtons
        {
            extendContractDurationButton = B("Extend", "button_extend_contract", UiFactory.ButtonStyle.Primary, 0, 0),
            addFieldPlayerToTransferMarketButton = B("AddToTransferMarket", "button_add_to_transfer_market", UiFactory.ButtonStyle.Secondary, 1, 0),
            removeFieldPlayerFromTransferMarketButton = B("RemoveFromMarket", "button_remove_from_transfer_market", UiFactory.ButtonStyle.Highlight, 1, 0),
            markFieldPlayerAsSellableButton = B("MarkSellable", "button_mark_sellable", UiFactory.ButtonStyle.Secondary, 2, 0),
            markFieldPlayerAsUnsellableButton = B("Unsallable", "button_mark_not_sellable", UiFactory.ButtonStyle.Secondary, 2, 0),
            releaseFieldPlayerButton = B("Release", "button_release_fieldplayer", UiFactory.ButtonStyle.Danger, 0, 1),
            markToLoanButton = B("Loan", "button_mark_to_loan", UiFactory.ButtonStyle.Secondary, 1, 1),
            toggleVanitySlotsBtn = B("Looks", "button_toggle_looks", UiFactory.ButtonStyle.Ghost, 2, 1),
            askForATalkButton = B("Talk", "button_ask_for_a_talk", UiFactory.ButtonStyle.Ghost, 2, 1),
        };
        Tutorial.View.TutorialPointerRing.Add(bar.addFieldPlayerToTransferMarketButton.GameObject, "AddToTransferMarket");
        Tutorial.View.TutorialPointerRing.Add(bar.markFieldPlayerAsUnsellableButton.GameObject, "Unsallable");
        // shown instead of the add button while the market cooldown runs; a press tells how long it lasts
        var cooldown = B("Cooldown", "button_transfer_market_cooldown", UiFactory.ButtonStyle.Ghost, 1, 0);
        // The bar gets only the game object to switch on and off, so the click handler is added to
        // the button here, further down.
        bar.blockFieldPlayerFromTransferMarketBecauseCooldown = cooldown.GameObject;
        cooldown.GameObject.SetActive(false);
        var sold = UiFactory.Sprite(group, "Sold", "pill", w, h, Theme.Error, 2);
        Top(sold, left + w + Theme.Spacing, top);
        UiFactory.Label(sold.GameObject, "Label", L("squad_card_sold"), Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Center, w - 16, h - 8, 3);
        sold.GameObject.SetActive(false);
        bar.isSold = sold;
        group.AddComponent(bar);
        cooldown.AddOnClick(bar.OnCooldownButtonPressed);
        // Runs after the button fields are filled. FieldPlayerProfileMediator calls Wire again
        // when it registers, so Wire has to bear repeated calls on the same bar.
        bar.Wire();
        return bar;
    }

    /// <summary>The look panel over the facts: how to try a look on, and the side list of looks.</summary>
    private static UiWidget LookPanel(GameObject parent, FieldPlayerProfileView view, float left, float top, float width)
    {
        // drawn above the faded facts, which stay where they are
        var panel = UiFactory.Sprite(parent, "LookPanel", "panel", width, 170, Theme.PanelRaised, 6);
        Top(panel, left, top);
        var hint = UiFactory.Label(panel.GameObject, "Hint", L("squad_card_look_hint"), Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Center, width - 32, 72, 7);
        hint.Transform.LocalPosition = new Vector2(0, 30);
        var choose = UiFactory.Button(panel.GameObject, "ChooseLook", L("button_choose_look"), 220, 40, UiFactory.ButtonStyle.Primary,
            () => view.OnOpenInventoryList(Inventory.View.ItemSlots.LookKinds, Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerPosition.none,
                Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerSkill.none));
        choose.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(0, -45);
        // Lifted above the panel's depth 6, or the panel would cover the button.
        choose.GameObject.GetComponent<UiSprite>()!.Depth = 7;
        choose.GameObject.GetComponentInChildren<UiLabel>()!.Depth = 8;
        // Starts both transparent and inactive, so a fade-in begins from nothing and the unseen
        // button takes no clicks.
        panel.Alpha = 0;
        panel.GameObject.SetActive(false);
        return panel;
    }

    private static UIForeignFieldPlayerActionButtons ForeignBar(GameObject parent, float left, float top, float width)
    {
        // a bar as wide as the card's content: the negotiation button fills it while the watch button is hidden
        var group = UiFactory.Widget(parent, "ForeignActions", width, 44);
        Top(group, left, top);
        var b = UiFactory.Button(group.GameObject, "Negotiate", L("button_start_negotiation"), width / 2, 44);
        var observe = UiFactory.Button(group.GameObject, "Observe", L("button_observe_fieldplayer"), width / 2, 44, UiFactory.ButtonStyle.Ghost);
        // Moves the button onto the right half: with a width of 368 its centre is at 92 and it
        // spans 0 to 184. The negotiation button is left centred here, at -92 to 92, so the two
        // overlap until the bar is laid out.
        observe.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(width / 4, 0);
        var bar = group.GameObject.AddComponent(new UIForeignFieldPlayerActionButtons { negotiationButton = b, observeButton = observe });
        // on the bar, which the negotiation button comes to fill
        Tutorial.View.TutorialPointerRing.Add(group.GameObject, "Negotiate");
        // Hidden from the start, because it lies in the same place as the own bar.
        group.GameObject.SetActive(false);
        return bar;
    }

    private static GameObject Badge(GameObject parent, string name, Rgba colour, float left, float top)
    {
        var s = UiFactory.Sprite(parent, "Badge" + name, "panel", 96, 60, colour, 1);
        Top(s, left, top);
        s.GameObject.SetActive(false);
        return s.GameObject;
    }

    private static UiLabel Caption(GameObject parent, string name, string text, float left, float top)
    {
        // Captions are 180 wide whatever the column. On a card 400 wide a column is 184, so a
        // narrower card would let a long caption reach into the next one.
        var c = Text(parent, name, Theme.FontSmall, Theme.TextMuted, true, left, top, 180);
        c.UpperCase = true;
        c.Text = text;
        return c;
    }

    private static UiLabel Text(GameObject parent, string name, int size, Rgba colour, bool bold, float left, float top, float width, float height = 0,
        UiLabel.HAlign align = UiLabel.HAlign.Left)
    {
        // Without a height the label gets its font size plus 8, so size 36 gives 44. It starts
        // empty and is filled by the caller or later through the view.
        var label = UiFactory.Label(parent, name, "", size, colour, bold, align, width, height > 0 ? height : size + 8, 2);
        Top(label, left, top);
        return label;
    }

    private static void Top(UiWidget w, float left, float top) => UiFactory.PlaceTopLeft(w, left, top);
}
