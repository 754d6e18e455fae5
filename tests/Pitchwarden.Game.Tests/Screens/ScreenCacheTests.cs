/*
 * Checks how menu screens and pooled objects are reused, parked and destroyed, on an engine driven
 * by a fake clock. The menu cache and the object pool are static, so a test first calls Fresh to
 * empty them. Prefabs come from factory lambdas; a root component marked ICachableMenu makes the
 * cache keep a returned screen, and without it the screen is destroyed. Ordinary destruction shows
 * only after a frame has run, hence RunFrames before the IsDestroyed checks.
 */
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Screens;

public class ScreenCacheTests
{
    private sealed class CachedRoot : Component, ICachableMenu;

    /// <summary>
    /// The closing frame carries out the destruction that the two clears started, so a test does
    /// not begin with dying holders in the scene.
    /// </summary>
    private static void Fresh()
    {
        Engine.Reset(new FakeDeviceClock());
        MenuCache.Clear();
        ObjectPool.Clear();
        Engine.RunFrames(1);
    }

    private static Prefab Cachable(string name) => new(name, () =>
    {
        var go = new GameObject();
        go.AddComponent(new CachedRoot());
        return go;
    });

    private static Prefab Plain(string name) => new(name, () => new GameObject());

    [Fact]
    public void ACachableScreenIsOneInstanceUntilTheCacheIsCleared()
    {
        Fresh();
        var home = Cachable("HomeContext");
        var a = new GameObject("A");
        var b = new GameObject("B") { Layer = 5 };

        // The screen is spawned again while still in use: the same instance moves from a to b and
        // takes b's layer 5.
        var first = MenuCache.Spawn(home, a);
        var second = MenuCache.Spawn(home, b);
        Assert.Same(first, second);
        Assert.Same(b, second.Parent);
        Assert.Equal(5, second.Layer);

        MenuCache.Despawn(second);
        Assert.False(second.ActiveSelf);
        Assert.Equal(MenuCache.HolderName, second.Parent!.Name);
        // ActiveInHierarchy needs the screen and its parents to be active, so this also proves it
        // left the inactive state it was parked in.
        Assert.Same(first, MenuCache.Spawn(home, a));
        Assert.True(first.ActiveInHierarchy);

        MenuCache.Clear();
        Engine.RunFrames(1);
        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, MenuCache.Spawn(home, a));
    }

    [Fact]
    public void APlainScreenIsDestroyedWhenHandedBack()
    {
        Fresh();
        var screen = MenuCache.Spawn(Plain("Squad"), null);
        Assert.Equal("Squad", screen.Name);
        MenuCache.Despawn(screen);
        Engine.RunFrames(1);
        Assert.True(screen.IsDestroyed);
    }

    [Fact]
    public void PooledInstancesAreReusedLastInFirstOutSkippingDestroyedOnes()
    {
        Fresh();
        var dot = Plain("Dot");
        var x = ObjectPool.Spawn(dot, true);
        var y = ObjectPool.Spawn(dot, true);
        // x goes back first and y second, so y comes out first. That leaves x in the pool; once it
        // is destroyed the next spawn must pass over it and build a new object. The false argument
        // hands that one out inactive.
        ObjectPool.Despawn(x);
        ObjectPool.Despawn(y);
        Assert.Equal("Dot Pool", y.Parent!.Name);
        Assert.False(y.ActiveSelf);
        Assert.Same(y, ObjectPool.Spawn(dot, true));

        GameObject.DestroyImmediate(x);
        var fresh = ObjectPool.Spawn(dot, false);
        Assert.NotSame(x, fresh);
        Assert.False(fresh.ActiveSelf);
    }

    [Fact]
    public void AnObjectNoPoolHandedOutIsDestroyed()
    {
        Fresh();
        var stray = new GameObject("Stray");
        ObjectPool.Despawn(stray);
        Engine.RunFrames(1);
        Assert.True(stray.IsDestroyed);
    }

    /// <summary>
    /// Minus 1 takes the parent's 7. Layers 0 and 31 are the ends of the accepted range and are set
    /// as given. 32 and -2 lie outside it, so the child keeps its own 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 7)]
    [InlineData(0, 0)]
    [InlineData(31, 31)]
    [InlineData(32, 3)]
    [InlineData(-2, 3)]
    public void AddChildTakesTheParentsLayerASetLayerOrKeepsItsOwn(int layer, int expected)
    {
        Fresh();
        var dot = new Prefab("Dot", () => new GameObject { Layer = 3 });
        var parent = new GameObject("Parent") { Layer = 7 };
        var child = ObjectPool.AddChild(parent, dot, layer);
        Assert.Same(parent, child.Parent);
        Assert.Equal(expected, child.Layer);
    }

    [Fact]
    public void AfterClearingANewPoolAndHolderAreMade()
    {
        Fresh();
        var dot = Plain("Dot");
        ObjectPool.Spawn(dot, true);
        var oldPool = ObjectPool.PoolOf(dot)!;
        ObjectPool.Clear();
        Engine.RunFrames(1);
        Assert.True(oldPool.Holder.IsDestroyed);
        ObjectPool.Spawn(dot, true);
        Assert.NotSame(oldPool, ObjectPool.PoolOf(dot));
        Assert.False(ObjectPool.PoolOf(dot)!.Holder.IsDestroyed);
    }

    [Fact]
    public void AnInstanceHandedBackAfterItsTemplateWentIsDestroyed()
    {
        Fresh();
        var dot = Plain("Dot");
        var x = ObjectPool.Spawn(dot, true);
        // The template goes while x is still out, so x is destroyed on return instead of being
        // kept for reuse.
        dot.Destroy();
        ObjectPool.Despawn(x);
        Engine.RunFrames(1);
        Assert.True(x.IsDestroyed);
    }
}
