/*
 * Listens for level-ups between OnRegister and OnRemove and turns those of the manager's own
 * players into info messages. OnLevelUp either shows a message at once or puts it in a queue; the
 * first queued one starts the ShowLater routine, which later empties the whole queue. The queue
 * and its routine are set and cleared together, and code here relies on that.
 */
using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.View;

/// <summary>
/// Tells the manager when one of his players gains strength. While his club's match is running the messages wait
/// for its end, so the live match is not spoilt, and then come one after another.
/// </summary>
public class FieldPlayerLevelupMediator : Mediator
{
    public sealed record LevelUpVo(FieldPlayerVO fieldPlayer, int oldStrength);

    [Inject] public FieldPlayerLevelUpSignal levelupSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;

    private List<LevelUpVo>? pendingLevelUps;
    private Routine? pendingLevelUp;

    public IReadOnlyList<LevelUpVo>? Pending => pendingLevelUps;

    public override void OnRegister()
    {
        levelupSignal.AddListener(OnLevelUp);
        base.OnRegister();
    }

    public override void OnRemove()
    {
        levelupSignal.RemoveListener(OnLevelUp);
        base.OnRemove();
    }

    public void OnLevelUp(FieldPlayerVO player, byte oldStrength)
    {
        if (!clubModel.HasMyClub || !ReferenceEquals(player.club, clubModel.MyClub)) return;
        var match = matchModel.GetNextMatch(clubModel.MyClub);
        var now = GameTimer.Now;
        // A match without an end time gives nothing to wait for, so its level-ups are shown at
        // once.
        if (match != null && now >= match.startTime && !match.isFinished && match.endTime is { } end)
        {
            // Only the first level-up starts the wait; later ones join its list and share the
            // delay worked out then.
            if (pendingLevelUp == null)
            {
                pendingLevelUps = new List<LevelUpVo>();
                pendingLevelUp = StartRoutine(ShowLater(end - now));
            }
            pendingLevelUps!.Add(new LevelUpVo(player, oldStrength));
            return;
        }
        Show(new LevelUpVo(player, oldStrength));
    }

    private IEnumerator ShowLater(long delayMs)
    {
        // The clock counts milliseconds and the wait takes seconds, so 90000 becomes 90.
        yield return new WaitForSeconds((float)delayMs / 1000f);
        // The list is taken and both fields are cleared before anything is shown, so a level-up
        // arriving from then on starts a fresh queue instead of changing the list being walked.
        var list = pendingLevelUps ?? new List<LevelUpVo>();
        pendingLevelUps = null;
        pendingLevelUp = null;
        foreach (var levelUp in list) Show(levelUp);
    }

    public static string Message(LevelUpVo levelUp)
    {
        var p = levelUp.fieldPlayer;
        var position = DialogTexts.Get("property_fieldplayer_position_" + StringUtil.CamelCaseToUnderScore(p.bestPosition.ToString()).ToLowerInvariant());
        var text = Localization.Format("dialog_message_fieldplayer_levelup_template", p.lastName, position,
            levelUp.oldStrength.ToString(CultureInfo.InvariantCulture), ((int)p.strength).ToString(CultureInfo.InvariantCulture));
        // An empty translation falls back to the text key, so the message is not blank.
        return string.IsNullOrEmpty(text) ? "dialog_message_fieldplayer_levelup_template" : text;
    }

    private static void Show(LevelUpVo levelUp) => UiMessageFactory.ShowDefaultInfoMessage(Message(levelUp), null, null);
}
