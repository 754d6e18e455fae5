using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TransferOverview;

/// <summary>The other club's name once the own club is known; "-" when there is none.</summary>
public class TransferOverviewOtherClubNameRenderer : LabelRenderer, IRenderer<TransferOverviewEntryVO>, ITransferOverviewClubCell
{
    private TransferOverviewEntryVO? _data;

    public TransferOverviewEntryVO? Data { get => _data; set => _data = value; }

    public void SetMyClubId(ObjectId? myClubId) => SetText(_data?.GetOtherClub(myClubId)?.name ?? "-");
}
