/*
 * Turns a tap into a ContentChangeData request and dispatches it for a mediator to pass on.
 * OnClick either asks for an advert first or calls ShowContent directly; after an advert, the
 * mediator calls ShowContent itself. The ShowContent and ShowCustomContent paths end in the
 * overload that takes a request, the one place that dispatches it.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>The usual way to open a screen: a tap builds the request for its target and hands it to the navigation.</summary>
public class MenuLinkView : Platform.Mvcs.View, IMenuLinkView
{
    public const string RequestName = "Menu";

    public Prefab? target;
    public string subscreenName = "";
    public string prefabNameForResourceLoading = "";
    /// <summary>
    /// Joined directly to the prefab name, so it has to end with the slash.
    /// </summary>
    public string pathName = "Prefabs/Menus/";
    public UiCenterOnChild? centerOnChild;
    public readonly Signal<ContentChangeData> requirePrefabLoad = new();
    public readonly Signal showAdSignal = new();
    public bool autoTrigger = true;
    public bool isBlocking;
    public bool addToQueue;
    public bool showAdToContinue;

    public Signal<ContentChangeData> RequirePrefabLoad => requirePrefabLoad;
    public Signal ShowAdSignal => showAdSignal;

    protected override void Awake()
    {
        centerOnChild ??= GameObject.GetComponentInParent<UiCenterOnChild>();
        GetComponent<UiButton>()?.ClickHandlers.Add(OnClick);
        base.Awake();
    }

    public virtual void OnClick()
    {
        if (!autoTrigger || !Enabled) return;
        if (showAdToContinue) showAdSignal.Dispatch();
        else ShowContent();
    }

    /// <summary>
    /// Does not check autoTrigger or Enabled; those guard taps only.
    /// </summary>
    public virtual void ShowContent()
    {
        // An assigned target wins over the name. A loaded prefab is kept in target, so later calls
        // reuse it.
        if (target == null && prefabNameForResourceLoading.Length > 0) target = Prefabs.Load(pathName + prefabNameForResourceLoading);
        ShowCustomContent(BuildRequest(target, subscreenName));
    }

    public virtual void ShowCustomContent(Prefab? template, string? subscreenName) => ShowCustomContent(BuildRequest(template, subscreenName));

    public virtual void ShowCustomContent(ContentChangeData request) => requirePrefabLoad.Dispatch(request);

    /// <summary>
    /// An empty sub-screen name becomes null, which MenuContentView takes as no page to centre. The
    /// centred page is read at the time of the request.
    /// </summary>
    protected ContentChangeData BuildRequest(Prefab? template, string? subScreen) => new()
    {
        template = template,
        subScreen = string.IsNullOrEmpty(subScreen) ? null : subScreen,
        previousSubScreen = CenteredPageName(centerOnChild),
        name = RequestName,
        addToQueue = addToQueue,
        isBlocking = isBlocking,
    };

    /// <summary>The page a centring scroll view shows now, so that going back returns to it; else the empty text.</summary>
    public static string CenteredPageName(UiCenterOnChild? centre) => centre?.CenteredObject?.Name ?? "";
}
