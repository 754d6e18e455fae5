using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;

namespace Pitchwarden.Game.Util;

/// <summary>
/// Whether a trainings camp can be booked now. The home tile and the server's booking check share the core on plain
/// numbers, which works in single precision exactly so: every client and the server must agree to the bit.
/// </summary>
public static class TrainingCampUtil
{
    public static bool IsTrainingCampAvailable(TrainingsCampTimeSlotsVO slots, IClubModel clubModel, IMatchModel matchModel)
    {
        var club = clubModel.MyClub;
        var next = matchModel.GetNextMatch(club);
        var now = GameTimer.Now;
        return IsTrainingCampAvailable(slots.matchDays, slots.openHoursInAdvance, next?.matchDay ?? -1, next?.startTime ?? now, now,
            club.player?.lastTrainingsCamp);
    }

    /// <summary>
    /// Listed day, start − now (64 bits, then single) at most the window (hours × 60 × 60 × 1000 in single), and the
    /// last booking (single) before start (single) − window.
    /// </summary>
    public static bool IsTrainingCampAvailable(IReadOnlyCollection<int>? matchDays, float openHoursInAdvance, int day, long start, long now, long? lastTrainingsCamp)
    {
        var listed = matchDays != null && matchDays.Contains(day);
        float window = openHoursInAdvance * 60f * 60f * 1000f;
        long ahead = start - now;
        var inWindow = (float)ahead <= window;
        bool notYetBooked;
        if (lastTrainingsCamp is not { } last) notYetBooked = true;
        else
        {
            float opens = (float)start - window;
            notYetBooked = (float)last < opens;
        }
        return listed && inWindow && notYetBooked;
    }
}
