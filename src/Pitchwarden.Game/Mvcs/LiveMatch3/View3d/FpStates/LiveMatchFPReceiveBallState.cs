/*
 * Settles who has the ball when a participant's receive action begins, then moves on in the same
 * call without waiting out the action's duration. A player already marked as having received is
 * left as he is.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d.FpStates;

/// <summary>Takes the ball passed to the player, or the pitch's ball directly, and goes on at once.</summary>
public class LiveMatchFPReceiveBallState(LiveMatchSequenceInstanceVO instance, LiveMatchSequenceParticipantInfoVO participantInfo, int currentIndex)
    : LiveMatchFPBaseSequenceState(instance, participantInfo, currentIndex)
{
    public override void Start(LiveMatchFieldPlayer3DNew fiedlPlayer, LiveMatchPitchNew pitch)
    {
        base.Start(fiedlPlayer, pitch);
        if (!fiedlPlayer.recievedBall)
        {
            if (fiedlPlayer.ball is { } passed)
            {
                // Ends a pass still in flight: with reachedTarget set, the ball's Step no longer
                // moves it along its curve.
                fiedlPlayer.recievedBall = true;
                passed.target = fiedlPlayer.position;
                passed.reachedTarget = true;
            }
            else if (pitch.ball != null) fiedlPlayer.RecievePass(pitch.ball, true);
        }
        GoOn();
    }
}
