using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Squad.View;

/// <summary>
/// The squad list's own part: a chosen row selects the player, a tab reset puts the list back on its first tab.
/// The shared list behaviour runs in <see cref="RegisterList"/> and <see cref="RemoveList"/>, before and after it.
/// </summary>
public class SquadListMediator : Mediator
{
    [Inject] public ISquadListView view { get; set; } = null!;
    [Inject] public SelectFieldPlayerSignal selectFieldPlayerSignal { get; set; } = null!;
    [Inject] public ResetTabsSignal resetTabsSignal { get; set; } = null!;

    public override void OnRegister()
    {
        RegisterList();
        view.FieldPlayerSelected += OnFieldPlayerSelected;
        resetTabsSignal.AddListener(OnResetTabs);
    }

    public override void OnRemove()
    {
        view.FieldPlayerSelected -= OnFieldPlayerSelected;
        resetTabsSignal.RemoveListener(OnResetTabs);
        RemoveList();
    }

    /// <summary>The field-player list's own registration.</summary>
    protected virtual void RegisterList() { }

    protected virtual void RemoveList() { }

    private void OnFieldPlayerSelected(FieldPlayerVO fieldPlayer) => selectFieldPlayerSignal.Dispatch(fieldPlayer);

    private void OnResetTabs() => view.ResetLastSelectColumnName();
}
