/*
 * Fills the goal banner's headline with a localized text naming the club, and its result label
 * with the score.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Statistics;

/// <summary>The goal banner: who scored and the score after it.</summary>
public class LiveMatchGoalNotificationRenderer : Behaviour
{
    public UiSprite? notification;
    public UiLabel? headline;
    public UiLabel? result;

    public void AnimateNotification(int homeGoals, int guestGoals, string clubName)
    {
        if (headline != null) headline.Text = PlayerDialogs.Text("live_match_notification_goal", clubName);
        // The home side comes first whichever side scored: 2 and 1 give "2:1". The invariant
        // culture keeps the digits independent of the device's language.
        if (result != null) result.Text = homeGoals.ToString(CultureInfo.InvariantCulture) + ":" + guestGoals.ToString(CultureInfo.InvariantCulture);
    }
}
