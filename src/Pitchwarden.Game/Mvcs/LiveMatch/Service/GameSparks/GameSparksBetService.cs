/*
 * Sends tips to the backend, loads them by match, and listens for tips the backend pushes. Answers
 * and pushes all go through Read, which writes the record into the bet model's shared instance, so
 * whoever holds that bet sees the new values. Pushed tips arrive only after Init, and until
 * Dispose; they leave through betUpdatedSignal, while requested ones go to the caller's callback.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;

/// <summary>"setBet" (no retry), "getBetsByMatchId" and the pushed "betUpdated".</summary>
public class GameSparksBetService : IBetService, IDisposable
{
    public const string BetUpdatedMessage = "betUpdated";

    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public IBetModel betModel { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public BetUpdatedSignal betUpdatedSignal { get; set; } = null!;
    private bool subscribed;

    public void Init()
    {
        // A second Init would register the listener again, and each push would then be dispatched
        // twice.
        if (subscribed) return;
        GS.AddMessageListener(BetUpdatedMessage, OnBetUpdated);
        subscribed = true;
    }

    ~GameSparksBetService()
    {
        if (subscribed) GS.RemoveMessageListener(BetUpdatedMessage, OnBetUpdated);
    }

    /// <summary>The screen's context is gone: its pushes stop here rather than when the collector gets to it.</summary>
    public void Dispose()
    {
        if (subscribed) GS.RemoveMessageListener(BetUpdatedMessage, OnBetUpdated);
        // Cleared so that a second Dispose removes nothing and a later Init can subscribe again.
        subscribed = false;
        GC.SuppressFinalize(this);
    }

    public void OnBetUpdated(GSMessage message)
    {
        if (Read(message.Data) is { } bet) betUpdatedSignal.Dispatch(bet);
        else Log.Error("A pushed tip cannot be read");
    }

    public void SetBet(ObjectId? matchId, int homeResult, int guestResult, Action<BetVO> successCallback, Action<GSData?> errorCallback)
    {
        var request = new LogEventRequest().SetEventKey("setBet")
            .SetEventAttribute("matchId", deserializer.Serialize<ObjectId, GSData>(matchId))
            .SetEventAttribute("homeResult", homeResult).SetEventAttribute("guestResult", guestResult);
        GSRequestUtil.Send(request, response =>
        {
            // The request can succeed and still carry no usable bet; that case goes to
            // errorCallback with a local error text, so the caller always gets one of the two
            // callbacks once an answer is in.
            if (Read(response.ScriptData?.GetGSData("bet")) is { } bet) successCallback(bet);
            else errorCallback(new GSData().Set("error", "unreadable bet"));
        }, response => errorCallback(response.Errors), retryCount: 0);
    }

    public void LoadBetsByMatchId(ObjectId? matchId, Action<List<BetVO>> successCallback, Action<GSData?> errorCallback)
    {
        var request = new LogEventRequest().SetEventKey("getBetsByMatchId").SetEventAttribute("matchId", deserializer.Serialize<ObjectId, GSData>(matchId));
        // A missing "bets" list counts as empty, and OfType drops the nulls Read gives for
        // unusable records, so the callback gets a shorter list and never a null entry.
        GSRequestUtil.Send(request, response =>
            successCallback((response.ScriptData?.GetGSDataList("bets") ?? new List<GSData>()).Select(Read).OfType<BetVO>().ToList()),
            response => errorCallback(response.Errors));
    }

    /// <summary>A bet record into the bet model's instance; none for a record without id.</summary>
    public BetVO? Read(GSData? record)
    {
        if (record == null) return null;
        var ids = deserializer.GetDeserializer<GSData, ObjectId>();
        // The lookup comes before any write: without a bet from the model nothing is changed. The
        // match and club below are taken from their models too, so the bet points at shared
        // objects and not at copies.
        if (betModel.GetById(ids.Deserialize(record.GetGSData("_id"))) is not { } bet) return null;
        bet.match = matchModel.GetById(ids.Deserialize(record.GetGSData("matchId")));
        bet.club = clubModel.GetById(ids.Deserialize(record.GetGSData("clubId")));
        bet.homeResult = record.GetInt("homeResult");
        bet.guestResult = record.GetInt("guestResult");
        // Stamped with the game timer's time of reading, not with a time from the record.
        bet.updateTimeStamp = GameTimer.Now;
        return bet;
    }
}
