using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// The transfer tile: how many players the market offers. A market with players is open whatever the windows say;
/// an empty one locks the tile and names the start of the current or next window.
/// </summary>
public class TransferPreviewView : AbstractSeasonSlotPreviewView<List<FieldPlayerVO>>
{
    public List<FieldPlayerVO>? _data;
    public UiLabel? saisonPause;
    public UIExtendedLocalize? saisonPauseLoca;
    public readonly DateFormatter dateFormatter = new();
    private bool _lockedForEmptyMarket;

    public override List<FieldPlayerVO>? Data
    {
        get => _data;
        set
        {
            _data = value;
            label?.LocalizeParameters([value?.Count ?? 0]);
        }
    }

    public override void RenderOpen(SeasonSlotVO? slot)
    {
        if (_data is { Count: > 0 }) RenderWithPlayers(slot);
        else RenderWithoutPlayers(slot);
    }

    private void RenderWithPlayers(SeasonSlotVO? slot)
    {
        label?.GameObject.SetActive(true);
        saisonPause?.GameObject.SetActive(false);
        // Players back on an emptied market: draw the open look again, the base draws it only on entering open.
        if (_lockedForEmptyMarket)
        {
            _lockedForEmptyMarket = false;
            state = SlotState.none;
        }
        base.RenderOpen(slot);
    }

    private void RenderWithoutPlayers(SeasonSlotVO? slot)
    {
        label?.GameObject.SetActive(true);
        if (button != null) button.IsEnabled = false;
        lockedOverlay?.SetActive(true);
        saisonPause?.GameObject.SetActive(false);
        _lockedForEmptyMarket = true;
        if (slot != null) saisonPauseLoca?.LocalizeParameters([dateFormatter.FormatDays(slot.startTime), dateFormatter.FormatTime(slot.startTime)]);
    }

    public override void RenderClosed(SeasonSlotVO nextSlot) => RenderOpen(nextSlot);

    public override void RenderNoSlotLeft() => RenderOpen(null);

    public override void RenderUndefined()
    {
        label?.GameObject.SetActive(false);
        base.RenderUndefined();
    }
}
