/*
 * Checks how one UiManualInput serves several readers within a frame. Text, keys and wheel set
 * between frames are taken up by the next RunFrames, can then be read any number of times, and are
 * gone one frame later. UiCamera.SharedSource hands that one input to the cameras, and
 * Engine.Reset replaces it, so a test has to reset first and set its own source afterwards.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Platform.Tests.Ui;

/// <summary>The login and the game scene each have a camera; both read the one window input of the frame.</summary>
public sealed class SharedInputTests
{
    [Fact]
    public void TextTypedReachesAFieldUnderTheSecondCameraToo()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        Engine.Engine.Renderer = new NullRenderer(1280, 720);
        var input = new UiManualInput();
        UiCamera.SharedSource = input;
        var first = UiFactory.CreateRoot("First");
        var firstField = UiFactory.TextInput(first.GameObject, "Name", 300, "", 48);
        UiFactory.Place(firstField, 0, 200);
        var second = UiFactory.CreateRoot("Second");
        var field = UiFactory.TextInput(second.GameObject, "Club", 300, "", 48);
        Engine.Engine.RunFrames(1);

        // The second field is at the middle of its root, while the first was moved to y 200, so
        // this tap selects only the second.
        input.PointerPosition = second.UiToScreen(Vector2.Zero);
        input.PointerDown = true;
        // Press and release each get a frame of their own, or the cameras would never see the
        // button down.
        Engine.Engine.RunFrames(1);
        input.PointerDown = false;
        Engine.Engine.RunFrames(1);
        input.Type("Harbour Rovers");
        Engine.Engine.RunFrames(1);
        Engine.Engine.RunFrames(1);

        // The first camera reads the same input, so its field stays empty because it was not
        // selected, not because the text failed to reach its camera.
        Assert.Same(input, first.GameObject.GetComponent<UiCamera>()!.Source);
        Assert.Equal("Harbour Rovers", field.Value);
        Assert.Equal("", firstField.Value);
    }

    [Fact]
    public void EveryReaderOfAFrameSeesItsTextAndKeysAndTheNextFrameNone()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var input = new UiManualInput();
        input.Type("ab");
        input.Press(UiKey.Backspace);
        input.Wheel = 2;
        Engine.Engine.RunFrames(1);
        // Reading twice shows that a reader does not use up the input for the one after it.
        for (var reader = 0; reader < 2; reader++)
        {
            Assert.Equal("ab", input.TypedText);
            Assert.Equal([UiKey.Backspace], input.KeysPressed);
            Assert.Equal(2, input.Wheel);
        }
        // set after the frame read: it belongs to the next frame, the old input is gone
        input.Type("c");
        Engine.Engine.RunFrames(1);
        Assert.Equal("c", input.TypedText);
        Assert.Empty(input.KeysPressed);
        Assert.Equal(0, input.Wheel);
        Engine.Engine.RunFrames(1);
        Assert.Equal("", input.TypedText);
    }

    [Fact]
    public void ANewEngineRunStartsWithFreshSharedInput()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var old = UiCamera.SharedSource;
        Engine.Engine.Reset(new FakeDeviceClock());
        Assert.NotSame(old, UiCamera.SharedSource);
        // Two reads without a reset between them must give the same object, or cameras would end
        // up with different inputs.
        Assert.Same(UiCamera.SharedSource, UiCamera.SharedSource);
    }
}
