using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.LeaderBoard.View;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>A row's challenge to a friendly: shown on every row but the own one; a press goes to the row's board.</summary>
public class LoaderBoardFriendlyMatchButtonRenderer : Behaviour, IRenderer<LeaderBoardEntryVO>
{
    public GameObject? button;
    private LeaderBoardEntryVO? _data;
    private LeaderBoardView? _board;

    // wired when the row is made: a row copied from its template gets its own press
    protected override void Awake() =>
        (button?.GetComponent<Platform.Ui.UiButton>() ?? GameObject.GetComponentInChildren<Platform.Ui.UiButton>(true))?.AddOnClick(OnStartMatch);

    public LeaderBoardEntryVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value == null) return;
            _board ??= GameObject.GetComponentInParent<LeaderBoardView>();
            button?.SetActive(!LeaderBoardView.IsOwn(value, _board?.myPlayer));
        }
    }

    public void OnStartMatch()
    {
        if (_data == null) return;
        _board ??= GameObject.GetComponentInParent<LeaderBoardView>();
        _board?.startFriendlyMatchSignal.Dispatch(_data);
    }
}
