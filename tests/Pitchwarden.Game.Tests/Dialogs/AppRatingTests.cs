/*
 * Plays through the app rating prompt, from the check whether a player may be asked to the store
 * page or the support desk. Most tests create a DialogScene, set an account, run
 * ValidateAppRatingCommand with recording services and click through the dialogs it opens. A
 * command that is waiting for an answer is retained; one that has finished is ended. The last test
 * leaves the dialogs aside and checks the real AppRatingServices against its models.
 */
using Pitchwarden.Game.Mvcs.Common.Controller;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;
using static Pitchwarden.Game.Tests.Dialogs.DialogScene;

namespace Pitchwarden.Game.Tests.Dialogs;

public class AppRatingTests : IDisposable
{
    /// <summary>
    /// In milliseconds, the unit of the account's creation time.
    /// </summary>
    private const long Hour = 3600000L;

    /// <summary>
    /// Records what the command asks for and leaves the backend's answer to the test.
    /// </summary>
    private sealed class FakeServices : IAppRatingServices
    {
        public AppRatingAccount? MyPlayer { get; set; }
        public int gameSpeed = 1;
        public readonly List<string> events = new();
        public readonly List<string> rewarded = new();
        public Action? pendingAnswer;
        public int conversations;

        /// <summary>
        /// Shortens a time span by the game speed: at speed 2, 24 hours become 12.
        /// </summary>
        public double ApplyGameSpeed(long time) => gameSpeed != 1 ? time * (1.0 / gameSpeed) : time;
        public string StoreURL => "https://store.example/pitchwarden";
        public void SendDesignEvent(string eventName, float value) => events.Add(eventName);
        /// <summary>
        /// The callback is kept, not called, so a test can look at the command while the answer is
        /// still outstanding.
        /// </summary>
        public void OnRewardedAction(string action, Action onAnswer) { rewarded.Add(action); pendingAnswer = onAnswer; }
        public void ShowConversation() => conversations++;
    }

    private readonly FakeServices services = new();
    private readonly List<string> opened = new();

    public AppRatingTests()
    {
        // Catches the address and reports success, so no browser opens during the tests.
        StorePage.Opener = url => { opened.Add(url); return true; };
    }

    /// <summary>
    /// The hook is static and would otherwise stay in place for other tests.
    /// </summary>
    public void Dispose() => StorePage.Opener = null;

    /// <summary>
    /// Repeated calls share the services and stored preferences but use a new command, as a later
    /// signal would.
    /// </summary>
    private ValidateAppRatingCommand Run()
    {
        var c = new ValidateAppRatingCommand { services = services };
        c.Execute();
        return c;
    }

    private void Account(long ageMs, bool show = true) =>
        services.MyPlayer = new AppRatingAccount(show, GameTimer.Now - ageMs);

    // The newest decision; the one answered before may still be fading out.
    private static UiModalDecision OpenDecision() =>
        UiMessageFactory.instance!.GameObject.Parent!.GetComponentsInChildren<UiModalDecision>().Last(Alive);

    /// <summary>
    /// At normal speed the required age lies between 23 and 25 hours. Speed 2 shortens it, so 23
    /// hours are enough, and a false flag blocks the prompt at any of these ages.
    /// </summary>
    [Theory]
    [InlineData(23, 1, true, false)]
    [InlineData(23, 2, true, true)]
    [InlineData(25, 1, true, true)]
    [InlineData(25, 1, false, false)]
    public void AskedOnlyWhenTheAccountIsOldEnoughForTheGameSpeed(int ageHours, int speed, bool flag, bool asked)
    {
        // Created for its side effects only; the prompt finds the factory through a static
        // instance.
        _ = new DialogScene();
        services.gameSpeed = speed;
        Account(ageHours * Hour, flag);
        var c = Run();
        Assert.Equal(asked, c.IsRetained);
        // The preference is written only when the player is really asked, and this is what blocks
        // later prompts.
        Assert.Equal(asked, Prefs.GetString(ValidateAppRatingCommand.PLAYER_PREF_KEY).Length > 0);
    }

    [Fact]
    public void AnAccountCreatedExactlyAtTheThresholdIsNotAsked()
    {
        _ = new DialogScene();
        // Here the threshold serves as the creation time itself. The comparison is strict: a time
        // equal to it is refused, one millisecond more is accepted.
        services.MyPlayer = new AppRatingAccount(true, ValidateAppRatingCommand.RATING_DIALOG_NEW_USER_THRESHOLD_TS);
        var c = new ValidateAppRatingCommand { services = services };
        Assert.False(c.MayShow());
        services.MyPlayer = new AppRatingAccount(true, ValidateAppRatingCommand.RATING_DIALOG_NEW_USER_THRESHOLD_TS + 1);
        Assert.True(c.MayShow());
    }

