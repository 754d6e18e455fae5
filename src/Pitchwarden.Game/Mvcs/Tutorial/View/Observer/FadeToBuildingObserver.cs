using System.Collections;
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
/// Only the named building of the city can be tapped, also in a city that opens after the step has started; the
/// camera's flight to it (that building's screen opening) completes the step. The other buildings work again when
/// the step ends.
/// </summary>
public class FadeToBuildingObserver : AbstractTutorialStepObserver
{
    private readonly BuildingType buildingSlot;
    private readonly List<BoxCollider3D> disabled = new();
    private MenuChangeStartedSignal? changeContentSignal;

    private readonly Behaviour? host;
    private Routine? locker;

    public FadeToBuildingObserver(BuildingType buildingSlot, Behaviour? host = null) : base(false)
    {
        this.buildingSlot = buildingSlot;
        this.host = host;
    }

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        changeContentSignal = injectionBinder.GetInstance<MenuChangeStartedSignal>();
        changeContentSignal.AddListener(OnChange);
        LockOthers();
        // started on a screen before the city: the city's buildings are locked as soon as they are there
        if (host is { IsDestroyed: false }) locker = host.StartRoutine(KeepOthersLocked());
    }

    private IEnumerator KeepOthersLocked()
    {
        while (true)
        {
            yield return null;
            LockOthers();
        }
    }

    private void LockOthers()
    {
        if (GameObject.FindObjectOfType<EnvironmentView>() == null) return;
        foreach (var building in GameObject.FindObjectsOfType<BuildingView>())
        {
            var wanted = building.buildingSlot == buildingSlot;
            foreach (var c in building.GameObject.GetComponentsInChildren<BoxCollider3D>(true))
            {
                if (wanted) c.Enabled = true;
                else if (c.Enabled)
                {
                    if (!disabled.Contains(c)) disabled.Add(c);
                    c.Enabled = false;
                }
            }
        }
    }

    private void OnChange(ContentChangedData data)
    {
        // from the home screen the way leads through the city first: only the building's own screen ends the step
        if (data.menuObject is { } opened && opened.Name != BuildingScreens.TemplateName) return;
        // another building's screen (opened another way than by the locked city) is not the one asked for
        if (CityView.Instance?.OpenedBuilding is { } building && building != buildingSlot) return;
        FinishStep();
    }

    public override void ShutDown()
    {
        changeContentSignal?.RemoveListener(OnChange);
        changeContentSignal = null;
        if (host is { IsDestroyed: false }) host.StopRoutine(locker);
        locker = null;
        foreach (var c in disabled) if (!c.IsDestroyed) c.Enabled = true;
        disabled.Clear();
        base.ShutDown();
    }
}
