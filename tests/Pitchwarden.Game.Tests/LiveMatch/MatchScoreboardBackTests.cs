/*
 * Drives the back button of the live-match scoreboard through its mediator and records what is
 * sent out. Open wires a MatchScoreboardMediator by hand with a real view, model and signals, and
 * listeners put each dispatched value into a list. A test dispatches the view's backSignal and
 * then reads those lists and looks for an open UiModalDecision. A DialogScene has to exist before
 * the board is opened.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Tests.Dialogs;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using static Pitchwarden.Game.Mvcs.LiveMatch.View.MatchScoreboardMediator;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.LiveMatch;

/// <summary>The scoreboard's way back: at once, or for a friendly before its start after confirming its cancellation.</summary>
public class MatchScoreboardBackTests
{
    private sealed record Board(MatchScoreboardMediator Mediator, MatchScoreboardView View, List<bool> Backs, List<MatchVO> Cancelled);

    /// <summary>
    /// OnRegister comes last, once the view, model and signals are all set, since it connects the
    /// mediator to them.
    /// </summary>
    private static Board Open(MatchVO match)
    {
        var live = new LiveMatchModel { snapShot = new MatchSnapshotVO { match = match } };
        var view = new GameObject("Scoreboard").AddComponent(new MatchScoreboardView());
        var (backs, cancelled) = (new List<bool>(), new List<MatchVO>());
        var back = new SwitchMenuBackSignal();
        back.AddListener(backs.Add);
        var cancel = new CancelFiendlyMatchSignal();
        cancel.AddListener(cancelled.Add);
        var mediator = new MatchScoreboardMediator
        {
            view = view, model = live, clubModel = new ClubModel(), snapshotUpdatedSignal = new MatchSnapshotUpdatedSignal(),
            resultAvailableSignal = new MatchResultAvailableSignal(), rewardUpdatedSignal = new MatchRewardUpdatedSignal(),
            collectRewardSignal = new CollectRewardSignal(), cancelFriendlySignal = cancel, switchMenuBackSignal = back,
        };
        mediator.OnRegister();
        return new Board(mediator, view, backs, cancelled);
    }

    /// <summary>
    /// startsIn is added to the current game time, so a negative value means the match has already
    /// kicked off. A league match leaves in both phases, a friendly here after its start.
    /// </summary>
    [Theory]
    [InlineData(MatchType.league, 10_000L)]
    [InlineData(MatchType.league, -10_000L)]
    [InlineData(MatchType.friendly, -10_000L)]
    public void BackLeavesAtOnceUnlessAFriendlyHasNotStarted(MatchType type, long startsIn)
    {
        _ = new DialogScene();
        var board = Open(new MatchVO { id = "m", type = type, startTime = GameTimer.Now + startsIn });
        board.View.backSignal.Dispatch();
        Assert.Equal([false], board.Backs);
        Assert.Null(GameObject.FindObjectOfType<UiModalDecision>());
    }

    [Fact]
    public void BackBeforeAFriendlysStartAsksAndAConfirmedCancellationCancelsAndLeaves()
    {
        _ = new DialogScene();
        var friendly = new MatchVO { id = "f", type = MatchType.friendly, startTime = GameTimer.Now + 10_000 };
        var board = Open(friendly);
        board.View.backSignal.Dispatch();
        var dialog = GameObject.FindObjectOfType<UiModalDecision>();
        Assert.NotNull(dialog);
        // Asking must not leave the screen yet; the back signal waits for the answer.
        Assert.Empty(board.Backs);

        dialog!.OnConfirm();
        Assert.Equal([friendly], board.Cancelled);
        // Leaving after a confirmed cancellation sends true, where leaving at once sends false.
        Assert.Equal([true], board.Backs);
    }
}
