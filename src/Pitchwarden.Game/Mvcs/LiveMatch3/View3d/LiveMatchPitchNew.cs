using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d;

/// <summary>
/// The live pitch the designed moves are played on. It keeps the move being played and its two sides; the sprite
/// players that act it out come with the pitch replay (listed in LiveMatchContext's waiting rows).
/// </summary>
public class LiveMatchPitchNew : Behaviour
{
    public LiveMatchSequenceInstanceVO? currentSequence;
    public MatchStateLineupVO? homeLineup;
    public MatchStateLineupVO? guestLineup;
    public int PlayedCount { get; private set; }

    public void PlaySequence(LiveMatchSequenceInstanceVO? sequence, MatchStateLineupVO home, MatchStateLineupVO guest)
    {
        currentSequence = sequence;
        homeLineup = home;
        guestLineup = guest;
        PlayedCount++;
    }
}
