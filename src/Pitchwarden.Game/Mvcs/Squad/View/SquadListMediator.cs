using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Squad.View;

/// <summary>
/// The squad list's own part: a chosen row selects the player, a tab reset puts the list back on its first tab.
/// The shared list behaviour (the own squad, kept current) is the base's.
/// </summary>
public class SquadListMediator : FieldPlayerListMediator
{
    [Inject] public ISquadListView view { get; set; } = null!;
    [Inject] public SelectFieldPlayerSignal selectFieldPlayerSignal { get; set; } = null!;
    [Inject] public ResetTabsSignal resetTabsSignal { get; set; } = null!;

    public override void OnRegister()
    {
        base.OnRegister();
        view.FieldPlayerSelected += OnFieldPlayerSelected;
        resetTabsSignal.AddListener(OnResetTabs);
    }

    public override void OnRemove()
    {
        view.FieldPlayerSelected -= OnFieldPlayerSelected;
        resetTabsSignal.RemoveListener(OnResetTabs);
        base.OnRemove();
    }

    private void OnFieldPlayerSelected(FieldPlayerVO fieldPlayer) => selectFieldPlayerSignal.Dispatch(fieldPlayer);

    private void OnResetTabs() => view.ResetLastSelectColumnName();
}
