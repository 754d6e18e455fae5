using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Common.View;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>
/// The building screen's header: the building's name, description and level, and for the stadium from level 10
/// with a skin owned the button that shows its next skin in the city. The city behind is softened meanwhile.
/// </summary>
public class BuildingInstanceHeaderView : Platform.Mvcs.View, IRenderer<BuildingInstanceVO>
{
    public const int SkinButtonFromLevel = 10;

    public UiLabel? nameLabel;
    public UiLabel? descriptionLabel;
    public UiLabel? level;
    /// <summary>The localization key of the level label, with the level as its parameter.</summary>
    public string levelKey = "building_header_level";
    public VignetteBlur? effects;
    public UiButton? changeSkinAssetBtn;
    /// <summary>What is hidden while the screen has no instance to show.</summary>
    public Platform.Engine.GameObject? content;
    public bool buildingSkinsAvailable;
    public readonly Signal changeSkinAssetSignal = new();
    public bool _started;
    public BuildingInstanceVO? _data;

    public BuildingInstanceVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    protected override void Start()
    {
        changeSkinAssetBtn?.AddOnClick(ChangeBuildingAsset);
        _started = true;
        Render();
    }

    protected override void OnDestroy()
    {
        if (effects != null && EnvironmentView.getInstance() is { GameObject.ActiveInHierarchy: true } environment)
            environment.StartRoutine(EnvironmentView.Fade(0, 0, 0.7f));
        base.OnDestroy();
    }

    public void ChangeBuildingAsset() => changeSkinAssetSignal.Dispatch();

    /// <summary>The skin button is offered for the stadium from display level 10 when the manager owns a skin.</summary>
    public static bool ShowsSkinButton(BuildingVO? building, bool skinsAvailable) =>
        building != null && building.type == BuildingType.STADIUM && skinsAvailable && building.displayLevel >= SkinButtonFromLevel;

    private void Render()
    {
        var target = content ?? GameObject;
        if (!_started || _data?.building is not { } building)
        {
            if (content != null) content.SetActive(false);
            return;
        }
        target.SetActive(true);
        var type = building.type.ToString().ToLowerInvariant();
        if (nameLabel != null) nameLabel.UpperCase = true;
        NGUIUtils.LocalizeLabel(nameLabel, "property_building_type_" + type);
        NGUIUtils.LocalizeLabel(descriptionLabel, "property_building_type_description_" + type);
        NGUIUtils.LocalizeLabel(level, levelKey, building.displayLevel);
        effects ??= EnvironmentView.getCurrentCamera()?.GameObject.GetComponent<VignetteBlur>();
        if (effects != null && EnvironmentView.getInstance() is { IsActiveAndEnabled: true, GameObject.ActiveInHierarchy: true } environment)
            environment.StartRoutine(EnvironmentView.Fade(0.3f, 0.57f, 0.5f));
        changeSkinAssetBtn?.GameObject.SetActive(ShowsSkinButton(building, buildingSkinsAvailable));
    }
}
