using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// Every screen a start can open is opened in one session, and every menu link it draws must reach a handler in
/// the context it registered with: a link whose context binds nothing for it does nothing when tapped.
/// </summary>
public sealed class MenuLinkSessionTests() : SessionTest("menu-links")
{
    // screens that are no screen of links: a full-screen advert, and the developers' own start points
    private static readonly HashSet<string> NotWalked = ["advert", "live-match", "live-match-at", "tutorial-at", "tutorial-offer"];

    public override void Dispose()
    {
        ScreenRegistry.Clear();
        base.Dispose();
    }

    [Fact]
    public void Every_menu_link_of_every_registered_screen_has_a_handler()
    {
        var host = StartAsGuest();
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        ScreenRegistry.Requested = HomeTemplate.SubScreen;
        LoadWithBackend(SceneManager.RegisteredScenes.First());
        host.RunFrames(1);
        Assert.True(host.RunUntil(() => GameObject.FindObjectOfType<HomeBootstrap>() != null && InGame() && Idle(), 4000),
            string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        var binder = Context.FirstContext!.InjectionBinder;

        var dead = new SortedSet<string>(StringComparer.Ordinal);
        var walked = 0;
        var linksSeen = 0;
        foreach (var name in ScreenRegistry.Names.Where(n => !NotWalked.Contains(n)).ToList())
        {
            ScreenRegistry.Open(name, binder);
            host.RunUntil(Idle, 600);
            host.RunFrames(90);
            host.RunUntil(Idle, 600);
            walked++;
            foreach (var link in GameObject.FindObjectsOfType<MenuLinkView>(includeInactive: true))
            {
                linksSeen++;
                var context = link.RegisteredContext;
                if (context == null) continue;
                if (context.MediationBinder.GetBinding(link.GetType()) is not { Mediators.Count: > 0 })
                    dead.Add($"{name}: {Path(link.GameObject)} ({link.GetType().Name} in {context.GetType().Name})");
            }
        }

        Assert.True(walked > 30, $"only {walked} screens walked");
        Assert.True(linksSeen > 0);
        Assert.True(dead.Count == 0, "links without a handler:\n" + string.Join("\n", dead));
    }

    private static string Path(GameObject o) => o.Parent == null ? o.Name : Path(o.Parent) + "/" + o.Name;
}
