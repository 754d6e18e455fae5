/*
 * Checks controls that wait for a feature, the header's back and menu links, the preparation
 * arrows, and questions that guard spending or deleting. UiHarnessLite supplies a UI root whose
 * camera reads scripted input, so tests press, hover and use keys by changing that input and
 * running frames. The dialog tests use a DialogScene instead and find the open question by
 * searching for AbstractUIDecision objects. Both run the shared engine, so the scene has to be set
 * up before any control is created.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Tests.Dialogs;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using Texts = Pitchwarden.Game.Util.Localization;

namespace Pitchwarden.Game.Tests.Screens;

/// <summary>Controls that must either work or say why they cannot, and paid or destructive answers that ask first.</summary>
public sealed class LiveLookingControlsTests
{
    /// <summary>
    /// Lines with fewer than three fields, such as an empty last one, are left out. Keys are
    /// grouped first because ToDictionary throws on a duplicate; the first row of a key counts.
    /// </summary>
    [Fact]
    public void EveryWaitingControlHasItsTextInBothLanguages()
    {
        // Read from the packaged table itself: the process-wide table is changed by tests running beside this one.
        var rows = System.Text.Encoding.UTF8.GetString(Texts.PackagedTableBytes()!).Split('\n')
            .Select(line => CsvFields(line.TrimEnd('\r'))).Where(f => f.Count >= 3)
            .GroupBy(f => f[0]).ToDictionary(g => g.Key, g => g.First());
        foreach (var (row, key) in WaitingControls.Rows)
        {
            Assert.True(rows.TryGetValue(key, out var fields), $"{row}: {key} is not in the table");
            // Field 0 is the key and the next two are the texts in the two languages; further
            // columns are ignored.
            Assert.All(fields.Skip(1).Take(2), text => Assert.False(string.IsNullOrWhiteSpace(text), $"{row}: {key}"));
        }
    }

    /// <summary>
    /// Splits one line at the commas outside quotes. For example k,"a, ""b""",c gives three fields:
    /// k, then a, "b" with its comma and quotes kept, then c. The enclosing quotes are dropped.
    /// </summary>
    private static List<string> CsvFields(string line)
    {
        var fields = new List<string>();
        var field = new System.Text.StringBuilder();
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            // Tested before the single quote below, because a doubled quote inside a quoted field
            // is one literal quote and must not end the field. The extra step skips its second
            // half.
            if (quoted && c == '"' && i + 1 < line.Length && line[i + 1] == '"') { field.Append('"'); i++; }
            else if (c == '"') quoted = !quoted;
            else if (c == ',' && !quoted) { fields.Add(field.ToString()); field.Clear(); }
            else field.Append(c);
        }
        // No comma follows the last field, so it is added here; an empty line therefore yields one
        // empty field.
        fields.Add(field.ToString());
        return fields;
    }

    [Fact]
    public void AWaitingControlIsDimmedTakesNoPressAndStillShowsWhyUnderThePointer()
    {
        var ui = new UiHarnessLite();
        var clicks = 0;
        var row = WaitingControls.Rows.Keys.First();
        var button = UiFactory.Button(ui.Root.GameObject, row, row, 200, 40, UiFactory.ButtonStyle.Ghost, () => clicks++);
        var tip = WaitingControls.Disable(button.GameObject);
        ui.Frames();

        Assert.False(button.IsEnabled);
        Assert.Equal(Texts.Get(WaitingControls.Rows[row]), tip.Text);
        Assert.True(button.GetComponent<UiWidget>()!.Alpha < 1);
        // The button was given no position and lies at the origin, so this tap would hit it if it
        // took presses.
        ui.Tap(Vector2.Zero);
        Assert.Equal(0, clicks);
        // The pointer first leaves the button and then comes back, so the hover starts afresh; the
        // 60 frames leave time for the tip to appear.
        ui.Input.PointerPosition = ui.Root.UiToScreen(new Vector2(400, 300));
        ui.Frames();
        ui.Input.PointerPosition = ui.Root.UiToScreen(Vector2.Zero);
        ui.Frames(60);
        Assert.True(tip.IsShown);
    }

    [Fact]
    public void TheHeadersBackButtonStepsBackAndItsMenuOnlyTakesTheBackKey()
    {
        var ui = new UiHarnessLite();
        var header = HeaderTemplate.Build(ui.Root.GameObject);
        var back = header.backButton!.GetComponent<BackLinkView>()!;
        var menu = header.menuButton!.GetComponent<BackLinkView>()!;
        var steps = new List<bool>();
        var quits = 0;
        // Both links write into the same list, so a list that stays at one entry later proves that
        // the menu link never stepped back.
        back.goBackSignal.AddListener(steps.Add);
        menu.goBackSignal.AddListener(steps.Add);
        menu.quitSignal.AddListener(() => quits++);
        header.backButton.SetActive(true);
        Engine.RunFrames(1);

        header.backButton.GetComponent<UiButton>()!.OnClick();
        Assert.Equal([false], steps);
        Assert.True(back.IsUsable);
        // the menu is the root's: a tap does nothing, the back key asks the quit question
        Assert.False(menu.IsUsable);
        header.menuButton.GetComponent<UiButton>()!.OnClick();
        menu.OnClick();
        Assert.Equal([false], steps);
        // With the back button switched off, the menu's link is the one left to answer the back
        // key, and it asks to quit instead of going back.
        header.ChangeBackButtonStatus(false);
        ui.Input.Press(UiKey.Escape);
        ui.Frames();
        Assert.Equal(1, quits);
        Assert.Equal([false], steps);
    }

    /// <summary>
    /// Starting at card 0 of three: four steps forward stop at index 2, and one forward with two
    /// back goes to 1, to 0 and stays at 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 1, 1, 1, 1 }, 2)]
    [InlineData(new[] { 1, -1, -1 }, 0)]
    public void ThePreparationArrowsStepThroughTheCardsAndStopAtTheEnds(int[] steps, int expected)
    {
        var ui = new UiHarnessLite();
        var scroll = UiFactory.ScrollView(ui.Root.GameObject, "Scroll", 600, 300, UiScrollView.Movement.Horizontal, 12);
        var grid = UiFactory.Grid(scroll.GameObject, "Rows", 600, 300);
        var cards = new List<GameObject>();
        for (var i = 0; i < 3; i++)
        {
            var card = new GameObject("Card" + i, grid.GameObject);
            card.AddComponent(new UiWidget { Size = new Vector2(600, 300) });
            card.AddComponent(new ClubPreparationRenderer());
            cards.Add(card);
        }
        // Lays the cards out side by side first, so that centring works with their final places.
        grid.Reposition();
        var centre = grid.GameObject.AddComponent(new UiCenterOnChild());
        var select = grid.GameObject.AddComponent(new SelectTacticItemOnClick { centerOnChild = centre });
        ui.Frames();
        centre.CenterOn(cards[0]);
        // No frames run between the steps, so each must count from the card last chosen and not
        // from where the scroll has got to.
        foreach (var step in steps) select.MoveBy(step);
        Assert.Same(cards[expected], centre.CenteredObject);
    }

    [Fact]
    public void FinishingAPreparationEarlyAsksAndSpendsOnlyOnYes()
    {
        _ = new DialogScene();
        var renderer = new GameObject("Running").AddComponent(new ClubPreparationInstanceRenderer());
        var finishes = new List<int>();
        renderer.finishSignal.AddListener((_, cost) => finishes.Add(cost));
        // The end lies ten minutes ahead in milliseconds, so the preparation is still running and
        // can be finished early.
        renderer.Data = new ClubPreparationInstanceVO { prematureFinishCost = 10, endTime = GameTimer.Now + 600000 };

        renderer.OnPrematureButtonClick();
        // A second press while the question is being opened must not stack another one;
        // Assert.Single below relies on that.
        renderer.OnPrematureButtonClick();
        DialogScene.Frames(30);
        var question = Assert.Single(GameObject.FindObjectsOfType<AbstractUIDecision>());
        Assert.Empty(finishes);
        question.OnCancel();
        DialogScene.Frames(30);
        Assert.Empty(finishes);

        renderer.OnPrematureButtonClick();
        DialogScene.Frames(30);
        // The cancelled question may still turn up in the search, so destroyed ones are skipped
        // and the single one left is the new question.
        GameObject.FindObjectsOfType<AbstractUIDecision>().Single(d => !d.IsDestroyed).OnConfirm();
        Assert.Equal([10], finishes);
    }

    [Fact]
    public void ADangerQuestionsYesIsRedAndAPlainOneStaysGreen()
    {
        _ = new DialogScene();
        // The two factory methods return a general decision type; the cast reaches the yes button,
        // whose default colour is what sets a destructive question apart.
        var danger = (UiModalDecision)UiMessageFactory.ShowDangerDecisionMessage("Release him?", "Release", null, null, null)!;
        var plain = (UiModalDecision)UiMessageFactory.ShowDefaultDecisionMessage("Sure?", "Question", null, null)!;
        DialogScene.Frames(30);
        Assert.Equal(Theme.Error, danger.yesButton!.DefaultColor);
        Assert.Equal(Theme.Primary, plain.yesButton!.DefaultColor);
    }

    /// <summary>A root with a camera on scripted input, on a fresh engine.</summary>
    private sealed class UiHarnessLite
    {
        /// <summary>
        /// The engine is reset first, because the root has to be created in the fresh one. Input
        /// already exists at this point, as property initialisers run before the constructor's
        /// body.
        /// </summary>
        public UiHarnessLite()
        {
            Engine.Reset(new FakeDeviceClock());
            Root = UiFactory.CreateRoot();
            Root.GameObject.GetComponent<UiCamera>()!.Source = Input;
        }

        public UiRoot Root { get; }
        public UiManualInput Input { get; } = new();

        public void Frames(int n = 1) => Engine.RunFrames(n);

        /// <summary>
        /// Takes UI coordinates and converts them to screen ones. Press and release each get a
        /// frame of their own, since input changed twice within one frame would never be seen as
        /// pressed.
        /// </summary>
        public void Tap(Vector2 ui)
        {
            Input.PointerPosition = Root.UiToScreen(ui);
            Input.PointerDown = true;
            Frames();
            Input.PointerDown = false;
            Frames();
        }
    }
}
