/*
 * Checks the text report that describes the controls on screen for a reader outside the program.
 * One test compares its fields with a scene of free, covered, disabled and clipped controls, then
 * presses at the reported points to prove that they work. The others start the report on a
 * temporary file and check when the layout file and its companion with the frame number change.
 * Rectangles in the report are in window pixels from the top left with y pointing down, unlike the
 * UI's own coordinates.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Platform.Tests.Ui;

public class LayoutReportTests
{
    /// <summary>
    /// Single throws when a name is missing or occurs twice, so the names of the controls in a test
    /// must be unique.
    /// </summary>
    private static string[] Line(string report, string name) =>
        report.Split('\n').Select(l => l.Split('\t')).Single(f => f[0] == name);

    [Fact]
    public void EachControlHasItsWindowRectangleStateAndAPointAtWhichAPressReachesIt()
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        var ok = ui.Clickable(ui.RootObject, "Ok", -300, 0, 200, 100, 1, clicks);
        UiFactory.Label(ok.GameObject, "Caption", "[EAED08FF]Go[-]", 18, Rgba.White, false, UiLabel.HAlign.Center, 100, 20, 2);
        // Its centre lies under another control, its right end does not.
        ui.Clickable(ui.RootObject, "Under", 0, 0, 200, 100, 1, clicks);
        ui.Clickable(ui.RootObject, "Over", -40, 0, 120, 100, 2, clicks);
        ui.Clickable(ui.RootObject, "Buried", 300, 0, 50, 50, 1, clicks);
        ui.Clickable(ui.RootObject, "Lid", 300, 0, 80, 80, 2, clicks);
        ui.Clickable(ui.RootObject, "Off", 0, 200, 100, 50, 1, clicks).GameObject.GetComponent<UiButton>()!.IsEnabled = false;
        // switched off, its collider kept for a tooltip
        ui.Clickable(ui.RootObject, "Waiting", 300, 200, 100, 50, 1, clicks).GameObject.GetComponent<UiButton>()!.Enabled = false;
        // Half of it outside a clipping panel.
        var clip = UiFactory.Panel(ui.RootObject, "Clip", 5, 200, 100);
        UiFactory.Place(clip, 0, -250);
        // Spans 50 to 150 inside a panel that ends at 100: half the width is visible, and the
        // report gives 50 x 100 and 50 percent.
        ui.Clickable(clip.GameObject, "Half", 100, 0, 100, 100, 1, clicks);
        ui.Frame();

        var report = UiLayoutReport.Describe();

        // Fields: name, left, top, width, height, press x, press y, state, visible percent, path,
        // text. Left is 640 - 300 - 100 = 240 and top is 360 - 50 = 310. The caption appears
        // without its colour marks.
        Assert.Equal(["Ok", "240", "310", "200", "100", "340", "360", "ready", "100", "Ok", "Go"], Line(report, "Ok"));
        Assert.Equal("Clip/Half", Line(report, "Half")[9]);
        Assert.Equal(["50", "100"], Line(report, "Half")[3..5]);
        Assert.Equal("50", Line(report, "Half")[8]);
        Assert.Equal("covered", Line(report, "Buried")[7]);
        // With no point left to press, both coordinates are -1.
        Assert.Equal(["-1", "-1"], Line(report, "Buried")[5..7]);
        Assert.Equal("disabled", Line(report, "Off")[7]);
        Assert.Equal("disabled", Line(report, "Waiting")[7]);
        var under = Line(report, "Under");
        Assert.Equal("ready", under[7]);
        foreach (var name in new[] { "Under", "Half" })
        {
            var f = Line(report, name);
            // The reported point is used as it stands, without UiToScreen, since it is already in
            // window pixels.
            ui.Input.PointerPosition = new Vector2(float.Parse(f[5]), float.Parse(f[6]));
            ui.Input.PointerDown = true;
            ui.Frame();
            ui.Input.PointerDown = false;
            ui.Frame();
        }
        Assert.Equal(["Under", "Half"], clicks);
    }

    [Fact]
    public void TheFileIsWrittenWhenAControlAppearsOrMovesAndNotWhileNothingChanges()
    {
        var ui = new UiHarness();
        var file = Path.Combine(Directory.CreateTempSubdirectory().FullName, "layout.txt");
        UiLayoutReport.Start(file);
        var clicks = new List<string>();
        var button = ui.Clickable(ui.RootObject, "Button", 0, 0, 100, 50, 1, clicks);
        // Gives the report several frames in which to notice the button and write. Its left edge
        // is 640 - 50 = 590 and its top 360 - 25 = 335; moving it by 100 later changes just the
        // 590, to 690.
        ui.Frame(12);
        var first = File.ReadAllText(file);
        Assert.Contains("Button\t590\t335\t100\t50\t", first);
        ui.Frame(12);
        Assert.Equal(first, File.ReadAllText(file));
        UiFactory.Place(button, 100, 0);
        ui.Frame(12);
        Assert.Contains("Button\t690\t335\t100\t50\t", File.ReadAllText(file));
        // No temporary file may be left beside the finished one.
        Assert.False(File.Exists(file + ".tmp"));
    }

    [Fact]
    public void TheFrameFileHoldsTheFrameDrawnLastAndIsRewrittenEveryFrame()
    {
        var ui = new UiHarness();
        var file = Path.Combine(Directory.CreateTempSubdirectory().FullName, "layout.txt");
        UiLayoutReport.Start(file);
        ui.Frame();
        var first = long.Parse(ReadShared(file + ".frame"));
        ui.Frame(3);
        var later = ReadShared(file + ".frame");
        // The text has a fixed length of 13 characters, and its number grows by one per frame.
        Assert.Equal(13, later.Length);
        Assert.Equal(first + 3, long.Parse(later));
    }

    private static string ReadShared(string path)
    {
        // Sharing for reading and writing lets the file be opened while a writer still holds it.
        // File.ReadAllText shares for reading alone and can fail then.
        using var s = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(s).ReadToEnd();
    }
}
