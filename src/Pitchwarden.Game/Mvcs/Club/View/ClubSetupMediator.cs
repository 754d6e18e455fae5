using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Config;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Club.View;

/// <summary>
/// Drives the club set-up screen: creation when the club or the manager has no name yet, else editing. It trims and
/// checks the names, packs the choices and sends them; a refusal brings the screen back to life with its reason.
/// </summary>
public class ClubSetupMediator : Mediator
{
    public const string HomePath = "Prefabs/Menus/HomeContext";

    [Inject] public ClubSetupView view { get; set; } = null!;
    [Inject] public CreateClubSignal createClubSignal { get; set; } = null!;
    [Inject] public EditClubSignal changeClubSignal { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal playerUpdatedSignal { get; set; } = null!;
    [Inject] public ClubChangedSignal clubChangedSignal { get; set; } = null!;
    [Inject] public ClubSetupFailedSignal clubSetupFailedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public NamePlayerSignal namePlayerSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public SwitchMenuSignal switchMenuSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal switchMenuBackSignal { get; set; } = null!;
    [Inject] public Inventory.Model.Api.IInventoryModel inventoryModel { get; set; } = null!;

    public bool _isNewClub = true;
    public bool isSubmitted;

    /// <summary>Creation when the club's or the manager's name is empty.</summary>
    public static bool NeedsCreation(ClubVO? club, PlayerVO? player) => string.IsNullOrEmpty(club?.name) || string.IsNullOrEmpty(player?.displayName);

    public override void OnRegister()
    {
        var club = clubModel.HasMyClub ? clubModel.MyClub : null;
        var player = playerModel.MyPlayer;
        // the manager's items unlock the options that ask for one
        view.inventory = inventoryModel.GetByPlayerId(player?.id)?.items.Select(i => i?.item?.id?.oid).OfType<string>().ToList();
        _isNewClub = NeedsCreation(club, player);
        view.PlayerLocation = !string.IsNullOrEmpty(club?.city) ? club.city : player?.location.city;
        if (_isNewClub) view.SetClubEditMode(true, null, player);
        else view.SetClubEditMode(false, club, player);
        view.submitAllSignal.AddListener(OnSubmit);
        playerUpdatedSignal.AddListener(OnPlayerUpdated);
        clubChangedSignal.AddListener(OnClubChanged);
        clubSetupFailedSignal.AddListener(OnSetupFailed);
        view.clubSetupViewOpenedSignal.AddListener(OnOpened);
        view.clubNameSubmitSignal.AddListener(OnClubNameSubmitted);
        view.goHomeSignal.AddListener(OnGoHome);
        view.SetInputsEnabled(true);
        if (view.managerName != null) view.managerName.Value = player?.displayName ?? "";
        view.spinner?.FinishLoading();
    }

    public override void OnRemove()
    {
        view.submitAllSignal.RemoveListener(OnSubmit);
        playerUpdatedSignal.RemoveListener(OnPlayerUpdated);
        clubChangedSignal.RemoveListener(OnClubChanged);
        clubSetupFailedSignal.RemoveListener(OnSetupFailed);
        view.clubSetupViewOpenedSignal.RemoveListener(OnOpened);
        view.clubNameSubmitSignal.RemoveListener(OnClubNameSubmitted);
        view.goHomeSignal.RemoveListener(OnGoHome);
    }

    private void OnOpened() => analyticsService.SendTutorialEvent("clubCreationViewOpened", null, null, true, true);

    private void OnClubNameSubmitted(string _)
    {
        if (view.clubName is { IsSelected: true } input) input.OnSelect(false);
    }

    private void OnPlayerUpdated(PlayerVO player)
    {
        if (!isSubmitted) view.UpdateClubName(player);
    }

    private void OnClubChanged() => view.GoHome();

    // The screen stays open on a refusal: spinner down, inputs back on, and the reason under the button.
    private void OnSetupFailed(string reasonKey)
    {
        view.spinner?.FinishLoading();
        view.SetInputsEnabled(true);
        view.ShowError(Localization.Get(reasonKey));
    }

    private void OnSubmit()
    {
        if (_isNewClub) SubmitNewClub();
        else SubmitEditedClub();
    }

    private void SubmitNewClub()
    {
        view.SetInputsEnabled(false);
        if (view.managerName != null) view.managerName.Value = view.managerName.Value.Trim();
        var clubName = (view.clubName?.Value ?? "").Trim();
        if ((view.managerName != null && view.managerName.Value.Length == 0) || clubName.Length == 0)
        {
            NameCannotBeEmpty();
            return;
        }
        isSubmitted = true;
        var club = clubModel.MyClub;
        createClubSignal.Dispatch(Pack(club, clubName, club.city ?? ""));
        if (view.managerName != null) namePlayerSignal.Dispatch(view.managerName.Value);
        view.spinner?.StartLoading();
    }

    private void SubmitEditedClub()
    {
        var clubName = (view.clubName?.Value ?? "").Trim();
        if (clubName.Length == 0)
        {
            view.SetInputsEnabled(false);
            NameCannotBeEmpty();
            return;
        }
        isSubmitted = true;
        // the manager's own city; a manager without a known location keeps the club's, which the backend requires
        var city = playerModel.MyPlayer?.location.city;
        changeClubSignal.Dispatch(Pack(clubModel.MyClub, clubName, string.IsNullOrWhiteSpace(city) ? clubModel.MyClub.city ?? "" : city));
        view.SetSubmitButtonEnabled(false);
        view.spinner?.StartLoading();
    }

    private CreateClubVo Pack(ClubVO club, string clubName, string city) => new()
    {
        club = club,
        clubName = clubName,
        logoName = view.GetLogoName(),
        jerseyName = view.GetJerseyName(),
        cityName = city,
        primaryLogoColor = view.PrimaryColor,
        secondaryLogoColor = view.SecondaryColor,
        tertiaryLogoColor = view.TertiaryColor,
    };

    private void NameCannotBeEmpty() =>
        UiMessageFactory.ShowDefaultErrorMessage(Localization.Get("name_cannot_be_empty") ?? "", Localization.Get("name_cannot_be_empty_headline"),
            () => view.SetInputsEnabled(true), false);

    private void OnGoHome(bool afterCreation)
    {
        if (!afterCreation)
        {
            switchMenuBackSignal.Dispatch(false);
            return;
        }
        // A new club goes on into the game: the home screen, or the shell's start page until it exists, takes the
        // creation's place as the root of the history, so that back and Escape there ask the quit question rather
        // than lead into creation again. It waits in the queue while the creation leaves.
        var home = Prefabs.IsRegistered(HomePath) ? Prefabs.Load(HomePath) : GameScene.StartPage();
        switchMenuBackSignal.Dispatch(true);
        switchMenuSignal.Dispatch(new ContentChangeData { template = home, addToQueue = true });
    }
}
