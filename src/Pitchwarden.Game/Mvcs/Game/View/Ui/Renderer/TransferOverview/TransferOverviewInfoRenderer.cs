/*
 * Turns one transfer row into its info text in two stages: Key chooses a text key from the entry's
 * type, and Text looks that key up. Negotiations and former players append a state or reason taken
 * from the row's own record, while the other listed types have a fixed key. A missing record, a
 * null entry or an unlisted type such as formerSoldPlayer gives no key.
 */
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TransferOverview;

/// <summary>What happened in the row: the negotiation's state or abort reason, or how the player came or went.</summary>
public class TransferOverviewInfoRenderer : AbstractTransferOverviewLabelRenderer
{
    /// <summary>
    /// There are two fallbacks: without a key the cell reads "-", and a key for which the lookup
    /// returns null is shown as the key itself.
    /// </summary>
    protected override string Text(TransferOverviewEntryVO? entry) => Key(entry) is { } key ? Localization.Get(key) ?? key : "-";

    /// <summary>The text key of the row's info, or none for "-".</summary>
    public static string? Key(TransferOverviewEntryVO? entry) => entry?.entryType switch
    {
        TransferOverviewEntryType.activeNegotiation => entry.negotiation is { } n
            ? "transfer_overview_negotiation_status_" + StringUtil.CamelCaseToUnderScore(n.state.ToString()) : null,
        TransferOverviewEntryType.abortedNegotaition => entry.negotiation is { } n
            ? "transfer_overview_negotiation_abort_reason_" + n.abortReason : null,
        TransferOverviewEntryType.scoutingPlayer => "transfer_overview_joined_scouting_player",
        TransferOverviewEntryType.youthPlayer => "transfer_overview_joined_youth_player",
        TransferOverviewEntryType.formerPlayer => entry.fieldPlayer is { } p ? "transfer_overview_remove_reason_" + p.reasonToLeave : null,
        TransferOverviewEntryType.loan => "transfer_overview_remove_reason_fieldplayer_loaned",
        TransferOverviewEntryType.boughtPlayer => "transfer_overview_bought_fieldplayer",
        TransferOverviewEntryType.playerFromPack => "transfer_overview_joined_player_from_pack",
        TransferOverviewEntryType.playerFromSpecialOffer => "transfer_overview_joined_player_from_special_offer",
        _ => null,
    };
}
