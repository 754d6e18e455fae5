/*
 * Lets the action's duration pass and then hands the player on; the hand-over is dropped if Finish
 * has cleared the player meanwhile.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d.FpStates;

public class LiveMatchFPWaitState(LiveMatchSequenceInstanceVO instance, LiveMatchSequenceParticipantInfoVO participantInfo, int currentIndex)
    : LiveMatchFPBaseSequenceState(instance, participantInfo, currentIndex)
{
    public override void Start(LiveMatchFieldPlayer3DNew fiedlPlayer, LiveMatchPitchNew pitch)
    {
        base.Start(fiedlPlayer, pitch);
        WaitAndFinish(Action.duration);
    }
}
