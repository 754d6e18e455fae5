/*
 * Builds the login scene in code as one object tree, starting from Build. The interface root holds
 * the bootstrap and the dialogs; the bootstrap holds the login frame, whose LoginRoot carries the
 * backdrop, loading group, version label, content area and language list. BuildFrame hands these
 * objects to LoginView, which later hides, shows and destroys them. What must outlive the login
 * therefore belongs outside the bootstrap's branch, and what must vanish with the loading look
 * belongs inside the loading group.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Analytics.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>
/// The login scene's objects: the interface root with the dialogs, and below it the bootstrap with the download
/// helper and the login frame (backdrop, loading look, the content area for the choice and the consent, the
/// language list). Everything below the bootstrap is the login's own and goes when the start-up has finished.
/// </summary>
public static class LoginScene
{
    public const float Width = 1280;
    public const float Height = 720;

    public static void Build(Scene scene)
    {
        // Started first so that reading the stored table overlaps with building the objects below;
        // LoginBootstrap.SelectLanguage collects the rows when the bootstrap starts.
        LoginBootstrap.ReadStoredTableAhead();
        var ui = new GameObject("UI");
        ui.AddComponent(new UiRoot { ClearColour = Theme.Background });
        ui.AddComponent(new UiCamera());
        ui.DontDestroyOnLoad();

        AppsFlyerSetup.Ensure();
        // The bootstrap's context starts on its first frame, after every view below has woken and waits for it.
        var bootstrap = new GameObject("LoginBootstrap", ui);
        UiTransform.Of(bootstrap);
        bootstrap.AddComponent<WWWUtil>();
        bootstrap.AddComponent<LoginBootstrap>();
        BuildFrame(bootstrap, ui);

        // A sibling of the bootstrap, not its child: LoginView.ShutDown destroys widgets and
        // colliders below the bootstrap, and the dialogs have to survive that.
        new GameObject("Dialogs", ui).AddComponent(new UiMessageFactory { useStatic = true }).UseDefaultTemplates();
    }

    private static void BuildFrame(GameObject bootstrap, GameObject ui)
    {
        var frame = new GameObject("LoginFrame", bootstrap);
        UiTransform.Of(frame);
        var root = UiFactory.Panel(frame, "LoginRoot", 0).GameObject;

        // The negative depth keeps the backdrop behind the loading widgets, which use depths 2 and
        // 3, and the version label at 4.
        var background = new GameObject("Background", root).AddComponent(new UiTexture { Depth = -10 });
        background.SetAnchor(ui);
        var backdrop = background.GameObject.AddComponent(new StadiumBackdrop());

        // LoginView switches this whole group as one object, so a widget added under it disappears
        // while the choice or the consent shows. The version label hangs from the root instead,
        // because it is switched separately.
        var loading = UiFactory.Group(root, "Loading");
        var wordmark = UiFactory.Group(loading, "Wordmark", 0, 150).AddComponent(new Wordmark { FontSize = 76, Depth = 2 });
        wordmark.Size = new Vector2(1000, 120);
        Localized(UiFactory.Label(loading, "Tagline", "", Theme.FontHeading, Theme.TextMuted, false, UiLabel.HAlign.Center, 800, 34, 2), "login_tagline", 0, 78);
        var spinnerWheel = UiFactory.Group(loading, "Spinner", 0, -196).AddComponent(new UiSpinnerWheel { Depth = 3 });
        spinnerWheel.Size = new Vector2(44, 44);
        var spinner = spinnerWheel.GameObject.AddComponent(new SpinnerFeature());

        var message = UiFactory.Label(loading, "LoadingMessage", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Center, 900, 30, 3);
        UiFactory.Place(message, 0, -244);
        message.GameObject.AddComponent(new UISimpleDefaultLoadingMessage());
        var tip = UiFactory.Label(loading, "TipOfTheDay", "", Theme.FontSmall + 2, Theme.TextMuted, false, UiLabel.HAlign.Center, 860, 48, 3);
        UiFactory.Place(tip, 0, -288);

        var version = UiFactory.Group(root, "Version");
        var versionLabel = UiFactory.Label(version, "Label", "", Theme.FontSmall, Theme.TextDisabled, false, UiLabel.HAlign.Right, 240, 22, 4);
        // The pairs are a fraction of the parent's edge and an offset from it. The label spans
        // -248 to -16 from the right edge, 232 wide, and 12 to 34 from the bottom, 22 high.
        versionLabel.SetAnchor(ui, 1, -248, 0, 12, 1, -16, 0, 34);
        version.AddComponent(new VersionVisualizer { versionLabel = versionLabel });

        // Panel depths order the layers: the frame's root is 0, this content area 10 and the
        // language list 30, so the list covers an open page.
        var content = UiFactory.Panel(root, "Content", 10).GameObject;
        content.AddComponent(new UiWidget()).SetAnchor(ui);
        var tweener = content.AddComponent(new ContentTweener());
        // Going forward, the new page grows from 0.96 to 1 while the old one grows on from 1 to
        // 1.04, as if moving towards the player. Going backward each page runs the opposite way:
        // the returning page shrinks from 1.04 to 1 and the leaving one from 1 to 0.96. All four
        // share one duration, so fade and scale of both pages end together.
        tweener.inTransitionForward = new TransitionConfig { duration = Theme.AnimSeconds, fromAlpha = 0, toAlpha = 1, fromScale = new Vector2(0.96f), toScale = Vector2.One };
        tweener.outTransitionForward = new TransitionConfig { duration = Theme.AnimSeconds, fromAlpha = 1, toAlpha = 0, fromScale = Vector2.One, toScale = new Vector2(1.04f) };
        tweener.inTransitionBackward = new TransitionConfig { duration = Theme.AnimSeconds, fromAlpha = 0, toAlpha = 1, fromScale = new Vector2(1.04f), toScale = Vector2.One };
        tweener.outTransitionBackward = new TransitionConfig { duration = Theme.AnimSeconds, fromAlpha = 1, toAlpha = 0, fromScale = Vector2.One, toScale = new Vector2(0.96f) };
        content.AddComponent(new MenuContentView());

        BuildLanguageSelection(root, ui);

        // Has to be on the same object as LoginView, whose menuLink looks it up with GetComponent;
        // without it neither the choice nor the consent would open.
        frame.AddComponent(new MenuLinkView());
        frame.AddComponent(new LoginView
        {
            gameObjectsToDeactivateOnLogin = [loading],
            background = background,
            defaultTexture = backdrop.Night,
            loginTexture = backdrop.Dimmed,
            loginPrefab = LoginTemplates.LoginSelection(),
            dsgvoPrefab = LoginTemplates.DsgvoConfirmation(),
            loginRoot = root,
            spinner = spinner,
        });
        message.GameObject.AddComponent(new LoadingMessageView { label = message, tipOfTheDayLabel = tip, versionDisplay = version });
        // blocking messages only: the game scene's own instance shows the others
        new GameObject("SystemMessage", root).AddComponent(new Inbox.View.SystemMessageView());
        // Starts with the same texture as LoginView's defaultTexture, so the first picture is
        // already the loading look that OnLoggedIn returns to.
        background.Texture = backdrop.Night;
    }

    /// <summary>
    /// Languages missing here are shown under their own key, so a new language needs an entry only
    /// if its native name differs. The lookup is case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, string> NativeNames = new(StringComparer.Ordinal) { ["English"] = "English", ["German"] = "Deutsch" };

    // Asleep until the bootstrap has settled the language; then its mediator decides whether to ask at all.
    private static void BuildLanguageSelection(GameObject root, GameObject ui)
    {
        var go = new GameObject("LanguageSelection", root);
        // Switched off before any component is added, so that the view does not wake during the
        // build. LoginBootstrap.OpenLanguageSelection includes inactive objects in its search and
        // switches this one on.
        go.SetActive(false);
        UiTransform.Of(go);
        go.AddComponent(new UiPanel { Depth = 30 });
        var list = UiFactory.Group(go, "List");
        var cover = UiFactory.Sprite(list, "Cover", "white", Width, Height, Theme.Overlay, 0);
        cover.SetAnchor(ui);
        // The cover is anchored to the whole interface, and its collider catches clicks beside the
        // card before they reach anything underneath.
        cover.GameObject.AddComponent(new UiCollider());
        UiFactory.Card(list, "Card", 720, 380, Theme.Panel, 1);
        Localized(UiFactory.Label(list, "Headline", "Language", Theme.FontTitle - 4, Theme.Text, true, UiLabel.HAlign.Center, 520, 40, 2), "language_selection_headline", 0, 140);
        Localized(UiFactory.Label(list, "Hint", "", Theme.FontSmall + 2, Theme.TextMuted, false, UiLabel.HAlign.Center, 520, 24, 2), "language_selection_hint", 0, 100);

        var track = UiFactory.Sprite(list, "Track", "panel", 380, 96, Theme.Track, 2);
        UiFactory.Place(track, 0, 18);
        var scroll = UiFactory.ScrollView(UiFactory.Group(list, "LanguageScroll", 0, 18), "Languages", 360, 96, UiScrollView.Movement.Horizontal, 32);
        var elements = UiFactory.Group(scroll.GameObject, "Elements");
        var centre = elements.AddComponent(new UiCenterOnChild());
        var mover = elements.AddComponent(new SelectListElementOnClick { centerOnChild = centre });
        // With no known languages (null) the list still offers English, so there is an element to
        // centre on and confirm.
        var languages = Localization.knownLanguages ?? ["English"];
        for (var i = 0; i < languages.Length; i++)
        {
            var element = UiFactory.Widget(elements, languages[i], 360, 96);
            // Each element is as wide as the scroll view, 360, so one language fills it at a time:
            // index 0 sits at 0, index 1 at 360, index 2 at 720. Changing one width means changing
            // the others.
            UiFactory.Place(element, i * 360, 0);
            UiFactory.Label(element.GameObject, "Name", NativeNames.GetValueOrDefault(languages[i], languages[i]), Theme.FontTitle, Theme.Text, true,
                UiLabel.HAlign.Center, 320, 44, 3);
        }
        UiFactory.Place(UiFactory.IconButton(list, "Previous", "chevron_left", 48, Theme.Secondary, null, mover.MoveToPrevious), -244, 18);
        UiFactory.Place(UiFactory.IconButton(list, "Next", "chevron_right", 48, Theme.Secondary, null, mover.MoveToNext), 244, 18);

        // Created before the confirm button, whose click handler is a method of this view.
        var view = go.AddComponent(new LanguageSelectionView { centerOnChild = centre, languageSelector = list });
        var confirm = UiFactory.Button(list, "Confirm", "OK", 300, Theme.ControlHeight + 4, UiFactory.ButtonStyle.Primary, view.OnConfirmLanguageSelection);
        UiFactory.Place(confirm, 0, -120);
        Localized(confirm.GameObject.Find("Label")!.GetComponent<UiLabel>()!, "language_selection_confirm", null, null);
        // A second switch besides the one on the parent: the bootstrap activates only the parent,
        // so the view can wake while the visible list is still hidden.
        list.SetActive(false);
    }

    /// <summary>Lets a label show the text of a key in the current language, optionally placing it.</summary>
    internal static UiLabel Localized(UiLabel label, string key, float? x, float? y)
    {
        // Placing needs both coordinates. Button and checkbox labels pass null for both and keep
        // the position their factory gave them.
        if (x != null && y != null) UiFactory.Place(label, x.Value, y.Value);
        label.GameObject.AddComponent(new LocalizedLabel()).Localize(key);
        return label;
    }
}
