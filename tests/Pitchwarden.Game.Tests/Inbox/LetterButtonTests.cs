/*
 * Drives the letter button renderers one at a time over one shared row of two buttons. The
 * constructor resets the static engine, clock and text state, builds the row and hooks listeners
 * that write what is raised into two parallel lists. A test makes a renderer through Make, which
 * hands it the signals, then assigns a letter to Data, looks at the visible buttons, clicks them
 * and compares the lists. The collect signal gets no listener in the constructor, so the reward
 * tests add their own. Tests change a negotiation or reward in place and assign a letter again to
 * see the row redrawn.
 */
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Inbox.Controller;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.View.Renderer;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using Texts = Pitchwarden.Game.Util.Localization;

namespace Pitchwarden.Game.Tests.Inbox;

/// <summary>The letter action buttons: which show, which are enabled, and what a tap raises.</summary>
public sealed class LetterButtonTests : IDisposable
{
    private readonly GameObject _root;
    private readonly UIDynamicActionButtons _row;
    /// <summary>
    /// Grows in step with _payloads, so index 0 of both lists describes the same raised signal.
    /// </summary>
    private readonly List<string> _raised = new();
    private readonly List<object?> _payloads = new();
    private readonly Signal<Prefab, object?> _requirePrefab = new();
    /// <summary>
    /// A collected reward does not show up in _raised, because only the reward tests listen here,
    /// with lists of their own.
    /// </summary>
    private readonly Signal<ObjectId> _applyReward = new();
    private readonly Signal<LetterVO> _createYouthPlayer = new();
    private readonly Signal<NegotiationVO> _abort = new();
    private readonly Signal<LetterVO> _acceptLoan = new();
    private readonly Signal<LetterVO> _resetTutorial = new();
    private readonly Signal<AbstractLetterDetailRenderer> _showAd = new();
    private readonly Signal<InAppAdVO> _trackAd = new();
    private readonly Prefab _screen = new("Prefabs/Menus/Test", () => new GameObject("Test"));

    public LetterButtonTests()
    {
        // Engine, GameTimer and Texts are static, so without these lines the clock, language and
        // text lookup of one test would carry over into the next.
        Engine.Reset(new FakeDeviceClock());
        GameTimer.ResetClock();
        Texts.LoadCSV(PackagedResources.LoadBytes(Texts.PackagedTable), false);
        Texts.language = "English";
        Mvcs.Common.View.Ui.DialogTexts.Lookup = null;
        _root = new GameObject("Buttons");
        var row = UiFactory.Widget(_root, "Row", 560, 48);
        var first = UiFactory.Button(row.GameObject, "ActionButton", "", 560, 48);
        var second = UiFactory.Button(row.GameObject, "SecondActionButton", "", 560, 48);
        // The array order decides what Shown() returns first: the upper slot "ActionButton" comes
        // before "SecondActionButton" when both are active.
        _row = row.GameObject.AddComponent(new UIDynamicActionButtons { buttons = [first, second] });
        _requirePrefab.AddListener((p, d) => Raise("prefab:" + p.Name, d));
        _abort.AddListener(n => Raise("abort", n));
        _acceptLoan.AddListener(l => Raise("loan", l));
        // The ad signal is one signal for several events, so the flags on its payload pick the
        // word: the shown flag wins over the clicked flag, and with neither set the word is "ad".
        _trackAd.AddListener(a => Raise(a.TriggerAdShownOnTrackAdSignal ? "shown" : a.TriggerAdClickedOnTrackAdSignal ? "clicked" : "ad", a));
    }

    /// <summary>
    /// The row and the renderers made by Make hang under this root, so destroying it clears the
    /// whole test scene.
    /// </summary>
    public void Dispose() => GameObject.DestroyImmediate(_root);

    private void Raise(string what, object? payload)
    {
        _raised.Add(what);
        _payloads.Add(payload);
    }

