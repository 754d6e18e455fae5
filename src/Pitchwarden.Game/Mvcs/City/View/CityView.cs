using System.Collections;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>
/// The game scene's view of the 3D city: the intro, the city entry from the home screen, flights to buildings and
/// into the stadium. Each visit is a history entry without a screen whose callbacks run the flights, so going back
/// plays them in reverse.
/// </summary>
public class CityView : Platform.Mvcs.View
{
    public const string CityEntryName = "City Totale";
    public const string BuildingEntryPrefix = "City Building ";
    public const string StadiumEntryName = "City Stadion";
    public const string HomeContextPath = "Prefabs/Menus/HomeContext";
    public const string ClubCreationContextPath = "Prefabs/Menus/ClubCreationContext";
    public const string MatchContextPath = "Prefabs/Menus/MatchContext";
    public const float UnloadDelaySeconds = 1.5f;
    public const float ToggleLockSeconds = 0.5f;
    /// <summary>How bright the still of the city behind the screens is.</summary>
    public const float StillBrightness = 0.62f;

    public static bool shoudShowIntroAnimation = true;

    public GameObject? city;
    public UICameraFlight? cameraFlight;
    public GameObject? staticBackground;
    public GameObject? header;
    public string headLine = "headline_city_view";
    public Prefab? homeContext;
    public Prefab? clubCreationContext;
    public Prefab? buildingContext;
    public List<GameObject> hideBeforeMatch = new();
    public List<GameObject> hideInMatch = new();
    /// <summary>The buildings' status signs, faded with the city's entries and its toggle.</summary>
    public Behaviour? headquarters, stadium, academy, traininggrounds, mall;
    public UiButton? toggleBuildingStatuses;
    public readonly Signal cityViewStartSignal = new();
    public readonly Signal introCompleteSignal = new();
    public readonly Signal hideCitySignal = new();
    public readonly Signal updateBuildingColors = new();
    public readonly Signal<string, bool> headlineChangedSignal = new();
    public ContentTweener? tweener;
    public MenuLinkView? menuLinkView;
    public bool cameraFlightActive;
    public bool interactionEnabeld = true;
    public bool toggleStatusInOrOut = true;

    /// <summary>The live picture of the city and the still shown while it is hidden.</summary>
    public UiTexture? livePicture;

    private bool _stadiumRestoreRan;
    private bool _stadiumCleanedUp;

    public static CityView? Instance { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        base.Awake();
    }

    protected override void Start()
    {
        cityViewStartSignal.Dispatch();
        menuLinkView ??= GetComponent<MenuLinkView>();
        tweener ??= GetComponent<ContentTweener>();
        if (tweener != null) tweener.destroyOutObjectOnFinish = false;
        if (cameraFlight != null)
        {
            cameraFlight.cityView = this;
            cameraFlight.introCompleteSignal.AddListener(OnIntroEnd);
            cameraFlight.fadeInStartedSignal.AddListener(updateBuildingColors.Dispatch);
        }
        ShowToggle(false);
        BuildingStatusesFade(1, 0, 0.4f);
        if (shoudShowIntroAnimation && cameraFlight != null)
        {
            ShowCity();
            cameraFlight.ShowCityIntroAnimation();
        }
        else OnIntroEnd();
    }

    protected override void OnDestroy()
    {
        if (cameraFlight != null)
        {
            cameraFlight.introCompleteSignal.RemoveListener(OnIntroEnd);
            cameraFlight.fadeInStartedSignal.RemoveListener(updateBuildingColors.Dispatch);
        }
        if (staticBackground?.GetComponent<UiTexture>() is { Texture: { } still } picture)
        {
            Graphics3D.Renderer.UnloadTexture(still);
            picture.Texture = null;
        }
        if (Instance == this) Instance = null;
        base.OnDestroy();
    }

    protected override void LateUpdate()
    {
        if (livePicture == null) return;
        var cam = EnvironmentView.getCurrentCamera();
        var live = city is { ActiveInHierarchy: true } && cam is { IsActiveAndEnabled: true };
        livePicture.Texture = live ? cam!.Output : null;
        livePicture.Enabled = live;
    }

