/*
 * Links one emotion panel to the match model and the emotion signals. OnRegister subscribes and
 * picks a receiver at once, and each matching snapshot update picks again through
 * SetMessageReceiver, which fills receiverId and passes the own club and the snapshot to the view.
 * A message from the view goes out only while receiverId is set, and an incoming one reaches the
 * view only if its text is an exact Emotion name. OnRemove undoes the three subscriptions.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>
/// Chooses the other manager as the receiver of the panel's emotions, hands sent ones to the send command and
/// shows pushed ones. The receiver is chosen while the match runs too, since the server takes emotions only then.
/// </summary>
public class LiveMatchEmotionMediator : Mediator
{
    [Inject] public SendLiveMatchEmotionSignal sendEmotionSignal { get; set; } = null!;
    [Inject] public ReceivedLiveMatchEmotionSignal receivedEmotionSignal { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal matchSnapshotSignal { get; set; } = null!;
    [Inject] public LiveMatchEmotionView view { get; set; } = null!;
    [Inject] public ILiveMatchModel model { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    public string? receiverId;

    public override void OnRegister()
    {
        view.sendEmotionMessageSignal.AddListener(OnMessageSend);
        receivedEmotionSignal.AddListener(OnMessageReceived);
        matchSnapshotSignal.AddListener(SetMessageReceiver);
        SetMessageReceiver();
    }

    public override void OnRemove()
    {
        view.sendEmotionMessageSignal.RemoveListener(OnMessageSend);
        receivedEmotionSignal.RemoveListener(OnMessageReceived);
        matchSnapshotSignal.RemoveListener(SetMessageReceiver);
    }

    private void SetMessageReceiver(MatchSnapshotVO snapshot)
    {
        // A snapshot with another id is ignored; for a matching one the receiver is worked out
        // from the model's snapshot, not from the argument.
        if (model.snapShot != null && Equals(snapshot.id, model.snapShot.id)) SetMessageReceiver();
    }

    public void SetMessageReceiver()
    {
        MatchSnapshotVO? snapshot;
        try
        {
            snapshot = model.snapShot;
            if (snapshot?.clubHome?.club == null || snapshot.clubGuest?.club == null || snapshot.match == null) return;
        }
        catch (Exception e) when (e is NullReferenceException or InvalidOperationException)
        {
            receiverId = null;
            Log.Error("unable to SetMessageReceiver");
            return;
        }
        var myClub = clubModel.HasMyClub ? clubModel.MyClub : null;
        try
        {
            // The clubs are compared by reference, so the own club must be the same object in the
            // snapshot and the club model. Without an own club the guest counts as the opponent.
            var opponent = ReferenceEquals(snapshot.clubGuest.club, myClub) ? snapshot.clubHome.club : snapshot.clubGuest.club;
            if (!opponent.isNpc && !snapshot.match.isFinished && opponent.player?.id is { } manager) receiverId = manager.ToString();
            view.SetMatchRole(myClub, snapshot);
        }
        catch (Exception e) when (e is NullReferenceException or InvalidOperationException)
        {
            Log.Warning("Unable to set receiverId -> disabled live match emotions for this time");
            receiverId = null;
            try
            {
                // The view is still given its role after a failure; this second try has its own
                // catch because the first failure may have come from the view itself.
                view.SetMatchRole(myClub, snapshot);
            }
            catch (Exception again) when (again is NullReferenceException or InvalidOperationException)
            {
                Log.Error("unable to handel live match emotion error");
            }
        }
    }

    private void OnMessageSend(string message)
    {
        if (receiverId == null) return;
        sendEmotionSignal.Dispatch(new LiveMatchEmotionVO { receiverId = receiverId, emotion = message, senderId = clubModel.MyClub.player?.id?.ToString() });
    }

    private void OnMessageReceived(LiveMatchEmotionVO vo)
    {
        // TryParse also takes numbers, so a text such as "1" could parse to a defined emotion;
        // comparing with the name again lets through only the exact spelling.
        if (!Enum.TryParse<Emotion>(vo.emotion, false, out var emotion) || !Enum.IsDefined(emotion) || vo.emotion != emotion.ToString())
        {
            Log.Warning("Dropped an emotion that the screen does not know: " + vo.emotion);
            return;
        }
        view.ShowMessage(vo);
    }
}
