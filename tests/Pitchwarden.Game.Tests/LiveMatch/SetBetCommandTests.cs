/*
 * Checks that SetBetCommand announces a new tip before the backend answers and rolls it back when
 * the backend refuses. The fake service answers nothing by itself; it keeps the two callbacks, and
 * the test fires them after Run to set the order of events. Score pairs heard on the updated
 * signal, the logged errors and the registered fake messages are the evidence.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.LiveMatch;

/// <summary>A tip shows at once; a refused one goes back to what the backend holds.</summary>
public class SetBetCommandTests
{
    private sealed class FakeBets : IBetService
    {
        public Action<BetVO>? Accept;
        public Action<GSData?>? Refuse;
        public void SetBet(ObjectId? matchId, int homeResult, int guestResult, Action<BetVO> successCallback, Action<GSData?> errorCallback)
        {
            Accept = successCallback;
            Refuse = errorCallback;
        }
        public void LoadBetsByMatchId(ObjectId? matchId, Action<List<BetVO>> successCallback, Action<GSData?> errorCallback) { }
    }

    [Fact]
    public void ARefusedTipIsTakenBackToTheStoredOneAnnouncedAndTheErrorShown()
    {
        Engine.Reset(new FakeDeviceClock());
        var messages = Gateway.FakeMessages.Register();
        var club = new ClubVO { id = "c" };
        var match = new MatchVO { id = "m" };
        var bets = new BetModel();
        var stored = new BetVO { id = "b", updateTimeStamp = 1, match = match, club = club, homeResult = 1, guestResult = 0 };
        bets.Add(stored);
        var service = new FakeBets();
        var shown = new List<(int?, int?)>();
        var updated = new BetUpdatedSignal();
        // Scores are copied out at announcement time, because the tip object itself is changed by
        // the rollback and a kept reference would lose the 3:2.
        updated.AddListener(b => shown.Add((b.homeResult, b.guestResult)));
        var tip = new BetVO { match = match, homeResult = 3, guestResult = 2 };
        var command = new SetBetCommand { bet = tip, clubModel = new ClubModel { MyClub = club }, betModel = bets, betService = service, betUpdatedSignal = updated };
        var errors = new List<string>();
        Log.MessageReceived += (level, text, _) => { if (level == LogLevel.Error) errors.Add(text); };
        command.Run(null);
        Assert.Equal([(3, 2)], shown);
        service.Refuse!(new GSData().Set("error", "offline"));
        // A success arriving after the refusal must change nothing: no third announcement follows
        // and the command stays failed.
        service.Accept!(stored);
        Assert.Equal([(3, 2), (1, 0)], shown);
        // The rollback writes the stored 1:0 into the caller's own tip object.
        Assert.Equal((1, 0), (tip.homeResult, tip.guestResult));
        Assert.True(command.IsFailed);
        Assert.Contains(errors, e => e.StartsWith("Cannot set bet"));
        var shownError = Assert.Single(messages.Dialogs);
        // The player gets a single error dialog, and it does not block.
        Assert.Equal(("error", false), (shownError.Kind, shownError.Blocking));
    }
}
