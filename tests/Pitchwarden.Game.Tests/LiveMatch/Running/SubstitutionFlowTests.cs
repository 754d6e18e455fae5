/*
 * Plays a substitution on the running-match template with real lists, buttons and mediators. The
 * constructor builds the page, attaches a mediator to the line-up and one to the bench, and links
 * them by shared signals. Tests click row buttons and the accept button, then look at the request
 * collected in _requested, the outgoing player's mark and which buttons are enabled. Nothing
 * answers a request by itself, so a refusal is dispatched by the test.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch3.View;
using Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.LiveMatch.Running;

/// <summary>Choosing a player off and one on in the screen's own lists, accepting, the limit and a refusal.</summary>
public sealed class SubstitutionFlowTests : IDisposable
{
    private readonly RunningMatchFixture _f = new();
    private readonly List<LiveMatchSubstitutionVO> _requested = new();
    private readonly SubstitutionRefusedSignal _refused = new();
    private readonly LiveMatchLineupListView _lineup;
    private readonly LiveMatchBenchListView _bench;
    private readonly LiveMatchLineupListMediator _lineupMediator;

    public SubstitutionFlowTests()
    {
        // Both flags are static and outlive a test, so a choice left open by an earlier one would
        // otherwise still count here.
        FieldPlayerSubstituteBtnRendererOut.HAS_ACTIVE_BTN = false;
        FieldPlayerSubstituteBtnRendererIn.HAS_ACTIVE_BTN = false;
        var page = new GameObject("Page");
        page.AddComponent(new UiWidget());
        var panel = LiveMatchRunningTemplate.Build(page);
        var lists = panel.Find("Lists")!;
        // Switched on before the frames run, so that the two views are active and can start up
        // ahead of their mediators.
        lists.SetActive(true);
        _lineup = lists.GetComponentInChildren<LiveMatchLineupListView>(true)!;
        _bench = lists.GetComponentInChildren<LiveMatchBenchListView>(true)!;
        Engine.RunFrames(2, 0.05f);
        var model = new LiveMatchModel { snapShot = _f.Snapshot };
        // The player's own club is the home side, which is why the lists and checks use
        // homeLineup.
        var clubs = new ClubModel { MyClub = _f.Home };
        // Both mediators get this same signal; it carries the bench choice over to the line-up
        // mediator, which holds both halves of the exchange.
        var goIn = new SetFieldPlayerGoingInSignal();
        var substitute = new SubstituteFieldPlayersSignal();
        substitute.AddListener(_requested.Add);
        _lineupMediator = _lineup.GameObject.AddComponent(new LiveMatchLineupListMediator
        {
            view = _lineup, model = model, matchCalculationModel = _f.Calculation, clubModel = clubs, goInSignal = goIn, substituteSignal = substitute,
            substitutionRefusedSignal = _refused, matchSnapshotUpdatedSignal = new MatchSnapshotUpdatedSignal(), matchResultAvailableSignal = new MatchResultAvailableSignal(),
        });
        var benchMediator = _bench.GameObject.AddComponent(new LiveMatchBenchListMediator
        {
            view = _bench, model = model, matchCalculationModel = _f.Calculation, clubModel = clubs, goInSignal = goIn, substitutionRefusedSignal = _refused,
            matchSnapshotUpdatedSignal = new MatchSnapshotUpdatedSignal(), matchResultAvailableSignal = new MatchResultAvailableSignal(),
        });
        // Registered by hand once both mediators have their models and signals; the frames after
        // it let the lists build their rows.
        _lineupMediator.OnRegister();
        benchMediator.OnRegister();
        Engine.RunFrames(2, 0.05f);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Looks the row up at each call, so the button is the current one even if the list has been
    /// rebuilt. Row numbers match the order of participants, and for On the order of the bench.
    /// </summary>
    private UiButton Off(int row) => _lineup.list!.Rows[row].GetComponent<FieldPlayerSubstituteBtnRendererOut>()!.myBtn!;
    private UiButton On(int row) => _bench.list!.Rows[row].GetComponent<FieldPlayerSubstituteBtnRendererIn>()!.myBtn!;
    private static void Click(UiButton b) => b.Click();
    private bool AcceptEnabled => _lineup.acceptSubstitutionBtn!.IsEnabled;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AcceptNeedsBothChoicesInEitherOrder(bool offFirst)
    {
        Assert.Equal(11, _lineup.list!.Rows.Count);
        Assert.Equal(5, _bench.list!.Rows.Count);
        // One choice alone, whichever it is, must not open the accept button.
        if (offFirst) Click(Off(2)); else Click(On(1));
        Assert.False(AcceptEnabled);
        if (offFirst) Click(On(1)); else Click(Off(2));
        Assert.True(AcceptEnabled);
        // the other buttons of each list are off while one is chosen
        Assert.False(Off(3).IsEnabled);
        Assert.False(On(0).IsEnabled);
        Click(_lineup.acceptSubstitutionBtn!);
        var request = Assert.Single(_requested);
        var outgoing = _f.Calculation.State.homeLineup.participants[2];
        // The request has to carry the state's own player objects, not equal copies.
        Assert.Same(outgoing.fieldPlayer, request.fpOut);
        Assert.Same(_f.Calculation.State.homeLineup.bench[1], request.fpIn);
        // The mark is set on accepting, before an answer has come; a refusal has to take it back.
        Assert.True(outgoing.willBeExchanged);
    }

    [Fact]
    public void ASecondClickDeselects()
    {
        Click(Off(4));
        Click(On(0));
        // The same button drops its own choice, which is enough to close accept although a bench
        // player was picked too, and it frees the other rows.
        Click(Off(4));
        Assert.False(AcceptEnabled);
        Assert.True(Off(5).IsEnabled);
        Assert.Null(_lineupMediator.fpOut);
    }

    [Fact]
    public void ARefusalTakesTheMarkAndTheChoicesBack()
    {
        Click(Off(2));
        Click(On(1));
        Click(_lineup.acceptSubstitutionBtn!);
        var outgoing = _f.Calculation.State.homeLineup.participants[2];
        // Answers with the very request that was sent, over the signal both mediators share.
        _refused.Dispatch(_requested[0]);
        Assert.False(outgoing.willBeExchanged);
        Assert.Null(_lineupMediator.fpOut);
        Assert.Null(_lineupMediator.fpIn);
        Assert.False(AcceptEnabled);
        // Checks the chosen rows and an unrelated one, as a refusal must reopen both lists.
        Assert.True(Off(2).IsEnabled && Off(7).IsEnabled && On(1).IsEnabled);
    }

    [Fact]
    public void AfterThreeSubstitutionsTheButtonsStayOffAndTheLimitIsToldOnce()
    {
        // The limit is read from the state, so setting the count is enough and no substitution has
        // to be played.
        _f.Calculation.State.homeLineup.substitutions = 3;
        _lineupMediator.MaxSubstitutionsReachedCheckAndBtnUpdate();
        _lineup.OnSwapButtonClick();
        _bench.OnSwapButtonClick();
        // The check and both swap buttons lead to the limit, yet the dialog counter must stop at
        // one.
        Assert.Equal(1, _lineupMediator.limitDialogsShown);
        Assert.False(Off(0).IsEnabled);
        Assert.False(On(0).IsEnabled);
    }
}
