using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Completes its step when the manager opens the named tab of a tab navigation; the rest of the screen is locked.
/// A navigation of toggles and one of tab buttons (<see cref="UiTabs"/>) are read alike. A tab that cannot be
/// pressed is replaced by the bubble's continue button.
/// </summary>
public class SelectListTabObserver : AbstractTutorialStepObserver
{
    private readonly string tabNaviName;
    private readonly string tabName;
    private readonly bool resetTabs;
    private readonly Behaviour view;
    private List<UiCollider> disabledColliders = new();
    private readonly Action handler;
    private List<UiToggle>? toggleGroup;
    private UiTabs? tabs;
    private KeepColliderDisabled? colliderUtil;
    private TutorialStepReadSignal? readSignal;
    private bool finishOption;

    public SelectListTabObserver(string tabNaviName, string tabName, Behaviour view, bool resetTabs = false) : base(false)
    {
        this.tabNaviName = tabNaviName;
        this.tabName = tabName;
        this.view = view;
        this.resetTabs = resetTabs;
        handler = OnToggle;
    }

    public override bool HasFinishOption() => finishOption;

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        // a fresh start: what an earlier step gathered or allowed does not carry over
        disabledColliders = new List<UiCollider>();
        finishOption = false;
        if (resetTabs && injectionBinder.GetBinding<ResetTabsSignal>() != null) injectionBinder.GetInstance<ResetTabsSignal>().Dispatch();
        var navi = SceneObjects.FindActive(tabNaviName);
        if (navi == null) return;

        var exempt = new HashSet<UiCollider>();
        tabs = navi.GetComponent<UiTabs>();
        if (tabs != null)
        {
            tabs.OnChange.Add(handler);
            foreach (var tab in tabs.Tabs)
                if (tab.GameObject.Name == tabName && tab.Collider is { } c) exempt.Add(c);
        }
        else
        {
            toggleGroup = navi.GetComponentsInChildren<UiToggle>().ToList();
            foreach (var toggle in toggleGroup)
            {
                if (toggle.GameObject.Name != tabName) continue;
                toggle.OnChange.Add(handler);
                foreach (var c in toggle.GameObject.GetComponents<UiCollider>()) exempt.Add(c);
            }
        }
        disabledColliders.AddRange(SceneObjects.ActiveContentColliders().Where(c => !exempt.Contains(c)));
        colliderUtil = KeepColliderDisabled.On(view, disabledColliders);
        base.Boot(injectionBinder, step, tutorial);

        foreach (var child in navi.Children)
        {
            if (child.Name != tabName) continue;
            // a tab the last step's lock still holds (it lets go at the end of this frame) can be pressed
            var pressable = child.GetComponent<UiToggle>() is { } t ? t.Enabled
                : child.GetComponent<UiButton>() is not { } b || b.IsEnabled || (b.Enabled && b.Collider is { } held && HeldByTutorial(held));
            if (!pressable)
            {
                readSignal = injectionBinder.GetInstance<TutorialStepReadSignal>();
                readSignal.AddListener(OnTrigger);
                finishOption = true;
            }
            break;
        }
    }

    private static bool HeldByTutorial(UiCollider collider) =>
        GameObject.FindObjectsOfType<KeepColliderDisabled>(true).Any(k => !k.IsDestroyed && k.disabledColliders.Contains(collider));

    private void OnToggle()
    {
        if (tabs?.SelectedTab is { } selected && selected.GameObject.Name == tabName) FinishStep();
        else if (toggleGroup != null && toggleGroup.Any(t => t.Value && t.GameObject.Name == tabName)) FinishStep();
    }

    protected virtual void OnTrigger(TutorialStepVO read) => FinishStep();

    public override void ShutDown()
    {
        tabs?.OnChange.Remove(handler);
        tabs = null;
        foreach (var t in toggleGroup ?? []) t.OnChange.Remove(handler);
        toggleGroup = null;
        KeepColliderDisabled.Release(colliderUtil);
        colliderUtil = null;
        readSignal?.RemoveListener(OnTrigger);
        readSignal = null;
        base.ShutDown();
    }
}
