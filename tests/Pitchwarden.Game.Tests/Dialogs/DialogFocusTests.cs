/*
 * Checks that opening a dialog takes typing away from a text field selected on the screen beneath,
 * and that the dialog's own field receives it once selected.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using static Pitchwarden.Game.Tests.Dialogs.DialogScene;

namespace Pitchwarden.Game.Tests.Dialogs;

public class DialogFocusTests
{
    [Fact]
    public void TypingGoesToTheDialogsFieldNotToTheScreenBelow()
    {
        var scene = new DialogScene();
        var input = new UiManualInput();
        scene.Root.GameObject.AddComponent(new UiCamera { Source = input });
        var below = UiFactory.TextInput(scene.Root.GameObject, "Search", 300, "", 48);
        UiTransform.Of(below.GameObject).LocalPosition = new Vector2(0, 300);
        Frames();
        // The click is built from a pressed frame followed by a released one, so each pointer
        // state gets a frame of its own.
        input.PointerPosition = scene.Root.UiToScreen(new Vector2(0, 300));
        input.PointerDown = true;
        Frames();
        input.PointerDown = false;
        Frames();
        Assert.True(below.IsSelected);

        var d = (UiModalInput)UiMessageFactory.ShowDefaultInputMessage("Code?", "Voucher", null, null, null)!;
        Frames(30);
        // This text has to be lost: the field below stays empty, and the dialog's field later
        // holds "XY12" without "abc".
        input.Type("abc");
        Frames();
        Assert.Equal("", below.Value);
        Assert.False(below.IsSelected);

        var field = d.input!.GetComponent<UiTextInput>()!;
        UiCamera.Main!.Select(field.GameObject);
        input.Type("XY12");
        Frames();
        Assert.Equal("XY12", field.Value);
        Assert.Equal("", below.Value);
    }
}
