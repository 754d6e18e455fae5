/*
 * Checks ResourceLoader, SystemInfoUtil and HRProfiler without a backend, on an Engine reset to a
 * fake device clock. The loader tests get a folder with one text resource from Resources and run
 * frames by hand, since loads finish later than the call. PackagedResources.Root is static, so
 * they clear it in a finally block, before the folder is deleted.
 */
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Gateway;

public class UtilityTests
{
    /// <summary>
    /// The caller owns the folder and has to dispose it, and also has to clear
    /// PackagedResources.Root. The warnings list is live: it goes on filling while the test runs.
    /// </summary>
    private static TempFolder Resources(out List<string> warnings)
    {
        Engine.Reset(new FakeDeviceClock());
        var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("UI/Items"));
        File.WriteAllText(folder.File("UI/Items/boots.txt"), "boots");
        PackagedResources.Root = folder.Path;
        // A lambda cannot capture an out parameter, so the list is held in a local first.
        var seen = new List<string>();
        Log.MessageReceived += (level, message, _) => { if (level == LogLevel.Warning) seen.Add(message); };
        warnings = seen;
        return folder;
    }

    [Fact]
    public void Loads_of_one_screen_share_its_loader_and_free_the_resource_with_the_screen()
    {
        using var folder = Resources(out _);
        try
        {
            var screen = new GameObject("Screen");
            // Marks the object as a screen. Loads asked for by its children then use one
            // ResourceLoader on the screen, and the children get none.
            screen.AddComponent<ContextView>();
            var a = new GameObject("A", screen);
            var b = new GameObject("B", screen);
            string? gotA = null, gotB = null;
            ResourceLoader.LoadResource<string>(a, "UI/Items/boots", r => gotA = r);
            ResourceLoader.LoadResource<string>(b, "UI/Items/boots", r => gotB = r);
            Engine.RunFrames(3);
            Assert.Equal("boots", gotA);
            Assert.Same(gotA, gotB);
            var loader = Assert.Single(screen.GetComponents<ResourceLoader>());
            // The holders list has one entry per load, not per loader, so two loads through the
            // same loader name it twice.
            Assert.Equal([loader, loader], ResourceLoader.HoldersOf(gotA!)!);
            Assert.Null(a.GetComponent<ResourceLoader>());

            var tracked = ResourceLoader.TrackedCount;
            GameObject.DestroyImmediate(screen);
            // nobody holds it: the entry goes, and so do the two callers
            Assert.Null(ResourceLoader.HoldersOf(gotA!));
            // At least three entries are gone: one for the resource and one each for A and B.
            Assert.True(ResourceLoader.TrackedCount <= tracked - 3);

            // The start value tells a callback that delivered null from one that never ran.
            string? missing = "unset";
            // There is no ContextView above this object, so the loader is added to the object
            // itself.
            var loose = new GameObject("Loose");
            ResourceLoader.LoadResource<string>(loose, "UI/Items/none", r => missing = r);
            Engine.RunFrames(3);
            Assert.Null(missing);
            Assert.NotNull(loose.GetComponent<ResourceLoader>());
        }
        finally { PackagedResources.Root = null!; }
    }

    [Fact]
    public void Screens_opened_and_closed_over_a_long_session_leave_nothing_behind()
    {
        using var folder = Resources(out _);
        try
        {
            // The count is static, so the test compares it with its value at the start and not
            // with 0. One entry left per screen would raise it by 50.
            var before = ResourceLoader.TrackedCount;
            for (var i = 0; i < 50; i++)
            {
                var screen = new GameObject("Screen " + i);
                screen.AddComponent<ContextView>();
                ResourceLoader.LoadResource<string>(new GameObject("Item", screen), "UI/Items/boots", _ => { });
                Engine.RunFrames(2);
                GameObject.DestroyImmediate(screen);
            }
            Assert.Equal(before, ResourceLoader.TrackedCount);
        }
        finally { PackagedResources.Root = null!; }
    }

    [Fact]
    public void A_load_asked_for_while_the_screen_is_hidden_arrives_once_it_is_shown()
    {
        using var folder = Resources(out var warnings);
        try
        {
            var screen = new GameObject("Screen");
            // Added while the screen is still active, so both loads meet a loader that exists but
            // is hidden.
            screen.AddComponent<ResourceLoader>();
            screen.SetActive(false);
            var got = new List<string?>();
            ResourceLoader.LoadResource<string>(screen, "UI/Items/boots", got.Add);
            ResourceLoader.LoadResource<string>(screen, "UI/Items/boots", got.Add);
            Engine.RunFrames(3);
            Assert.Empty(got);
            screen.SetActive(true);
            Engine.RunFrames(3);
            Assert.Equal(["boots", "boots"], got);
            // Each waiting load logs this text once when it is taken up again, so two loads give
            // two warnings.
            Assert.Equal(2, warnings.Count(w => w == "dequeue resource loading"));
        }
        finally { PackagedResources.Root = null!; }
    }

    [Fact]
    public void The_device_id_is_stored_once_and_a_stored_one_wins()
    {
        Engine.Reset(new FakeDeviceClock());
        // SystemInfoUtil holds on to the id it has returned, so it has to be reset together with
        // the Engine, or the second half would still see "stored-id".
        SystemInfoUtil.Reset();
        Prefs.SetString("DeviceId", "stored-id");
        Assert.Equal("stored-id", SystemInfoUtil.deviceUniqueIdentifier);

        Engine.Reset(new FakeDeviceClock());
        SystemInfoUtil.Reset();
        DeviceInfo.DeviceId = "generated-id";
        Assert.Equal("generated-id", SystemInfoUtil.deviceUniqueIdentifier);
        Assert.Equal("generated-id", Prefs.GetString("DeviceId"));
        // A later change of the device's own id has no effect, because the id returned first has
        // been stored.
        DeviceInfo.DeviceId = "changed";
        Assert.Equal("generated-id", SystemInfoUtil.deviceUniqueIdentifier);
        // Drops the id so that later tests do not inherit it.
        SystemInfoUtil.Reset();
    }

    [Fact]
    public void The_profiler_prints_completed_sections_only()
    {
        Engine.Reset(new FakeDeviceClock());
        var errors = new List<string>();
        Log.MessageReceived += (level, message, _) => { if (level == LogLevel.Error) errors.Add(message); };
        HRProfiler.Reset();
        HRProfiler.StartProfile("once");
        HRProfiler.EndProfile("once");
        HRProfiler.StartProfile("twice");
        HRProfiler.EndProfile("twice");
        HRProfiler.StartProfile("twice");
        HRProfiler.EndProfile("twice");
        // "open" is never ended and "never" was not started: the first is left out of the results,
        // the second logs the one expected error.
        HRProfiler.StartProfile("open");
        HRProfiler.EndProfile("never");

        var text = HRProfiler.Results();
        Assert.Contains("Profile once took ", text);
        // The wording depends on the count: 1 iteration, but 2 iterations.
        Assert.Contains(" over 1 iteration, averaging ", text);
        Assert.Contains(" over 2 iterations, averaging ", text);
        Assert.DoesNotContain("open", text);
        Assert.StartsWith("============================\n\t\t\t\tProfile results:", text);
        Assert.Equal(["Can only end profiling for a tag which has already been started (tag was never)"], errors);
    }
}
