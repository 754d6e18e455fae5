/*
 * Covers the strength view with its commitment slider, the header's minute and score texts, and
 * the panel adjuster for wide displays. The slider is a real one under a camera that reads
 * scripted input, and PressSlider plays the mouse on it. The timing tests advance the fake clock
 * and follow the view from the first move through the one-second wait to the lock and its release.
 * The header tests call static functions and need no view.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch3.View;
using Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.LiveMatch.Running;

/// <summary>The strength bar and its commitment lock, the header's texts and the wide-screen adjuster.</summary>
public sealed class StrengthAndHeaderTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture resets the engine before
    /// the UI root is created in it.
    /// </summary>
    private readonly RunningMatchFixture _f = new();
    private readonly LiveMatchStrengthCompareView _view;

    private readonly UiRoot _root;
    private readonly UiManualInput _input = new();

    public StrengthAndHeaderTests()
    {
        // a real slider under a camera on scripted input: the manager moves it by pressing along it
        _root = UiFactory.CreateRoot();
        _root.GameObject.GetComponent<UiCamera>()!.Source = _input;
        var go = new GameObject("Strength", _root.GameObject);
        UiTransform.Of(go);
        var slider = UiFactory.Slider(go, "Slider", 200, 0.5f);
        _view = go.AddComponent(new LiveMatchStrengthCompareView
        {
            strengthComparer = new GameObject("Bar", go).AddComponent(new UiProgressBar()), commitmentSlider = slider,
            strengthText = new GameObject("Text", go).AddComponent(new UiLabel()), cooldownLabel = new GameObject("Cooldown", go).AddComponent(new UiLabel()),
            locker = new GameObject("Locker", go),
        });
    }

    /// <summary>Presses the slider at a fraction of its track, as the mouse does, and lets go.</summary>
    private void PressSlider(float fraction)
    {
        // The track is 200 wide around the slider's centre, so a fraction of 0.9 lands at -100 +
        // 180 = 80 to the right, and 0 and 1 land on its ends.
        _input.PointerPosition = _root.UiToScreen(UiTransform.Of(_view.commitmentSlider!.GameObject).WorldPosition + new Vector2(-100 + 200 * fraction, 0));
        _input.PointerDown = true;
        // Press and release get a frame each, so that the camera sees both. A call thus costs 0.1
        // s of the clock.
        Engine.RunFrames(1, 0.05f);
        _input.PointerDown = false;
        Engine.RunFrames(1, 0.05f);
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void TheFirstStrengthFillsTheBarAtOnceAndLaterOnesMoveItSlowly()
    {
        _view.SetMatchStrength(880);
        // Half a bar for 880 means that a full one stands for 1760.
        Assert.Equal(0.5f, _view.strengthComparer!.Value, 4);
        Assert.EndsWith(" 880", _view.strengthText!.Text);
        _view.SetMatchStrength(1760);
        Engine.RunFrames(1, 0.05f);
        // One frame moves the bar by 0.005 towards 1. The number is read off the bar: 0.505 * 1760
        // = 888.8, shown as 888.
        Assert.Equal(0.505f, _view.strengthComparer.Value, 4);
        // the number follows the bar, not the target
        Assert.EndsWith(" 888", _view.strengthText.Text);
    }

    [Fact]
    public void TheFirstMoveOfTheSliderAlreadyLocksItOneSecondLaterForThirtyOneSeconds()
    {
        PressSlider(1);
        Assert.Equal(1f, _view.commitmentSlider!.Value, 2);
        // The slider's right end gives a boost of 1.05; the untouched middle gives 1.
        Assert.Equal(1.05f, _view.boost, 2);
        Assert.NotNull(_view.waitRoutine);
        RunningMatchFixture.Run(0.5);
        // a move during the wait puts it back to a full second
        PressSlider(0.9f);
        var held = _view.commitmentSlider.Value;
        Assert.Equal(0.9f, held, 2);
        // More than 1.4 s have gone since the first move but less than 1 s since the second, so an
        // open slider here proves that the wait began anew.
        RunningMatchFixture.Run(0.8);
        Assert.False(_view.IsLocked);
        // Takes the time since the second move past 1 s, and the lock falls.
        RunningMatchFixture.Run(0.3);
        Assert.True(_view.IsLocked);
        Assert.True(_view.locker!.ActiveSelf);
        // A little over one of the 31 s has gone, so the label has counted down to 30.
        RunningMatchFixture.Run(1.05);
        Assert.Equal("30", _view.cooldownLabel!.Text);
        // the lock holds the slider where it was left
        PressSlider(0);
        Assert.Equal(held, _view.commitmentSlider.Value, 4);
        // About 30 s into the lock the label reads 1; one second more empties it and takes the
        // locker away.
        RunningMatchFixture.Run(29);
        Assert.Equal("1", _view.cooldownLabel.Text);
        RunningMatchFixture.Run(1);
        Assert.Equal("", _view.cooldownLabel.Text);
        Assert.False(_view.locker.ActiveSelf);
    }

    [Fact]
    public void ASliderLeftAloneNeverLocks()
    {
        // Long enough for the wait to run out if the slider's starting value were taken for a
        // move.
        RunningMatchFixture.Run(3);
        Assert.Null(_view.waitRoutine);
        Assert.False(_view.IsLocked);
        Assert.Equal(1f, _view.boost);
    }

    /// <summary>
    /// The fraction is cut, so 34.7 reads "34."; a minute past the end is held at the length, and a
    /// match without a length counts as 90 minutes.
    /// </summary>
    [Theory]
    [InlineData(34.7f, 90f, "34.")]
    [InlineData(97.2f, 90f, "90.")]
    [InlineData(97.2f, null, "90.")]
    public void TheMinuteStopsAtTheMatchLength(float minute, float? length, string expected)
    {
        var snapshot = new MatchSnapshotVO { match = new MatchVO { durationInIngameMinutes = length } };
        Assert.Equal(expected, LiveMatchHeaderView.MinuteText(LiveMatchHeaderMediator.CappedMinute(snapshot, minute)));
    }

    [Fact]
    public void TheScoreHasNoSpaces() => Assert.Equal("2:1", LiveMatchHeaderView.Score(2, 1));

    /// <summary>
    /// The limit itself counts as very wide: 2.0 widens the panel and 1.99 does not.
    /// </summary>
    [Theory]
    [InlineData(2.0f, true)]
    [InlineData(1.99f, false)]
    public void AVeryWideDisplayWidensThePanelOnce(float aspect, bool widened)
    {
        var root = new GameObject("Root");
        root.AddComponent(new UiWidget());
        var go = new GameObject("Panel", root);
        var panel = go.AddComponent(new UiWidget());
        panel.SetAnchor(root, 10, 0, -10, 0);
        var adjuster = go.AddComponent(new LiveMatchAspectAdjuster { aspect = () => aspect });
        for (var pass = 0; pass < 2; pass++)
        {
            // at most once, however many frames follow
            Engine.RunFrames(2, 0.05f);
            // Both edges move outwards, the left from 10 to -199 and the right from -10 to 202.
            // The second pass expects the same figures, as a repeated shift would add up.
            Assert.Equal(widened ? 10 - 209 : 10, panel.LeftAnchor.Absolute);
            Assert.Equal(widened ? -10 + 212 : -10, panel.RightAnchor.Absolute);
            Assert.Equal(widened, adjuster.isReanchored);
        }
    }
}
