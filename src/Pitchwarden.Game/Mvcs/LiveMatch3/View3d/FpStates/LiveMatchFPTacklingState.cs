/*
 * Moves and hands over exactly as the walk state does, but passes true as the tackling argument of
 * SetTargetAndSpeed.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d.FpStates;

public class LiveMatchFPTacklingState(LiveMatchSequenceInstanceVO instance, LiveMatchSequenceParticipantInfoVO participantInfo, int currentIndex)
    : LiveMatchFPWalkState(instance, participantInfo, currentIndex)
{
    protected override bool Tackling => true;
}
