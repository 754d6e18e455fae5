/*
 * Hands the own squad's players to the list view. Start makes the first fill if the model already
 * has a squad; otherwise the squad signal brings it. The three handlers all end in OnSquadUpdated,
 * which is the one place that writes to the list.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui;

/// <summary>Fills a field-player list with the own squad and shows it again whenever the squad, a player or the line-up changes.</summary>
public class FieldPlayerListMediator : Mediator
{
    [Inject] public ISquadModel squadModel { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public ListView<FieldPlayerVO> listView { get; set; } = null!;
    [Inject] public SquadUpdatedSignal squadUpdatedSignal { get; set; } = null!;
    [Inject] public LineupUpdatedSignal lineupUpdatedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        fieldPlayerUpdatedSignal?.AddListener(OnFieldPlayerUpdated);
        squadUpdatedSignal?.AddListener(OnSquadUpdated);
        lineupUpdatedSignal?.AddListener(OnLineupUpdated);
    }

    public override void OnRemove()
    {
        fieldPlayerUpdatedSignal?.RemoveListener(OnFieldPlayerUpdated);
        squadUpdatedSignal?.RemoveListener(OnSquadUpdated);
        lineupUpdatedSignal?.RemoveListener(OnLineupUpdated);
    }

    protected override void Start()
    {
        if (squadModel?.MySquad is { } squad) OnSquadUpdated(squad);
    }

    public void OnSquadUpdated(SquadVO squad)
    {
        // Compared by reference, so another club's squad, or an instance the model no longer
        // holds, does not replace the shown one.
        if (listView == null || !ReferenceEquals(squad, squadModel.MySquad)) return;
        // Often the same list instance as before; the Data setter makes no equality check, so it
        // still reaches the row list.
        listView.Data = squad.fieldPlayers;
    }

    public void OnFieldPlayerUpdated(FieldPlayerVO player)
    {
        // Only a player known to belong to another club is skipped; one without a club refreshes
        // the list.
        if (player.club != null && squadModel.MySquad is { } own && player.club.id != own.id) return;
        if (squadModel.MySquad is { } squad) OnSquadUpdated(squad);
    }

    public void OnLineupUpdated(LineupVO lineup)
    {
        if (squadModel.MySquad is { } squad) OnSquadUpdated(squad);
    }
}
