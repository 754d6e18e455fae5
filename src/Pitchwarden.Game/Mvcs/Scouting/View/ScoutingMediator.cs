/*
 * Connects ScoutingUpdatedSignal to ScoutingView while registered: OnRegister adds Show as
 * listener, OnRemove takes the same method off, and Show sets the view's Data, which refreshes the
 * countdown and the empty-list notice.
 */
using Pitchwarden.Game.Mvcs.Scouting.Config;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.View;

/// <summary>Hands every loaded list to the header.</summary>
public class ScoutingMediator : Mediator
{
    [Inject] public ScoutingView scoutingView { get; set; } = null!;
    [Inject] public ScoutingUpdatedSignal updatedScoutingSignal { get; set; } = null!;

    public override void OnRegister() => updatedScoutingSignal.AddListener(Show);

    public override void OnRemove() => updatedScoutingSignal.RemoveListener(Show);

    private void Show(ScoutingVO list) => scoutingView.Data = list;
}
