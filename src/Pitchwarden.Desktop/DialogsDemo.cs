/*
 * Builds a small scene for looking at one dialog at a time. Build creates the interface root and
 * camera, lays a sample screen under them, sets up the message factory, and then hands the value
 * of an environment variable to Show. Show picks the dialog by that word, mostly through the
 * factory's static methods, which is why the factory is made first. SampleScreen places its
 * sprites and labels through the Widget helper.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Desktop;

/// <summary>
/// Shows one kind of dialog over a sample screen, to look at it: PITCHWARDEN_DIALOG picks error, decision, input, claim,
/// toast, connection, rating, update, spinner or stack (three dialogs at once).
/// </summary>
public static class DialogsDemo
{
    public const string SceneName = "dialogs-demo";

    public static void Build(Scene scene)
    {
        var ui = new GameObject("UI");
        var root = ui.AddComponent(new UiRoot { ClearColour = Theme.Background });
        ui.AddComponent(new UiCamera());
        SampleScreen(ui);
        var factoryObject = new GameObject("Dialogs", ui);
        // Show never receives this factory; it calls static methods on the class, so the instance
        // with useStatic and its templates is put in place before Show runs.
        var factory = factoryObject.AddComponent(new UiMessageFactory { useStatic = true }).UseDefaultTemplates();
        _ = root;
        _ = factory;
        // With the variable unset the word is "error", which has no case of its own in Show and so
        // reaches the default branch. A misspelt or differently cased word ends there too.
        var kind = Environment.GetEnvironmentVariable("PITCHWARDEN_DIALOG") ?? "error";
        Show(kind, ui);
    }

    private static void Show(string kind, GameObject ui)
    {
        switch (kind)
        {
            // Leaves the sample screen with no dialog over it.
            case "none":
                break;
            case "decision":
                UiMessageFactory.ShowDefaultDecisionMessage("Do you want to sell Jonas Albrecht for 4.5 M? The offer expires in 2 hours.",
                    "Transfer offer", null, null, null, null, false);
                break;
            // Uses the same method as the decision case, but passes two strings where that one
            // passes null, and true as the last argument.
            case "reward":
                UiMessageFactory.ShowDefaultDecisionMessage("Enjoying the game? Tell us and collect a small thank-you.",
                    "Do you like Pitchwarden?", "dialog_like_us_yes", "dialog_like_us_no", null, null, true);
                break;
            case "input":
                UiMessageFactory.ShowDefaultInputMessage("Redeem a voucher code to receive coins and boosters.", "Voucher", null, null, null);
                break;
            case "claim":
                UiMessageFactory.ShowDefaultClaimInputMessage("Put Jonas Albrecht on the transfer market? Choose the price you ask for him.",
                    "Transfer market", new FieldPlayerVO { firstName = "Jonas", lastName = "Albrecht", marketValue = 4_500_000 }, null, null);
                break;
            // Two messages are sent straight after each other, to see how the second behaves while
            // the first is still fresh.
            case "toast":
                UiMessageFactory.ShowDefaultInfoMessage("You have received a new letter", null, null);
                UiMessageFactory.ShowDefaultInfoMessage("Max substitutions reached", null, null);
                break;
            // This one does not go through the factory: it adds the observer that watches the
            // connection and reports the backend as lost.
            case "connection":
                new GameObject("ConnectionObserver", ui).AddComponent(new ConnectionObserverView()).ReportBackend(false);
                break;
            case "rating":
                UiMessageFactory.ShowDefaultRatingDialog("Would you rate us in the store? It takes a minute and helps a lot.", "Rate Pitchwarden", null, null);
                break;
            case "update":
                UiMessageFactory.ShowDefaultUpdateMessage("A new version is available with the winter transfer window.", "Update available");
                break;
            case "spinner":
                DialogTemplates.Spinner(ui);
                break;
            // The order of the calls matters, as the last text says that its dialog lies on top of
            // the other two.
            case "stack":
                UiMessageFactory.ShowDefaultErrorMessage("First dialog.", null, null, false);
                UiMessageFactory.ShowDefaultDecisionMessage("Second dialog.", "Second", null, null);
                UiMessageFactory.ShowDefaultErrorMessage("The third dialog is on top.", "Third", null, false);
                break;
            default:
                UiMessageFactory.ShowDefaultErrorMessage("Your squad could not be saved. Please check your line-up and try again.", null, null, false);
                break;
        }
    }

    // A stand-in screen behind the dialogs, so the dimming and depth read as they will in the game.
    private static void SampleScreen(GameObject ui)
    {
        var screen = new GameObject("Screen", ui);
        UiTransform.Of(screen);
        var header = Widget(screen, new UiSprite { SpriteName = "white", Color = Theme.Panel, Depth = 1 }, new Vector2(0, 320), new Vector2(1400, 80));
        _ = header;
        Widget(screen, new UiLabel { Text = "FC PITCHWARDEN", FontSize = Theme.FontHeading, Bold = true, Depth = 2, Width = 600, Height = 40 }, new Vector2(-300, 320), default);
        Widget(screen, new UiLabel { Text = "12,50 M", FontSize = Theme.FontBody, Bold = true, Color = Theme.Highlight, Depth = 2, Width = 200, Height = 40, Alignment = UiLabel.HAlign.Right }, new Vector2(500, 320), default);
        string[] titles = ["SQUAD", "LINE-UP", "MATCHES", "TRANSFERS", "TRAINING", "SHOP"];
        for (var i = 0; i < titles.Length; i++)
        {
            // Lays the tiles out in three columns 400 apart and rows 260 apart, filling each row
            // first. For i = 4 the column is 1 and the row 4 / 3 = 1, so x = -400 + 400 = 0 and y
            // = 120 - 260 = -140. Tiles of 360 by 220 leave gaps of 40 both ways.
            var x = -400 + i % 3 * 400;
            var y = 120 - i / 3 * 260;
            Widget(screen, new UiSprite { SpriteName = "panel", Color = Theme.PanelRaised, Depth = 1 }, new Vector2(x, y), new Vector2(360, 220));
            // The tile at index 2 gets the primary colour so that both colours can be judged
            // behind a dialog. Depth rises from panel to strip to label, 1 to 3, within a tile.
            Widget(screen, new UiSprite { SpriteName = "panel_small", Color = i == 2 ? Theme.Primary : Theme.Secondary, Depth = 2 }, new Vector2(x, y + 40), new Vector2(300, 90));
            Widget(screen, new UiLabel { Text = titles[i], FontSize = Theme.FontHeading, Bold = true, Depth = 3, Width = 300, Height = 40, Alignment = UiLabel.HAlign.Center }, new Vector2(x, y - 60), default);
        }
    }

    /// <summary>
    /// Puts the widget on a new child object named after its type, at a position relative to the
    /// parent. A default size means "leave it alone": the labels set Width and Height in their
    /// initialisers and pass default, so those values stand. A size of zero therefore cannot be
    /// asked for here.
    /// </summary>
    private static T Widget<T>(GameObject parent, T widget, Vector2 position, Vector2 size) where T : UiWidget
    {
        var go = new GameObject(typeof(T).Name, parent);
        UiTransform.Of(go).LocalPosition = position;
        if (size != default) widget.Size = size;
        // The widget is added last, when its object already has its position and the size is set.
        return go.AddComponent(widget);
    }
}
