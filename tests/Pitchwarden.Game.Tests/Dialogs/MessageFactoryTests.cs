/*
 * Exercises the static ShowDefault methods of UiMessageFactory: when they refuse, how they label
 * buttons, when callbacks run and how dialogs close. These methods go through a static default
 * instance, so nearly every test starts with a DialogScene, which supplies the factory and resets
 * shared state; the failing-factory test swaps the instance itself and puts it back. Dialogs are
 * returned as base types and cast to reach their buttons and labels. After a click, tests run
 * frames before checking that the dialog is gone, because the object can outlive the answer.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using static Pitchwarden.Game.Tests.Dialogs.DialogScene;

namespace Pitchwarden.Game.Tests.Dialogs;

public class MessageFactoryTests
{
    [Fact]
    public void BlockingErrorRefusesOtherErrorsUntilItIsGone()
    {
        var scene = new DialogScene();
        var blocking = UiMessageFactory.ShowDefaultErrorMessage("lost", "head", null, true);
        Assert.NotNull(blocking);
        // A refusal is a null return, and it hits plain errors as well as blocking ones.
        Assert.Null(UiMessageFactory.ShowDefaultErrorMessage("second", null, null, true));
        Assert.Null(UiMessageFactory.ShowDefaultErrorMessage("plain", null, null, false));
        // Only errors are refused.
        Assert.NotNull(UiMessageFactory.ShowDefaultInfoMessage("toast", null, null));
        Assert.NotNull(UiMessageFactory.ShowDefaultDecisionMessage("q", "h", null, null));
        Assert.NotNull(UiMessageFactory.ShowDefaultInputMessage("q", "h", null, null, null));

        GameObject.Destroy(blocking!.GameObject);
        Frames();
        Assert.False(scene.Factory.IsBlocked);
        Assert.NotNull(UiMessageFactory.ShowDefaultErrorMessage("again", null, null, false));
    }

    [Fact]
    public void ABlockingMessageOnItsWayOutNoLongerBlocks()
    {
        var scene = new DialogScene();
        var first = UiMessageFactory.ShowDefaultErrorMessage("lost", "head", null, true);
        GameObject.Destroy(first!.GameObject);
        // same frame: the old message is only marked for destruction
        Assert.False(scene.Factory.IsBlocked);
        var second = UiMessageFactory.ShowDefaultErrorMessage("lost again", "head", null, true);
        Assert.NotNull(second);
        // The first message is really torn down in this frame, and that must not lift the block,
        // which by now belongs to the second.
        Frames();
        Assert.True(Alive(second!));
        Assert.True(scene.Factory.IsBlocked);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void BlockingMessageHasNoButtonAndAPlainOneHasOk(bool blocking, int buttons)
    {
        _ = new DialogScene();
        var m = (UiModalMessage)UiMessageFactory.ShowDefaultErrorMessage("Text", null, null, blocking)!;
        Frames();
        // A null headline falls back to the text "Error", shown in capitals, while the message
        // text keeps its case.
        Assert.Equal("ERROR", m.headline!.Text);
        Assert.Equal("Text", m.message!.Text);
        Assert.False(Shown(m.yesButton));
        // The single OK sits on noButton, so yesButton is hidden in both cases and only noButton
        // tells them apart.
        Assert.Equal(buttons, Shown(m.noButton) ? 1 : 0);
        if (!blocking) Assert.Equal("OK", LabelOf(m.noButton!));
    }

    [Fact]
    public void ANoticeStaysUntilOkWithTheInfoBadgeAndItsWholeText()
    {
        _ = new DialogScene();
        var text = string.Join(" ", Enumerable.Repeat("A notice of several lines that a player reads at leisure.", 6));
        var closed = 0;
        var m = (UiModalMessage)UiMessageFactory.ShowDefaultNoticeMessage(text, "Privacy notice", () => closed++)!;
        // far longer than a toast stays
        Frames(600);
        Assert.True(Alive(m));
        Assert.Equal(("PRIVACY NOTICE", text), (m.headline!.Text, m.message!.Text));
        Assert.Equal("info", m.GameObject.Find("Window/Badge/Icon")!.GetComponent<UiSprite>()!.SpriteName);
        Assert.False(Shown(m.yesButton));
        m.noButton!.Click();
        Frames(30);
        Assert.Equal(1, closed);
        Assert.False(Alive(m));
    }

    [Fact]
    public void OkRunsTheCallbackOnceAndTheMessageFadesOut()
    {
        _ = new DialogScene();
        var calls = 0;
        var m = (UiModalMessage)UiMessageFactory.ShowDefaultErrorMessage("Text", "Custom", () => calls++, false)!;
        Frames(30);
        Assert.Equal("CUSTOM", m.headline!.Text);
        m.noButton!.Click();
        // The callback has already run inside Click, before any frame; the message object lives on
        // until its closing tween is done.
        Assert.Equal(1, calls);
        Frames();
        Assert.True(Alive(m), "closing plays the tween first");
        Frames(30);
        Assert.False(Alive(m));
    }

    /// <summary>
    /// Null keys fall back to the texts for ok and cancel. A key without a text is shown as the key
    /// itself: the lookup gives "" for dialog_unknown_no, so the label reads DIALOG_UNKNOWN_NO.
    /// Labels are put in capitals either way.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, "OK", "CANCEL")]
    [InlineData("dialog_custom_yes", "dialog_unknown_no", true, "SURE", "DIALOG_UNKNOWN_NO")]
    public void DecisionLabelsItsButtonsAndShowsTheRewardOnlyForRewards(string? ok, string? abort, bool reward, string yesText, string noText)
    {
        _ = new DialogScene();
        var d = (UiModalDecision)UiMessageFactory.ShowDefaultDecisionMessage("Sell?", "Offer", ok, abort, null, null, reward)!;
        Assert.Equal(yesText, LabelOf(d.yesButton!));
        Assert.Equal(noText, LabelOf(d.noButton!));
        Assert.Equal(reward, d.rewardSprite!.GameObject.ActiveSelf);
    }

    [Fact]
    public void AFailingDecisionCallbackIsLoggedAndTheDialogStillCloses()
    {
        _ = new DialogScene();
        var logged = new List<string>();
        Log.MessageReceived += (level, text, _) => logged.Add(text);
        // The exception must be caught and logged on its way out of the callback; otherwise Click
        // would throw into the test and the checks below would not be reached.
        var d = UiMessageFactory.ShowDefaultDecisionMessage("q", "h", () => throw new InvalidOperationException("boom"), null)!;
        Frames(30);
        ((UiModalDecision)d).yesButton!.Click();
        Frames(30);
        Assert.False(Alive(d));
        Assert.Contains(logged, l => l.Contains("Decision confirm callback failed"));
    }

    [Fact]
    public void DialogsDestroyedUnansweredGiveTheirCancelAnswerOnceAndAnsweredOnesNothing()
    {
        _ = new DialogScene();
        var answers = new List<string>();
        var decision = UiMessageFactory.ShowDefaultDecisionMessage("q", "h", () => answers.Add("yes"), () => answers.Add("no"))!;
        var input = UiMessageFactory.ShowDefaultInputMessage("q", "h", null, _ => answers.Add("typed"), _ => answers.Add("input cancelled"))!;
        var rating = UiMessageFactory.ShowDefaultRatingDialog("r", null, _ => answers.Add("rated"), () => answers.Add("rating cancelled"))!;
        var message = UiMessageFactory.ShowDefaultErrorMessage("e", null, () => answers.Add("ok"), false)!;
        // A message keeps two callbacks apart: the one passed in runs on OK, this one when the
        // message is destroyed without an answer, so "ok" must not appear in the list.
        message.dismissCallback = () => answers.Add("dismissed");
        var answered = (UiModalDecision)UiMessageFactory.ShowDefaultDecisionMessage("q2", "h", () => answers.Add("yes 2"), () => answers.Add("no 2"))!;
        Frames(30);
        answered.yesButton!.Click();
        // DestroyImmediate goes past the buttons and the closing tween and acts at once, so the
        // answers follow in array order behind the "yes 2" of the click. The answered dialog is
        // destroyed here too and must add nothing, which rules out a "no 2".
        foreach (var dialog in new Behaviour[] { decision, input, rating, message, answered }) GameObject.DestroyImmediate(dialog.GameObject);
        Assert.Equal(["yes 2", "no", "input cancelled", "rating cancelled", "dismissed"], answers);
    }

    /// <summary>
    /// Both overrides throw, so a null from the static calls shows that the exception was caught
    /// there and turned into "nothing shown".
    /// </summary>
    private sealed class BrokenFactory : UiMessageFactory
    {
        public override AbstractUiMessage? ShowErrorMessage(string errorMessage, string? headline, Action? callback, bool isBlocking) =>
            throw new InvalidOperationException("broken template");
        public override AbstractUiMessage? ShowInfoMessage(string infoMessage, string? headline, Action? callback) =>
            throw new InvalidOperationException("broken template");
    }

    [Fact]
    public void AFailingFactoryShowsNothingAndIsLoggedForErrorsAsForInfos()
    {
        var logged = new List<string>();
        // Only entries of level Error and above are collected, so that lesser log lines cannot
        // upset the count of two, one for each failed call.
        void OnLog(LogLevel level, string message, string _) { if (level >= LogLevel.Error) logged.Add(message); }
        Log.MessageReceived += OnLog;
        var previous = UiMessageFactory.instance;
        UiMessageFactory.instance = new BrokenFactory();
        try
        {
            Assert.Null(UiMessageFactory.ShowDefaultErrorMessage("e", null, null, false));
            Assert.Null(UiMessageFactory.ShowDefaultInfoMessage("i", null, null));
        }
        finally
        {
            // The instance and the log event are static, so both are restored even when an
            // assertion fails; otherwise later tests would meet the broken factory.
            UiMessageFactory.instance = previous;
            Log.MessageReceived -= OnLog;
        }
        Assert.Equal(2, logged.Count);
    }

    [Fact]
    public void WithoutADefaultFactoryNothingIsShown()
    {
        // The scene still creates a factory component, but with useStatic false; the static calls
        // must then return null instead of throwing.
        _ = new DialogScene(withFactory: false);
        Assert.Null(UiMessageFactory.ShowDefaultErrorMessage("e", null, null, true));
        Assert.Null(UiMessageFactory.ShowDefaultInfoMessage("i", null, null));
        Assert.Null(UiMessageFactory.ShowDefaultDecisionMessage("q", null, null, null));
        Assert.Null(UiMessageFactory.ShowDefaultRatingDialog("r", null, null, null));
    }

    [Theory]
    [InlineData("SUMMER24", "SUMMER24")]
    [InlineData("", "")]
    public void InputHandsOverWhatWasTypedNeverTheHint(string typed, string expected)
    {
        _ = new DialogScene();
        string? got = null;
        var d = (UiModalInput)UiMessageFactory.ShowDefaultInputMessage("Code?", "Voucher", null, v => got = v, null)!;
        Frames();
        // The label shows the hint, which must not be taken for a value: with nothing typed the
        // callback gets "", not "Enter code". As got starts as null, the "" also proves that the
        // callback ran.
        Assert.Equal("Enter code", d.inputLabel!.Text);
        d.input!.GetComponent<UiTextInput>()!.Value = typed;
        d.yesButton!.Click();
        Assert.Equal(expected, got);
        // One frame is enough here, whereas the tests of error and decision dialogs allow 30 for
        // closing.
        Frames();
        Assert.False(Alive(d));
    }

    [Fact]
    public void ANewDialogDrawsAboveEverythingPresent()
    {
        var scene = new DialogScene();
        var screen = new GameObject("Screen", scene.Root.GameObject);
        // Plays the part of a screen that is already open. A dialog has to take its depth from
        // what is present: above 40 for the first, above the first for the second.
        screen.AddComponent(new UiPanel { Depth = 40 });
        var first = UiMessageFactory.ShowDefaultErrorMessage("a", null, null, false)!;
        var second = UiMessageFactory.ShowDefaultDecisionMessage("b", null, null, null)!;
        var d1 = first.GameObject.GetComponent<UiPanel>()!.Depth;
        var d2 = second.GameObject.GetComponent<UiPanel>()!.Depth;
        Assert.True(d1 > 40);
        Assert.True(d2 > d1);
    }

    [Fact]
    public void ConfirmingAnUpdateMessageRemembersIt()
    {
        _ = new DialogScene();
        var d = (UIUpdateMessage)UiMessageFactory.ShowDefaultUpdateMessage("New version", "Update")!;
        d.confirmButton!.Click();
        // The stored value is both arguments joined without a separator and put in capitals: "New
        // version" and "Update" give "NEW VERSIONUPDATE".
        Assert.Equal("NEW VERSIONUPDATE", Prefs.GetString(UIUpdateMessage.LastSystemMessageKey));
    }
}
