/*
 * Drives one screen for both creating and editing a club, with isNewClub deciding which rules
 * apply. Awake wires the option lists, inputs and button; Start dispatches
 * clubSetupViewOpenedSignal and then fills any list still without a choice; SetClubEditMode sets
 * the mode and, for an existing club, selects its stored choices after a short delay. A pick, by
 * click or by code, goes through OnLogoCentered, OnColorCentered or OnJerseyCentered, which store
 * the value, move the selection mark and repaint the previews. Nothing is saved here: the choices
 * stay in public fields and the signals announce what the manager wants.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Club.View;

/// <summary>
/// The screen on which a new manager creates his club and on which it is edited later: names, crest, colour set and
/// jersey, a flat preview in the chosen colours, and the submit button with its price icon for a paid rename. It
/// raises intents; its mediator checks and submits.
/// </summary>
public class ClubSetupView : Platform.Mvcs.View
{
    public const string PrefixKey = "screen_createclub_pre_clubname";
    public const float SelectDelaySeconds = 0.3f;
    /// <summary>
    /// Opacity of the primary colour on the stadium background, used when colorMapping has no
    /// stadium colour for the chosen option.
    /// </summary>
    public const float StadiumAlpha = 0.38f;

    public readonly Signal<string> playerNameSubmitSignal = new();
    public readonly Signal<string> clubNameSubmitSignal = new();
    public readonly Signal submitAllSignal = new();
    public readonly Signal clubSetupViewOpenedSignal = new();
    /// <summary>Back to where the screen came from (editing) or on into the game (creation).</summary>
    public readonly Signal<bool> goHomeSignal = new();

    /// <summary>Catalogue ids of the manager's items; null while no inventory is known.</summary>
    public IReadOnlyCollection<string>? inventory;
    public UiTextInput? clubName;
    public GameObject? clubNameTileBlocked;
    /// <summary>
    /// Held as atlas, "/", sprite name, the form LogoNameOf builds; null until an option with a
    /// logo sprite is chosen, and GetLogoName then falls back to the first visible option.
    /// </summary>
    public string? logoName;
    public GameObject? logoChoser;
    public UiButton? submitButton;
    public UiLabel? submitButtonLabel;
    public UiSprite? submitButtonIcon;
    public SpinnerFeature? spinner;
    public UiCollider? logoScrollArea;
    public GameObject? colorChoser;
    public string? jerseyName;
    public GameObject? jerseyChoser;
    public ClubJerseyRenderer? jerseyRenderer;
    public Rgba PrimaryColor;
    public Rgba SecondaryColor;
    public Rgba TertiaryColor;
    public string? PlayerLocation;
    public bool isNewClub = true;
    /// <summary>
    /// The club being edited; IsPaidRename compares the typed name with it, and without a club no
    /// rename is paid.
    /// </summary>
    public ClubVO? currentClub;
    public UiTextInput? managerName;
    public GameObject? submitTileBlocked;
    public UiSprite? clubLogoPreview;
    public UiSprite? clubBadgePreview;
    public UiSprite? stadiumBackground;
    public ClubColorMapping? colorMapping;
    public UiLabel? clubNamePreview;
    public UiLabel? headline;
    /// <summary>
    /// While true, each change of the manager's name rewrites the club name. OnClubNameChanged
    /// turns it off for good once the manager edits the club name himself.
    /// </summary>
    public bool autoCompleteClubName = true;
    /// <summary>A short line under the submit button: why the last submit was refused.</summary>
    public UiLabel? errorLabel;

    /// <summary>
    /// The option currently marked in each list. Null means nothing was chosen yet, which is what
    /// Start tests before it applies a default.
    /// </summary>
    private GameObject? _logoOption;
    private GameObject? _colorOption;
    private GameObject? _jerseyOption;
    /// <summary>
    /// Fallback names, worked out on the first request and then kept, even when the result is an
    /// empty string.
    /// </summary>
    private string? _firstLogoName;
    private string? _firstJerseyName;

    protected override void Awake()
    {
        base.Awake();
        WireOptions(logoChoser, OnLogoCentered);
        WireOptions(colorChoser, OnColorCentered);
        WireOptions(jerseyChoser, OnJerseyCentered);
        clubName?.OnChange.Add(OnClubNameChanged);
        // The value is read when the signal fires, so the listener gets the text as it stands at
        // submit, untrimmed.
        clubName?.OnSubmit.Add(() => clubNameSubmitSignal.Dispatch(clubName.Value));
        managerName?.OnChange.Add(OnManagerNameChanged);
        managerName?.OnSubmit.Add(() => playerNameSubmitSignal.Dispatch(managerName.Value));
        submitButton?.AddOnClick(() => submitAllSignal.Dispatch());
        if (errorLabel != null) errorLabel.Text = "";
    }

    protected override void Start()
    {
        base.Start();
        // Dispatched before the defaults below: a listener that calls SetClubEditMode during the
        // dispatch has the lockers applied first, so FirstOption passes over options the manager
        // does not own.
        clubSetupViewOpenedSignal.Dispatch();
        // the lists' default choice until the club's own is found
        if (_colorOption == null && FirstOption(colorChoser) is { } colour) OnColorCentered(colour);
        // Colour comes before logo because OnColorCentered may already pick a logo through
        // colorMapping; the logo default then finds _logoOption set and leaves it alone.
        if (_jerseyOption == null && FirstOption(jerseyChoser) is { } jersey) OnJerseyCentered(jersey);
        if (_logoOption == null && FirstOption(logoChoser) is { } logo) OnLogoCentered(logo);
    }

    /// <summary>
    /// Only the options present when Awake runs get a click handler; one added to a list later
    /// would need its own wiring.
    /// </summary>
    private static void WireOptions(GameObject? list, Action<GameObject> handler)
    {
        if (list == null) return;
        foreach (var option in list.Children)
        {
            var o = option;
            o.GetComponent<UiButton>()?.AddOnClick(() => handler(o));
        }
    }

    /// <summary>
    /// Skips inactive options, so one hidden by its ItemLocker never becomes the default.
    /// </summary>
    private static GameObject? FirstOption(GameObject? list) => list?.Children.FirstOrDefault(c => c.ActiveSelf);

    // ---- mode ----

    public void SetClubEditMode(bool isNew, ClubVO? club, PlayerVO? player)
    {
        ItemLocker.Check(GameObject, inventory);
        // Mode and club are stored before the label and the name field are touched, since
        // SetSubmitLabel and OnClubNameChanged both read them.
        isNewClub = isNew;
        currentClub = club;
        SetSubmitLabel(false);
        clubNameTileBlocked?.SetActive(false);
        clubName?.GameObject.SetActive(true);
        if (headline != null) headline.Text = Localization.Get(isNew ? "screen_createclub_headline" : "screen_editclub_headline") ?? "";
        if (!isNew && club != null && clubName != null) clubName.Value = club.name;
        // the manager's name is given once, with the club's creation
        if (managerName?.GameObject.GetComponent<UiCollider>() is { } managerInput) managerInput.Enabled = isNew;
        if (managerName?.GameObject.GetComponent<UiSprite>() is { } managerField) managerField.Alpha = isNew ? 1 : 0.55f;
        if (isNew)
        {
            UpdateClubName(player);
            SetHeaderShown(false);
            return;
        }
        // SelectClubChoices reads the three colours with .Value, so it may start only when none of
        // them is null. Otherwise the stored choices are not looked up and the current selection
        // stays.
        if (club is { primaryLogoColor: not null, secondaryLogoColor: not null, tertiaryLogoColor: not null })
        {
            SetHeaderShown(true);
            StartRoutine(SelectClubChoices(club));
        }
        UpdatePreviewName();
    }

    private static void SetHeaderShown(bool shown) => HeaderUtil.ShowHeaderContainers(shown);

    private IEnumerator SelectClubChoices(ClubVO club)
    {
        var logo = FindLogoOption(logoChoser, club.newLogoName);
        var colour = FindColorOption(colorChoser, club.primaryLogoColor!.Value, club.secondaryLogoColor!.Value, club.tertiaryLogoColor!.Value);
        // A club without a stored jersey gets the jersey chosen so far, or else the first visible
        // one.
        var jersey = FindJerseyOption(jerseyChoser, string.IsNullOrEmpty(club.jerseyName) ? GetJerseyName() : club.jerseyName);
        yield return new WaitForSeconds(SelectDelaySeconds);
        // SetActive brings back an option that its ItemLocker hid, so the club's present choice
        // shows even when the item is not in the inventory. An option that was not found leaves
        // the current choice as it is.
        if (colour != null) { colour.SetActive(true); OnColorCentered(colour); }
        if (jersey != null) { jersey.SetActive(true); OnJerseyCentered(jersey); }
        // The logo goes last because OnColorCentered can switch to the logo mapped to the colour;
        // in any earlier place the club's stored logo could be overwritten.
        if (logo != null) { logo.SetActive(true); OnLogoCentered(logo); }
    }

    // ---- names ----

    /// <summary>The club name proposed from a manager's name: the localized prefix and his first word, else "FC " and the whole name.</summary>
    public static string ProposeClubName(string? name, string? prefix)
    {
        // With the prefix "fc", "Anna Berg" gives "FC Anna"; without a prefix it gives "FC Anna
        // Berg". A null name leaves just the prefix and a blank, and so does a name that starts
        // with a blank, as the cut is made at index 0.
        name ??= "";
        if (prefix == null) return "FC " + name;
        var blank = name.IndexOf(' ');
        return prefix.ToUpperInvariant() + " " + (blank < 0 ? name : name[..blank]);
    }

    /// <summary>A typed name costs when it differs from the club's and the club was renamed before.</summary>
    public static bool IsPaidRename(string typed, ClubVO? club) =>
        club != null && typed != club.name && (club.nameHistory?.Count ?? 0) > 1;

    public void UpdateClubName(PlayerVO? player) => ProposeFrom(player?.displayName);

    private void ProposeFrom(string? name)
    {
        // Stops here once the manager has his own club name, so later edits of the manager's name
        // cannot overwrite it.
        if (!autoCompleteClubName || clubName == null) return;
        clubName.Value = ProposeClubName(name, Localization.Exists(PrefixKey) ? Localization.Get(PrefixKey) : null);
        UpdatePreviewName();
    }

    private void OnClubNameChanged()
    {
        // IsSelected tells typing from the writes of ProposeFrom, which happen while another field
        // has the focus; without it a proposal would switch off the next one. While the manager's
        // name is still empty, typing leaves the proposals on.
        if (managerName is { Value.Length: > 0 } && clubName != null && clubName.IsSelected) autoCompleteClubName = false;
        // A new club has no old name to compare with, so an edit only frees the submit button
        // again; for an existing club it decides between the free and the paid label.
        if (isNewClub) SetSubmitButtonEnabled(true);
        else SetSubmitLabel(IsPaidRename(clubName?.Value ?? "", currentClub));
        ShowError(null);
        UpdatePreviewName();
    }

    private void OnManagerNameChanged()
    {
        if (isNewClub)
        {
            ProposeFrom(managerName?.Value);
            SetSubmitButtonEnabled(true);
        }
        else SetSubmitLabel(IsPaidRename(clubName?.Value ?? "", currentClub));
        ShowError(null);
    }

    private void SetSubmitLabel(bool paid)
    {
        // Payment wins over the mode; isNewClub only chooses between the two free labels.
        var key = paid ? "screen_createclub_button_submit_payment" : isNewClub ? "screen_createclub_button_submit" : "screen_editclub_button_submit";
        if (submitButtonLabel != null) submitButtonLabel.Text = (Localization.Get(key) ?? "").ToUpperInvariant();
        submitButtonIcon?.GameObject.SetActive(paid);
    }

    private void UpdatePreviewName()
    {
        // Trimming and capitals apply to the preview only; the input field keeps what was typed.
        if (clubNamePreview != null) clubNamePreview.Text = (clubName?.Value ?? "").Trim().ToUpperInvariant();
    }

    public void SetSubmitButtonEnabled(bool enabled)
    {
        // The button, its collider and the blocking tile must change together, the tile being
        // shown exactly when the button is off.
        if (submitButton != null)
        {
            submitButton.IsEnabled = enabled;
            if (submitButton.Collider is { } c) c.Enabled = enabled;
        }
        submitTileBlocked?.SetActive(!enabled);
    }

    /// <summary>The box colliders of the club-name input, the submit button and the logo list, switched together.</summary>
    public void SetInputsEnabled(bool enabled)
    {
        if (clubName?.GameObject.GetComponent<UiCollider>() is { } name) name.Enabled = enabled;
        // In edit mode the manager's name stays locked even when the inputs are switched back on,
        // in keeping with SetClubEditMode.
        if (managerName?.GameObject.GetComponent<UiCollider>() is { } manager) manager.Enabled = enabled && isNewClub;
        if (logoScrollArea != null) logoScrollArea.Enabled = enabled;
        SetSubmitButtonEnabled(enabled);
    }

    public void ShowError(string? text)
    {
        if (errorLabel != null) errorLabel.Text = text ?? "";
    }

    // ---- choices ----

    /// <summary>The sprites of an option whose object name holds "logo"; the last one gives the logo's name.</summary>
    public static string? LogoNameOf(GameObject option)
    {
        string? found = null;
        // Hidden children are searched too, so options that a locker switched off can still be
        // matched by FindLogoOption. The result is null when no sprite fits.
        foreach (var sprite in option.GetComponentsInChildren<UiSprite>(true))
            if (sprite.GameObject.Name.Contains("logo", StringComparison.OrdinalIgnoreCase) && sprite.SpriteName != null)
                found = ClubSetupCatalogue.LogoAtlas + "/" + sprite.SpriteName;
        return found;
    }

    public string GetLogoName() => logoName ?? (_firstLogoName ??= FirstOption(logoChoser) is { } first ? LogoNameOf(first) ?? "" : "");

    public string GetJerseyName() =>
        jerseyName ?? (_firstJerseyName ??= FirstOption(jerseyChoser)?.GetComponent<ClubJerseyRenderer>()?.textureName ?? "");

    /// <summary>
    /// The logo option whose sprite name equals the stored logo's (the part after its first "/"), inactive ones
    /// included. Names are compared whole, so "logo_1" never picks "logo_12".
    /// </summary>
    public static GameObject? FindLogoOption(GameObject? list, string? storedLogo)
    {
        if (list == null || string.IsNullOrEmpty(storedLogo)) return null;
        // "crests/logo_1" is cut to "logo_1", and a stored name without a slash is used whole, so
        // the atlas part plays no role in the match.
        var slash = storedLogo.IndexOf('/');
        var sprite = slash < 0 ? storedLogo : storedLogo[(slash + 1)..];
        return list.Children.FirstOrDefault(o => LogoNameOf(o) is { } name && name[(name.IndexOf('/') + 1)..] == sprite);
    }

    /// <summary>The first colour option whose three colours all equal the club's, compared as 8-bit RGBA values.</summary>
    public static GameObject? FindColorOption(GameObject? list, Rgba primary, Rgba secondary, Rgba third)
    {
        if (list == null) return null;
        foreach (var option in list.Children)
        {
            // A missing colour child yields null, which equals no club colour, so an incomplete
            // option is passed over.
            var (p, s, t) = ColorsOf(option);
            if (p == primary && s == secondary && t == third) return option;
        }
        return null;
    }

    /// <summary>
    /// The texture should not be null: it would match the first option that has no
    /// ClubJerseyRenderer. SelectClubChoices always passes a string.
    /// </summary>
    public static GameObject? FindJerseyOption(GameObject? list, string? texture) =>
        list?.Children.FirstOrDefault(o => o.GetComponent<ClubJerseyRenderer>()?.textureName == texture);

    private static (Rgba?, Rgba?, Rgba?) ColorsOf(GameObject option) =>
        (option.Find("primary")?.GetComponent<UiSprite>()?.Color, option.Find("secondary")?.GetComponent<UiSprite>()?.Color,
            option.Find("third")?.GetComponent<UiSprite>()?.Color);

    private void OnLogoCentered(GameObject option)
    {
        // An option without a logo sprite is still marked, but logoName and the preview keep the
        // former logo.
        if (LogoNameOf(option) is { } name) logoName = name;
        Mark(logoChoser, option, ref _logoOption);
        if (clubLogoPreview != null && logoName != null) clubLogoPreview.SpriteName = logoName[(logoName.IndexOf('/') + 1)..];
    }

    private void OnColorCentered(GameObject option)
    {
        var (p, s, t) = ColorsOf(option);
        // A colour the option lacks keeps its former value, so the three fields always hold
        // something to paint with.
        PrimaryColor = p ?? PrimaryColor;
        SecondaryColor = s ?? SecondaryColor;
        TertiaryColor = t ?? TertiaryColor;
        Mark(colorChoser, option, ref _colorOption);
        ApplyJerseyColors();
        if (stadiumBackground != null)
            stadiumBackground.Color = colorMapping != null && colorMapping.TryGetColorStadiumMapping(option, out var stadium) ? stadium : PrimaryColor.WithAlpha(StadiumAlpha);
        // Choosing a colour set can therefore replace the chosen logo as well. It runs before the
        // preview is tinted below, so the new emblem takes the new secondary colour.
        if (colorMapping != null && clubLogoPreview != null && colorMapping.TryGetColorLogoMapping(option, out var mapped) && mapped != null) OnLogoCentered(mapped);
        if (clubBadgePreview != null) clubBadgePreview.Color = PrimaryColor;
        if (clubLogoPreview != null) clubLogoPreview.Color = SecondaryColor;
        // the crests on the list wear the chosen colours too
        if (logoChoser != null)
            foreach (var logo in logoChoser.Children)
            {
                if (logo.Find("badge")?.GetComponent<UiSprite>() is { } badge) badge.Color = PrimaryColor;
                if (logo.Find("logo")?.GetComponent<UiSprite>() is { } emblem) emblem.Color = SecondaryColor;
            }
    }

    private void OnJerseyCentered(GameObject option)
    {
        // Only a texture listed in ClubSetupCatalogue reaches jerseyName and the renderer; for
        // others the former jersey stays in both.
        if (option.GetComponent<ClubJerseyRenderer>() is { } renderer && ClubSetupCatalogue.IsJersey(renderer.textureName))
        {
            jerseyName = renderer.textureName;
            jerseyRenderer?.SetTexture(renderer.textureName);
        }
        else if (option.GetComponent<ClubJerseyRenderer>() is { } unknown)
            Log.Warning("The jersey '" + unknown.textureName + "' is none of the catalogue; it is not loaded");
        Mark(jerseyChoser, option, ref _jerseyOption);
        // Colours are applied again after the texture change, so the preview shows the new jersey
        // in the chosen set.
        ApplyJerseyColors();
    }

    private void ApplyJerseyColors()
    {
        // Without the preview renderer the method ends here, and the jerseys in the list are not
        // recoloured either.
        if (jerseyRenderer == null)
        {
            Log.Warning("can't find jerseyRenderer or matirials array is null or empty");
            return;
        }
        jerseyRenderer.SetClubColors(PrimaryColor, SecondaryColor, TertiaryColor);
        if (jerseyChoser != null)
            foreach (var option in jerseyChoser.Children) option.GetComponent<ClubJerseyRenderer>()?.SetClubColors(PrimaryColor, SecondaryColor, TertiaryColor);
    }

    private static void Mark(GameObject? list, GameObject option, ref GameObject? current)
    {
        // The old mark is cleared before the new one is set, so choosing the same option twice
        // leaves it marked. The ref parameter lets the three lists share this code, each with its
        // own field.
        current?.Find("Selected")?.SetActive(false);
        current = option;
        option.Find("Selected")?.SetActive(true);
        _ = list;
    }

    public void GoHome() => goHomeSignal.Dispatch(isNewClub);

    protected override void OnDestroy()
    {
        // Undoes the hiding done by SetClubEditMode for a new club; otherwise the header would
        // stay hidden after the screen is gone.
        if (isNewClub) SetHeaderShown(true);
        base.OnDestroy();
    }
}
