/*
 * Builds the object tree of the club set-up screen and hands its parts to a ClubSetupView.
 * Creation and editing use the same Build under two template paths; which mode applies is decided
 * later by the mediator from the stored names. Build places the preview card, then the form from
 * top to bottom, storing in the view's fields what must change at run time, and attaches the view
 * last. Option rows follow the order of ClubSetupCatalogue, so an option's index is also its index
 * there.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Help.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Club.View;

/// <summary>
/// The club set-up screen: a preview card on the left (stadium glow, crest, jersey, name), the names and the three
/// option rows on the right, the submit button below them.
/// </summary>
public static class ClubSetupScreens
{
    public const string Name = "ClubCreationContext";
    public const string Path = "Prefabs/Menus/" + Name;
    /// <summary>The same screen opened from the club's edit link: a template of its own, so the history never mistakes it for the creation below.</summary>
    public const string EditName = "ClubSetup";
    public const string EditPath = "Prefabs/Menus/" + EditName;

    /// <summary>
    /// Positions are centres measured from the middle of a 1280 by 720 page, with y growing
    /// upwards. The card spans x -600 to -248 and the form -208 to 600, leaving 40 at both sides
    /// and between them.
    /// </summary>
    private const float PreviewX = -424;
    private const float PreviewWidth = 352;
    private const float PreviewHeight = 560;
    private const float FormX = 196;
    private const float FormWidth = 808;
    /// <summary>
    /// Base of the screen's drawing order: the backdrop lies 2 below it, and the layers of the card
    /// and the options count up from it.
    /// </summary>
    private const int Depth = 12;

    /// <summary>The creation's template, which the city opens for an unnamed club.</summary>
    public static Prefab Screen() => Prefabs.GetOrRegister(Path, () => Build(Name));

    public static Prefab EditScreen() => Prefabs.GetOrRegister(EditPath, () => Build(EditName));

    /// <summary>The club's edit link (and "--open club-setup"); the screen still creates a club that has no name.</summary>
    public static ContentChangeData Request() => new() { template = EditScreen(), name = MenuLinkView.RequestName };

    private static GameObject Build(string name)
    {
        // The sprites below are requested by name, so their painters are registered first.
        ClubSetupIcons.Register();
        var page = new GameObject(name);
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new ClubSetupBootstrap());
        // the club's city glows faintly through behind the set-up
        var backdrop = UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background.WithAlpha(0.86f), Depth - 2);
        backdrop.SetAnchor(page);
        // Filled step by step but attached only at the end of Build, so that anything attaching it
        // sets off finds the fields assigned.
        var view = new ClubSetupView();

        // preview
        var card = UiFactory.Card(page, "PreviewCard", PreviewWidth, PreviewHeight, Theme.Panel, Depth);
        card.Transform.LocalPosition = new Vector2(PreviewX, -36);
        var glow = UiFactory.Sprite(card.GameObject, "StadiumBackground", "panel", PreviewWidth, PreviewHeight, Theme.Primary.WithAlpha(ClubSetupView.StadiumAlpha), Depth + 1);
        view.stadiumBackground = glow;
        var pitch = UiFactory.Sprite(card.GameObject, "Pitch", "panel", PreviewWidth - 48, 120, Theme.Primary.WithAlpha(0.35f), Depth + 2);
        // Measured from the card's lower edge: the centre is at -280 + 84 = -196, so the 120 high
        // pitch ends 24 above that edge.
        pitch.Transform.LocalPosition = new Vector2(0, -PreviewHeight / 2 + 84);
        UiFactory.Sprite(pitch.GameObject, "Line", "white", 2, 120, Theme.Text.WithAlpha(0.3f), Depth + 3);
        UiFactory.Sprite(pitch.GameObject, "Circle", "ring", 56, 56, Theme.Text.WithAlpha(0.3f), Depth + 3);
        var badge = UiFactory.Sprite(card.GameObject, "Badge", ClubSetupIcons.Badge, 96, 108, Theme.Primary, Depth + 4);
        badge.Transform.LocalPosition = new Vector2(0, PreviewHeight / 2 - 92);
        view.clubBadgePreview = badge;
        // A child of the badge, so it moves with it; the lift of 6 keeps it in the broad part of
        // the shield, above the point.
        var emblem = UiFactory.Sprite(badge.GameObject, "logo", ClubSetupCatalogue.Logos[0], 72, 72, Theme.Text, Depth + 5);
        emblem.Transform.LocalPosition = new Vector2(0, 6);
        view.clubLogoPreview = emblem;
        var jersey = Jersey(card.GameObject, "Jersey", 200, Depth + 4);
        UiTransform.Of(jersey).LocalPosition = new Vector2(0, 14);
        view.jerseyRenderer = jersey.GetComponent<ClubJerseyRenderer>();
        // Sits between jersey and pitch: the jersey ends at -86, the label spans -90 to -126 and
        // the pitch begins at -136.
        var previewName = UiFactory.Label(card.GameObject, "ClubName", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, PreviewWidth - 32, 36, Depth + 6);
        previewName.Transform.LocalPosition = new Vector2(0, -PreviewHeight / 2 + 172);
        previewName.EffectStyle = UiLabel.Effect.Shadow;
        view.clubNamePreview = previewName;

        // form
        var left = FormX - FormWidth / 2;
        var headline = UiFactory.Label(page, "Title", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left, FormWidth, 44, Depth);
        headline.Pivot = UiPivot.Left;
        headline.UpperCase = true;
        headline.Transform.LocalPosition = new Vector2(left, 248);
        view.headline = headline;
        HelpSpots.Add(page, "HelpSpot", "help_club_setup_header", "help_club_setup_body", new Vector2(left + FormWidth - 18, 248), Depth);

        // Two fields and the gap of twice the spacing fill the form's width exactly.
        var half = (FormWidth - 2 * Theme.Spacing) / 2;
        Caption(page, "ManagerCaption", "screen_createclub_manager_name", left, 204);
        var manager = UiFactory.TextInput(page, "ManagerName", half, Localization.Get("screen_createclub_manager_name_hint") ?? "");
        // The limit counts the raw input. The mediator trims on submit, so a name of nothing but
        // spaces can be typed here and is rejected there.
        manager.MaxLength = 24;
        Raise(manager.GameObject);
        UiTransform.Of(manager.GameObject).LocalPosition = new Vector2(left + half / 2, 170);
        view.managerName = manager;
        Caption(page, "ClubCaption", "screen_createclub_club_name", left + half + 2 * Theme.Spacing, 204);
        var clubName = UiFactory.TextInput(page, "ClubNameInput", half, Localization.Get("screen_createclub_club_name_hint") ?? "");
        clubName.MaxLength = 24;
        Raise(clubName.GameObject);
        UiTransform.Of(clubName.GameObject).LocalPosition = new Vector2(left + half + 2 * Theme.Spacing + half / 2, 170);
        view.clubName = clubName;

        Caption(page, "LogoCaption", "screen_createclub_crest", left, 122);
        // Twelve options of 60 take 720 of the 808, which leaves 88 for eleven gaps: 8 each,
        // unless Row's cap is smaller.
        view.logoChoser = Row(page, "LogoChoser", ClubSetupCatalogue.Logos.Length, 60, 78, left, (option, i) =>
        {
            UiFactory.Sprite(option, "badge", ClubSetupIcons.Badge, 48, 54, Theme.Primary, Depth + 3);
            UiFactory.Sprite(option, "logo", ClubSetupCatalogue.Logos[i], 36, 36, Theme.Text, Depth + 4).Transform.LocalPosition = new Vector2(0, 3);
        });
        view.logoScrollArea = view.logoChoser.GetComponent<UiCollider>();

        Caption(page, "ColorCaption", "screen_createclub_colors", left, 30);
        view.colorChoser = Row(page, "ColorChoser", ClubSetupCatalogue.ColorSets.Length, 44, -8, left, (option, i) =>
        {
            var (p, s, t) = ClubSetupCatalogue.ColorSets[i];
            var primary = UiFactory.Sprite(option, "primary", ClubSetupIcons.Swatch, 32, 20, p, Depth + 3);
            primary.Transform.LocalPosition = new Vector2(0, 6);
            // The two small swatches sit 8.5 left and right of the centre. At 15 wide they leave a
            // gap of 2 and end flush with the 32 wide primary swatch above.
            var secondary = UiFactory.Sprite(option, "secondary", ClubSetupIcons.Swatch, 15, 10, s, Depth + 3);
            secondary.Transform.LocalPosition = new Vector2(-8.5f, -11);
            var third = UiFactory.Sprite(option, "third", ClubSetupIcons.Swatch, 15, 10, t, Depth + 3);
            third.Transform.LocalPosition = new Vector2(8.5f, -11);
        });

        Caption(page, "JerseyCaption", "screen_createclub_jersey", left, -54);
        view.jerseyChoser = Row(page, "JerseyChoser", ClubSetupCatalogue.Jerseys.Length, 92, -124, left, (option, i) =>
        {
            var j = Jersey(option, "jersey", 72, Depth + 3);
            var renderer = j.GetComponent<ClubJerseyRenderer>()!;
            renderer.SetTexture(ClubSetupCatalogue.Jerseys[i]);
            // the option itself names its jersey
            option.AddComponent(new ClubJerseyRenderer { textureName = ClubSetupCatalogue.Jerseys[i], shirt = renderer.shirt, pattern = renderer.pattern, trim = renderer.trim });
        }, 96);

        // submit
        var submit = UiFactory.Button(page, "SubmitButton", "", 360, 56);
        // Must come before the currency icon and the spinner are added: those already count from
        // Depth and would otherwise be lifted twice.
        Raise(submit.GameObject);
        // Half the button's width of 360 puts its left edge on the form's. The error text starts
        // at 384, which is 24 past the button's end.
        submit.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(left + 180, -228);
        view.submitButton = submit;
        // Relies on the button factory naming its text child "Label"; if that child were missing,
        // Build would fail here with a null reference.
        var label = submit.GameObject.GetComponent<UiSprite>()!.GameObject.Find("Label")!.GetComponent<UiLabel>()!;
        label.FontSize = Theme.FontHeading;
        view.submitButtonLabel = label;
        var icon = UiFactory.Sprite(submit.GameObject, "CurrencyIcon", CurrencyIcons.Coins, 26, 26, CurrencyIcons.Colour(Currency.currency2), Depth + 6);
        // Icon and spinner mirror each other at 150 right and left of the centre, 30 in from the
        // button's ends, leaving the middle to the label.
        icon.Transform.LocalPosition = new Vector2(150, 0);
        icon.GameObject.SetActive(false);
        view.submitButtonIcon = icon;
        var error = UiFactory.Label(page, "Error", "", Theme.FontBody, Theme.Error, false, UiLabel.HAlign.Left, FormWidth - 400, 48, Depth);
        error.Pivot = UiPivot.Left;
        error.MaxLines = 2;
        error.Transform.LocalPosition = new Vector2(left + 384, -228);
        view.errorLabel = error;

        var spinnerObject = new GameObject("Spinner", submit.GameObject);
        UiTransform.Of(spinnerObject).LocalPosition = new Vector2(-150, 0);
        spinnerObject.AddComponent(new UiSpinnerWheel { Width = 28, Height = 28, Depth = Depth + 7, Color = Theme.TextOnPrimary });
        view.spinner = spinnerObject.AddComponent(new SpinnerFeature());

        // no colour set brings its own crest or stadium colour: the stadium glows in the primary colour
        view.colorMapping = page.AddComponent(new ClubColorMapping());
        page.AddComponent(view);
        return page;
    }

    /// <summary>
    /// Lifts a finished control onto this screen's layers, inactive widgets included. Adding the
    /// same amount keeps their order, as depths 0 and 1 become 12 and 13; a second call would add
    /// it again.
    /// </summary>
    private static void Raise(GameObject go)
    {
        foreach (var w in go.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth;
    }

    private static void Caption(GameObject page, string name, string key, float x, float y)
    {
        var caption = UiFactory.Label(page, name, Localization.Get(key) ?? "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Left, 400, 22, Depth);
        // With the left pivot, x is where the text begins, so captions line up whatever their
        // length.
        caption.Pivot = UiPivot.Left;
        caption.UpperCase = true;
        caption.Transform.LocalPosition = new Vector2(x, y);
    }

    /// <summary>A row of tappable options with a highlight ring on the chosen one.</summary>
    private static GameObject Row(GameObject page, string name, int count, float size, float y, float left, Action<GameObject, int> fill, float height = 0)
    {
        // Zero means a square option; only the jersey row passes a height of its own.
        height = height == 0 ? size : height;
        var row = UiFactory.Group(page, name);
        // Shares the leftover width among the gaps; Math.Max avoids a division by zero for a
        // single option. The options together must not exceed 808, or the gap turns negative and
        // they overlap.
        var gap = (FormWidth - count * size) / Math.Max(1, count - 1);
        // The cap keeps a short row together at the left instead of spreading it over the whole
        // form.
        gap = Math.Min(gap, 2 * Theme.Spacing);
        for (var i = 0; i < count; i++)
        {
            var bg = UiFactory.Sprite(row, name + "_" + i, "panel", size, height, Theme.PanelRaised, Depth + 1);
            // With 60 wide logos and a gap of 8, the first centre is at -178 and the twelfth at
            // 570, whose right edge meets the form's at 600.
            bg.Transform.LocalPosition = new Vector2(left + size / 2 + i * (size + gap), y);
            bg.GameObject.AddComponent(new UiCollider());
            bg.GameObject.AddComponent(new UiButton { Target = bg, HoverColor = Theme.PanelHover });
            // Extends 3 beyond the option on each side and starts hidden, so no option looks
            // chosen until its ring is activated.
            var selected = UiFactory.Sprite(bg.GameObject, "Selected", "outline", size + 6, height + 6, Theme.Highlight, Depth + 5);
            selected.GameObject.SetActive(false);
            fill(bg.GameObject, i);
        }
        return row;
    }

    /// <summary>A flat jersey of three layers in the default colours.</summary>
    private static GameObject Jersey(GameObject parent, string name, float size, int depth)
    {
        // Uses three depths, from depth to depth + 2: the pattern must cover the shirt, and the
        // trim both. The first catalogue jersey is the plain one, so the shirt shows unpatterned
        // until SetTexture picks another.
        var root = UiFactory.Group(parent, name);
        var shirt = UiFactory.Sprite(root, "Shirt", ClubSetupIcons.Shirt, size, size, Theme.Text, depth);
        var pattern = UiFactory.Sprite(root, "Pattern", ClubSetupIcons.PatternSprite(ClubSetupCatalogue.Jerseys[0]), size, size, Theme.Text, depth + 1);
        var trim = UiFactory.Sprite(root, "Trim", ClubSetupIcons.Trim, size, size, Theme.Text, depth + 2);
        root.AddComponent(new ClubJerseyRenderer { shirt = shirt, pattern = pattern, trim = trim, textureName = ClubSetupCatalogue.Jerseys[0] });
        return root;
    }
}
