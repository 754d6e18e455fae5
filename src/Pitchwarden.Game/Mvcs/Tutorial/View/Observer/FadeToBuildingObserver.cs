using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.View;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Only the named building of the city can be tapped; the camera's flight to it (the building's screen opening)
/// completes the step. The other buildings work again when the step ends.
/// </summary>
public class FadeToBuildingObserver : AbstractTutorialStepObserver
{
    private readonly BuildingType buildingSlot;
    private readonly List<BoxCollider3D> disabled = new();
    private MenuChangeStartedSignal? changeContentSignal;

    public FadeToBuildingObserver(BuildingType buildingSlot) : base(false) => this.buildingSlot = buildingSlot;

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        changeContentSignal = injectionBinder.GetInstance<MenuChangeStartedSignal>();
        changeContentSignal.AddListener(OnChange);
        if (GameObject.FindObjectOfType<EnvironmentView>() == null) return;
        foreach (var building in GameObject.FindObjectsOfType<BuildingView>())
        {
            var wanted = building.buildingSlot == buildingSlot;
            foreach (var c in building.GameObject.GetComponentsInChildren<BoxCollider3D>(true))
            {
                if (!wanted && c.Enabled) disabled.Add(c);
                c.Enabled = wanted;
            }
        }
    }

    private void OnChange(ContentChangedData data)
    {
        // from the home screen the way leads through the city first: only the building's own screen ends the step
        if (data.menuObject is { } opened && opened.Name != BuildingScreens.TemplateName) return;
        FinishStep();
    }

    public override void ShutDown()
    {
        changeContentSignal?.RemoveListener(OnChange);
        changeContentSignal = null;
        foreach (var c in disabled) if (!c.IsDestroyed) c.Enabled = true;
        disabled.Clear();
        base.ShutDown();
    }
}
