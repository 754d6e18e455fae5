/*
 * Feeds the squad list view with the own squad. Registering attaches the two signals and draws
 * once; after that each squad update, and each update of the own lineup, builds a freshly sorted
 * list from the squad model and hands it to the view.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>Shows the own squad, strongest first, and redraws the rows when the squad or the own lineup changes.</summary>
public class LineupSquadListMediator : Mediator
{
    [Inject] public LineupSquadListView view { get; set; } = null!;
    [Inject] public ISquadModel squadModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public SquadUpdatedSignal squadUpdatedSignal { get; set; } = null!;
    [Inject] public LineupUpdatedSignal lineupUpdatedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        squadUpdatedSignal.AddListener(OnSquad);
        lineupUpdatedSignal.AddListener(OnLineup);
        Show();
    }

    public override void OnRemove()
    {
        squadUpdatedSignal.RemoveListener(OnSquad);
        lineupUpdatedSignal.RemoveListener(OnLineup);
    }

    public static List<FieldPlayerVO> Sorted(SquadVO? squad)
    {
        // ToList makes a copy, so sorting leaves the model's own order alone. No squad gives an
        // empty list, not null.
        var players = squad?.fieldPlayers?.Where(p => p != null).ToList() ?? new List<FieldPlayerVO>();
        // Comparing b with a puts 85 before 70. The sort is not stable, so players of equal
        // strength have no fixed order.
        players.Sort((a, b) => b.strength.CompareTo(a.strength));
        return players;
    }

    private void OnSquad(SquadVO _) => Show();

    /// <summary>
    /// The rows also show a player's place in the lineup, so they need redrawing although the squad
    /// is unchanged.
    /// </summary>
    private void OnLineup(LineupVO lineup)
    {
        if (LineupSlotsMediator.IsOwn(clubModel, lineup)) Show();
    }

    private void Show() => view.Show(Sorted(squadModel.MySquad));
}
