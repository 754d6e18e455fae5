/*
 * Builds the settings page in code and offers it as a prefab under Path, with Request wrapping it
 * for the menu's content change. Build lays out two equal cards with the helpers below, which
 * create the texts, switches and buttons in card-local coordinates. It hands the controls to one
 * SettingsView through its fields, and that view then carries all behaviour. The page shows no
 * stored state by itself: switches start off and their state texts empty until the view is told
 * what to show.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Help.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Settings.View;

/// <summary>The settings screen: the switches and the language on the left card, the account's actions on the right.</summary>
public static class SettingsScreens
{
    public const string Name = "Settings";
    public const string Path = "Prefabs/Menus/" + Name;
    private const float CardWidth = 560;
    private const float CardHeight = 440;
    /// <summary>
    /// Base of the page's drawing order: the backdrop sits at 10, cards at 12 and their texts at
    /// 13. Controls that the factory builds with depths of their own are raised by 12 to stay above
    /// the card.
    /// </summary>
    private const int Depth = 12;

    /// <summary>
    /// Build is passed as a method and not called here, so making the page is left to the registry.
    /// </summary>
    public static Prefab Screen() => Prefabs.GetOrRegister(Path, Build);

    public static ContentChangeData Request() => new() { template = Screen(), name = MenuLinkView.RequestName };

    private static GameObject Build()
    {
        var page = new GameObject(Name);
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new SettingsBootstrap());
        var backdrop = UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background, Depth - 2);
        backdrop.SetAnchor(page);
        var view = new SettingsView();
        var gap = 3 * Theme.Spacing;
        // Puts the cards side by side around the page centre. The left card's inner edge is at
        // leftX + 280 = -gap / 2 and the right one's at gap / 2, so exactly one gap lies between
        // them.
        var leftX = -(CardWidth + gap) / 2;
        var rightX = (CardWidth + gap) / 2;
        var title = UiFactory.Label(page, "Title", Localization.Get("screen_settings_headline") ?? "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left, 600, 44, Depth);
        title.Pivot = UiPivot.Left;
        title.UpperCase = true;
        // With a left pivot, x is the text's left edge, here flush with the left card's edge.
        // Cards are centred at -20 and 440 high, so their top is at 200 and the title stands 48
        // above it.
        title.Transform.LocalPosition = new Vector2(leftX - CardWidth / 2, 248);

        HelpSpots.Add(page, "HelpSpot", "help_settings_header", "help_settings_body", new Vector2(rightX + CardWidth / 2 - 18, 248), Depth);
        var game = Card(page, "GameCard", leftX, "screen_settings_game");
        // Row heights count from the card's centre: 220 - 100 = 120 for music, then 56 for sounds,
        // -8 for push and -80 for the language.
        var y = CardHeight / 2 - 100;
        (view.muteMusicToggle, view.musicMuteLabel) = SwitchRow(game, "Music", "screen_settings_music", y);
        Inverted(view.muteMusicToggle);
        y -= 64;
        (view.muteSoundsToggle, view.soundMuteLabel) = SwitchRow(game, "Sounds", "screen_settings_sounds", y);
        Inverted(view.muteSoundsToggle);
        y -= 64;
        (view.pushnotificationsToggle, view.pushnotificationsStateLabel) = SwitchRow(game, "Push", "screen_settings_push", y);
        // Push is not inverted, because its value true already means active. The wider step of 72
        // leaves room for the taller language control.
        y -= 72;
        RowLabel(game, "LanguageCaption", "screen_settings_language", y);
        var languages = Localization.knownLanguages ?? [];
        // IndexOf gives -1 when the current language is not in the list; Math.Max below then
        // selects the first entry.
        var current = Array.IndexOf(languages, Localization.language);
        var dropdown = UiFactory.Dropdown(game, "LanguageList", 220, languages, Math.Max(0, current));
        foreach (var w in dropdown.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth;
        // The dropdown is placed by its centre: 280 - 32 margin - 110 (half of its 220 width) =
        // 138, which puts its right edge on the card's margin.
        UiTransform.Of(dropdown.GameObject).LocalPosition = new Vector2(CardWidth / 2 - 32 - 110, y);
        view.languageList = dropdown;
        view.languageLabel = dropdown.Label;

        var account = Card(page, "AccountCard", rightX, "screen_settings_account");
        // Starts empty; the view's myPlayerId field lets the id be filled in later.
        var id = UiFactory.Label(account, "PlayerId", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Left, CardWidth - 64, 28, Depth + 1);
        id.Pivot = UiPivot.Left;
        id.Transform.LocalPosition = new Vector2(-CardWidth / 2 + 32, CardHeight / 2 - 96);
        view.myPlayerId = id;
        var buttonWidth = CardWidth - 64;
        // The three upper buttons lie at 64, 0 and -64. At 48 high, that leaves 16 between
        // neighbours.
        var voucher = ActionButton(account, "VoucherButton", "screen_settings_voucher", buttonWidth, CardHeight / 2 - 156, UiFactory.ButtonStyle.Secondary);
        voucher.AddOnClick(view.ShowInputVaucherCodeMessage);
        var revoke = ActionButton(account, "RevokePrivacyPolicyButton", "screen_settings_revoke_privacy", buttonWidth, CardHeight / 2 - 220, UiFactory.ButtonStyle.Secondary);
        // No click handler is added here, because SettingsView.Awake adds it through this field; a
        // second one would send the revocation signal twice per press.
        view.revokePrivacyPolicyButton = revoke.GameObject;
        var help = ActionButton(account, "HelpButton", "screen_settings_help", buttonWidth, CardHeight / 2 - 284, UiFactory.ButtonStyle.Secondary);
        help.GameObject.AddComponent(new UIHelpshiftCompleteFAQButton());
        // Measured from the bottom edge, not the top: -220 + 56 = -164, which sets the logout
        // apart from the other buttons.
        var logout = ActionButton(account, "LogoutButton", "screen_settings_logout", buttonWidth, -CardHeight / 2 + 56, UiFactory.ButtonStyle.Danger);
        logout.AddOnClick(view.Logout);

        // Added last so that the control fields are filled before Awake can run. Awake skips
        // fields that are null, so a control assigned later would stay without its handler.
        page.AddComponent(view);
        return page;
    }

    /// <summary>
    /// Makes a titled panel and returns its object as the parent for the rows. Children use the
    /// card's centre as origin, so x runs from -280 to 280 and y from -220 to 220.
    /// </summary>
    private static GameObject Card(GameObject page, string name, float x, string key)
    {
        var card = UiFactory.Card(page, name, CardWidth, CardHeight, Theme.Panel, Depth);
        card.Transform.LocalPosition = new Vector2(x, -20);
        var head = UiFactory.Label(card.GameObject, "Headline", Localization.Get(key) ?? "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Left, CardWidth - 120, 32, Depth + 1);
        head.Pivot = UiPivot.Left;
        head.UpperCase = true;
        head.Transform.LocalPosition = new Vector2(-CardWidth / 2 + 32, CardHeight / 2 - 40);
        UiFactory.Sprite(card.GameObject, "Divider", "white", CardWidth - 64, 2, Theme.Divider, Depth + 1).Transform.LocalPosition = new Vector2(0, CardHeight / 2 - 64);
        return card.GameObject;
    }

    // a mute switch is on while its sound plays: the knob stands right and green when the toggle (muted) is off
    private static void Inverted(UiToggle toggle)
    {
        (toggle.TrackOn, toggle.TrackOff) = (toggle.TrackOff, toggle.TrackOn);
        (toggle.KnobOnX, toggle.KnobOffX) = (toggle.KnobOffX, toggle.KnobOnX);
    }

    private static void RowLabel(GameObject card, string name, string key, float y)
    {
        var label = UiFactory.Label(card, name, Localization.Get(key) ?? "", Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Left, 260, 28, Depth + 1);
        label.Pivot = UiPivot.Left;
        label.Transform.LocalPosition = new Vector2(-CardWidth / 2 + 32, y);
    }

    /// <summary>
    /// Builds caption, switch, state text and dividing line at one height, and returns the switch
    /// and its state text for the view to keep. The switch is created off, whatever is stored.
    /// </summary>
    private static (UiToggle, UiLabel) SwitchRow(GameObject card, string name, string key, float y)
    {
        RowLabel(card, name + "Caption", key, y);
        var toggle = UiFactory.Switch(card, name + "Toggle", false);
        // The switch's parts all move by the same amount, which keeps their order among themselves
        // while lifting them over the card.
        foreach (var w in toggle.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth;
        UiTransform.Of(toggle.GameObject).LocalPosition = new Vector2(CardWidth / 2 - 32 - 26, y);
        var state = UiFactory.Label(card, name + "State", "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Right, 80, 24, Depth + 1);
        state.Pivot = UiPivot.Right;
        // The right pivot makes x the text's right edge: 280 - 32 - 64 = 184. Texts of different
        // length therefore grow leftwards, away from the switch centred at 222.
        state.Transform.LocalPosition = new Vector2(CardWidth / 2 - 32 - 64, y);
        // Half of the 64 step below the row, so the line for the row at 120 lies at 88, midway to
        // the one at 56.
        UiFactory.Sprite(card, name + "Line", "white", CardWidth - 64, 1, Theme.Divider.WithAlpha(0.5f), Depth + 1).Transform.LocalPosition = new Vector2(0, y - 32);
        return (toggle, state);
    }

    private static UiButton ActionButton(GameObject card, string name, string key, float width, float y, UiFactory.ButtonStyle style)
    {
        var button = UiFactory.Button(card, name, (Localization.Get(key) ?? "").ToUpperInvariant(), width, 48, style);
        foreach (var w in button.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth;
        // Relies on the button's own object carrying a UiSprite; the position is set on that
        // sprite, and a button without one would fail here.
        button.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(0, y);
        return button;
    }
}
