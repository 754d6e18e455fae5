using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

/// <summary>
/// A row's substitution button. One flag per button class says that one of its buttons is chosen; the others are
/// off until it is clicked again or the list's check resets them. The row's status mark shows the choice.
/// </summary>
public abstract class SubstituteBtnRenderer<TSelf, T, TSignal> : Behaviour, IRenderer<T>, ISignalProvider<TSignal, T>
    where TSelf : SubstituteBtnRenderer<TSelf, T, TSignal>
    where TSignal : Signal<T>, new()
{
    // shared by every button of the class: there is one live-match screen at a time
    public static bool HAS_ACTIVE_BTN;

    public UiButton? myBtn;
    private readonly TSignal _signal = new();
    private T? _data;

    public T? Data
    {
        get => _data;
        set => _data = value;
    }

    public TSignal GetSignal(TSignal? sample) => _signal;

    protected override void Awake()
    {
        myBtn ??= GameObject.GetComponentInChildren<UiButton>(true);
        myBtn?.AddOnClick(OnClick);
    }

    // after every Awake of the row: the button has taken its colours by then
    protected override void Start() => UpdateBtnState();

    public void OnClick()
    {
        HAS_ACTIVE_BTN = !HAS_ACTIVE_BTN;
        var grid = GameObject.Parent;
        if (grid != null)
            foreach (var other in grid.GetComponentsInChildren<TSelf>(true))
                if (!ReferenceEquals(other, this)) other.UpdateBtnState();
        var status = GameObject.GetComponentInChildren<PlayingPlayerStatusRenderer>(true);
        if (HAS_ACTIVE_BTN)
        {
            _signal.Dispatch(_data!);
            status?.selected?.SetActive(true);
        }
        else
        {
            _signal.Dispatch(default!);
            status?.selected?.SetActive(false);
        }
    }

    public void UpdateBtnState()
    {
        if (myBtn != null) myBtn.IsEnabled = !HAS_ACTIVE_BTN;
    }
}
