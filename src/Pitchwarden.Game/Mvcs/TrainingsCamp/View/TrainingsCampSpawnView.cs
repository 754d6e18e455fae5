using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.View;

/// <summary>Makes the trainings camp overlay in the game scene's overlay layer on demand and takes it away again.</summary>
public class TrainingsCampSpawnView : FrameworkView
{
    public SceneTemplate? trainingsCampPrefab;
    public GameObject? instance;

    public void OnShowTrainingsCamp()
    {
        if (instance is { IsBeingDestroyed: false })
        {
            instance.SetActive(true);
            return;
        }
        if (trainingsCampPrefab == null) return;
        var depth = 0;
        foreach (var panel in GameObject.GetComponentsInChildren<UiPanel>(true)) depth = Math.Max(depth, panel.Depth);
        instance = trainingsCampPrefab.Instantiate(GameObject);
        // above every sibling already drawn here
        foreach (var panel in instance.GetComponentsInChildren<UiPanel>(true)) panel.Depth += depth + 1;
    }

    public void OnHideTrainingsCamp()
    {
        if (instance is { IsBeingDestroyed: false }) GameObject.Destroy(instance);
        instance = null;
    }
}