    /// <summary>
    /// The signals have to be in place before a test assigns Data, because drawing alone can
    /// already raise one: the advert letter reports "shown" without a click. The arguments go by
    /// position, and several of them have closely related types.
    /// </summary>
    private T Make<T>(T renderer) where T : AbstractLetterDetailRenderer
    {
        var r = new GameObject(typeof(T).Name, _root).AddComponent(renderer);
        r.SetSignals(_requirePrefab, _applyReward, _createYouthPlayer, _abort, _acceptLoan, _resetTutorial, _showAd, _trackAd);
        return r;
    }

    /// <summary>
    /// Goes by the active flag only, so a button that is drawn but disabled still counts as shown.
    /// The tests check enabling separately.
    /// </summary>
    private List<UiButton> Shown() => _row.buttons.Where(b => b.GameObject.ActiveSelf).ToList();

    private static string TextOf(UiButton b) => b.GameObject.GetComponentInChildren<UiLabel>(true)!.Text;

    /// <summary>
    /// The "negotiation" entity is the very object passed in, so a test can change its state
    /// afterwards and the letter sees it. The value dictionary starts empty but not null, which
    /// lets a test add an expiry to it.
    /// </summary>
    private static LetterVO NegotiationLetter(LetterType type, NegotiationVO negotiation) => new()
    {
        letterType = type,
        keyValuePairs = new(),
        entities = new()
        {
            ["fieldPlayer"] = new() { entityType = EntityType.FieldPlayer, entity = new FieldPlayerVO { lastName = "Miller" } },
            ["negotiation"] = new() { entityType = EntityType.Negotiation, entity = negotiation },
        },
    };

    [Fact]
    public void OnlyTheNewestLetterOfANegotiationActsAndOnlyInItsState()
    {
        var negotiation = new NegotiationVO { state = NegotiationState.clubOfferSend };
        var older = NegotiationLetter(LetterType.TransferOfferRecieved, negotiation);
        var newest = NegotiationLetter(LetterType.TransferOfferRecieved, negotiation);
        // Newest first: the letter at index 0 is the one allowed to act. Both letters share type
        // and negotiation, so only their place in this list can explain why the older one gets no
        // button.
        negotiation.letters = [newest, older];
        var renderer = Make(new FieldPlayerOfferButtonRenderer { buttons = _row, fieldPlayerDetailPrefab = _screen });

        renderer.Data = older;
        Assert.Empty(Shown());

        renderer.Data = newest;
        Assert.Equal([Texts.Get("letter_inbox_action_transfer_offer_recieved"), Texts.Get("screen_negotiation_button_abort")], Shown().Select(TextOf));
        Shown()[0].Click();
        Shown()[1].Click();
        Assert.Equal(["prefab:" + _screen.Name, "abort"], _raised);
        // The first click raised index 0, the screen request, whose payload is wrapped in a setup
        // object. The abort at index 1 carries the bare negotiation.
        var setup = Assert.IsType<FieldPlayerDetailSetup>(_payloads[0]);
        Assert.Same(negotiation, setup.negotiation);
        Assert.Equal("Miller", setup.fieldPlayer!.lastName);
        Assert.Same(negotiation, _payloads[1]);

        negotiation.state = NegotiationState.clubOfferUpdated;
        renderer.Reset();
        renderer.Data = newest;
        // In this state the newest letter keeps one button instead of two. It can't be used, and
        // its text gives the reason.
        var disabled = Assert.Single(Shown());
        Assert.Equal(Texts.Get("letter_inbox_action_negotiation_disabled_club_offer_updated"), TextOf(disabled));
        Assert.False(disabled.IsEnabled);
    }

