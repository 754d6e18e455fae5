/*
 * Turns a finished match's result into four bars and labels for one club. SetSnapshot waits until
 * result and both clubs are there, lets the club selector decide the side, and passes goals and
 * goal tries to Compute. Compute is static and reads no view state, so a call for the other side
 * with the same match draws the same jitter. Show then writes each value, skipping widgets that
 * are not set.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>
/// One side's statistics bars after the final whistle: tackles won, goal tries, possession and passes. They are
/// derived from the result and a generator seeded with the start, so both managers see the same bars.
/// </summary>
public class MatchStatisticView : Platform.Mvcs.View, ILiveMatchView
{
    public const float MINIMAL_BALL_POSSESSION = 0.3f;
    public const int POSSESSION_JITTER = 5;

    public UiProgressBar? goals, passAccuracy, tacklesWon, ballPossession;
    public UiLabel? goalsLabel, passAccuracyLabel, tacklesWonLabel, ballPossessionLabel;
    public MatchSnapshotVO? snapshot;
    public UiClubSelector? clubSelector;

    /// <summary>
    /// Fractions of 1 for the bars, except OwnTries, which is a plain count. Tries is the uncapped
    /// share that Possession starts from.
    /// </summary>
    public readonly record struct Bars(float Tackles, float Tries, int OwnTries, float Possession, float Passes);

    protected override void Start() => clubSelector ??= UiClubSelector.Of(GameObject);

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO? ownClub)
    {
        this.snapshot = snapshot;
        // An unfinished or incomplete snapshot leaves the bars as they were; the clubs are only
        // checked for presence.
        if (snapshot?.match is not { isFinished: true } match || match.result is not { } result || snapshot.clubHome == null || snapshot.clubGuest == null) return;
        // A snapshot can come before Start has run, so the selector is looked up here too; without
        // one the home side is shown.
        clubSelector ??= UiClubSelector.Of(GameObject);
        var bars = Compute(match.startTime, result.homeGoals, result.guestGoals, result.homeGoalTries, result.guestGoalTries, clubSelector?.IsHome ?? true);
        Show(tacklesWon, tacklesWonLabel, bars.Tackles, Percent(bars.Tackles));
        // The bar takes the share, the label the count: 6 of 8 tries fill 0.75 and read "6".
        Show(goals, goalsLabel, bars.Tries, bars.OwnTries.ToString(CultureInfo.InvariantCulture));
        Show(ballPossession, ballPossessionLabel, bars.Possession, Percent(bars.Possession));
        Show(passAccuracy, passAccuracyLabel, bars.Passes, Percent(bars.Passes));
    }

    /// <summary>The bars of one side; the generator draws exactly three numbers, for tackles, possession and passes.</summary>
    public static Bars Compute(long startTime, int homeGoals, int guestGoals, int homeTries, int guestTries, bool home)
    {
        // The order of the draws decides which bar gets which number, so moving or inserting one
        // changes the bars of existing matches.
        var random = new RandomWrapper(MatchStartSeed.Of(startTime));
        var j1 = random.Next(0, POSSESSION_JITTER);
        var j2 = random.Next(0, POSSESSION_JITTER);
        var j3 = random.Next(0, POSSESSION_JITTER);
        var d = Math.Clamp(homeGoals - guestGoals, -4, 4);
        var c = home ? d : -d;
        // A 3:1 with j1 = 2 gives home 0.06 + 0.5 + 0.02 = 0.58 and guest 0.42.
        var tackles = c * 0.03f + 0.5f + Signed(j1, c, home, homeTries, guestTries) * 0.01f;
        var ownTries = home ? homeTries : guestTries;
        var allTries = homeTries + guestTries;
        // without any tries both sides get half instead of 0 / 0
        var tries = allTries == 0 ? 0.5f : ownTries / (float)allTries;
        // The share is held between 0.3 and 0.7 before the jitter, which may then step outside: 6
        // tries to 2 with j2 = 3 gives 0.73 and 0.27.
        var capped = tries < 0.7f ? tries : 0.7f;
        var possession = MINIMAL_BALL_POSSESSION > capped ? MINIMAL_BALL_POSSESSION : capped;
        // On equal tries home counts as ahead, so the two sides still get opposite signs.
        var ahead = homeTries == guestTries ? home : ownTries > (home ? guestTries : homeTries);
        possession += (ahead ? j2 : -j2) * 0.01f;
        var passes = c * 0.05f + 0.7f + Signed(j3, c, home, homeTries, guestTries) * 0.01f;
        return new Bars(tackles, tries, ownTries, possession, passes);
    }

    /// <summary>
    /// Gives the jitter the sign of the goal difference, so it widens the gap between leader and
    /// trailer.
    /// </summary>
    private static int Signed(int j, int c, bool home, int homeTries, int guestTries)
    {
        if (c < 0) return -j;
        if (c == 0 && j != 0) return home || homeTries >= guestTries ? -j : j;
        return j;
    }

    /// <summary>
    /// Halves round to the even number: 0.125 becomes "12%".
    /// </summary>
    public static string Percent(float value) => ((int)MathF.Round(value * 100f, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture) + "%";

    private static void Show(UiProgressBar? bar, UiLabel? label, float value, string text)
    {
        if (bar != null) bar.Value = value;
        if (label != null) label.Text = text;
    }

    public void StopSounds() { }

    public void SetExchangePlayerButtonEnabled(bool enabled) { }
}
