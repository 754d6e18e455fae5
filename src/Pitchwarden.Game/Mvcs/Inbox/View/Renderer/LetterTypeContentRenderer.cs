using System.Collections;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>
/// The generic body: the type's text with the shared parameters; an offer with "expireTime" turns to its expired
/// text when the game clock reaches it, checked at once and then every second. A letter with a "rewardReason" takes
/// the type's text for that reason where there is one.
/// </summary>
public class LetterTypeContentRenderer : LetterLabelRenderer
{
    public const string RewardReasonKey = "rewardReason";

    private Routine? timeObserver;

    protected override void Render(LetterVO? letter)
    {
        if (letter == null) return;
        var parameters = LetterTexts.CommonParameters(letter);
        var key = LetterTexts.BodyKey(letter.letterType);
        // a reward letter names what it rewards when its text for that reason exists
        var reason = LetterTexts.TextValue(letter, RewardReasonKey);
        if (reason.Length > 0 && Localization.Exists(key + "_" + reason)) key += "_" + reason;
        var expires = LetterTexts.HasValue(letter, "expireTime");
        var expireTime = LetterTexts.LongValue(letter, "expireTime");
        if (expires && expireTime <= GameTimer.Now)
        {
            Show(key + "_expired", parameters);
            return;
        }
        Show(key, parameters);
        if (expires) timeObserver = StartRoutine(Countdown(expireTime, key + "_expired", parameters));
    }

    private IEnumerator Countdown(long expireTime, string expiredKey, Dictionary<string, string> parameters)
    {
        while (GameTimer.Now < expireTime) yield return new WaitForSeconds(1);
        Show(expiredKey, parameters);
        timeObserver = null;
    }

    public override void Reset()
    {
        StopRoutine(timeObserver);
        timeObserver = null;
    }
}
