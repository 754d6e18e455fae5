/*
 * Builds the real game scene and then, after a short delay, sends it one navigation signal. The
 * environment variable chooses between the quit question and, for other values or none, a change
 * to a small sample page. Then supplies the delay as a coroutine, and Signal fetches the signal
 * from the running game's injection context.
 */
using System.Collections;
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Desktop;

/// <summary>
/// The game scene with a sample screen, to look at the navigation: PITCHWARDEN_NAV picks "transition" (a change
/// to the sample screen, slowed down so a screenshot catches it midway) or "quit" (the quit question at the root).
/// </summary>
public static class NavigationDemo
{
    public const string SceneName = "navigation-demo";

    public static void Build(Scene scene)
    {
        GameScene.Build(scene);
        // Can be found only after GameScene.Build has created it; the transition branch slows down
        // this same object.
        var content = GameObject.FindObjectOfType<ContentTweener>()!;
        if (Environment.GetEnvironmentVariable("PITCHWARDEN_NAV") == "quit")
        {
            // Signal is resolved inside the delayed action, not here, because the bootstrap's
            // context has to exist by then and Signal does not check for null.
            Engine.StartRoutine(Then(1.0f, () => Signal<QuitGameSignal>().Dispatch()));
            return;
        }
        var sample = Prefabs.GetOrRegister("Prefabs/Menus/SampleSquad", SampleScreen);
        Engine.StartRoutine(Then(0.5f, () =>
        {
            // Both tweens are changed before the dispatch below starts the transition. With a
            // linear curve over 2 seconds, the change is half done after 1 second.
            foreach (var t in new[] { content.inTransitionForward, content.outTransitionForward })
            {
                t.duration = 2f;
                t.curve = f => f;
            }
            Signal<SwitchMenuSignal>().Dispatch(new ContentChangeData { template = sample, addToQueue = true });
        }));
    }

    private static T Signal<T>() => GameObject.FindObjectOfType<GameBootstrap>()!.Context!.InjectionBinder.GetInstance<T>();

    private static IEnumerator Then(float seconds, Action action)
    {
        // Waits in real time, so a changed or stopped time scale does not hold the demo up.
        yield return new WaitForSecondsRealtime(seconds);
        action();
    }

    private static GameObject SampleScreen()
    {
        var page = new GameObject();
        page.AddComponent(new UiWidget()).ResetAnchors();
        string[] names = ["J. Albrecht", "M. Okafor", "L. Brandt", "T. Sørensen", "K. Yilmaz"];
        for (var i = 0; i < names.Length; i++)
        {
            var row = new GameObject("Row" + i, page);
            // Rows run downwards from y = 160, each one row height plus the spacing below the
            // last.
            UiTransform.Of(row).LocalPosition = new Vector2(0, 160 - i * (Theme.RowHeight + Theme.Spacing));
            row.AddComponent(new UiSprite { SpriteName = "panel", Color = i % 2 == 0 ? Theme.Panel : Theme.PanelRaised, Depth = 1, Width = 720, Height = Theme.RowHeight });
            var label = new GameObject("Name", row);
            UiTransform.Of(label).LocalPosition = new Vector2(-120, 0);
            label.AddComponent(new UiLabel { Text = names[i], FontSize = Theme.FontBody, Depth = 2, Width = 400, Height = Theme.RowHeight, Alignment = UiLabel.HAlign.Left });
            var value = new GameObject("Value", row);
            UiTransform.Of(value).LocalPosition = new Vector2(250, 0);
            // Sample figures rise by 3 a row, from 70 to 82.
            value.AddComponent(new UiLabel { Text = $"{70 + i * 3}", FontSize = Theme.FontBody, Bold = true, Color = Theme.Highlight, Depth = 2, Width = 160, Height = Theme.RowHeight, Alignment = UiLabel.HAlign.Right });
        }
        return page;
    }
}
