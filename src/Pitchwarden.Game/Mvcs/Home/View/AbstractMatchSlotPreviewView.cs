using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// A tile of a feature that locks before the club's next match: open until start - 100 s - lockedInterval, then
/// closed with a countdown to start - 100 s, and the plain closed text from there on.
/// </summary>
public abstract class AbstractMatchSlotPreviewView<T> : AbstractSlotPreviewView<T>
{
    public const long LockBeforeStart = 100000;
    public const string ClosedKey = "match_preview_view_closed";
    public const string ClosedTemplateKey = "match_preview_view_closed_template";
    public const string BetweenSeasonsKey = "season_preview_view_closed_between_seasons";

    public MatchVO? nextMatch;
    public long lockedInterval;

    protected override void Update() => Tick(GameTimer.Now);

    /// <summary>The per-frame state choice at the given time.</summary>
    public void Tick(long now)
    {
        if (nextMatch == null)
        {
            RenderOpen();
            return;
        }
        var lockPoint = nextMatch.startTime - LockBeforeStart;
        if (now <= lockPoint - lockedInterval) RenderOpen();
        else RenderClosed(lockPoint - now);
    }

    public virtual void RenderOpen() => ShowOpen();

    public virtual void RenderClosed(long lockTime)
    {
        if (ShowLocked(SlotState.closed) is { } shown) shown.Text = ClosedText(lockTime);
    }

    public static string ClosedText(long lockTime) => lockTime <= 0
        ? Upper(ClosedKey)
        : Upper(ClosedTemplateKey) + " [EAED08FF]" + DurationFormatter.Format(lockTime, true) + "[-]";

    public virtual void RenderNoSlotLeft()
    {
        if (state == SlotState.notSet) return;
        // the text only: the label stays as the last state left it
        if (ShowLocked(SlotState.notSet, showLabel: false) is { } shown) shown.Text = Upper(BetweenSeasonsKey);
    }
}