    private void OnIntroEnd()
    {
        ShowHeader(true);
        ShowBackground();
        HideCity();
        introCompleteSignal.Dispatch();
    }

    public void FadeToCity()
    {
        SetFlightFlag(true);
        Open(new ContentChangeData
        {
            name = CityEntryName,
            OnOpen = () =>
            {
                headlineChangedSignal.Dispatch(headLine, true);
                HideBackground();
                ShowCity();
                cameraFlight?.ShowCityEnter();
                BuildingStatusesFade(0, 1, 1);
                ShowToggle(true);
            },
            OnBlur = proceed =>
            {
                SetFlightFlag(true);
                // a screen opened over the city (packs, the shop) has its own title, or none: not "City"
                headlineChangedSignal.Dispatch("", false);
                proceed();
            },
            OnRestore = () =>
            {
                headlineChangedSignal.Dispatch("headline_city_view", true);
                SetCameraFlightActive(false);
            },
            OnLeave = (entry, proceed) =>
            {
                BuildingStatusesFade(1, 0, 1);
                ShowToggle(false);
                var leave = () =>
                {
                    ShowBackground();
                    HideCity();
                    ShowHeader(true);
                    // the screens below draw their own titles: the city's must not stay in the header
                    headlineChangedSignal.Dispatch("", false);
                    proceed(entry);
                };
                if (cameraFlight?.Animator != null) cameraFlight.ShowCityLeave(leave);
                else leave();
            },
        });
    }

    public void FadeToBuilding(GameObject t, bool useExactTransform) => FadeToBuilding(t, useExactTransform, null, null);

    /// <summary>The flight, then the building screen of the slot (queued, and no entry of its own in the history).</summary>
    public void FadeToBuilding(GameObject t, bool useExactTransform, BuildingType buildingSlot) =>
        FadeToBuilding(t, useExactTransform, () => OpenBuildingScreen(buildingSlot), null);

    /// <summary>The building whose screen the city opened last.</summary>
    public BuildingType? OpenedBuilding { get; private set; }

    private void OpenBuildingScreen(BuildingType slot)
    {
        OpenedBuilding = slot;
        OpenBuildingScreenOf(slot);
    }

    private void OpenBuildingScreenOf(BuildingType slot) => menuLinkView?.ShowCustomContent(new ContentChangeData
    {
        template = buildingContext ?? BuildingScreens.Template(),
        contextData = slot,
        addToQueue = true,
        addToStack = false,
    });

    public void FadeToBuilding(GameObject t, bool useExactTransform, Action? onFadeCompleteCallback, Action? onRestoreCallBack)
    {
        Open(new ContentChangeData
        {
            name = BuildingEntryPrefix + t.Name,
            OnOpen = () =>
            {
                SetFlightFlag(true);
                cameraFlight?.MoveTo(t, useExactTransform, onFadeCompleteCallback, false);
                BuildingStatusesFade(1, 0, 1);
                ShowToggle(false);
            },
            OnRestore = () => onRestoreCallBack?.Invoke(),
            OnLeave = (entry, proceed) =>
            {
                BuildingStatusesFade(0, 1, 1);
                toggleStatusInOrOut = true;
                ShowToggle(true);
                if (cameraFlight == null)
                {
                    SetCameraFlightActive(false);
                    proceed(entry);
                    return;
                }
                cameraFlight.MoveBack(() =>
                {
                    SetCameraFlightActive(false);
                    proceed(entry);
                });
            },
        });
    }

