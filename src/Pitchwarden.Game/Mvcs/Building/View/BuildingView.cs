using System.Numerics;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Common.View;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>
/// A building of the city: shows the 3D model of the club's level in its slot (or the stadium's chosen skin), puts
/// the level's material on its plot, and on a tap flies the camera there and opens the building's screen.
/// </summary>
public class BuildingView : Platform.Mvcs.View, IRenderer<BuildingInstanceVO>, IPointerClick3D
{
    public const string BuildingTag = "Building";

    /// <summary>The look of the levels from a major on: the model's name and the plot's material.</summary>
    public class BuildingConfiguration
    {
        public string display = "";
        public Material? material;
        public int major;
        public int minor;
    }

    public CityView? cityView;
    public BuildingType buildingSlot;
    public MeshRenderer? roravoGround;
    public GameObject? target;
    public int materialIndex;
    public List<BuildingConfiguration> configuration = new();
    public List<string> skinAssets = new();
    public List<BuildingSkinVO> unlockedBuildingSkins = new();
    public BuildingConfiguration? currentBuildingConfig;
    public int skinIndex;
    public string buildingAssetName = "";
    public string currentSkin = "";
    /// <summary>Where a spawned model stands within the object.</summary>
    public Vector3 modelOffset;
    /// <summary>The layer the spawned models draw on.</summary>
    public int modelLayer;

    private BuildingInstanceVO? _data;

    public BuildingInstanceVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Show(value);
        }
    }

    /// <summary>The first look, shown until the club's instance arrives.</summary>
    public void ShowDefaultLook()
    {
        if (configuration.Count == 0 || buildingAssetName.Length > 0) return;
        buildingAssetName = configuration[0].display;
        Spawn();
    }

    private void Show(BuildingInstanceVO? instance)
    {
        if (instance?.building is not { } level) return;
        currentBuildingConfig = ChooseLook(configuration, currentBuildingConfig, level.major);
        if (currentBuildingConfig?.material is { } material && roravoGround != null && materialIndex >= 0
            && materialIndex < roravoGround.SharedMaterials.Count)
        {
            var materials = new List<Material>(roravoGround.SharedMaterials) { [materialIndex] = material };
            roravoGround.SharedMaterials = materials;
        }
        var skin = (level.instance ?? instance).currentSkin?.id?.oid;
        if (!string.IsNullOrEmpty(skin)) buildingAssetName = currentSkin = skin;
        else
        {
            // the applied look: a skin the backend refused is not kept as the choice
            currentSkin = "";
            buildingAssetName = currentBuildingConfig?.display ?? buildingAssetName;
        }
        Spawn();
    }

    /// <summary>
    /// The highest look by (major, minor) among those whose major is at most the level's, starting from the one
    /// chosen before; the level's minor is not compared.
    /// </summary>
    public static BuildingConfiguration? ChooseLook(List<BuildingConfiguration> looks, BuildingConfiguration? chosen, int major)
    {
        foreach (var look in looks)
        {
            if (look.major > major) continue;
            if (chosen == null || look.major > chosen.major || (look.major == chosen.major && look.minor > chosen.minor)) chosen = look;
        }
        return chosen;
    }

    /// <summary>
    /// The stadium's next skin among the reachable owned ones, then the default look again. The choice is only shown;
    /// the mediator sends it when the building screen closes.
    /// </summary>
    public void ChangeBuilding()
    {
        if (buildingSlot != BuildingType.STADIUM || unlockedBuildingSkins.Count == 0) return;
        int candidate;
        if (currentSkin.Length == 0) candidate = skinIndex;
        else
        {
            var at = unlockedBuildingSkins.FindIndex(s => s.id?.oid == currentSkin);
            skinIndex = at >= 0 ? at + 1 : skinIndex + 1;
            candidate = skinIndex;
        }
        if (candidate >= unlockedBuildingSkins.Count)
        {
            skinIndex = 0;
            buildingAssetName = currentBuildingConfig?.display ?? buildingAssetName;
            currentSkin = "";
            Spawn();
            return;
        }
        var chosen = unlockedBuildingSkins[candidate].id?.oid ?? "";
        skinIndex = candidate + 1;
        if (!skinAssets.Contains(chosen)) return;
        buildingAssetName = currentSkin = chosen;
        Spawn();
    }

    /// <summary>Removes the shown models (the direct children tagged as buildings), the last first.</summary>
    public void DestroyBuildings()
    {
        for (var i = GameObject.Children.Count - 1; i >= 0; i--)
        {
            var child = GameObject.Children[i];
            if (child.Tag != BuildingTag) continue;
            child.SetActive(false);
            GameObject.Destroy(child);
        }
    }

    // The model is loaded before the old one goes: a look that cannot be had leaves the plot as it is.
    private void Spawn()
    {
        var path = BuildingLevels.Path + buildingAssetName;
        GameObject? copy = null;
        try { copy = Prefabs.IsRegistered(path) ? Prefabs.Load(path)?.Instantiate() : null; }
        catch (Exception e) { Log.Exception("The building model '" + path + "' could not be built", e); }
        if (copy == null)
        {
            Log.Warning("No building model '" + path + "'; the " + buildingSlot + " keeps its model");
            return;
        }
        DestroyBuildings();
        copy.SetParent(GameObject);
        copy.Tag = BuildingTag;
        CityEnvironment.SetLayer(copy, modelLayer);
        Transform3D.Of(copy).LocalPosition = modelOffset;
        // changed on every upgrade, so never merged into the city's static batch
        foreach (var r in copy.GetComponentsInChildren<MeshRenderer>(true)) r.IsStatic = false;
    }

    public void OnPointerClick3D()
    {
        var view = cityView ?? CityView.Instance;
        if (view == null) return;
        var to = target ?? GameObject;
        if (buildingSlot == BuildingType.NONE) view.FadeToBuilding(to, true);
        else view.FadeToBuilding(to, true, buildingSlot);
    }
}
