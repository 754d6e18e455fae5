/*
 * Asks the backend to create the youth player a letter offers, and keeps the letter's accepted
 * flag in step with the outcome. The flag is set before the request; success adds the player to
 * the model and announces the list, while an error takes the flag back unless the offer has
 * expired. The command stays retained until one of the two callbacks ends it.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Game.Mvcs.YouthAcademy.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>
/// Takes the offered youth player into the academy. The letter shows the player as taken at once; when the backend
/// refuses for any reason but an expired offer (3101), it shows the offer open again.
/// </summary>
public class CreateYouthPlayerCommand : Command
{
    /// <summary>
    /// Key in the letter's values. LetterFlags changes it only where the letter already carries it,
    /// so on other letters both Set calls here do nothing.
    /// </summary>
    public const string PlayerAcceptedKey = "playerAccepted";

    [Inject] public LetterVO letter { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public LetterUpdatedSignal letterUpdated { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public IYouthAcademyService youthAcademyService { get; set; } = null!;
    [Inject] public IModel<YouthPlayerVO> youthPlayerModel { get; set; } = null!;
    [Inject] public YouthPlayersUpdatedSignal youthPlayersUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        // Set before the request rather than in its callback, so that a redraw while the answer is
        // pending already finds the offer taken.
        LetterFlags.Set(letter, PlayerAcceptedKey, true);
        youthAcademyService.createYouthPlayer(clubModel.MyClub, letter, yp =>
        {
            // Added before the dispatch, since the signal carries the model's full list; the
            // academy tile counts that list and would otherwise miss the new player.
            youthPlayerModel.Add(yp);
            youthPlayersUpdatedSignal.Dispatch(youthPlayerModel.GetAll());
            UiMessageFactory.ShowDefaultInfoMessage(Text("toast_youth_player_added_to_academy"), null, null);
            analyticsService.SendDesignEvent("behaviour:youthAcademy:youthplayer:create", 1f);
            Release();
        }, error =>
        {
            // Tells the two known errors apart after Handle. A full academy (TOO_MANY_INSTANCES)
            // leaves it false: the dialog shows, the flag goes back to false and the letter is
            // redrawn. VO_EXPIRED turns it true: the dialog shows and the flag stays set, so the
            // offer does not open again.
            var expired = false;
            new ErrorHandler(error, "Failed to Add Youth player")
                .OnError(ErrorCodes.TOO_MANY_INSTANCES, () => UiMessageFactory.ShowDefaultErrorMessage(Text("dialog_body_to_many_youth_players"),
                    Text("dialog_headline_to_many_youth_players"), null, false))
                .OnError(ErrorCodes.VO_EXPIRED, () =>
                {
                    expired = true;
                    UiMessageFactory.ShowDefaultErrorMessage(Text("dialog_body_youth_player_expired"), Text("dialog_headline_youth_player_expired"), null, false);
                })
                .Handle();
            if (!expired)
            {
                // Reset before the dispatch, because listeners redraw from the letter's values.
                LetterFlags.Set(letter, PlayerAcceptedKey, false);
                letterUpdated.Dispatch(letter);
            }
            // Reached on every error, expired or not, so the retained command always ends.
            Fail();
        });
    }

    private static string Text(string key) => Localization.Get(key) ?? key;
}