    public void ShowLiveMatch(LiveMatchSetup setup)
    {
        foreach (var go in hideBeforeMatch) if (go is { IsDestroyed: false }) go.SetActive(false);
        _stadiumRestoreRan = false;
        _stadiumCleanedUp = false;
        Open(new ContentChangeData
        {
            name = StadiumEntryName,
            previousSubScreen = setup.previousSubScreen,
            OnOpen = () =>
            {
                AbstractStackableUiMessage.Active = false;
                HideBackground();
                ShowCity();
                ShowHeader(false);
                if (cameraFlight != null) cameraFlight.FadeToStadium(() => OpenLiveMatch(setup));
                else OpenLiveMatch(setup);
            },
            OnRestore = () =>
            {
                _stadiumRestoreRan = true;
                foreach (var go in hideInMatch) if (go is { IsDestroyed: false }) go.SetActive(true);
                if (cameraFlight?.Animator is { } animator) animator.Enabled = true;
                if (cameraFlight == null)
                {
                    LeaveStadiumNow();
                    return;
                }
                cameraFlight.LeaveStadium(LeaveStadiumNow);
            },
            // Unwound without its restore (going back as far as possible), the stadium still cleans up.
            OnLeave = (entry, proceed) =>
            {
                if (!_stadiumRestoreRan) CleanUpStadium();
                proceed(entry);
            },
        });
    }

    private void OpenLiveMatch(LiveMatchSetup setup)
    {
        Prefab? template = null;
        try { template = Prefabs.IsRegistered(MatchContextPath) ? Prefabs.Load(MatchContextPath) : null; }
        catch (Exception e) { Log.Exception("The live-match screen could not be loaded", e); }
        if (template == null)
        {
            Log.Error($"The live-match screen '{MatchContextPath}' is missing; the camera leaves the stadium");
            LeaveStadiumAfterFailure();
            return;
        }
        var opened = false;
        menuLinkView?.ShowCustomContent(new ContentChangeData
        {
            template = template,
            contextData = setup,
            addToQueue = true,
            OnOpen = () =>
            {
                opened = true;
                foreach (var go in hideInMatch) if (go is { IsDestroyed: false }) go.SetActive(false);
            },
        });
        if (!opened) StartRoutine(CheckLiveMatchOpened(() => opened));
    }

    // A screen that could not be built leaves the history as it was and the stadium entry on top: once the
    // navigation is idle again without having opened it, the player is led out.
    private IEnumerator CheckLiveMatchOpened(Func<bool> opened)
    {
        var navigation = GameObject.FindObjectOfType<MenuContentView>()?.GetComponent<MenuContentMediator>();
        var waited = 0f;
        while (!opened() && navigation is { isLocked: true } && waited < MenuContentMediator.LockTimeoutSeconds)
        {
            waited += Time.UnscaledDeltaTime;
            yield return null;
        }
        if (opened() || _stadiumCleanedUp) yield break;
        Log.Error($"The live-match screen '{MatchContextPath}' did not open; the camera leaves the stadium");
        LeaveStadiumAfterFailure();
    }

    private void LeaveStadiumAfterFailure()
    {
        CleanUpStadium();
        GetComponent<BackLinkView>()?.GoBackForce(true);
    }

    private void LeaveStadiumNow()
    {
        foreach (var go in hideBeforeMatch) if (go is { IsDestroyed: false }) go.SetActive(true);
        HideCity();
        ShowBackground();
        ShowHeader(true);
        _stadiumCleanedUp = true;
        GetComponent<BackLinkView>()?.GoBack();
        AbstractStackableUiMessage.Active = true;
    }

    /// <summary>What leaving the stadium restores: toasts, header, hidden objects, the city behind the still.</summary>
    public void CleanUpStadium()
    {
        if (_stadiumCleanedUp) return;
        _stadiumCleanedUp = true;
        foreach (var go in hideInMatch) if (go is { IsDestroyed: false }) go.SetActive(true);
        foreach (var go in hideBeforeMatch) if (go is { IsDestroyed: false }) go.SetActive(true);
        if (cameraFlight?.Animator is { } animator) animator.Enabled = false;
        HideCity();
        ShowBackground();
        ShowHeader(true);
        AbstractStackableUiMessage.Active = true;
    }