    [Fact]
    public void ALoanOfferShowsNothingOnceAnsweredAndGoesDarkAtItsExpiry()
    {
        var renderer = Make(new FieldPlayerLoanOfferButtonRenderer { buttons = _row, label = "letter_inbox_action_accept_loan" });
        // The answer here is false and the expiry is a minute away, yet no button shows: having an
        // "offerAccepted" entry is what counts as answered, not its value.
        renderer.Data = new LetterVO { letterType = LetterType.FiedlplayerLoanOffer, keyValuePairs = new() { ["offerAccepted"] = false, ["expireTimeStamp"] = GameTimer.Now + 60_000 } };
        Assert.Empty(Shown());

        // The offer runs out after 2,000 ms. One frame of 1 s leaves 1,000 ms and the button stays
        // enabled; two more frames bring the time to 3,000 ms, past the expiry, and it goes dark
        // without Data being assigned again.
        var offer = new LetterVO { letterType = LetterType.FiedlplayerLoanOffer, keyValuePairs = new() { ["expireTimeStamp"] = GameTimer.Now + 2_000 } };
        renderer.Data = offer;
        Assert.True(Assert.Single(Shown()).IsEnabled);
        Engine.RunFrames(1, 1f);
        Assert.True(Shown()[0].IsEnabled);
        Engine.RunFrames(2, 1f);
        Assert.False(Shown()[0].IsEnabled);
    }

    [Fact]
    public void AWaitingActionIsDrawnDisabledWithItsReasonAndTheNextActionIsClearedOfIt()
    {
        // any listed row stands for a feature still to come
        var waiting = WaitingControls.Rows.Keys.First();
        var loan = Make(new FieldPlayerLoanOfferButtonRenderer { buttons = _row, label = "letter_inbox_action_accept_loan", waitingRow = waiting });
        loan.Data = new LetterVO { letterType = LetterType.FiedlplayerLoanOffer, keyValuePairs = new() { ["expireTimeStamp"] = GameTimer.Now + 60_000 } };
        var button = Assert.Single(Shown());
        Assert.False(button.Enabled);
        Assert.Equal(Texts.Get(WaitingControls.Rows[waiting]), button.GameObject.GetComponent<UiTooltip>()!.Text);

        // The second renderer draws on the same row and so reuses the button the loan offer has
        // just disabled. That order matters: the test proves that both the disabled state and the
        // tooltip text are cleared for the next user of the row.
        var league = Make(new LeagueStartedButtonRenderer { buttons = _row, label = "letter_inbox_action_league_finished", leagueStartPrefab = _screen });
        var table = new LeagueVO();
        league.Data = new LetterVO { letterType = LetterType.LeagueFinished, entities = new() { ["league"] = new() { entityType = EntityType.League, entity = table } } };
        button = Assert.Single(Shown());
        Assert.True(button.Enabled);
        Assert.Equal("", button.GameObject.GetComponent<UiTooltip>()!.Text);
        button.Click();
        Assert.Equal(["prefab:" + _screen.Name], _raised);
        // The league itself is the payload here, not a setup object around it.
        Assert.Same(table, _payloads[0]);
    }

    [Fact]
    public void ALetterRewardIsCollectedOnlyWhileItsLoadedRewardIsNotConsumed()
    {
        var collected = new List<ObjectId>();
        _applyReward.AddListener(collected.Add);
        var renderer = Make(new LetterRewardButtonRenderer { buttons = _row, label = "letter_inbox_action_collect_reward" });
        var reward = new Pitchwarden.Game.Mvcs.Reward.Model.Vo.LetterRewardVO { id = "r1" };
        // Each call builds a new letter around the same reward object, so a change to the reward
        // reaches the next letter drawn.
        LetterVO Letter() => new() { letterType = LetterType.ActionReward, entities = new() { ["reward"] = new() { entityType = EntityType.Reward, entity = reward } } };
        // not loaded yet: a placeholder counts as consumed
        renderer.Data = Letter();
        Assert.Empty(Shown());
        reward.isConsumed = false;
        renderer.Data = Letter();
        var button = Assert.Single(Shown());
        Assert.True(button.Enabled);
        button.Click();
        Assert.Equal(["r1"], collected.Select(id => id.oid));
        // The button goes at the click itself: isConsumed is still false here, as nothing has
        // answered the collection.
        Assert.Empty(Shown());
    }

