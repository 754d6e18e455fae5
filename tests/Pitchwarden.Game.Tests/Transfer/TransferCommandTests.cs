/*
 * Runs the transfer and negotiation commands against fakes and checks what they store, signal,
 * track and show. Most tests build a command with an object initializer, run it through a helper
 * that reports whether it was released, and then look at the shared models, the call lists or the
 * journal. The later tests call the static negotiation helpers and the backend warning directly.
 * Engine and game time are static state, so the constructor sets them up and Dispose resets the
 * timer. The fakes answer at once, except for the club service, which waits until the test lets it
 * answer.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Controller;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Impl;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Service.Mock;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Config;
using Pitchwarden.Game.Mvcs.Transfer.Controller;
using Pitchwarden.Game.Mvcs.Transfer.Model.Impl;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Mvcs.Transfer.Service.GameSparks;
using Pitchwarden.Game.Tests.Dialogs;
using Pitchwarden.Game.Tests.FieldPlayer;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Transfer;

public sealed class TransferCommandTests : IDisposable
{
    private readonly RecordingAnalyticsService _analytics = new();
    private readonly FakeTransfers _transfers = new();
    /// <summary>
    /// The three models are handed to the commands and read back by the assertions, so both sides
    /// work on the same entries.
    /// </summary>
    private readonly ClubModel _clubs = new();
    private readonly FieldPlayerModel _players = new();
    private readonly NegotiationModel _negotiations = new();
    /// <summary>
    /// Signal listeners append to this list, so one comparison checks which signals came, how often
    /// and in what order.
    /// </summary>
    private readonly List<string> _journal = new();

    public TransferCommandTests()
    {
        Engine.Reset(new FakeDeviceClock());
        // Set after the engine reset and fixed, so times built from GameTimer.Now have a known
        // base.
        GameTimer.ServerTime = 1_700_000_000_000;
    }

    /// <summary>
    /// The server time is static and would otherwise carry over into tests of other classes.
    /// </summary>
    public void Dispose() => GameTimer.ResetClock();

    /// <summary>
    /// Returns what the command reports on completion. False also results when the callback has not
    /// come by the time Run returns, so this fits only commands whose services answer at once.
    /// </summary>
    private static bool Run(Command command)
    {
        var released = false;
        command.Run(r => released = r);
        return released;
    }

    // ---- loading the transfer list ----

    private LoadTransfersCommand LoadTransfers(TransferModel model)
    {
        var step = new LoginStepStartedSignal();
        step.AddListener((key, index) => _journal.Add($"step {key} {index}"));
        return new LoadTransfersCommand
        {
            analyticsService = _analytics, loginStepStartedSignal = step, clubModel = _clubs, fieldPlayerModel = _players,
            transferModel = model, transferService = _transfers,
        };
    }

    /// <summary>
    /// A missing club or realm is no failure: the step is released without a request so that the
    /// login can go on. Only a refusal by the service gives false.
    /// </summary>
    [Theory]
    [InlineData("no club", true, 0)]
    [InlineData("no realm", true, 0)]
    [InlineData("realm", true, 1)]
    [InlineData("refused", false, 1)]
    public void The_transfer_step_skips_a_club_without_realm_and_fails_on_a_refusal(string club, bool released, int requests)
    {
        // The "refused" row has a realm as well; otherwise the command would skip the request and
        // never meet the error.
        if (club != "no club") _clubs.MyClub = new ClubVO { id = "mine", realmId = club == "no realm" ? null : ObjectId.FromString("realm") };
        if (club == "refused") _transfers.Error = new GSData().Set("error", "no");
        var listed = new FieldPlayerVO { id = "p", updateTimeStamp = 1 };
        _transfers.Market = [listed];
        var model = new TransferModel { transfersUpdatedSignal = new TransfersUpdatedSignal() };
        Assert.Equal(released, Run(LoadTransfers(model)));
        Assert.Equal(requests, _transfers.Calls.Count(c => c == "LoadTransfers"));
        // The step is announced in all four cases, even when the request is skipped.
        Assert.Equal(["step login_step_load_transfers 10"], _journal);
        Assert.Contains("SendDesignEvent login:step:loadTransfers 1", _analytics.Calls);
        // The loaded players must arrive in the transfer model and in the shared player model
        // alike, and in neither when the step is skipped or refused.
        Assert.Equal(club == "realm" ? [listed] : new List<FieldPlayerVO>(), model.transfers);
        Assert.Equal(club == "realm", _players.ContainsId("p"));
    }

    // ---- putting a player on the market ----

    [Theory]
    [InlineData(true, false, "behaviour:fieldplayer:setOnTransferMarket:success 72.5", "toast_fieldplayer_added_to_transfer_list")]
    [InlineData(false, false, "behaviour:fieldplayer:removeFromTransferMarket:success 1", "toast_fieldplayer_removed_from_tansfer_list")]
    [InlineData(true, true, "behaviour:fieldplayer:setOnTransferMarket:fail 72.5", null)]
    [InlineData(false, true, "behaviour:fieldplayer:removeFromTransferMarket:fail 1", null)]
    public void The_market_change_reports_strength_on_and_one_off_and_shows_a_toast(bool on, bool refused, string designEvent, string? toast)
    {
        // Catches the toast, which the command shows without having a message factory handed to
        // it.
        var fake = Pitchwarden.Game.Tests.Gateway.FakeMessages.Register();
        var player = new FieldPlayerVO { id = "p", strength = 72.5f, firstName = "Ada", lastName = "Kern" };
        if (refused) _transfers.Error = new GSData().Set("error", "no");
        // Plays the backend's part: a timestamp puts the player on the list and null takes him
        // off.
        _transfers.ListingAnswer = p => p.onTransferListTimeStamp = on ? 5 : null;
        var updated = new FieldPlayerUpdatedSignal();
        updated.AddListener(p => _journal.Add("updated " + p.name));
        var command = new SetFieldPlayerTransferListStateCommand
        {
            fieldPlayer = player, isOfferedOnTransferList = on, claimedMarketValue = 1000, transferService = _transfers,
            fieldPlayerUpdatedSignal = updated, analyticsService = _analytics,
        };
        Assert.Equal(!refused, Run(command));
        // Listing a player reports his strength of 72.5, taking him off reports 1, and a refusal
        // keeps the number and only changes success to fail.
        Assert.Contains("SendDesignEvent " + designEvent, _analytics.Calls);
        // The update signal must go out once on success and not at all on a refusal, so views do
        // not redraw for a change that did not happen.
        Assert.Equal(refused ? 0 : 1, _journal.Count);
        Assert.Equal(toast == null ? 0 : 1, fake.Dialogs.Count);
        if (toast != null) Assert.Equal("info", fake.Dialogs[0].Kind);
        GameObject.DestroyImmediate(fake.GameObject);
    }

    /// <summary>
    /// The command gets no flag for adding or removing; it reads the player's timestamp. Both runs
    /// share one model, so the second has to remove what the first added.
    /// </summary>
    [Fact]
    public void The_transfer_list_follows_the_players_listing()
    {
        var model = new TransferModel { transfersUpdatedSignal = new TransfersUpdatedSignal() };
        var player = new FieldPlayerVO { id = "p", onTransferListTimeStamp = 5 };
        Run(new UpdateFieldplayerTransferStateCommand { fieldPlayer = player, transferModel = model });
        Assert.Equal([player], model.transfers);
        player.onTransferListTimeStamp = null;
        Run(new UpdateFieldplayerTransferStateCommand { fieldPlayer = player, transferModel = model });
        Assert.Empty(model.transfers);
    }

    // ---- the own negotiations ----

    private sealed class DeferredClubs : IClubService
    {
        public readonly List<Action> Answers = new();
        /// <summary>
        /// Stays null until clubs are requested, which tells "not asked" from "asked for none".
        /// </summary>
        public List<ObjectId>? Asked;

        public void LoadClub(PlayerVO player, Action<ClubVO> successCallback, Action<GSData> errorCallback) => throw new NotSupportedException();

        public void LoadClubsByIds(List<ObjectId>? clubIds, Action<List<ClubVO>> successCallback, Action<GSData>? errorCallback)
        {
            Asked = clubIds;
            // Nothing is built until the test invokes the stored action. Each asked id then gets a
            // club whose timestamp marks it as loaded.
            Answers.Add(() => successCallback(clubIds!.Select(id => new ClubVO { id = id, updateTimeStamp = 1 }).ToList()));
        }

        public void SetupClub(string clubName, string logoName, string cityName, Rgba? primaryLogoColor, Rgba? secondaryLogoColor,
            Rgba? tertiaryLogoColor, string jerseyName, Action<string, string> successCallback, Action<GSData> errorCallback) => throw new NotSupportedException();

        public Dictionary<string, ClubVO> GetCachedClubs() => new();
    }

    /// <summary>
    /// The rows cover nothing missing, only the player, only the clubs, both, and both with the
    /// player request refused. In each case the update may go out only when no follow-up is
    /// pending.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(false, false, false)]
    [InlineData(false, false, true)]
    public void The_negotiations_update_goes_out_once_after_the_last_follow_up(bool playersLoaded, bool clubsLoaded, bool playersRefused)
    {
        // Asking the empty model for an id yields an entry without a timestamp, which counts as
        // not loaded yet. Setting the timestamp to 1 makes it loaded.
        var player = _players.GetById("p")!;
        if (playersLoaded) player.updateTimeStamp = 1;
        var buyer = _clubs.GetById("buyer")!;
        var owner = _clubs.GetById("owner")!;
        if (clubsLoaded) buyer.updateTimeStamp = owner.updateTimeStamp = 1;
        // Refers to the very entries held by the models, so data loaded later can reach the
        // negotiation through them.
        var negotiation = new NegotiationVO
        {
            id = "n", updateTimeStamp = 1, fieldPlayer = player, initiatorClubId = "buyer", ownerClubId = "owner", initiatorClub = buyer, ownerClub = owner,
        };
        _transfers.Mine = [negotiation];
        var fieldPlayers = new FakeFieldPlayerService { Players = [new FieldPlayerVO { id = "p", updateTimeStamp = 1 }] };
        if (playersRefused) fieldPlayers.Error = new GSData().Set("error", "no");
        var clubs = new DeferredClubs();
        var signal = new NegotiationsUpdatedSignal();
        var sent = new List<List<NegotiationVO>>();
        signal.AddListener(sent.Add);
        // Starts as null so that "never reported" differs from "reported false": the refused row
        // expects a real false.
        bool? released = null;
        new GetMyNegotiationsCommand
        {
            transferService = _transfers, negotiationModel = _negotiations, fieldPlayerModel = _players, clubModel = _clubs,
            fieldPlayerService = fieldPlayers, clubService = clubs, negotiationsUpdatedSignal = signal,
        }.Run(r => released = r);

        // Loaded entries must not be requested again.
        Assert.Equal(playersLoaded ? 0 : 1, fieldPlayers.Calls.Count);
        // Both clubs have to be asked for in one request, initiator first. With loaded clubs Asked
        // is null, and the null-conditional keeps it null.
        Assert.Equal(clubsLoaded ? null : ["buyer", "owner"], clubs.Asked?.Select(id => id.oid));
        if (!clubsLoaded)
        {
            Assert.Empty(sent);
            // Single also fails if the clubs were requested more than once. Invoking the result
            // delivers the clubs now.
            clubs.Answers.Single()();
        }
        // After a refused player request the late club answer must not trigger the update either.
        Assert.Equal(playersRefused ? 0 : 1, sent.Count);
        Assert.Equal(!playersRefused, released);
        if (!playersRefused) Assert.Equal([negotiation], sent[0]);
    }

    // ---- direct transfers ----

    [Fact]
    public void The_tracking_commands_store_their_answers_and_signal()
    {
        var model = new DirectTransferModel();
        var loaded = new UpdateDirectTransferCountForClubInititorAndOwnerSignal();
        var counted = new DirectTransferCountUpdateSignal();
        loaded.AddListener(() => _journal.Add("loaded"));
        counted.AddListener(() => _journal.Add("counted"));
        var club = new ClubVO { id = "owner" };
        // Starts at 4 because the mock's answer is 0; without this, a count that was never written
        // would look the same as a stored one.
        model.TransferTrackingCount = 4;
        Assert.True(Run(new LoadTransferTrackingCommand { otherClub = club, negotiationService = new MockNegotiationService(), directTransferModel = model, updateSignal = loaded }));
        Assert.True(Run(new LoadTransferTrackingCountCommand { negotiationService = new MockNegotiationService(), directTransferModel = model, directTransferCountUpdateSignal = counted }));
        Assert.Equal(["loaded", "counted"], _journal);
        // The tracking is looked up by the club passed to the command, so this also checks the key
        // it was stored under.
        Assert.Equal(0, model.GetTransferTracking(club)!.transferCount);
        Assert.Equal(0, model.TransferTrackingCount);
    }

    // ---- the abort question ----

    private sealed class Decisions : UiMessageFactory
    {
        public readonly List<(string Question, string? Headline, string? Ok, string? Abort, Action? Yes, Action? No)> Shown = new();

        public override AbstractUIDecision? ShowDecisionMessage(string question, string? headline, string? customOkKey, string? customAbortKey,
            Action? confirmCallback, Action? cancelCallback, bool isRewardAction)
        {
            Shown.Add((question, headline, customOkKey, customAbortKey, confirmCallback, cancelCallback));
            // Callers must cope with no dialog coming back.
            return null;
        }
    }

    /// <summary>
    /// The expected text lists the calls in order, "ok" being the plain callback. On a plain
    /// confirmation "no" does nothing, hence the empty string. On the question about keeping the
    /// player both answers abort, and "yes" marks him unsellable before that.
    /// </summary>
    [Theory]
    // the own club started it, the player is on the market, or he is not the own club's: a plain confirmation
    [InlineData("mine", "other", "other", false, "yes", "dialog_confirm_negotiation_abortion_body", "ok abort")]
    [InlineData("other", "mine", "mine", true, "yes", "dialog_confirm_negotiation_abortion_body", "ok abort")]
    [InlineData("mine", "other", "other", false, "no", "dialog_confirm_negotiation_abortion_body", "")]
    [InlineData("other", "mine", "elsewhere", false, "yes", "dialog_confirm_negotiation_abortion_body", "ok abort")]
    // an own squad player off the market: asked whether to keep him, either answer aborts
    [InlineData("other", "mine", "mine", false, "yes", "dialog_negotiation_abort_ask_unsellable_body", "ok unsellable abort")]
    [InlineData("other", "mine", "mine", false, "no", "dialog_negotiation_abort_ask_unsellable_body", "ok abort")]
    public void Aborting_asks_before_and_marks_an_own_player_unsellable_only_when_told(string initiator, string owner, string playersClub, bool onMarket,
        string answer, string question, string expected)
    {
        // The helper under test gets no factory, so the recorder has to be reachable statically.
        // The flag is set in the initializer, before the component is attached.
        var decisions = new GameObject("Decisions").AddComponent(new Decisions { useStatic = true });
        try
        {
            var myClub = new ClubVO { id = "mine" };
            // Being on the market is decided by the end time: one second ahead of the timer counts
            // as listed, one second behind as expired.
            var player = new FieldPlayerVO { id = "p", club = new ClubVO { id = playersClub }, onTransferListEndTimeStamp = onMarket ? GameTimer.Now + 1000 : GameTimer.Now - 1000 };
            var negotiation = new NegotiationVO { id = "n", fieldPlayer = player, initiatorClubId = initiator, ownerClubId = owner };
            var abort = new AbortNegotiationSignal();
            var unsellable = new SetFieldPlayerSellableStateSignal();
            var steps = new List<string>();
            abort.AddListener(n => steps.Add("abort"));
            unsellable.AddListener((p, sellable) => steps.Add(sellable ? "sellable" : "unsellable"));
            NegotiationUtil.OnCancelNegotiationClicked(negotiation, myClub, abort, unsellable, () => steps.Add("ok"));
            // Single makes sure that exactly one question was asked, before any answer is given.
            var shown = decisions.Shown.Single();
            // the texts are localized whatever table the run holds; the button keys go to the dialog as keys
            var text = Pitchwarden.Game.Util.Localization.Get(question) is { Length: > 0 } t ? t : question;
            Assert.Equal((text, "dialog_yes", "dialog_no"), (shown.Question, shown.Ok, shown.Abort));
            (answer == "yes" ? shown.Yes : shown.No)?.Invoke();
            // Joining the steps checks their order too: the callback comes first and the abort
            // last.
            Assert.Equal(expected, string.Join(" ", steps));
        }
        finally { GameObject.DestroyImmediate(decisions.GameObject); }
    }

    /// <summary>
    /// The negotiation exists but has no player, hence "False" and then "True" in the text. The
    /// null club and the null callback must not matter on this path.
    /// </summary>
    [Fact]
    public void Aborting_without_negotiation_or_player_only_warns()
    {
        var warnings = new List<string>();
        // Keeps warnings only, so other log levels cannot disturb the exact comparison.
        Action<LogLevel, string, string> onLog = (level, text, _) => { if (level == LogLevel.Warning) warnings.Add(text); };
        Log.MessageReceived += onLog;
        NegotiationUtil.OnCancelNegotiationClicked(new NegotiationVO(), null, new AbortNegotiationSignal(), new SetFieldPlayerSellableStateSignal(), null);
        // Detached before the assertion, because the event is static and a failed check would
        // otherwise leave the listener attached.
        Log.MessageReceived -= onLog;
        Assert.Equal(["Cannot handle OnCancelNegotiationClicked: negotiation null: False fp null: True"], warnings);
    }

    /// <summary>
    /// A negotiation counts as a contract extension when initiator and owner are the same club: a
    /// (x, x) and c (y, y) do, b (x, y) does not. Filtering by finished gives b and then c, as in
    /// the input.
    /// </summary>
    [Fact]
    public void The_filters_keep_the_input_order()
    {
        var a = new NegotiationVO { id = "a", initiatorClubId = "x", ownerClubId = "x", state = NegotiationState.open };
        var b = new NegotiationVO { id = "b", initiatorClubId = "x", ownerClubId = "y", state = NegotiationState.finished };
        var c = new NegotiationVO { id = "c", initiatorClubId = "y", ownerClubId = "y", state = NegotiationState.finished };
        Assert.Equal([a, c], NegotiationUtil.FilterContractExtendsion([a, b, c], true));
        Assert.Equal([b], NegotiationUtil.FilterContractExtendsion([a, b, c], false));
        Assert.Equal([b, c], NegotiationUtil.FilterByState([a, b, c], NegotiationState.finished));
    }

    /// <summary>
    /// The backend's text must appear literally, so "[FF0000]" may not turn the word red.
    /// </summary>
    [Fact]
    public void A_backend_warning_shows_its_brackets_as_text()
    {
        var scene = new DialogScene();
        GameSparksTransferService.ShowWarning(new GSData().Set("Warning", "[FF0000]red[-] offer"));
        // Takes the last message box that is still alive beneath the factory's parent, so boxes
        // already destroyed are passed over.
        var dialog = scene.Factory.GameObject.Parent!.GetComponentsInChildren<UiModalMessage>().Last(DialogScene.Alive);
        // The stored text would be the same with markup on, so the switch has to be checked as
        // well.
        Assert.False(dialog.message!.SupportMarkup);
        Assert.Equal("[FF0000]red[-] offer", dialog.message.Text);
    }
}
