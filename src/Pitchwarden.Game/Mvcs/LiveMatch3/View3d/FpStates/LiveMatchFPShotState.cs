/*
 * Gives the shooter the pitch's ball and starts his Shoot routine towards the goal; GoOn is not
 * called, so no later action follows.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d.FpStates;

/// <summary>Plays the shot; a missed one aims beside the goal. The chain ends here.</summary>
public class LiveMatchFPShotState(LiveMatchSequenceInstanceVO instance, LiveMatchSequenceParticipantInfoVO participantInfo, int currentIndex)
    : LiveMatchFPBaseSequenceState(instance, participantInfo, currentIndex)
{
    public const float GoalX = 5.3f;

    public override void Start(LiveMatchFieldPlayer3DNew fiedlPlayer, LiveMatchPitchNew pitch)
    {
        base.Start(fiedlPlayer, pitch);
        // The home club shoots towards negative X. A successful shot keeps Z at 0, a missed one
        // gets 0.4 or -0.7 by a draw from the pitch.
        var goal = new Vector3(instance.homeTeamPerforms ? -GoalX : GoalX, 0, 0);
        if (!instance.successful) goal.Z = pitch.Range(0, 1) > 0.5f ? 0.4f : -0.7f;
        if (pitch.ball != null)
        {
            fiedlPlayer.ball = pitch.ball;
            fiedlPlayer.recievedBall = true;
        }
        fiedlPlayer.StartRoutine(fiedlPlayer.Shoot(goal, Action.duration));
    }
}
