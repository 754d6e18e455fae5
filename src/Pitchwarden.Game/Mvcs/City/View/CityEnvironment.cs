/*
 * Generates the city's meshes from a seeded random sequence and assembles them into a scene tree
 * with camera, light and fog. Prepare may start the mesh work on a worker; Build then takes that
 * result once, or computes it on the spot, and only creates objects from it. Within Build, the
 * static renderers come first and are merged, then the bootstrap is added, then the building
 * views, because the views need the ground renderer and must stay out of the merge. The mesh
 * methods share one layout: the Buildings and Streets tables and the river's sine curve decide
 * where houses and trees may stand.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.View;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>
/// Builds the 3D city on its fixed seeded layout: ground with a plot per building, roads, a river with bridges,
/// trees, houses, a skyline and the sky, the club's six buildings with their touch targets, and the camera rig.
/// Static geometry is merged per material, so the whole city draws in a few dozen calls.
/// </summary>
public static class CityEnvironment
{
    public const string RootName = "Environment";
    public const string CityName = "City";
    public const string RigName = "CameraRig";
    /// <summary>Ground and river banks: what can lie behind the water, so all the refraction pass draws.</summary>
    public const int TerrainLayer = 0;
    /// <summary>Everything standing on the ground.</summary>
    public const int SceneryLayer = 1;
    /// <summary>
    /// The river has a layer to itself, so a pass that draws only the terrain behind the water
    /// leaves the water surface out.
    /// </summary>
    public const int WaterLayer = 4;
    /// <summary>
    /// Feeds the sequence that Houses, Skyline and Trees share; the grass patches run on Seed + 1,
    /// so changing their number or draws leaves the houses, towers and trees where they are.
    /// </summary>
    public const int Seed = 31;
    public const float PlotTop = 0.05f;

    /// <summary>Building objects by name with where they stand, how they face (degrees) and their plot size.</summary>
    public static readonly (string Name, string Look, Vector3 At, float Yaw, Vector2 Plot)[] Buildings =
    [
        ("Stadium", BuildingLevels.Stadium, new Vector3(0, 0, 52), 0, new Vector2(124, 136)),
        ("Headquarters", BuildingLevels.Headquarter, new Vector3(110, 0, -66), 0, new Vector2(36, 34)),
        ("Academy", BuildingLevels.Academy, new Vector3(110, 0, 52), 0, new Vector2(48, 36)),
        ("Traininggrounds", BuildingLevels.Traininggrounds, new Vector3(-130, 0, 52), 0, new Vector2(64, 74)),
        ("Mall", BuildingLevels.Mall, new Vector3(0, 0, -150), 0, new Vector2(52, 52)),
        ("Statue", BuildingLevels.Statue, new Vector3(0, 0, -50), 0, new Vector2(22, 22)),
    ];

    /// <summary>The overview pose of the camera rig: south of the stadium, looking north over the city.</summary>
    public static readonly Vector3 OverviewPosition = new(0, 150, -150);
    /// <summary>
    /// Pitched 36 degrees down from a height of 150, the line of sight meets the ground about 150 /
    /// tan 36 = 206 units ahead, at z = 56, close to the stadium's centre at z = 52.
    /// </summary>
    public static readonly Quaternion OverviewRotation = Transform3D.Euler(36, 0, 0);

    /// <summary>
    /// The city's fixed geometry and its static merge: a function of the seed alone, touching no scene object, so
    /// the game works it out on a worker while the start-up chain runs and the scene's build only places it.
    /// </summary>
    public sealed class Geometry
    {
        /// <summary>
        /// One entry per material slot of the ground renderer, so its length and order must match
        /// the material list in BuildGround.
        /// </summary>
        public required MeshData[] Ground { get; init; }
        public required MeshData Scenery { get; init; }
        public required MeshData Glow { get; init; }
        public required MeshData Sky { get; init; }
        public required MeshData River { get; init; }
        public required MeshData Banks { get; init; }
        public required StaticBatcher.BatchPlan Batch { get; init; }

        /// <summary>
        /// The order of the calls is part of the layout. Houses, Skyline and Trees draw from the
        /// same random sequence, so swapping them, or adding a draw to one, moves whatever comes
        /// later. Roads and Bridges take no random numbers and only append to the scenery mesh.
        /// </summary>
        public static Geometry Make()
        {
            var random = new Random(Seed);
            var ground = GroundParts();
            var scenery = new MeshData();
            var glow = new MeshData();
            Roads(scenery);
            Houses(scenery, random);
            Skyline(scenery, glow, random);
            Trees(scenery, random);
            Bridges(scenery);
            var sky = SkyDome();
            var (river, banks) = RiverParts();
            // In the order the batcher meets the static renderers below the city (see Build).
            var batch = StaticBatcher.Plan(
            [
                new(SceneryLayer, CityMaterials.Lit, scenery, Matrix4x4.Identity),
                new(SceneryLayer, CityMaterials.Glow, glow, Matrix4x4.Identity),
                new(SceneryLayer, CityMaterials.Glow, sky, Matrix4x4.Identity),
                new(TerrainLayer, CityMaterials.Lit, banks, Matrix4x4.Identity),
            ]);
            return new Geometry { Ground = ground, Scenery = scenery, Glow = glow, Sky = sky, River = river, Banks = banks, Batch = batch };
        }
    }

    /// <summary>
    /// Null when nothing is prepared or the result has been taken; otherwise the running or
    /// finished task.
    /// </summary>
    private static Task<Geometry>? _prepared;

    /// <summary>Starts working out the city's geometry on a worker, for the next <see cref="Build"/>.</summary>
    public static void Prepare()
    {
        // A second call while a geometry is still waiting to be taken starts no further work.
        if (_prepared == null) _prepared = Task.Run(Geometry.Make);
    }

    /// <summary>Drops a prepared geometry no city took (a session that ends before its game scene).</summary>
    public static void ForgetPrepared() => _prepared = null;

    /// <summary>The prepared geometry, once (a second city gets its own); made here if none was prepared or it failed.</summary>
    private static Geometry TakeGeometry()
    {
        var prepared = _prepared;
        // Cleared before the wait, so the result is handed out once even if the task failed, and a
        // later Prepare can start afresh.
        _prepared = null;
        if (prepared != null)
        {
            // Blocks until the worker is done if it is still running. GetAwaiter().GetResult()
            // rethrows the worker's own exception rather than an AggregateException, so the log
            // shows the real cause, and control falls through to making the geometry on this
            // thread.
            try { return prepared.GetAwaiter().GetResult(); }
            catch (Exception e) { Log.Exception("Preparing the city's geometry failed; it is made now", e); }
        }
        return Geometry.Make();
    }

    /// <summary>
    /// Uses up the prepared geometry; call the other overload to place one that the caller already
    /// holds.
    /// </summary>
    public static GameObject Build(GameObject parent) => Build(parent, TakeGeometry());

    /// <summary>
    /// Creates the whole tree under the parent and returns its root. The geometry must come from
    /// Make, since its batch plan describes exactly the static renderers created here.
    /// </summary>
    public static GameObject Build(GameObject parent, Geometry geometry)
    {
        BuildingLevels.RegisterAll();
        var env = new GameObject(RootName, parent);
        Transform3D.Of(env);
        var city = new GameObject(CityName, env);
        Transform3D.Of(city);

        var ground = BuildGround(city, geometry.Ground);
        var statics = new GameObject("Scenery", city) { Layer = SceneryLayer };
        Transform3D.Of(statics);
        Static(statics, "Scenery", geometry.Scenery, CityMaterials.Lit);
        Static(statics, "Glow", geometry.Glow, CityMaterials.Glow);
        Static(statics, "Sky", geometry.Sky, CityMaterials.Glow);
        var river = River(city, geometry.River, geometry.Banks);

        // Remembers the objects so that their views can be added in a second pass, after the merge
        // and the bootstrap; the index leads back to the Buildings entry and to the ground's
        // material slot.
        var buildings = new List<(GameObject Building, GameObject Target, int Index)>();
        for (var i = 0; i < Buildings.Length; i++)
        {
            var (name, _, at, yaw, plot) = Buildings[i];
            var building = new GameObject(name, city) { Layer = SceneryLayer };
            var t = Transform3D.Of(building);
            t.LocalPosition = at;
            t.LocalRotation = Transform3D.Euler(0, yaw, 0);
            // The touch box covers the plot and reaches from the ground to 20 units up, whatever
            // model stands there.
            building.AddComponent(new BoxCollider3D { Center = new Vector3(0, 10, 0), Size = new Vector3(plot.X, 20, plot.Y) });
            // Named after its building: the history entry of a flight is named after the target.
            var target = new GameObject(name, building);
            var tt = Transform3D.Of(target);
            var reach = MathF.Max(plot.X, plot.Y);
            // The flight's end pose, south of the building and above it, backing off with the
            // longer side of the plot. For the stadium (124 by 136) reach is 136, giving y = 136 *
            // 0.62 + 12 = 96.3 and z = -136 * 0.95 - 10 = -139.2; for the statue (22 by 22) it is
            // y = 25.6 and z = -30.9. Being a child of the building, the target moves and turns
            // with it.
            tt.LocalPosition = new Vector3(0, reach * 0.62f + 12, -reach * 0.95f - 10);
            tt.LocalRotation = Transform3D.Euler(30, 0, 0);
            buildings.Add((building, target, i));
        }

        var rig = new GameObject(RigName, env);
        var rt = Transform3D.Of(rig);
        rt.LocalPosition = OverviewPosition;
        rt.LocalRotation = OverviewRotation;
        var camObject = new GameObject("Camera", rig);
        Transform3D.Of(camObject);
        var cam = camObject.AddComponent(new Camera3D { FieldOfView = 50, FollowScreen = true, ClearColour = CityPalette.SkyHorizon, NearClip = 1, FarClip = 1600, CullsBackFaces = true,
            // built by the start-up's last step: the building, the city's start and its first picture each in a frame
            FirstDrawAfterFrames = 2 });
        camObject.AddComponent(new VignetteBlur()).Enabled = false;
        camObject.AddComponent(new RiverRefraction
        {
            renderers = [river], fallback = Texture3D.Generate(2, 2, (_, _) => CityPalette.Water),
            flowspeed = 0.04f, quality = 2,
        });
        camObject.AddComponent(new PointerPicker3D { camera = cam });
        var animator = rig.AddComponent(new Animator3D());
        // Off from the start, so that no clip state drives the rig away from the overview pose set
        // above.
        animator.Enabled = false;
        foreach (var clip in CityFlights.Clips()) animator.AddState(clip);
        rig.AddComponent(new UICameraFlight());

        // These settings are static, not part of the tree: they apply beyond this city, and the
        // last Build to run decides them.
        RenderSettings3D.SunDirection = Vector3.Normalize(new Vector3(-0.45f, -1f, 0.55f));
        RenderSettings3D.SunColour = new Rgba(255, 240, 214);
        RenderSettings3D.SkyAmbient = new Rgba(112, 126, 150);
        RenderSettings3D.GroundAmbient = new Rgba(84, 76, 66);
        RenderSettings3D.FogColour = CityPalette.Haze;
        // From the overview the stadium's centre is about 252 units away and so just in front of
        // the fog, while the skyline, some 700 units off at its nearest due north, stands well
        // inside it.
        RenderSettings3D.FogStart = 260;
        RenderSettings3D.FogEnd = 1300;

        // Has to run once the scenery and the banks exist, because the plan was worked out for
        // those renderers. The ground and the river are not marked static and keep their own
        // renderers, which the building views and the refraction refer to.
        StaticBatcher.Combine(city, geometry.Batch);
        env.AddComponent(new EnvironmentView { cam = cam, root = env });
        // The bootstrap first, so the building and colour views register with the city's own context.
        var groundRenderer = ground.GetComponent<MeshRenderer>()!;
        env.AddComponent(new CityEnvironmentBootstrap { cityGround = groundRenderer });
        // The buildings' models change with their levels: they are spawned after the static batch, never into it.
        foreach (var (building, target, index) in buildings)
        {
            var (name, look, _, _, _) = Buildings[index];
            // Slot 0 of the ground is the grass, so a building's plot is its index plus 1: the
            // stadium has 1, the statue 6. The model sits 0.01 above the slab's top to keep its
            // underside from flickering against the paving.
            var view = building.AddComponent(new BuildingView
            {
                buildingSlot = SlotOf(name), roravoGround = groundRenderer, target = target, materialIndex = index + 1,
                configuration = Looks(name, look), modelOffset = new Vector3(0, PlotTop + 0.01f, 0), modelLayer = SceneryLayer,
                skinAssets = name == "Stadium" ? [.. BuildingLevels.StadiumSkins] : [],
            });
            view.ShowDefaultLook();
        }
        BuildingStatusSigns.Build(city);
        env.AddComponent(new ClubColorBuildingView { roravoEnvironment = env });
        return env;
    }

    /// <summary>
    /// The statue has no case here and gets NONE, as does an unknown name. A building added to the
    /// list needs a case of its own to get a real slot.
    /// </summary>
    public static BuildingType SlotOf(string name) => name switch
    {
        "Stadium" => BuildingType.STADIUM,
        "Headquarters" => BuildingType.HEADQUARTER,
        "Academy" => BuildingType.ACADEMY,
        "Traininggrounds" => BuildingType.TRAININGGROUND,
        "Mall" => BuildingType.MALL,
        _ => BuildingType.NONE,
    };

    /// <summary>A building's looks by major, each with its plot's paving (a little richer at each major).</summary>
    private static List<BuildingView.BuildingConfiguration> Looks(string name, string look)
    {
        // First throws if no look has this name, so a Buildings entry must use a look that
        // BuildingLevels lists.
        var levels = BuildingLevels.Looks.First(l => l.Name == look).Levels;
        var basePaving = name == "Stadium" ? CityPalette.PlotStone : CityPalette.Paving;
        var result = new List<BuildingView.BuildingConfiguration>();
        for (var major = 1; major <= levels; major++)
        {
            // Each major takes 6 percent off the base paving: 1, 0.94, 0.88 and so on. Blue loses
            // slightly less, which cools the tone as the plot darkens.
            var shade = 1f - 0.06f * (major - 1);
            var colour = new Rgba((byte)(basePaving.R * shade), (byte)(basePaving.G * shade), (byte)(basePaving.B * (shade + 0.02f)));
            // Major 1 carries no material, as BuildGround already fills the building's slot with
            // its base paving; higher majors get one named after building and major, such as
            // "MallPlot2".
            result.Add(new BuildingView.BuildingConfiguration
            {
                display = BuildingLevels.LookName(look, major), major = major,
                material = major == 1 ? null : CityMaterials.Plot(name + "Plot" + major, colour),
            });
        }
        return result;
    }

    /// <summary>The ground: its first mesh slice is the grass, the next six the plots of the buildings in their list order.</summary>
    private static MeshData[] GroundParts()
    {
        var grass = new MeshData();
        LowPoly.Flat(grass, new Vector3(-900, 0, -700), new Vector3(900, 0, 1100), -0.05f, CityPalette.Grass);
        // A separate sequence from the one in Make. The upper bound of Next is exclusive, so s
        // runs from 20 to 59 and a patch measures 2s by 1.4s.
        var patches = new Random(Seed + 1);
        for (var i = 0; i < 40; i++)
        {
            var c = new Vector3(patches.Next(-500, 500), 0, patches.Next(-400, 700));
            var s = patches.Next(20, 60);
            LowPoly.Flat(grass, c - new Vector3(s, 0, s * 0.7f), c + new Vector3(s, 0, s * 0.7f), -0.03f, i % 2 == 0 ? CityPalette.GrassDark : CityPalette.Meadow);
        }
        var parts = new List<MeshData> { grass };
        foreach (var (_, _, at, _, plot) in Buildings)
        {
            var p = new MeshData();
            // A low slab: its top takes the plot's material, its sides read as a kerb.
            LowPoly.Box(p, at - new Vector3(plot.X / 2, 0.02f, plot.Y / 2), at + new Vector3(plot.X / 2, PlotTop, plot.Y / 2), Rgba.White);
            parts.Add(p);
        }
        return [.. parts];
    }

    private static GameObject BuildGround(GameObject city, MeshData[] parts)
    {
        var go = new GameObject("Ground", city);
        Transform3D.Of(go);
        // Grass first, then one material per building in list order, which is the order of the
        // mesh slices from GroundParts and the basis of materialIndex in Build.
        var materials = new List<Material> { CityMaterials.Lit };
        foreach (var (name, _, _, _, _) in Buildings)
            materials.Add(CityMaterials.Plot(name + "Plot", name == "Stadium" ? CityPalette.PlotStone : CityPalette.Paving));
        go.AddComponent(new MeshRenderer { Mesh = new Mesh(parts) { Name = "Ground" }, SharedMaterials = materials });
        return go;
    }

    /// <summary>
    /// Works down through all descendants, since a layer set on an object alone does not reach its
    /// children here.
    /// </summary>
    public static void SetLayer(GameObject go, int layer)
    {
        go.Layer = layer;
        foreach (var child in go.Children) SetLayer(child, layer);
    }

    /// <summary>
    /// The new object takes its parent's layer, so the parent's layer must be set beforehand and
    /// agree with the one in the batch plan.
    /// </summary>
    private static void Static(GameObject parent, string name, MeshData mesh, Material material)
    {
        var go = new GameObject(name, parent) { Layer = parent.Layer };
        Transform3D.Of(go);
        go.AddComponent(new MeshRenderer { Mesh = new Mesh(mesh) { Name = name }, SharedMaterials = [material], IsStatic = true });
    }

    /// <summary>
    /// The river's centre swings 24 units either way around this x. At its westernmost the outer
    /// edge of the bank lies at 190 - 24 - 17 - 5 = 144, clear of the Academy's plot, which ends at
    /// 134.
    /// </summary>
    public const float RiverX = 190;
    public const float RiverWidth = 34;
    /// <summary>
    /// The z of the three streets that run east to west; moving such a street means moving its
    /// bridge too.
    /// </summary>
    public static readonly float[] BridgeZ = [-110, -26, 130];

    private static (MeshData Water, MeshData Banks) RiverParts()
    {
        var m = new MeshData();
        var bank = new MeshData();
        const float step = 40;
        for (var z = -700f; z < 1100; z += step)
        {
            // The same curve as RiverCentre, which Bridges and Free use, so both must change
            // together. One segment's x1 is the next one's x0, which closes the strip without gaps
            // over 45 segments of 40 units.
            float x0 = RiverX + MathF.Sin(z / 160) * 24, x1 = RiverX + MathF.Sin((z + step) / 160) * 24;
            var a = new Vector3(x0 - RiverWidth / 2, 0.15f, z);
            var b = new Vector3(x0 + RiverWidth / 2, 0.15f, z);
            var c = new Vector3(x1 + RiverWidth / 2, 0.15f, z + step);
            var d = new Vector3(x1 - RiverWidth / 2, 0.15f, z + step);
            LowPoly.Tri(m, a - Vector3.UnitY, a, b, c, Rgba.White);
            LowPoly.Tri(m, a - Vector3.UnitY, a, c, d, Rgba.White);
            // Sets the last six UVs, relying on the two Tri calls having just appended their
            // corners as a, b, c and a, c, d. U runs across the river and v is z / 60, so the
            // ripples carry on from segment to segment and repeat every 60 units.
            m.Uvs[^6] = new Vector2(0, z / 60); m.Uvs[^5] = new Vector2(1, z / 60); m.Uvs[^4] = new Vector2(1, (z + step) / 60);
            m.Uvs[^3] = new Vector2(0, z / 60); m.Uvs[^2] = new Vector2(1, (z + step) / 60); m.Uvs[^1] = new Vector2(0, (z + step) / 60);
            foreach (var side in new[] { -1f, 1f })
            {
                var e0 = new Vector3(x0 + side * RiverWidth / 2, 0.1f, z);
                var e1 = new Vector3(x1 + side * RiverWidth / 2, 0.1f, z + step);
                // The bank is a strip 5 units wide, going outward from the water's edge and lying
                // 0.05 below the surface.
                var o = new Vector3(side * 5, 0, 0);
                LowPoly.Tri(bank, e0 - Vector3.UnitY, e0, e0 + o, e1 + o, CityPalette.Bank);
                LowPoly.Tri(bank, e0 - Vector3.UnitY, e0, e1 + o, e1, CityPalette.Bank);
            }
        }
        return (m, bank);
    }

    private static MeshRenderer River(GameObject city, MeshData m, MeshData bank)
    {
        var go = new GameObject("River", city) { Layer = WaterLayer };
        Transform3D.Of(go);
        var water = new Material("Water", ShaderKind.Water, CityPalette.Water);
        water.SetTexture(Material.Normals, WaveTexture());
        water.SetTexture(Material.WaveMap, WaveTexture());
        water.SetFloat(Material.DetailNormalMapScale, 1f);
        // Not marked static, so it survives the merge as a renderer that can be returned and
        // handed to RiverRefraction.
        var r = go.AddComponent(new MeshRenderer { Mesh = new Mesh(m) { Name = "River" }, SharedMaterials = [water] });
        Static(city, "Banks", bank, CityMaterials.Lit);
        return r;
    }

    /// <summary>
    /// Generated on first use and then shared by both texture slots and by later cities.
    /// </summary>
    private static Texture3D? _waves;

    // A tiling normal map of soft ripples.
    private static Texture3D WaveTexture() => _waves ??= Texture3D.Generate(64, 64, (x, y) =>
    {
        var u = x / 64f * MathF.Tau;
        var v = y / 64f * MathF.Tau;
        // U and v enter only in whole multiples inside sine and cosine, so the pattern closes at
        // the edges and tiles. Each slope stays within 0.5, which maps to 128 plus or minus 60, so
        // the byte casts cannot overflow; 128 means no tilt.
        var nx = MathF.Sin(u * 2 + MathF.Cos(v)) * 0.5f;
        var ny = MathF.Cos(v * 3 + MathF.Sin(u * 2)) * 0.5f;
        return new Rgba((byte)(128 + nx * 120), (byte)(128 + ny * 120), 255);
    });

    private static float RiverCentre(float z) => RiverX + MathF.Sin(z / 160) * 24;

    private static void Bridges(MeshData m)
    {
        foreach (var z in BridgeZ)
        {
            var cx = RiverCentre(z);
            // The deck goes 8 units past the water on each side, 3 beyond the bank. At z = -110
            // the centre is 190 + 24 * sin(-0.6875), about 174.8, so the deck spans x from 149.8
            // to 199.8.
            var half = RiverWidth / 2 + 8;
            LowPoly.Box(m, new Vector3(cx - half, 1.2f, z - 6), new Vector3(cx + half, 2.4f, z + 6), CityPalette.Bridge);
            LowPoly.Box(m, new Vector3(cx - half, 2.4f, z - 6), new Vector3(cx + half, 2.5f, z + 6), CityPalette.Asphalt);
            foreach (var s in new[] { -1f, 1f })
            {
                LowPoly.Box(m, new Vector3(cx - half, 2.4f, z + s * 6 - 0.4f), new Vector3(cx + half, 3.6f, z + s * 6 + 0.4f), CityPalette.BridgeRail);
                LowPoly.Block(m, new Vector3(cx + s * 8, -1, z), new Vector3(3, 2.4f, 11), CityPalette.Bridge);
            }
        }
    }

    /// <summary>Streets of the grid, as (from, to, width); every building plot touches one.</summary>
    public static readonly (Vector2 From, Vector2 To, float Width)[] Streets =
    [
        (new Vector2(-420, -26), new Vector2(420, -26), 12), (new Vector2(-420, 130), new Vector2(420, 130), 12),
        (new Vector2(-420, -110), new Vector2(420, -110), 10), (new Vector2(-74, -320), new Vector2(-74, 420), 12),
        (new Vector2(74, -320), new Vector2(74, 420), 12), (new Vector2(-180, -320), new Vector2(-180, 420), 10),
    ];

    private static void Roads(MeshData m)
    {
        foreach (var (from, to, width) in Streets)
        {
            if (width <= 0) continue;
            var min = Vector2.Min(from, to) - new Vector2(width / 2);
            var max = Vector2.Max(from, to) + new Vector2(width / 2);
            var horizontal = MathF.Abs(to.X - from.X) > MathF.Abs(to.Y - from.Y);
            // Undoes the widening along the street, leaving it only across. The street at z = -26
            // becomes x -420 to 420 and z -32 to -20. From must be the smaller end, or the length
            // turns negative and no lines are drawn.
            if (horizontal) { min.X = from.X; max.X = to.X; } else { min.Y = from.Y; max.Y = to.Y; }
            LowPoly.Flat(m, new Vector3(min.X - 2, 0, min.Y - 2), new Vector3(max.X + 2, 0, max.Y + 2), 0.04f, CityPalette.Kerb);
            // Above the kerbs, so that where two streets cross, the asphalt of one covers the kerb
            // of the other.
            LowPoly.Flat(m, new Vector3(min.X, 0, min.Y), new Vector3(max.X, 0, max.Y), 0.08f, CityPalette.Asphalt);
            var length = horizontal ? max.X - min.X : max.Y - min.Y;
            // Lines of 6 units with gaps of 6. A street 840 long gets 70 of them, the last from
            // 832 to 838.
            for (var s = 4f; s < length - 4; s += 12)
            {
                if (horizontal)
                {
                    var y = (min.Y + max.Y) / 2;
                    LowPoly.Flat(m, new Vector3(min.X + s, 0, y - 0.3f), new Vector3(min.X + s + 6, 0, y + 0.3f), 0.11f, CityPalette.RoadLine);
                }
                else
                {
                    var x = (min.X + max.X) / 2;
                    LowPoly.Flat(m, new Vector3(x - 0.3f, 0, min.Y + s), new Vector3(x + 0.3f, 0, min.Y + s + 6), 0.11f, CityPalette.RoadLine);
                }
            }
        }
    }

    /// <summary>
    /// Tells whether a circle on the ground, with the point's Y standing for world z, keeps clear
    /// of plots, streets and river. Plots are tested as unrotated rectangles, so a building with a
    /// yaw would need another test. Houses and trees are not considered.
    /// </summary>
    private static bool Free(Vector2 p, float radius)
    {
        foreach (var (_, _, at, _, plot) in Buildings)
            if (MathF.Abs(p.X - at.X) < plot.X / 2 + radius + 4 && MathF.Abs(p.Y - at.Z) < plot.Y / 2 + radius + 4) return false;
        foreach (var (from, to, width) in Streets)
        {
            if (width <= 0) continue;
            // For a tree of radius 2 beside a street 12 wide, the blocked band reaches 6 + 3 + 2 =
            // 11 units from the middle line. The ends grow by the same amount.
            var min = Vector2.Min(from, to) - new Vector2(width / 2 + 3 + radius);
            var max = Vector2.Max(from, to) + new Vector2(width / 2 + 3 + radius);
            if (p.X > min.X && p.X < max.X && p.Y > min.Y && p.Y < max.Y) return false;
        }
        return MathF.Abs(p.X - RiverCentre(p.Y)) > RiverWidth / 2 + 8 + radius;
    }

    private static void Houses(MeshData m, Random random)
    {
        var placed = 0;
        // The limit on tries ends the loop even if the free space runs out, so 170 is a ceiling,
        // not a promise.
        for (var tries = 0; tries < 1400 && placed < 170; tries++)
        {
            var p = new Vector2(random.Next(-330, 330), random.Next(-260, 300));
            var w = random.Next(8, 14);
            var d = random.Next(7, 11);
            // The radius, 0.75 of the longer side, is at least the house's half diagonal (at most
            // 0.71 of it), so the corners stay clear too. A rejected try has already used four
            // random numbers and an accepted one uses more, so changing a plot or street also
            // reshuffles the houses, towers and trees that follow.
            if (!Free(p, MathF.Max(w, d) * 0.75f)) continue;
            placed++;
            var h = random.Next(4, 9);
            var wall = CityPalette.Walls[random.Next(CityPalette.Walls.Length)];
            var roof = CityPalette.Roofs[random.Next(CityPalette.Roofs.Length)];
            var min = new Vector3(p.X - w / 2f, 0, p.Y - d / 2f);
            var max = new Vector3(p.X + w / 2f, h, p.Y + d / 2f);
            LowPoly.Box(m, min, max, wall);
            // Door and windows sit 0.05 in front of the south wall, the side that faces the
            // overview camera, to keep them from flickering against it.
            LowPoly.Panel(m, new Vector3(p.X - 1, 0, 0), new Vector3(p.X + 1, 2.6f, 0), min.Z - 0.05f, CityPalette.Roofs[1]);
            // A house 8 wide gets two windows, starting 1.5 and 4.7 from its corner; one 13 wide
            // gets four.
            for (var x = min.X + 1.5f; x < max.X - 1.5f; x += 3.2f)
                LowPoly.Panel(m, new Vector3(x, h - 2.6f, 0), new Vector3(x + 1.3f, h - 1.2f, 0), min.Z - 0.05f, CityPalette.Glass);
            LowPoly.GableRoof(m, min - new Vector3(0.5f, 0, 0.5f), max + new Vector3(0.5f, 0, 0.5f), random.Next(2, 5), roof);
        }
    }

    private static void Skyline(MeshData m, MeshData glow, Random random)
    {
        for (var i = 0; i < 46; i++)
        {
            // Spreads the towers in a fan of about 54 degrees to either side of north, where the
            // overview camera looks. The steps are 0.042 radians and the jitter stays under 0.03,
            // so neighbours keep their order.
            var angle = -0.95f + i * 1.9f / 45 + (float)random.NextDouble() * 0.03f;
            var dist = 430 + random.Next(0, 220);
            var p = new Vector2(MathF.Sin(angle) * dist, 120 + MathF.Cos(angle) * dist);
            var w = random.Next(18, 34);
            var h = random.Next(50, 170);
            var colour = CityPalette.Towers[random.Next(CityPalette.Towers.Length)];
            var min = new Vector3(p.X - w / 2f, 0, p.Y - w / 2f);
            var max = new Vector3(p.X + w / 2f, h, p.Y + w / 2f);
            LowPoly.Box(m, min, max, colour, Shade(colour, 0.85f));
            // Stops short of the roof: a tower 50 high gets five bands, the last from 44 to 47.5.
            for (var y = 8f; y < h - 4; y += 9)
                LowPoly.Panel(m, new Vector3(min.X + 2, y, 0), new Vector3(max.X - 2, y + 3.5f, 0), min.Z - 0.1f, Shade(colour, 1.18f));
            if (random.NextDouble() < 0.4)
            {
                LowPoly.Cylinder(m, new Vector3(p.X, h, p.Y), 0.6f, 16, 5, CityPalette.Steel);
                // The lamp on the mast goes into the glow mesh because it is drawn with the glow
                // material, not the lit one.
                LowPoly.Block(glow, new Vector3(p.X, h + 16, p.Y), new Vector3(1.6f, 1.6f, 1.6f), new Rgba(255, 90, 80));
            }
        }
    }

    private static void Trees(MeshData m, Random random)
    {
        var placed = 0;
        for (var tries = 0; tries < 3000 && placed < 320; tries++)
        {
            var p = new Vector2(random.Next(-420, 420), random.Next(-300, 420));
            // The radius of 2 plus the margin of 4 in Free keeps even the widest crown, 3.4 * 1.6
            // = 5.4, off the building plots.
            if (!Free(p, 2)) continue;
            placed++;
            var s = 0.8f + (float)random.NextDouble() * 0.8f;
            var leaves = CityPalette.Leaves[random.Next(CityPalette.Leaves.Length)];
            var foot = new Vector3(p.X, 0, p.Y);
            LowPoly.Cylinder(m, foot, 0.5f * s, 3 * s, 4, CityPalette.Trunk, 0.4f * s);
            if (random.Next(3) == 0)
            {
                LowPoly.Cylinder(m, foot + new Vector3(0, 2.5f * s, 0), 3.2f * s, 3.5f * s, 6, leaves, 1.6f * s);
            }
            else
            {
                // Two cones that overlap, starting at 2 and 5 times the tree's scale; about two
                // trees in three look like this.
                LowPoly.Cone(m, foot + new Vector3(0, 2 * s, 0), 3.4f * s, 5 * s, 6, leaves);
                LowPoly.Cone(m, foot + new Vector3(0, 5 * s, 0), 2.5f * s, 4.5f * s, 6, Shade(leaves, 1.1f));
            }
        }
    }

    // A dome whose colours run from the haze at the horizon to deep blue overhead.
    private static MeshData SkyDome()
    {
        var m = new MeshData();
        const int sides = 24, rings = 6;
        const float radius = 1400;
        var centre = new Vector3(0, 0, 200);
        for (var r = 0; r < rings; r++)
        {
            // Lowering the bottom edge by 0.08 radians makes each ring overlap the one beneath,
            // and takes the first about 112 units below the horizon, so no gap opens there.
            float a0 = r * MathF.PI / 2 / rings - 0.08f, a1 = (r + 1) * MathF.PI / 2 / rings;
            Rgba c0 = Mix(CityPalette.SkyHorizon, CityPalette.SkyTop, MathF.Max(0, (float)r / rings)), c1 = Mix(CityPalette.SkyHorizon, CityPalette.SkyTop, (float)(r + 1) / rings);
            for (var s = 0; s < sides; s++)
            {
                float b0 = s * MathF.Tau / sides, b1 = (s + 1) * MathF.Tau / sides;
                Vector3 P(float a, float b) => centre + new Vector3(MathF.Cos(a) * MathF.Cos(b), MathF.Sin(a), MathF.Cos(a) * MathF.Sin(b)) * radius;
                var start = m.Positions.Count;
                m.AddQuad(P(a0, b0), P(a0, b1), P(a1, b1), P(a1, b0), c0);
                // AddQuad gives all six vertices the lower colour. Offsets 2, 4 and 5 are the
                // corners on the upper edge, in two triangles of corners 0, 1, 2 and 0, 2, 3;
                // recolouring them makes the gradient. The start index must be read before the
                // quad is added.
                m.Colours[start + 2] = c1; m.Colours[start + 4] = c1; m.Colours[start + 5] = c1;
            }
        }
        return m;
    }

    /// <summary>
    /// T must lie within 0 to 1, as it does for the sky's rings; there is no clamp here, and a
    /// value outside could leave the byte range.
    /// </summary>
    private static Rgba Mix(Rgba a, Rgba b, float t) =>
        new((byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t));

    /// <summary>
    /// Factors above 1 brighten, so the clamp is needed: 230 * 1.18 = 271 becomes 255 instead of
    /// leaving the byte range.
    /// </summary>
    private static Rgba Shade(Rgba c, float f) =>
        new((byte)Math.Clamp(c.R * f, 0, 255), (byte)Math.Clamp(c.G * f, 0, 255), (byte)Math.Clamp(c.B * f, 0, 255));
}