    public void ToggleBuildingStatusesFade()
    {
        toggleStatusInOrOut = !toggleStatusInOrOut;
        if (toggleBuildingStatuses?.GetComponent<UiCollider>() is { } collider)
        {
            collider.Enabled = false;
            StartRoutine(EnableLater(collider));
        }
        if (toggleStatusInOrOut) BuildingStatusesFade(0, 1, 0.3f);
        else BuildingStatusesFade(1, 0, 0.3f);
    }

    private static IEnumerator EnableLater(UiCollider collider)
    {
        yield return new WaitForSeconds(ToggleLockSeconds);
        if (!collider.IsDestroyed) collider.Enabled = true;
    }

    /// <summary>Fades the five status signs; a missing one is skipped.</summary>
    public void BuildingStatusesFade(float from, float to, float time)
    {
        foreach (var sign in new[] { headquarters, traininggrounds, academy, mall, stadium })
            if (sign is IStatusSignFade fade && !sign.IsDestroyed) fade.Fade(from, to, time);
    }

    public void SetInteractionEnabled(bool enabled)
    {
        interactionEnabeld = enabled;
        ApplyColliders();
    }

    public void SetCameraFlightActive(bool active)
    {
        cameraFlightActive = active;
        ApplyColliders();
    }

    private void SetFlightFlag(bool active)
    {
        cameraFlightActive = active;
        EnvironmentView.ActivateCollider(false);
    }

    /// <summary>The environment's colliders are on exactly while taps are allowed and no flight runs.</summary>
    private void ApplyColliders() => EnvironmentView.ActivateCollider(interactionEnabeld && !cameraFlightActive);

    public void ShowBackground() => staticBackground?.SetActive(true);
    public void HideBackground() => staticBackground?.SetActive(false);

    private void ShowHeader(bool shown) => header?.SetActive(shown);

    private void ShowToggle(bool shown) => toggleBuildingStatuses?.GameObject.Parent?.SetActive(shown);

    private void Open(ContentChangeData entry)
    {
        // The back key steps back out of the city's entries; at the root the quit question stays with the others.
        var open = entry.OnOpen;
        entry.OnOpen = () => { SetBackKey(1); open?.Invoke(); };
        var leave = entry.OnLeave;
        entry.OnLeave = (e, proceed) =>
        {
            SetBackKey(-1);
            if (leave != null) leave(e, proceed);
            else proceed(e);
        };
        menuLinkView?.ShowCustomContent(entry);
    }

    private int _openEntries;

    private void SetBackKey(int change)
    {
        _openEntries = Math.Max(0, _openEntries + change);
        if (GetComponent<BackLinkView>()?.boxCollider is { IsDestroyed: false } c) c.Enabled = _openEntries > 0;
    }

    private void ShowCity()
    {
        city?.SetActive(true);
        cameraFlight?.GameObject.SetActive(true);
    }

    /// <summary>At the end of this frame: keep a dimmed still (once), switch the city off, tell the game; unload later.</summary>
    private void HideCity() => StartRoutine(HideCityAtEndOfFrame());

    private IEnumerator HideCityAtEndOfFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        TakeStill();
        city?.SetActive(false);
        cameraFlight?.GameObject.SetActive(false);
        hideCitySignal.Dispatch();
        yield return new WaitForSeconds(UnloadDelaySeconds);
        // The city's meshes stay uploaded for the next visit; what the flight left behind may go.
        GC.Collect(1, GCCollectionMode.Optimized, blocking: false);
    }

    private void TakeStill()
    {
        var still = staticBackground?.GetComponent<UiTexture>();
        var cam = EnvironmentView.getCurrentCamera();
        // One still, of the view the intro ends on; later visits leave it as it is. It only takes a copy, so it has no
        // depth buffer: a whole window's worth of memory the home screen would hold for nothing.
        if (still == null || still.Texture != null || cam?.Output is not { } picture || city is not { ActiveInHierarchy: true }) return;
        still.Texture = Graphics3D.Renderer.CreateRenderTarget(picture.Width, picture.Height, depth: false);
        Graphics3D.Renderer.CopyTarget(picture, still.Texture, StillBrightness);
    }
}
