using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.View;

/// <summary>
/// The list half: the cards while no preparation runs, the running preparation's panel while one does. Once the
/// used slots reach the limit and the last preparation is finished, nothing on the screen can be touched.
/// </summary>
public class ClubPreparationListView : ListView<ClubPreparationVO>
{
    public ClubPreparationConfigurationVO? config;
    public ClubPreparationInstanceVO? instance;
    public Signal<ClubPreparationVO>? signal;
    public readonly Signal<ClubPreparationVO> startSignal = new();
    public readonly Signal<ClubPreparationInstanceVO, int> finishSignal = new();
    public ClubPreparationInstanceRenderer? instanceRenderer;
    /// <summary>The card list's scroll area.</summary>
    public GameObject? cards;
    public GameObject? scrollIndicators;
    public GameObject? inactiveOverlay;
    /// <summary>The list's caption: it says why when nothing can be started.</summary>
    public LocalizedLabel? caption;
    private bool _locked;

    public new IList<ClubPreparationVO>? Data
    {
        get => base.Data;
        set
        {
            inactiveOverlay?.SetActive(value == null || value.Count == 0);
            base.Data = value;
        }
    }

    protected override void Start()
    {
        // rows drawn later must not take presses while the screen is locked; the first rows come with the mediator
        var rows = GameObject.GetComponentInChildren<UIList<ClubPreparationVO>>(true);
        rows?.renderSignal.AddListener(_ => ApplyLock());
        base.Start();
        if (list == null) return;
        signal = list.GetSignal<ClubPreparationSelectedSignal, ClubPreparationVO>();
        signal.AddListener(OnSelected);
        instanceRenderer?.finishSignal.AddListener(OnFinish);
    }

    protected override void OnDestroy()
    {
        signal?.RemoveListener(OnSelected);
        instanceRenderer?.finishSignal.RemoveListener(OnFinish);
        base.OnDestroy();
    }

    private void OnSelected(ClubPreparationVO preparation) => startSignal.Dispatch(preparation);

    private void OnFinish(ClubPreparationInstanceVO finished, int premium) => finishSignal.Dispatch(finished, premium);

    public void SetConfiguration(ClubPreparationConfigurationVO configuration) => config = configuration;

    public void SetInstance(ClubPreparationInstanceVO? value)
    {
        instance = value;
        _locked = config != null && value != null && value.slotCount >= config.maxSlotCount && value.isFinished;
        inactiveOverlay?.SetActive(_locked);
        ApplyLock();
        if (value == null) return;
        cards?.SetActive(value.isFinished);
        instanceRenderer?.GameObject.SetActive(!value.isFinished);
        scrollIndicators?.SetActive(value.isFinished);
        if (!value.isFinished && instanceRenderer != null) instanceRenderer.Data = value;
    }

    /// <summary>Whether the screen takes no presses.</summary>
    public bool IsLocked => _locked;

    private void ApplyLock()
    {
        var root = GameObject.Parent ?? GameObject;
        foreach (var collider in root.GetComponentsInChildren<UiCollider>(true)) collider.Enabled = !_locked;
        // the cards stay listed, but their buttons must not look pressable
        foreach (var card in root.GetComponentsInChildren<ClubPreparationRenderer>(true)) card.ShowLocked(_locked);
        caption?.Localize(_locked ? "club_preparation_all_used" : "club_preparation_choose");
    }
}
