using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Common.Controller;

/// <summary>
/// Asks a player who has played for a while whether they like the game, then sends them to the store page to rate
/// it or offers the support desk. Asked at most once per installation.
/// </summary>
public class ValidateAppRatingCommand : Command
{
    public const string PLAYER_PREF_KEY = "lastRatingTime";
    public const long MIN_REGISTER_TIME = 86400000L;
    public const long RATING_DIALOG_NEW_USER_THRESHOLD_TS = 1499385600000L;
    public const string RateUsAction = "rateUs";

    public int locaIndex = -1;

    [Inject] public IAppRatingServices services = null!;

    public override void Execute()
    {
        locaIndex = -1;
        if (!MayShow()) return;
        Retain();
        ShowLikeUs();
    }

    public bool MayShow()
    {
        if (!string.IsNullOrEmpty(Prefs.GetString(PLAYER_PREF_KEY))) return false;
        var player = services.MyPlayer;
        if (player is not { showAppRating: true }) return false;
        if (!((double)player.creationTimeInMilliseconds > services.ApplyGameSpeed(RATING_DIALOG_NEW_USER_THRESHOLD_TS))) return false;
        return (double)(GameTimer.Now - player.creationTimeInMilliseconds) > services.ApplyGameSpeed(MIN_REGISTER_TIME);
    }

    /// <summary>
    /// The text of a key, which may hold variants separated by "#". The variant is drawn once per prompt, so the
    /// texts shown together come from the same column.
    /// </summary>
    public string GetText(string key)
    {
        var variants = DialogTexts.Get(key).Split('#');
        if (locaIndex == -1) locaIndex = CosmeticRandom.Range(0, variants.Length);
        var text = locaIndex >= 0 && locaIndex < variants.Length ? variants[locaIndex] : variants[0];
        return text.Trim();
    }

    private void ShowLikeUs()
    {
        Track("showLikeUs");
        var shown = Ask("dialog_like_us", OnLiked, OnNotLiked);
        if (shown == null)
        {
            // Nothing on screen: the player was not asked, so the prompt stays due for the next time.
            Log.Warning("The rating prompt could not be shown");
            Release();
            return;
        }
        Prefs.SetString(PLAYER_PREF_KEY, Engine.Clock.UtcNow.ToLocalTime().ToString(CultureInfo.CurrentCulture));
        Prefs.Save();
    }

    private void OnLiked()
    {
        Track("showRateUs");
        if (Ask("dialog_rate_us", ToStore, () => { Track("cancelPositiveRateUs"); Release(); }) == null) Release();
    }

    private void ToStore()
    {
        Track("toStore");
        services.OnRewardedAction(RateUsAction, Release);
        StorePage.Open(services.StoreURL);
    }

    private void OnNotLiked()
    {
        Track("showRateUs");
        var shown = UiMessageFactory.ShowDefaultDecisionMessage(
            DialogTexts.Get("dialog_rating_negative_body"), DialogTexts.Get("dialog_rating_negative_headline"),
            () =>
            {
                Track("toFeedBack");
                Release();
                services.ShowConversation();
            },
            () =>
            {
                Track("cancelNegativeRateUs");
                Release();
            });
        if (shown == null) Release();
    }

    private AbstractUIDecision? Ask(string baseKey, Action yes, Action no)
    {
        var body = GetText(baseKey + "_body");
        var headline = GetText(baseKey + "_headline");
        return UiMessageFactory.ShowDefaultDecisionMessage(body, headline, baseKey + "_yes", baseKey + "_no", yes, no, true);
    }

    private void Track(string step) =>
        services.SendDesignEvent(string.Format(CultureInfo.InvariantCulture, "rateUs:{0}:{1}", locaIndex, step), 1.0f);
}
