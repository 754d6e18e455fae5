/*
 * Turns a row's EntryDate, in Unix milliseconds, into local time and formats it with one shared
 * DateFormatter.
 */
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Util.Formatter;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TransferOverview;

/// <summary>When the row happened, in the device's local time; "-" when unknown.</summary>
public class TransferOverviewDateRenderer : AbstractTransferOverviewLabelRenderer
{
    private static readonly DateFormatter Formatter = new();

    /// <summary>
    /// Zero counts as unknown, as it would otherwise appear as a date around 1 January 1970.
    /// </summary>
    protected override string Text(TransferOverviewEntryVO? entry) =>
        entry is { EntryDate: > 0 and var date } ? Formatter.Format(DateTimeOffset.FromUnixTimeMilliseconds(date).UtcDateTime.ToLocalTime()) : "-";
}
