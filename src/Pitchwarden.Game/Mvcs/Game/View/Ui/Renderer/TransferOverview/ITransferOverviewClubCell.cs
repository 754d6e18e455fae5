namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TransferOverview;

/// <summary>A cell that needs the own club to show its row: the other club's columns and the status icons.</summary>
public interface ITransferOverviewClubCell
{
    void SetMyClubId(Common.Model.ObjectId? myClubId);
}
