using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d.FpStates;

/// <summary>Passes to the team-mate whose receive ends first after the pass, and goes on at once.</summary>
public class LiveMatchFPPassState(LiveMatchSequenceInstanceVO instance, LiveMatchSequenceParticipantInfoVO participantInfo, int currentIndex)
    : LiveMatchFPBaseSequenceState(instance, participantInfo, currentIndex)
{
    public override void Start(LiveMatchFieldPlayer3DNew fiedlPlayer, LiveMatchPitchNew pitch)
    {
        base.Start(fiedlPlayer, pitch);
        var target = PitchPoint(Action.targetPosition);
        var receiver = Receiver(instance.sequence?.participantsList ?? [], PassTime(participantInfo, currentIndex));
        if (receiver != null && pitch.PlayerOf(receiver, instance.homeTeamPerforms) is { } receiving) fiedlPlayer.PassTo(receiving, target, Action.duration);
        GoOn();
    }

    /// <summary>The start of the action in ms: the sum of the earlier actions' durations, each truncated.</summary>
    public static long PassTime(LiveMatchSequenceParticipantInfoVO participant, int index)
    {
        long t = 0;
        for (var i = 0; i < index; i++) t += (long)(participant.actionList![i].duration * 1000);
        return t;
    }

    /// <summary>The participant whose receive ends strictly after <paramref name="passTime"/> and earliest; ties to the earlier one.</summary>
    public static LiveMatchSequenceParticipantInfoVO? Receiver(IEnumerable<LiveMatchSequenceParticipantInfoVO> participants, long passTime)
    {
        LiveMatchSequenceParticipantInfoVO? receiver = null;
        var best = long.MaxValue;
        foreach (var p in participants)
        {
            long t = 0;
            foreach (var action in p.actionList ?? [])
            {
                t += (long)(action.duration * 1000);
                if (action.actionType != SequenceActionType.recieveBall || t <= passTime || t >= best) continue;
                receiver = p;
                best = t;
            }
        }
        return receiver;
    }
}
