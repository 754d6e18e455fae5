/*
 * Moves a player to a designed point and hands him on when the action's time is up, not when he
 * arrives.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d.FpStates;

/// <summary>Moves the player to the action's point within its duration; the frames follow the speed.</summary>
public class LiveMatchFPWalkState(LiveMatchSequenceInstanceVO instance, LiveMatchSequenceParticipantInfoVO participantInfo, int currentIndex)
    : LiveMatchFPBaseSequenceState(instance, participantInfo, currentIndex)
{
    protected virtual bool Tackling => false;

    public override void Start(LiveMatchFieldPlayer3DNew fiedlPlayer, LiveMatchPitchNew pitch)
    {
        base.Start(fiedlPlayer, pitch);
        var target = PitchPoint(Action.targetPosition);
        // Measured from where he stands now, so a late start still fits the duration: 3 units in 2
        // s give speed 1.5.
        var speed = Vector3.Distance(fiedlPlayer.position, target) / Action.duration;
        fiedlPlayer.SetTargetAndSpeed(target, speed, Tackling);
        WaitAndFinish(Action.duration);
    }
}
