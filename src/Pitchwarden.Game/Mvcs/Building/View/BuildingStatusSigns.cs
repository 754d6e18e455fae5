/*
 * Assembles the city's status signs from 3D texts and small meshes, and returns the view that
 * holds them. Build walks the city's buildings, and Sign creates one object per building with its
 * texts, barrier and progress bar, wired into a BuildingStatusRenderer. Nothing here shows live
 * data: the renderer later writes the texts, switches the barrier and bar, and drives the bar's
 * value. Building names link the city's table, the offsets and the view's fields, so they must
 * agree exactly.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>
/// Builds the five status signs over the club's buildings, turned towards the city's overview: name, level,
/// remaining time, a construction sign and a progress bar.
/// </summary>
public static class BuildingStatusSigns
{
    public const string RootName = "StatusSigns";
    /// <summary>
    /// Used for the backing, the fill's mesh and the fill component alike, so all three keep the
    /// same scale.
    /// </summary>
    public const float BarLength = 26;
    private static readonly Rgba Highlight = new(234, 237, 8);
    private static readonly Rgba Shadow = new(14, 26, 43, 200);

    // where each sign floats over its building's plot (the headquarters' towards the middle of the overview)
    private static readonly Dictionary<string, Vector3> Offsets = new()
    {
        ["Stadium"] = new(0, 52, 0), ["Headquarters"] = new(-40, 40, 0), ["Academy"] = new(0, 34, 0),
        ["Traininggrounds"] = new(0, 28, 0), ["Mall"] = new(0, 36, 0),
    };

    public static BuildingStatusView Build(GameObject city)
    {
        var root = new GameObject(RootName, city) { Layer = CityEnvironment.SceneryLayer };
        Transform3D.Of(root);
        var signs = new Dictionary<string, BuildingStatusRenderer>();
        foreach (var (name, _, at, _, _) in CityEnvironment.Buildings)
        {
            // A building without an offset gets no sign. The five names read below are required,
            // though: a missing one makes the dictionary lookup throw.
            if (!Offsets.TryGetValue(name, out var offset)) continue;
            signs[name] = Sign(root, name, at + offset);
        }
        return root.AddComponent(new BuildingStatusView
        {
            headquarters = signs["Headquarters"], stadium = signs["Stadium"], academy = signs["Academy"],
            traininggrounds = signs["Traininggrounds"], mall = signs["Mall"],
        });
    }

    private static BuildingStatusRenderer Sign(GameObject root, string name, Vector3 at)
    {
        var sign = new GameObject(name + "Status", root) { Layer = root.Layer };
        var t = Transform3D.Of(sign);
        // Parts are stacked by local y from the top: barrier 13.5, name 7, level 0.5, duration
        // -5.5, bar -10.5.
        t.LocalPosition = at;
        // faces the overview camera
        t.LocalRotation = CityEnvironment.OverviewRotation;
        var renderer = new BuildingStatusRenderer
        {
            buildingName = Text(sign, "Name", 48, 1.25f, Rgba.White, 7),
            buildingLevel = Text(sign, "Level", 40, 1.1f, Highlight, 0.5f),
            buildingDuration = Text(sign, "Duration", 36, 1.0f, Rgba.White, -5.5f),
        };
        renderer.constructionSign = ConstructionSign(sign);
        renderer.progressBar = ProgressBar(sign);
        // Both start hidden, as they belong only to a running upgrade; the renderer switches them
        // on.
        renderer.constructionSign.SetActive(false);
        renderer.progressBar.GameObject.SetActive(false);
        sign.AddComponent(renderer);
        return renderer;
    }

    private static BuildingStatus3DStringRenderer Text(GameObject sign, string name, int size, float characterSize, Rgba colour, float y)
    {
        var go = new GameObject(name, sign) { Layer = sign.Layer };
        Transform3D.Of(go).LocalPosition = new Vector3(0, y, 0);
        var back = new GameObject("Shadow", go) { Layer = sign.Layer };
        // Slightly right, down and back: on a sign turned to the camera, larger z lies further
        // away, so the shadow stays behind the text.
        Transform3D.Of(back).LocalPosition = new Vector3(0.25f, -0.25f, 0.2f);
        var front = new GameObject("Text", go) { Layer = sign.Layer };
        Transform3D.Of(front);
        var r = new BuildingStatus3DStringRenderer
        {
            backgroundText = back.AddComponent(new TextMesh3D { fontSize = size, characterSize = characterSize, color = Shadow }),
            foregroundText = front.AddComponent(new TextMesh3D { fontSize = size, characterSize = characterSize, color = colour }),
        };
        return go.AddComponent(r);
    }

    // A small barrier in warning colours beside the name.
    private static GameObject ConstructionSign(GameObject sign)
    {
        var go = new GameObject("ConstructionSign", sign) { Layer = sign.Layer };
        // Sits above the name, which is at y 7.
        Transform3D.Of(go).LocalPosition = new Vector3(0, 13.5f, 0);
        var m = new MeshData();
        LowPoly.Box(m, new Vector3(-5, 0, 0), new Vector3(5, 2.4f, 0.6f), Highlight);
        // Four dark stripes, starting at x -4.2, -1.4, 1.4 and 4.2. They begin at z -0.1, in front
        // of the board's face at 0, so they are not buried in it.
        for (var x = -4.2f; x < 5; x += 2.8f)
            LowPoly.Box(m, new Vector3(x, 0.2f, -0.1f), new Vector3(x + 1.2f, 2.2f, 0.05f), new Rgba(30, 30, 36));
        // The two legs, reaching from the board's lower edge down to y -2.4.
        LowPoly.Box(m, new Vector3(-4.6f, -2.4f, 0.1f), new Vector3(-4, 0, 0.5f), new Rgba(60, 60, 70));
        LowPoly.Box(m, new Vector3(4, -2.4f, 0.1f), new Vector3(4.6f, 0, 0.5f), new Rgba(60, 60, 70));
        go.AddComponent(new MeshRenderer { Mesh = new Mesh(m) { Name = "ConstructionSign" }, SharedMaterials = [CityMaterials.Glow] });
        return go;
    }

    private static MeshRenderer ProgressBar(GameObject sign)
    {
        var go = new GameObject("ProgressBar", sign) { Layer = sign.Layer };
        Transform3D.Of(go).LocalPosition = new Vector3(0, -10.5f, 0);
        var back = new MeshData();
        // The backing is 0.4 longer than the fill at each end, 26.8 against 26, which leaves a
        // rim. It starts at z 0.2, behind the fill's 0 to 0.15, and is made opaque although the
        // text shadow is translucent.
        LowPoly.Box(back, new Vector3(-BarLength / 2 - 0.4f, -0.9f, 0.2f), new Vector3(BarLength / 2 + 0.4f, 0.9f, 0.6f), Shadow with { A = 255 });
        var bar = go.AddComponent(new MeshRenderer { Mesh = new Mesh(back) { Name = "ProgressBar" }, SharedMaterials = [new Material("StatusProgress", ShaderKind.Unlit)] });
        // its own material, so each sign holds its own "_Value"
        bar.Materials[0].SetFloat(Material.Value, 0);
        var fill = new GameObject("Fill", go) { Layer = sign.Layer };
        Transform3D.Of(fill);
        var f = new MeshData();
        // Modelled at full length, from -13 to 13, around the bar's centre.
        LowPoly.Box(f, new Vector3(-BarLength / 2, -0.6f, 0), new Vector3(BarLength / 2, 0.6f, 0.15f), new Rgba(47, 168, 79));
        fill.AddComponent(new MeshRenderer { Mesh = new Mesh(f) { Name = "ProgressFill" }, SharedMaterials = [CityMaterials.Glow] });
        // Holds the bar itself, whose material carries the progress value that
        // BuildingStatusRenderer writes each second while counting.
        fill.AddComponent(new ProgressBarFill3D { bar = bar, length = BarLength });
        return bar;
    }
}
