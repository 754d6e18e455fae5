using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>
/// Puts the city into the game scene: the 3D environment beside the UI, and in the UI's city layer the view that
/// shows its live picture, the dimmed still behind the screens and the status toggle.
/// </summary>
public static class CityScene
{
    public const string ViewName = "CityView";

    public static CityView Build(GameObject root, GameObject cityLayer, GameObject? header)
    {
        var env = CityEnvironment.Build(root);

        var go = new GameObject(ViewName, cityLayer);
        go.AddComponent(new UiWidget()).SetAnchor(cityLayer);
        go.AddComponent(new ContentTweener());
        go.AddComponent(new MenuLinkView { autoTrigger = false, addToQueue = true });
        // The back key's switch: a collider on an object without a widget, so it never takes a tap from the city.
        var backKey = new GameObject("BackKey", go).AddComponent(new UiCollider());
        backKey.Enabled = false;
        go.AddComponent(new BackLinkView { boxCollider = backKey });

        var live = new GameObject("LivePicture", go);
        var picture = live.AddComponent(new UiTexture { Depth = 0 });
        picture.SetAnchor(go);
        var still = new GameObject("StaticBackground", go);
        still.AddComponent(new UiTexture { Depth = 1 }).SetAnchor(go);
        still.SetActive(false);

        var toggleHolder = new GameObject("StatusToggle", go);
        var toggle = UiFactory.IconButton(toggleHolder, "Button", "info", Theme.ControlHeight, Theme.Panel);
        toggle.GameObject.GetComponent<UiWidget>()!.SetAnchor(go, 1, -Theme.Spacing * 2 - Theme.ControlHeight, 0, Theme.Spacing * 2, 1, -Theme.Spacing * 2, 0, Theme.Spacing * 2 + Theme.ControlHeight);

        var flight = env.GetComponentInChildren<UICameraFlight>(true)!;
        var view = go.AddComponent(new CityView
        {
            city = env, cameraFlight = flight, staticBackground = still, header = header, livePicture = picture,
            toggleBuildingStatuses = toggle,
            // Overlay windows stay out of the stadium; during the live match the city needs no drawing.
            hideBeforeMatch = cityLayer.Parent?.Find("Overlays") is { } overlays ? [overlays] : [],
            hideInMatch = [EnvironmentView.getCurrentCamera()?.GameObject ?? env],
        });
        toggle.AddOnClick(view.ToggleBuildingStatusesFade);
        foreach (var building in env.GetComponentsInChildren<Building.View.BuildingView>(true)) building.cityView = view;
        if (env.GetComponentInChildren<Building.View.BuildingStatusView>(true) is { } signs)
        {
            view.headquarters = signs.headquarters;
            view.stadium = signs.stadium;
            view.academy = signs.academy;
            view.traininggrounds = signs.traininggrounds;
            view.mall = signs.mall;
        }
        return view;
    }
}
