using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Rumor.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Rumor.View;

/// <summary>
/// Shows rumours as toasts, at most one per 30 seconds (one that comes sooner is dropped); the own manager's
/// rumours are not toasted.
/// </summary>
public class RumorView : Platform.Mvcs.View, IRenderer<RumorVO>
{
    public const long MinDistanceMs = 30000;

    public PlayerVO? player;
    public long lastRumorShownTimeStamp;
    private UiMessageFactory? _messageFactory;

    public RumorVO? Data
    {
        get => null;
        set => Show(value);
    }

    /// <summary>Whether a rumour may be toasted now.</summary>
    public bool MayShow(RumorVO? rumor, long now) =>
        rumor != null && lastRumorShownTimeStamp + MinDistanceMs < now && !(rumor.playerId != null && rumor.playerId == player?.id);

    private void Show(RumorVO? rumor)
    {
        var now = GameTimer.Now;
        if (!MayShow(rumor, now)) return;
        _messageFactory ??= GameObject.GetComponentInChildren<UiMessageFactory>(true);
        if (_messageFactory == null) return;
        var text = RumorTexts.ToastText(rumor!);
        if (text.Length == 0) return;
        _messageFactory.ShowInfoMessage(text, null, null);
        lastRumorShownTimeStamp = now;
    }
}
