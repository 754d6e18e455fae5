/*
 * Puts a screen of portraits behind the ordinary login. Build registers the screen, requests it
 * and starts the login scene; the registered callback later reads the own squad and calls Show.
 * Show sorts by strength and places up to twelve cards, with the strongest player also in a large
 * live panel. FrameFigures sits on the same root and measures frames while this is running.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Desktop;

/// <summary>
/// A normal start (signed in to the embedded server) that then shows twelve portraits of the own squad and one
/// of its players live and idling: the seeded looks side by side.
/// </summary>
public static class PlayerLooks
{
    public const string SceneName = "player-looks";
    /// <summary>
    /// Sizes are chosen for a 1280 by 720 screen: columns start at 36, 210, 384 and 558, and rows
    /// at 84, 294 and 504, so the last row ends at 700.
    /// </summary>
    private const float CardW = 160, CardH = 196, Gap = 14, Top = 84, Left = 36;

    public static void Build(Scene scene)
    {
        // The guard lets Build run more than once without registering the name again. A missing
        // squad becomes an empty list, which shows the title alone.
        if (!ScreenRegistry.IsRegistered(SceneName))
            ScreenRegistry.Register(SceneName, binder => Show(binder.GetInstance<ISquadModel>().MySquad?.fieldPlayers ?? []));
        // Set before the login scene is built, so the request is already there when the login
        // runs.
        ScreenRegistry.Requested = SceneName;
        LoginScene.Build(scene);
    }

    private static void Show(List<FieldPlayerVO> squad)
    {
        PortraitBackgrounds.Register();
        var ui = new GameObject("PlayerLooks");
        ui.AddComponent(new UiRoot { ClearColour = null });
        ui.AddComponent(new UiCamera());
        ui.AddComponent<FieldPlayer3dFactory>();
        ui.AddComponent<FrameFigures>();
        var backdrop = UiFactory.Sprite(ui, "Backdrop", "white", 1280, 720, Theme.Background, 0);
        backdrop.SetAnchor(ui);
        // top-left origin for the layout below
        ui = UiFactory.Group(ui, "Content", -640, 360);
        var title = UiFactory.Label(ui, "Title", "YOUR SQUAD", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Left, 600, 40);
        UiFactory.PlaceTopLeft(title, Left, 26);
        var players = squad.OrderByDescending(p => p.strength).ToList();
        // Fills row by row, four to a row. Index 5 lands in the second column of the second row,
        // at (210, 294).
        for (int i = 0; i < Math.Min(12, players.Count); i++)
            Card(ui, players[i], Left + (i % 4) * (CardW + Gap), Top + (i / 4) * (CardH + Gap));
        if (players.Count > 0) Live(ui, players[0]);
    }

    private static void Card(GameObject ui, FieldPlayerVO p, float x, float y)
    {
        var bg = UiFactory.Sprite(ui, "Card", UIPlayerPortraitRenderer.FP_BACKGROUND_DEFAULT, CardW, CardH, Theme.Text, 2);
        UiFactory.PlaceTopLeft(bg, x, y);
        var go = bg.GameObject;
        var picture = new GameObject("Portrait", go).AddComponent(new UiTexture { Depth = 3 });
        // Leaves a rim of 4 on each side, through which the background sprite shows as a frame.
        picture.SetRect(-(CardW - 8) / 2, -CardH / 2 + 4, CardW - 8, CardH - 8);
        var portrait = picture.GameObject.AddComponent<FieldPlayerPortraitRenderer>();
        portrait.ui = picture;
        var strength = UiFactory.Label(go, "Strength", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Left, 60, 30);
        // Depths stack the card: background 2, portrait 3, name bar 4, strength and position 5,
        // name 6. A text with a depth below 3 would end up behind the portrait.
        strength.Depth = 5;
        strength.EffectStyle = UiLabel.Effect.Shadow;
        // Place works from the centre: a 60-wide label at -42 begins at -72, which is 8 inside the
        // card's left edge. The position label mirrors this on the right.
        UiFactory.Place(strength, -CardW / 2 + 38, CardH / 2 - 22);
        var position = UiFactory.Label(go, "Position", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Right, 60, 24);
        position.Depth = 5;
        position.EffectStyle = UiLabel.Effect.Shadow;
        UiFactory.Place(position, CardW / 2 - 38, CardH / 2 - 20);
        var localize = position.GameObject.AddComponent<UIExtendedLocalize>();
        var nameBar = UiFactory.Sprite(go, "NameBar", "white", CardW - 8, 32, Theme.Overlay, 4);
        UiFactory.Place(nameBar, 0, -CardH / 2 + 20);
        var name = UiFactory.Label(go, "Name", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Center, CardW - 16, 28);
        name.Depth = 6;
        UiFactory.Place(name, 0, -CardH / 2 + 20);
        var card = new UIPlayerPortraitRenderer
        {
            strength = strength,
            playerName = name,
            position = localize,
            portrait = portrait,
            background = bg,
            positionWarningColor = Theme.Error,
            defaultPositionColor = Theme.Text,
        };
        // The renderer is made with new and not added to an object here, so Start is called by
        // hand, after the widgets are assigned and before the data goes in.
        card.Start();
        card.Data = p;
    }

    private static void Live(GameObject ui, FieldPlayerVO p)
    {
        // Takes the space right of the four columns: x = 36 + 4 * 174 + 20 = 752, which leaves a
        // width of 492. The height of 616 matches three cards and two gaps.
        float x = Left + 4 * (CardW + Gap) + 20, w = 1280 - x - Left, h = 3 * CardH + 2 * Gap;
        var panel = UiFactory.Card(ui, "LivePanel", w, h, Theme.Panel, 2);
        UiFactory.PlaceTopLeft(panel, x, Top);
        var caption = UiFactory.Label(panel.GameObject, "Caption", "LIVE", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Left, w - 40, 24);
        UiFactory.Place(caption, 0, h / 2 - 24);
        var picture = new GameObject("Avatar", panel.GameObject).AddComponent(new UiTexture { Depth = 3 });
        // Keeps 96 free at the bottom for the name and facts and 40 at the top for the caption.
        picture.SetRect(-(w - 24) / 2, -h / 2 + 96, w - 24, h - 136);
        var live = picture.GameObject.AddComponent<LiveAvatar3D>();
        live.ui = picture;
        live.Data = p;
        var name = UiFactory.Label(panel.GameObject, "Name", (p.firstName + " " + p.lastName).Trim(), Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, w - 40, 36);
        UiFactory.Place(name, 0, -h / 2 + 64);
        var facts = UiFactory.Label(panel.GameObject, "Facts", $"Age {p.age.ToString(CultureInfo.CurrentCulture)}  ·  Strength {((int)p.strength).ToString(CultureInfo.CurrentCulture)}", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Center, w - 40, 28);
        UiFactory.Place(facts, 0, -h / 2 + 30);
    }

    /// <summary>Logs once what a portrait and a frame of this screen cost, after the portraits are done.</summary>
    private sealed class FrameFigures : Behaviour
    {
        private int _frames;
        /// <summary>
        /// A Stopwatch timestamp, not milliseconds; GetElapsedTime turns it into a duration.
        /// </summary>
        private long _since;

        protected override void Update()
        {
            _frames++;
            // The clock starts at frame 30, which keeps the first frames, where the screen is
            // still being built, out of the average.
            if (_frames == 30) _since = System.Diagnostics.Stopwatch.GetTimestamp();
            // Frames 30 to 150 make the 120 intervals divided by below, so these three numbers
            // must change together. If they take 1.92 seconds, the average is 16 ms. The counter
            // keeps rising past 150, so the line is not logged each frame.
            if (_frames != 150) return;
            var frame = System.Diagnostics.Stopwatch.GetElapsedTime(_since).TotalMilliseconds / 120;
            Log.Info($"Player looks: one portrait took {FieldPlayerPortraitRenderer.LastRenderSeconds * 1000:0.00} ms; a frame {frame:0.00} ms on average over 120 frames");
        }
    }
}
