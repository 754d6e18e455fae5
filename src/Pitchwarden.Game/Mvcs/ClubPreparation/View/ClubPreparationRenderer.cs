using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.View;

/// <summary>One card of the catalogue with its start button; one press starts, the button waits for the next draw.</summary>
public class ClubPreparationRenderer : Behaviour, IRenderer<ClubPreparationVO>, ISignalProvider<ClubPreparationSelectedSignal, ClubPreparationVO>
{
    public LocalizedLabel? header;
    public LocalizedLabel? description;
    public LocalizedLabel? effect;
    public UiButton? startButton;
    public string? selectionId;
    public ClubPreparationVO? vo;
    public readonly ClubPreparationSelectedSignal signal = new();

    /// <summary>Whether the start button takes a press; kept apart from its collider, which the list locks.</summary>
    public bool StartEnabled { get; private set; }

    public ClubPreparationSelectedSignal GetSignal(ClubPreparationSelectedSignal? sample) => signal;

    public ClubPreparationVO? Data
    {
        get => vo;
        set
        {
            vo = value;
            if (vo == null) return;
            header?.Localize(vo.loca_key ?? "");
            description?.Localize((vo.loca_key ?? "") + "_description");
            SetStartEnabled(true);
            if (ClubPreparationTexts.MainEffect(vo) is not { } main) return;
            selectionId = vo.properties.Keys.First().ToString();
            effect?.Localize(main.Key, main.Parameter);
        }
    }

    protected override void Awake() => startButton?.AddOnClick(OnPreparationSelect);

    public void OnPreparationSelect()
    {
        if (!StartEnabled || vo == null) return;
        SetStartEnabled(false);
        signal.Dispatch(vo);
    }

    private bool _locked;

    /// <summary>Greys the start button while the screen takes no presses; the button's own state stays.</summary>
    public void ShowLocked(bool locked)
    {
        _locked = locked;
        Tint();
    }

    private void SetStartEnabled(bool on)
    {
        StartEnabled = on;
        Tint();
    }

    private void Tint()
    {
        if (startButton?.Target is { } face) face.Color = StartEnabled && !_locked ? Theme.Primary : Theme.Disabled;
    }
}