    [Fact]
    public void AfterOnePromptLaterSignalsDoNothing()
    {
        _ = new DialogScene();
        Account(48 * Hour);
        var first = Run();
        // The first no declines the question whether the player likes the game, the second
        // declines the feedback dialog that follows.
        OpenDecision().noButton!.Click();
        OpenDecision().noButton!.Click();
        Assert.True(first.IsEnded);
        Frames(30);
        var second = Run();
        // The account still qualifies by age, so only the stored preference can hold the second
        // prompt back.
        Assert.False(second.IsRetained);
    }

    [Fact]
    public void WithoutAFactoryThePromptStaysDueAndTheCommandEnds()
    {
        _ = new DialogScene(withFactory: false);
        Account(48 * Hour);
        var c = Run();
        Assert.True(c.IsEnded);
        // With no dialog shown nothing is stored, so a later run can still ask.
        Assert.Equal("", Prefs.GetString(ValidateAppRatingCommand.PLAYER_PREF_KEY));
    }

    [Fact]
    public void APlayerWhoLikesTheGameGoesToTheStore()
    {
        _ = new DialogScene();
        // Variants are separated by #. Body and headline must use the same index, or a headline
        // would sit above the wrong text.
        Texts["dialog_like_us_body"] = "A#B#C";
        Texts["dialog_like_us_headline"] = "H1#H2#H3";
        Texts["dialog_rate_us_body"] = "Rate";
        Account(48 * Hour);
        var c = Run();
        var likeUs = OpenDecision();
        // The index is drawn by the command, so the test reads it back and derives the expected
        // texts from it.
        var index = c.locaIndex;
        Assert.InRange(index, 0, 2);
        Assert.Equal(new[] { "A", "B", "C" }[index], likeUs.message!.Text);
        Assert.Equal(new[] { "H1", "H2", "H3" }[index], likeUs.headline!.Text);
        Assert.True(likeUs.rewardSprite!.GameObject.ActiveSelf);

        likeUs.yesButton!.Click();
        var rateUs = OpenDecision();
        // One variant only: it shows whatever index was drawn.
        Assert.Equal("Rate", rateUs.message!.Text);
        rateUs.yesButton!.Click();

        // The first event carries -1 in place of an index; the later two carry the drawn one, for
        // example rateUs:1:toStore.
        Assert.Equal(["rateUs:-1:showLikeUs", $"rateUs:{index}:showRateUs", $"rateUs:{index}:toStore"], services.events);
        Assert.Equal(["rateUs"], services.rewarded);
        Assert.Equal(["https://store.example/pitchwarden"], opened);
        // The store page has already opened at this point, but the command ends only once the
        // callback runs.
        Assert.False(c.IsEnded, "the command waits for the backend's answer");
        services.pendingAnswer!();
        Assert.True(c.IsEnded);
    }

    [Fact]
    public void APlayerWhoDoesNotLikeItIsOfferedTheSupportDesk()
    {
        _ = new DialogScene();
        Texts["dialog_rating_negative_body"] = "Tell us#more";
        Account(48 * Hour);
        var c = Run();
        OpenDecision().noButton!.Click();
        var feedback = OpenDecision();
        // Unlike the first dialog, this one shows its text whole, with the # left in.
        Assert.Equal("Tell us#more", feedback.message!.Text);
        Assert.False(feedback.rewardSprite!.GameObject.ActiveSelf);
        Assert.Equal("OK", DialogScene.LabelOf(feedback.yesButton!));
        feedback.yesButton!.Click();
        Assert.Equal(1, services.conversations);
        Assert.True(c.IsEnded);
        // Only the ending is compared, because the middle part holds the drawn index.
        Assert.EndsWith(":toFeedBack", services.events[^1]);
    }

    [Fact]
    public void TheSessionsServicesAnswerFromTheAccountTheConfigurationAndAnalytics()
    {
        var players = new Game.Mvcs.Player.Model.Impl.PlayerModel();
        var configuration = new Game.Mvcs.Common.Model.ConfigurationModel();
        var analytics = new Game.Mvcs.Analytics.Service.Mock.RecordingAnalyticsService();
        var session = new AppRatingServices { playerModel = players, configurationModel = configuration, analyticsService = analytics };

        // The same session object is asked before and after the models are filled, so it must read
        // them on every call and not keep early values.
        Assert.Null(session.MyPlayer);
        // Without a loaded configuration the default address is used.
        Assert.Equal(Game.Mvcs.Common.Model.GameConfigurationVO.DefaultStoreURL, session.StoreURL);
        players.MyPlayer = new Game.Mvcs.Player.Model.Vo.PlayerVO { id = "me", showAppRating = true, creationTimeInMilliseconds = 42 };
        configuration.GameConfiguration = new Game.Mvcs.Common.Model.GameConfigurationVO { gameSpeed = 4, storeURL = "https://store.example/pw" };

        Assert.Equal(new AppRatingAccount(true, 42), session.MyPlayer);
        // Speed 4 turns 100 into 25.
        Assert.Equal(25.0, session.ApplyGameSpeed(100));
        Assert.Equal("https://store.example/pw", session.StoreURL);
        session.SendDesignEvent("rateUs:0:toStore", 1);
        Assert.Equal(["SendDesignEvent rateUs:0:toStore 1"], analytics.Calls);
    }
}
