/*
 * Presses Escape against open dialogs and checks both the answer given and whether the press leaks
 * to the screen below. Scene() puts a UiCamera fed by a UiManualInput on the UI root and counts
 * its OnBack events. Each test opens a dialog, lets it settle for 30 frames, presses the key and
 * runs frames again, since closing takes time.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Ui;
using static Pitchwarden.Game.Tests.Dialogs.DialogScene;

namespace Pitchwarden.Game.Tests.Dialogs;

public class DialogBackKeyTests
{
    [Fact]
    public void EscapeCancelsADecisionAndNeverReachesTheScreenBelow()
    {
        var input = Scene(out var screenBacks);
        string? answer = null;
        var d = UiMessageFactory.ShowDefaultDecisionMessage("Sell?", "Sell", () => answer = "yes", () => answer = "no")!;
        Frames(30);
        input.Press(UiKey.Escape);
        Frames(30);
        Assert.Equal("no", answer);
        Assert.False(Alive(d));
        Assert.Equal(0, screenBacks());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void EscapeConfirmsAPlainMessageButLeavesABlockingOneStanding(bool blocking, bool closes)
    {
        var input = Scene(out var screenBacks);
        var confirmed = false;
        // A blocking message offers no OK for Escape to stand for, so it stays open, yet it still
        // swallows the press: the back count is 0 in both cases.
        var m = UiMessageFactory.ShowDefaultErrorMessage("Lost", null, () => confirmed = true, blocking)!;
        Frames(30);
        input.Press(UiKey.Escape);
        Frames(30);
        Assert.Equal(closes, confirmed);
        Assert.Equal(closes, !Alive(m));
        Assert.Equal(0, screenBacks());
    }

    [Fact]
    public void EscapeInAnInputFieldFirstLeavesTheFieldThenCancels()
    {
        var input = Scene(out _);
        string? cancelled = null;
        var d = (UiModalInput)UiMessageFactory.ShowDefaultInputMessage("Code?", "Voucher", null, null, v => cancelled = v)!;
        Frames(30);
        UiCamera.Main!.Select(d.input!.GetComponent<UiTextInput>()!.GameObject);
        input.Press(UiKey.Escape);
        // This press only takes the selection off the field; the dialog must neither answer nor
        // close until the second one.
        Frames();
        Assert.Null(cancelled);
        Assert.True(Alive(d));
        input.Press(UiKey.Escape);
        Frames(30);
        Assert.NotNull(cancelled);
        Assert.False(Alive(d));
    }

    // The dialogs' scene with a camera fed by hand; counts the back presses that reach the screen below.
    private static UiManualInput Scene(out Func<int> screenBacks)
    {
        var scene = new DialogScene();
        var input = new UiManualInput();
        var camera = scene.Root.GameObject.AddComponent(new UiCamera { Source = input });
        var backs = 0;
        camera.OnBack += () => backs++;
        // Handed out as a delegate so that tests read the count after their key presses; a plain
        // int would stay at 0.
        screenBacks = () => backs;
        Frames();
        return input;
    }
}
