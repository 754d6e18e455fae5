/*
 * Registers the login choice and the consent page as prefabs under fixed paths, each with a
 * function that builds its object tree. LoginScene requests both while building the frame and
 * gives them to LoginView, and LoginMediator opens them when a login or a consent is needed. Each
 * builder makes a page, puts a card on it, fills the card and finally adds the view component that
 * receives the card's controls. Texts are set by localization key through LoginScene.Localized.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>The templates the login frame opens in its content area: the login choice and the consent screen.</summary>
public static class LoginTemplates
{
    public const string LoginSelectionPath = "Prefabs/Menus/LoginSelection";
    public const string DsgvoPath = "Prefabs/Menus/DsgvoConfirmation";

    private static Prefab? _loginSelection;
    private static Prefab? _dsgvo;

    /// <summary>
    /// The kept prefab is reused only while its path is still registered. If the registry no longer
    /// knows the path, the page is registered again and the field replaced, so callers do not get a
    /// prefab the registry has dropped.
    /// </summary>
    public static Prefab LoginSelection() => _loginSelection is { } p && Prefabs.IsRegistered(LoginSelectionPath)
        ? p : _loginSelection = Prefabs.Register(LoginSelectionPath, BuildLoginSelection);

    /// <summary>
    /// Follows the same rule as LoginSelection, with its own field and path.
    /// </summary>
    public static Prefab DsgvoConfirmation() => _dsgvo is { } p && Prefabs.IsRegistered(DsgvoPath)
        ? p : _dsgvo = Prefabs.Register(DsgvoPath, BuildDsgvo);

    private static GameObject Page(string name)
    {
        var page = new GameObject(name);
        page.AddComponent(new UiWidget()).ResetAnchors();
        return page;
    }

    /// <summary>
    /// The key doubles as the button's first text and as the localization key of its "Label" child.
    /// That child has to exist under this name, or the chained call throws.
    /// </summary>
    private static UiButton Button(GameObject parent, string name, string key, float width, UiFactory.ButtonStyle style, float y)
    {
        var button = UiFactory.Button(parent, name, key, width, Theme.ControlHeight + 8, style);
        UiFactory.Place(button, 0, y);
        LoginScene.Localized(button.GameObject.Find("Label")!.GetComponent<UiLabel>()!, key, null, null);
        return button;
    }

    private static GameObject BuildLoginSelection()
    {
        var page = Page("LoginSelection");
        var card = UiFactory.Card(page, "Card", 540, 470, Theme.Panel, 1).GameObject;
        // The card is 470 high and its children are placed from its centre, so they have to stay
        // within 235 either way. The wordmark reaches 190 + 32 = 222 at the top and the spinner
        // -196 - 16 = -212 at the bottom.
        UiFactory.Place(card.GetComponent<UiSprite>()!, 0, 5);
        var mark = UiFactory.Group(card, "Wordmark", 0, 190).AddComponent(new Wordmark { FontSize = 40, Depth = 3 });
        mark.Size = new Vector2(480, 64);
        UiFactory.Place(UiFactory.Sprite(card, "Divider", "white", 460, 2, Theme.Divider, 2), 0, 145);
        LoginScene.Localized(UiFactory.Label(card, "Headline", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, 480, 34, 3), "login_choice_headline", 0, 112);
        LoginScene.Localized(UiFactory.Label(card, "Body", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Center, 460, 52, 3), "login_choice_body", 0, 66);

        var guest = Button(card, "GuestButton", "login_button_guest", 440, UiFactory.ButtonStyle.Primary, -8);
        var facebook = Button(card, "FacebookButton", "login_button_facebook", 440, UiFactory.ButtonStyle.Secondary, -84);
        var badge = UiFactory.Sprite(facebook.GameObject, "Badge", "circle", 30, 30, Theme.Info, 4);
        // Measured from the button's centre: -440 / 2 + 30 = -190. The badge, 30 wide, then covers
        // -205 to -175 and leaves 15 to the button's left edge at -220. The 440 has to match the
        // button's width above.
        UiFactory.Place(badge, -440 / 2f + 30, 0);
        UiFactory.Label(badge.GameObject, "F", "f", Theme.FontBody + 2, Theme.Text, true, UiLabel.HAlign.Center, 24, 28, 5);

        LoginScene.Localized(UiFactory.Label(card, "Note", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Center, 460, 40, 3), "login_guest_note", 0, -148);
        var wheel = UiFactory.Group(card, "Spinner", 0, -196).AddComponent(new UiSpinnerWheel { Depth = 4 });
        wheel.Size = new Vector2(32, 32);
        var spinner = wheel.GameObject.AddComponent(new SpinnerFeature());

        // Added last with its fields already set, because LoginSelectionView.Awake attaches the
        // click handlers and skips a button that is null. The version label is not passed in;
        // Awake searches the scene for it.
        card.AddComponent(new LoginSelectionView { guestButton = guest, facebookButton = facebook, spinner = spinner });
        return page;
    }

    private static GameObject BuildDsgvo()
    {
        var page = Page("DsgvoConfirmation");
        var card = UiFactory.Card(page, "Card", 700, 560, Theme.Panel, 1).GameObject;
        var icon = UiFactory.Sprite(card, "Icon", "lock", 40, 40, Theme.Primary, 3);
        UiFactory.Place(icon, 0, 226);
        LoginScene.Localized(UiFactory.Label(card, "Headline", "", Theme.FontTitle - 4, Theme.Text, true, UiLabel.HAlign.Center, 620, 40, 3), "dsgvo_headline", 0, 180);
        LoginScene.Localized(UiFactory.Label(card, "Body", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Center, 620, 110, 3), "dsgvo_body", 0, 112);

        // The checkbox gets an empty text because its "Label" child is filled from the
        // localization key two lines on. The two boxes stand 48 apart, at 20 and -28.
        var age = UiFactory.Checkbox(card, "AgeConfirmation", "", false, 600);
        UiFactory.Place(age, 0, 20);
        LoginScene.Localized(age.GameObject.Find("Label")!.GetComponent<UiLabel>()!, "dsgvo_confirm_age", null, null);
        var policy = UiFactory.Checkbox(card, "PrivacyPolicyAccepted", "", false, 600);
        UiFactory.Place(policy, 0, -28);
        LoginScene.Localized(policy.GameObject.Find("Label")!.GetComponent<UiLabel>()!, "dsgvo_accept_privacy_policy", null, null);

        var show = Button(card, "ShowPrivacyPolicy", "dsgvo_button_privacy_policy", 320, UiFactory.ButtonStyle.Ghost, -104);
        var next = Button(card, "ContinueButton", "dsgvo_button_continue", 360, UiFactory.ButtonStyle.Primary, -196);

        // The view gets both checkboxes and both buttons in its initializer, so they are set
        // before the component joins the card. A control added to this page has to be handed over
        // here too, or the view has no reference to it.
        card.AddComponent(new DsgvoView
        {
            ageConfirmationCheckbox = age, privacyPolicyAcceptedCheckbox = policy, continueButton = next, showPrivacyPolicyButton = show,
        });
        return page;
    }
}