    [Fact]
    public void A_collected_reward_stays_without_its_button_when_the_letter_is_drawn_again_before_the_answer()
    {
        var collected = new List<ObjectId>();
        _applyReward.AddListener(collected.Add);
        var renderer = Make(new LetterRewardButtonRenderer { buttons = _row, label = "letter_inbox_action_collect_reward" });
        var reward = new Pitchwarden.Game.Mvcs.Reward.Model.Vo.LetterRewardVO { id = "r1", isConsumed = false };
        var other = new Pitchwarden.Game.Mvcs.Reward.Model.Vo.LetterRewardVO { id = "r2", isConsumed = false };
        LetterVO Letter(Pitchwarden.Game.Mvcs.Reward.Model.Vo.LetterRewardVO r) =>
            new() { letterType = LetterType.ActionReward, entities = new() { ["reward"] = new() { entityType = EntityType.Reward, entity = r } } };
        renderer.Data = Letter(reward);
        Assert.Single(Shown()).Click();
        // the mark-read answer draws the letter again while the collection is still on its way: no second Collect
        renderer.Data = Letter(reward);
        Assert.Empty(Shown());
        reward.isConsumed = true;
        renderer.Data = Letter(reward);
        Assert.Empty(Shown());
        // another letter's reward can be collected
        renderer.Data = Letter(other);
        Assert.Single(Shown()).Click();
        Assert.Equal(["r1", "r2"], collected.Select(id => id.oid));
    }

    [Fact]
    public void TheAdvertLetterCountsEveryShowingAndTheClickBeforeTheShop()
    {
        var renderer = Make(new ShopToRemoveAdsButtonRenderer { buttons = _row, label = "letter_inbox_action_shop_to_remove_ads", shopPrefab = _screen });
        var letter = new LetterVO { letterType = LetterType.ShopToRemoveAds };
        renderer.Data = letter;
        // Assigning the very same letter object again counts as another showing, hence two "shown"
        // entries.
        renderer.Data = letter;
        Assert.Single(Shown()).Click();
        Assert.Equal(["shown", "shown", "clicked", "prefab:" + _screen.Name], _raised);
        // Covers the two showings and the click. The fourth payload belongs to the screen request
        // and is left out, since the cast to InAppAdVO is meant for the ad events.
        Assert.All(_payloads.Take(3), p => Assert.Equal(AdType.letterShopButton, ((InAppAdVO)p!).AdType));
    }

    [Fact]
    public void TheNpuOfferOpensTheNegotiationOnlyWhileThePlayerAgrees()
    {
        var renderer = Make(new NpuOfferButtonRenderer { buttons = _row, label = "letter_inbox_action_non_paying_user_offer", fieldPlayerDetailPrefab = _screen });
        var negotiation = new NegotiationVO { state = NegotiationState.fieldplayerOfferDeclined };
        var letter = NegotiationLetter(LetterType.NonPayingUserOffer, negotiation);
        // This letter type is given its expiry under "expireTime", while the loan offer uses
        // "expireTimeStamp". It lies a minute ahead, so only the negotiation state can hide the
        // button.
        letter.keyValuePairs!["expireTime"] = GameTimer.Now + 60_000;
        renderer.Data = letter;
        Assert.Empty(Shown());

        negotiation.state = NegotiationState.fieldplayerOfferAccepted;
        renderer.Data = letter;
        Assert.Single(Shown()).Click();
        Assert.True(negotiation.isNpuOffer);
        // Single also proves that the one click raised nothing besides the screen request.
        Assert.Same(negotiation, Assert.IsType<FieldPlayerDetailSetup>(_payloads.Single()).negotiation);
    }
}
