/*
 * Shows a drawn advert over the game and reports how it ended. Install registers Present with
 * VideoAdvertising; Present finds the interface root, has Build assemble the layer and then stores
 * the result callback on it. From there Update runs the countdown. Running out of time, the close
 * button and the back key all lead to End, which removes the layer and reports the result.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Services;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>
/// The advert stand-in's full-screen layer: a generated picture, a countdown and a close button. It ends by itself
/// after five seconds (finished) or when closed (skipped).
/// </summary>
public class AdvertOverlay : Behaviour
{
    private const int PanelDepth = 60000;

    public UiLabel? countdown;
    private Action<int>? onResult;
    private float remaining = VideoAdvertising.DurationSeconds;

    /// <summary>Lets the stand-in show its adverts over the game's interface.</summary>
    public static void Install() => VideoAdvertising.Presenter = Present;

    /// <summary>
    /// Returns false when there is no message factory or no root above it; nothing is built then
    /// and onResult is not called, so the caller must deal with the result itself.
    /// </summary>
    private static bool Present(Action<int> onResult)
    {
        var root = UiMessageFactory.instance is { } factory ? UiRoot.Find(factory.GameObject) : null;
        if (root == null) return false;
        Build(root.GameObject).onResult = onResult;
        return true;
    }

    /// <summary>
    /// Leaves onResult unset, so an overlay built directly counts down and closes without reporting
    /// to anyone.
    /// </summary>
    public static AdvertOverlay Build(GameObject parent)
    {
        // Must come before the ball sprite below, which is drawn with one of these icons.
        Home.View.HomeIcons.Register();
        var panel = UiFactory.Panel(parent, "Advert", PanelDepth);
        var go = panel.GameObject;
        var shade = UiFactory.Sprite(go, "Shade", "white", 1280, 720, Rgba.Hex("06101C"), 0);
        // The collider covers the whole shade, so presses beside the close button land here and
        // not on the screen beneath.
        shade.GameObject.AddComponent(new UiCollider());
        // the picture: a pitch under floodlights with a big ball, drawn from shapes
        var sky = UiFactory.Sprite(go, "Sky", "panel", 900, 500, Rgba.Hex("143A66"), 1);
        sky.Transform.LocalPosition = new Vector2(0, 10);
        var grass = UiFactory.Sprite(go, "Grass", "panel_small", 900, 180, Theme.PitchGrass, 2);
        grass.Transform.LocalPosition = new Vector2(0, -150);
        // Five stripes 90 wide, 180 apart, centred at -360, -180, 0, 180 and 360; the outer ones
        // end at 405, inside the grass edge at 450.
        for (var i = 0; i < 5; i++)
            UiFactory.Sprite(go, "Stripe" + i, "white", 90, 180, Theme.PitchGrassStripe, 3).Transform.LocalPosition = new Vector2(-360 + i * 180, -150);
        UiFactory.Sprite(go, "Line", "white", 900, 4, Theme.PitchLine, 4).Transform.LocalPosition = new Vector2(0, -70);
        foreach (var x in new[] { -380f, 380f })
        {
            // Centred at 70 and 260 high, a mast runs from the top of the grass at -60 up to 200,
            // where its light is centred.
            UiFactory.Sprite(go, "Mast" + x, "white", 10, 260, Theme.TextMuted, 3).Transform.LocalPosition = new Vector2(x, 70);
            UiFactory.Sprite(go, "Light" + x, "circle", 70, 70, Theme.Highlight.WithAlpha(0.55f), 4).Transform.LocalPosition = new Vector2(x, 200);
        }
        var ball = UiFactory.Sprite(go, "Ball", HomeBall, 150, 150, Theme.Text, 5);
        ball.Transform.LocalPosition = new Vector2(0, 40);
        // Swells the ball from 150 to 159 units and back, over and over.
        ball.GameObject.AddComponent(new TweenScale { From = Vector2.One, To = new Vector2(1.06f, 1.06f), Duration = 0.8f, TweenStyle = UiTweener.Style.PingPong, Method = UiTweener.Ease.EaseInOut }).PlayForward();
        var slogan = UiFactory.Label(go, "Slogan", "MATCHDAY SUPPLY CO.", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Center, 800, 0, 6);
        slogan.EffectStyle = UiLabel.Effect.Shadow;
        slogan.Transform.LocalPosition = new Vector2(0, -160);
        var sub = UiFactory.Label(go, "Sub", "Boots, balls and everything in between", Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Center, 800, 0, 6);
        sub.Transform.LocalPosition = new Vector2(0, -200);

        var overlay = go.AddComponent(new AdvertOverlay());
        // an input layer of its own: over another overlay (the daily bonus) its close button is the one reached,
        // and the back key closes it before anything beneath
        go.AddComponent(new UiLayer()).BackHandlers.Add(() =>
        {
            // Returning true marks the back key as handled, so it goes no further.
            overlay.Close();
            return true;
        });
        var count = UiFactory.Label(go, "Countdown", "", Theme.FontBody, Theme.Highlight, true, UiLabel.HAlign.Left, 400, 0, 7);
        count.Pivot = UiPivot.Left;
        count.Transform.LocalPosition = new Vector2(-600, 320);
        overlay.countdown = count;
        var close = UiFactory.Button(go, "CloseButton", Localization.Get("advert_close") ?? "Close", 140, 44, UiFactory.ButtonStyle.Secondary, overlay.Close);
        // Lifts all parts of the button by the same amount, which keeps their order among
        // themselves while putting them above the picture.
        foreach (var w in close.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += 8;
        close.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(560, 320);
        // The label was created empty; this fills it before the first Update.
        overlay.ShowCountdown();
        return overlay;
    }

    private const string HomeBall = Home.View.HomeIcons.Ball;

    protected override void Update()
    {
        // Unscaled time keeps the countdown running when the game's time scale is slowed or zero.
        remaining -= Time.UnscaledDeltaTime;
        ShowCountdown();
        if (remaining <= 0) End(VideoAdvertising.Finished);
    }

    private void ShowCountdown()
    {
        // Rounds up, so 4.2 seconds left reads 5 and 0 appears only once the time is over.
        // Math.Max stops a late frame at -1.3 from showing -1.
        if (countdown != null)
            countdown.Text = string.Format(Localization.Get("advert_countdown") ?? "{0}", Math.Max(0, (int)Math.Ceiling(remaining)));
    }

    public void Close() => End(VideoAdvertising.Skipped);

    /// <summary>
    /// The callback is taken and cleared before anything else, so a second call, such as a close in
    /// the frame the time runs out, reports nothing. It runs last, after the overlay has been told
    /// to go, so it may itself start another advert.
    /// </summary>
    private void End(int result)
    {
        var report = onResult;
        onResult = null;
        GameObject.Destroy(GameObject);
        report?.Invoke(result);
    }
}
