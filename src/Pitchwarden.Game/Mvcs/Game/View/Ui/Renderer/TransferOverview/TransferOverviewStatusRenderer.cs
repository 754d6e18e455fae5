/*
 * Marks a transfer row with an income, leaving or contract icon. Data only stores the entry, and
 * SetMyClubId picks the icon, because the direction of a negotiation depends on which club is the
 * own one. It must therefore run after Data is set.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TransferOverview;

/// <summary>Whether the row brings a player in, sends one away or extends a contract: at most one icon.</summary>
public class TransferOverviewStatusRenderer : Behaviour, IRenderer<TransferOverviewEntryVO>, ITransferOverviewClubCell
{
    public GameObject? incomeIcon;
    public GameObject? leavingIcon;
    public GameObject? contractIcon;
    private TransferOverviewEntryVO? _data;

    public TransferOverviewEntryVO? Data { get => _data; set => _data = value; }

    public void SetMyClubId(ObjectId? myClubId)
    {
        // All icons go off first, so a second call with another entry cannot leave two of them
        // lit.
        incomeIcon?.SetActive(false);
        leavingIcon?.SetActive(false);
        contractIcon?.SetActive(false);
        Icon(_data, myClubId)?.SetActive(true);
    }

    /// <summary>
    /// A negotiation is judged from the own club's side: buying gives incomeIcon, selling
    /// leavingIcon. The other types decide alone, and unlisted ones such as loan give null, so no
    /// icon shows.
    /// </summary>
    private GameObject? Icon(TransferOverviewEntryVO? entry, ObjectId? myClubId) => entry?.entryType switch
    {
        TransferOverviewEntryType.activeNegotiation or TransferOverviewEntryType.abortedNegotaition => entry.GetNegotiationType(myClubId) switch
        {
            TransferOverviewNegotiationType.buying => incomeIcon,
            TransferOverviewNegotiationType.selling => leavingIcon,
            TransferOverviewNegotiationType.contract => contractIcon,
            _ => null,
        },
        TransferOverviewEntryType.scoutingPlayer or TransferOverviewEntryType.youthPlayer or TransferOverviewEntryType.boughtPlayer
            or TransferOverviewEntryType.playerFromPack or TransferOverviewEntryType.playerFromSpecialOffer => incomeIcon,
        TransferOverviewEntryType.formerPlayer or TransferOverviewEntryType.formerSoldPlayer => leavingIcon,
        _ => null,
    };
}
