using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Squad.View;

/// <summary>
/// The one place where the squad screen's card waits for other parts of the game. Until each lands:
/// - the negotiation screen (contract extension): <see cref="OpenNegotiation"/> is empty, so the button tells the
///   manager it is not there yet;
/// - loans: <see cref="MarkToLoan"/> is empty (MarkFieldPlayerToLoanSignal and its command), so the button shows the
///   same note after its checks;
/// - the look preview on the card's figure (the figure's HairBeardTattooDropHandler, the preview and its accept
///   button): a look dropped on its slot is applied at once; the looks button is drawn disabled and says so under
///   the pointer (its row in WaitingControls).
/// </summary>
public static class SquadWaitingInputs
{
    /// <summary>Opens the negotiation screen for a contract extension; none exists yet.</summary>
    public static Action<FieldPlayerVO>? OpenNegotiation { get; set; }

    /// <summary>Offers the player for loan; none yet.</summary>
    public static Action<FieldPlayerVO>? MarkToLoan { get; set; }
}
