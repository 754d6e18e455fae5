/*
 * Relays signals between CityView and the rest of the game, and picks the screen that follows the
 * intro. OnRegister and OnRemove attach and detach the same set of listeners. When the view
 * reports the intro complete, OnIntroComplete asks NeedsClubCreation which screen is due, finds
 * its template and opens it through the view's menu link. CityView dispatches its start signal at
 * the beginning of Start, and without an intro flight the completion signal too, so the listeners
 * must be attached before then.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>Connects the city view to the game's signals and opens the first screen after the intro.</summary>
public class CityMediator : Mediator
{
    public const string HomeSubScreen = "home";

    [Inject] public CityView view = null!;
    [Inject] public ShowCitySignal showCitySignal = null!;
    [Inject] public HideCitySignal hideCitySignal = null!;
    [Inject] public ShowStadiumSignal showStadiumSignal = null!;
    [Inject] public ScreenHeadlineChangedSignal screenHeadlineChangedSignal = null!;
    [Inject] public TrackDesignEventSignal trackDesignEventSignal = null!;
    [Inject] public UpdateBuildingColorsSignal updateColors = null!;
    [Inject] public IClubModel clubModel = null!;
    [Inject] public IPlayerModel playerModel = null!;

    public override void OnRegister()
    {
        showCitySignal.AddListener(view.FadeToCity);
        showStadiumSignal.AddListener(view.ShowLiveMatch);
        view.headlineChangedSignal.AddListener(screenHeadlineChangedSignal.Dispatch);
        view.cityViewStartSignal.AddListener(OnCityViewStarted);
        view.introCompleteSignal.AddListener(OnIntroComplete);
        view.hideCitySignal.AddListener(hideCitySignal.Dispatch);
        view.updateBuildingColors.AddListener(updateColors.Dispatch);
    }

    /// <summary>
    /// Mirrors OnRegister line by line. A method group on the same object yields an equal delegate,
    /// so no reference has to be kept; a lambda written in both places would not match.
    /// </summary>
    public override void OnRemove()
    {
        showCitySignal.RemoveListener(view.FadeToCity);
        showStadiumSignal.RemoveListener(view.ShowLiveMatch);
        view.headlineChangedSignal.RemoveListener(screenHeadlineChangedSignal.Dispatch);
        view.cityViewStartSignal.RemoveListener(OnCityViewStarted);
        view.introCompleteSignal.RemoveListener(OnIntroComplete);
        view.hideCitySignal.RemoveListener(hideCitySignal.Dispatch);
        view.updateBuildingColors.RemoveListener(updateColors.Dispatch);
    }

    private void OnCityViewStarted() => trackDesignEventSignal.Dispatch("city:view:started", 1);

    /// <summary>Home when the club and the manager both have a name, else club creation.</summary>
    public bool NeedsClubCreation()
    {
        string clubName;
        // An InvalidOperationException from the club model counts as a club without a name; other
        // exceptions pass through.
        try { clubName = clubModel.MyClub.name; }
        catch (InvalidOperationException) { clubName = ""; }
        var displayName = playerModel.MyPlayer?.displayName;
        // A null player gives a null display name, which also leads to club creation.
        return string.IsNullOrEmpty(clubName) || string.IsNullOrEmpty(displayName);
    }

    /// <summary>
    /// Checks registration first, so an unregistered path gives null and the caller can fall back.
    /// </summary>
    private static Prefab? Registered(string path) => Prefabs.IsRegistered(path) ? Prefabs.Load(path) : null;

    private void OnIntroComplete()
    {
        var creation = NeedsClubCreation();
        // A prefab set on the view wins over the registered one.
        var template = creation
            ? view.clubCreationContext ?? Registered(CityView.ClubCreationContextPath)
            : view.homeContext ?? Registered(CityView.HomeContextPath);
        if (template == null)
        {
            // Until these screens exist the shell's start page stands in; the request stays as it will go out.
            Log.Info($"The {(creation ? "club creation" : "home")} screen is not there yet; the start page stands in");
            template = GameScene.StartPage();
        }
        // Club creation gets no sub-screen; home passes "home", even when the start page is its
        // template. Without a menu link nothing opens, yet the event below is still sent.
        view.menuLinkView?.ShowCustomContent(template, creation ? null : HomeSubScreen);
        trackDesignEventSignal.Dispatch("city:intro:finished", 1);
    }
}
