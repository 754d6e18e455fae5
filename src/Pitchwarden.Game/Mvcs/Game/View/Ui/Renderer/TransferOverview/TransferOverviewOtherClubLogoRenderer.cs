/*
 * Shows the crest of the other club in a transfer row. Data only stores the entry; SetMyClubId
 * does the drawing, so it has to be called after Data and again whenever the entry changes.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TransferOverview;

/// <summary>The other club's crest, drawn once the own club is known.</summary>
public class TransferOverviewOtherClubLogoRenderer : Behaviour, IRenderer<TransferOverviewEntryVO>, ITransferOverviewClubCell
{
    private TransferOverviewEntryVO? _data;
    private ClubLogoRenderer? _logo;

    public TransferOverviewEntryVO? Data { get => _data; set => _data = value; }

    public void SetMyClubId(ObjectId? myClubId)
    {
        // Looked up on the first call and then kept.
        _logo ??= GameObject.GetComponentInChildren<ClubLogoRenderer>(true);
        var club = _data?.GetOtherClub(myClubId);
        if (_logo == null) return;
        // Without another club the crest is hidden, so a logo from an earlier entry does not stay
        // visible.
        _logo.GameObject.SetActive(club != null);
        if (club != null) _logo.Data = club;
    }
}
