/*
 * Builds the city's building models in code from simple solids and registers a builder for each
 * under a path. RegisterAll hands Prefabs one closure per path, and BuildingView later loads a
 * model by Path plus its asset name. A Build method gathers shapes in a LookBuilder of its own and
 * turns them into one named object at the end. Shapes in the club's colours go to b.Club, most
 * others to b.Plain with a colour of their own. The stadium skins start from the level 3 stadium
 * and add a second object to it.
 */
using System.Numerics;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;
using LogoColor = Pitchwarden.Game.Mvcs.Club.View.ClubColorMeshRenderer.ClubLogoColor;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>
/// The looks of the club's buildings, a few levels each, registered by name under
/// "Prefabs/3DAssets/BuildingLevels/" for the buildings to pick; each plot starts with its first look.
/// </summary>
public static class BuildingLevels
{
    public const string Path = "Prefabs/3DAssets/BuildingLevels/";
    public const string Headquarter = "Headquarter";
    public const string Stadium = "Stadium";
    public const string Academy = "Academy";
    public const string Traininggrounds = "Traininggrounds";
    public const string Mall = "Mall";
    public const string Statue = "Statue";

    /// <summary>
    /// Levels is the number of looks, registered as 1 up to that number, and Build receives the
    /// same number. Raising it is enough to register another look, but the builder must cope with
    /// the new level.
    /// </summary>
    public static readonly (string Name, int Levels, Func<int, GameObject> Build)[] Looks =
    [
        (Headquarter, 3, BuildHeadquarter), (Stadium, 3, BuildStadium), (Academy, 3, BuildAcademy),
        (Traininggrounds, 3, BuildTrainingGround), (Mall, 3, BuildMall), (Statue, 2, BuildStatue),
    ];

    /// <summary>The stadium's skins, registered by their skin ids.</summary>
    public static readonly string[] StadiumSkins = ["Stadium_Skin_Arena", "Stadium_Skin_Bowl"];

    /// <summary>
    /// "Stadium" and 2 give "Stadium_2". A BuildingConfiguration's display has to equal this
    /// string, or BuildingView finds no model under the path and keeps the old one.
    /// </summary>
    public static string LookName(string building, int level) => $"{building}_{level}";

    /// <summary>Registers every look (again after the registry was cleared).</summary>
    public static void RegisterAll()
    {
        foreach (var (name, levels, build) in Looks)
            for (var level = 1; level <= levels; level++)
            {
                var path = Path + LookName(name, level);
                // A taken path is skipped, so a repeated call adds only what is missing and
                // replaces nothing.
                if (Prefabs.IsRegistered(path)) continue;
                // The closures would all share the loop variable, which has reached levels + 1
                // once the loop is over; the copy gives each its own level.
                var l = level;
                Prefabs.Register(path, () => build(l));
            }
        for (var i = 0; i < StadiumSkins.Length; i++)
        {
            var path = Path + StadiumSkins[i];
            if (Prefabs.IsRegistered(path)) continue;
            // Copied for the same reason: a captured i would end at 2, past the last index of
            // StadiumSkins.
            var skin = i;
            Prefabs.Register(path, () => BuildStadiumSkin(skin));
        }
    }

    /// <summary>
    /// Works outwards from a pitch centred on the origin, x across it and z along it: track,
    /// stands, walls, roofs, then lights and flags. Later parts are placed from the sizes of
    /// earlier ones, so a change to depth or height moves everything outside it.
    /// </summary>
    public static GameObject BuildStadium(int level)
    {
        var b = new LookBuilder();
        const float pw = 50, pl = 76, margin = 5;
        b.Pitch(Vector3.Zero, pw, pl);
        // Running track between pitch and stands.
        LowPoly.Flat(b.Plain, new Vector3(-pw / 2 - margin, 0, -pl / 2 - margin), new Vector3(pw / 2 + margin, 0, pl / 2 + margin), 0.01f, new Rgba(196, 86, 64));
        // A level adds 4 to both depth and height: level 1 has stands 16 deep and 13 high, level 3
        // has 24 and 21.
        var depth = 12f + 4 * level;
        var height = 9f + 4 * level;
        var outer = margin + depth;
        var primary = b.Club(LogoColor.primaryLogoColor);
        var secondary = b.Club(LogoColor.secondaryLogoColor);
        var trim = b.Club(LogoColor.tertiaryLogoColor);
        // Four raked stands: rows of seats rising from the track to the back wall, every third row in the second colour.
        var rows = 4 + 2 * level;
        // Sides 0 and 1 are the long stands at negative and positive x, sides 2 and 3 the ends at
        // negative and positive z.
        for (var side = 0; side < 4; side++)
        {
            var longSide = side < 2;
            var sign = side % 2 == 0 ? -1f : 1f;
            // half is the stand's half length and innerAt the distance from the centre to its
            // first row: 43 and 30 for a long side, 30 and 43 for an end.
            var half = longSide ? pl / 2 + margin : pw / 2 + margin;
            var innerAt = (longSide ? pw : pl) / 2 + margin;
            for (var r = 0; r < rows; r++)
            {
                var d0 = innerAt + r * depth / rows;
                var d1 = innerAt + (r + 1) * depth / rows;
                // A row is a solid block from the ground up to y + stepHeight, so the rows form
                // steps and the last top equals height. At level 1 the six rows are 2 high each,
                // with tops at 3, 5, 7 and so on up to 13.
                var y = 1 + r * (height - 1) / rows;
                var seat = r % 3 == 2 ? secondary : primary;
                var stepHeight = (height - 1) / rows;
                if (longSide)
                {
                    // On the negative side the outer edge is the smaller number, so Min and Max
                    // put the corners back in low, high order. The walls and roofs below do the
                    // same.
                    var x0 = sign * d0;
                    var x1 = sign * d1;
                    LowPoly.Box(seat, new Vector3(MathF.Min(x0, x1), 0, -half), new Vector3(MathF.Max(x0, x1), y + stepHeight, half), Rgba.White);
                }
                else
                {
                    var z0 = sign * d0;
                    var z1 = sign * d1;
                    var corner = level >= 2 ? d1 - margin + 2 : 0;
                    LowPoly.Box(seat, new Vector3(-half - corner, 0, MathF.Min(z0, z1)), new Vector3(half + corner, y + stepHeight, MathF.Max(z0, z1)), Rgba.White);
                }
            }
        }
        // Back walls with a band in the club's third colour.
        var wallTop = height + 2;
        // ox and oz are the inner faces of the back walls, 46 and 59 at level 1, 54 and 67 at
        // level 3.
        var ox = pw / 2 + outer;
        var oz = pl / 2 + outer;
        foreach (var sx in new[] { -1f, 1f })
        {
            LowPoly.Box(b.Plain, new Vector3(MathF.Min(sx * ox, sx * (ox + 1.2f)), 0, -oz), new Vector3(MathF.Max(sx * ox, sx * (ox + 1.2f)), wallTop, oz), CityPalette.Concrete);
            // The wall is 1.2 thick and the band reaches 0.2 past it inside, outside and on top,
            // so their faces do not coincide and flicker.
            LowPoly.Box(trim, new Vector3(MathF.Min(sx * (ox - 0.2f), sx * (ox + 1.4f)), wallTop - 1.6f, -oz), new Vector3(MathF.Max(sx * (ox - 0.2f), sx * (ox + 1.4f)), wallTop + 0.2f, oz), Rgba.White);
            LowPoly.Box(b.Plain, new Vector3(-ox, 0, MathF.Min(sx * oz, sx * (oz + 1.2f))), new Vector3(ox, wallTop, MathF.Max(sx * oz, sx * (oz + 1.2f))), CityPalette.Concrete);
            LowPoly.Box(trim, new Vector3(-ox, wallTop - 1.6f, MathF.Min(sx * (oz - 0.2f), sx * (oz + 1.4f))), new Vector3(ox, wallTop + 0.2f, MathF.Max(sx * (oz - 0.2f), sx * (oz + 1.4f))), Rgba.White);
        }
        // Roofs over the back of the long stands (round the ends too at the top level), held by slim columns.
        var roofY = wallTop + 5;
        // The roof reaches this far inwards from the wall, 6.6 at level 1 and 9.4 at level 3, and
        // so covers only the back rows.
        var roofDepth = depth * 0.35f + 1;
        foreach (var sx in new[] { -1f, 1f })
        {
            var x0 = sx * (ox + 1.5f);
            var x1 = sx * (ox - roofDepth);
            LowPoly.Box(secondary, new Vector3(MathF.Min(x0, x1), roofY, -oz), new Vector3(MathF.Max(x0, x1), roofY + 0.9f, oz), Rgba.White);
            // The edge strip continues 0.9 inwards from the roof's inner edge; subtracting sx *
            // 0.9 points towards the pitch on both sides.
            LowPoly.Box(trim, new Vector3(MathF.Min(x1, x1 - sx * 0.9f), roofY - 0.5f, -oz), new Vector3(MathF.Max(x1, x1 - sx * 0.9f), roofY + 1.2f, oz), Rgba.White);
            // Seven columns a side fill the 5 units between wall top and roof. Dividing by 3.5
            // rather than 3 keeps the outermost ones in from the corners.
            for (var k = -3; k <= 3; k++)
                LowPoly.Block(b.Plain, new Vector3(sx * (ox + 0.6f), wallTop, k * oz / 3.5f), new Vector3(0.7f, roofY - wallTop, 0.7f), CityPalette.Steel);
            // Levels 1 and 2 leave the ends open. The end roofs lie 0.4 lower than the long ones,
            // so the surfaces do not coincide where they cross at the corners.
            if (level < 3) continue;
            var z0 = sx * (oz + 1.5f);
            var z1 = sx * (oz - roofDepth);
            LowPoly.Box(secondary, new Vector3(-ox, roofY - 0.4f, MathF.Min(z0, z1)), new Vector3(ox, roofY + 0.5f, MathF.Max(z0, z1)), Rgba.White);
        }
        // Banners on the outer walls and flags on the corners.
        foreach (var sx in new[] { -1f, 1f })
            for (var k = -2; k <= 2; k++)
            {
                // With its half thickness of 0.15 the banner starts exactly on the wall's outer
                // face at ox + 1.2, and its top stays below the coloured band.
                var x = sx * (ox + 1.35f);
                LowPoly.Box(primary, new Vector3(x - 0.15f, 2f, k * oz / 3f - 2.6f), new Vector3(x + 0.15f, wallTop - 2.4f, k * oz / 3f + 2.6f), Rgba.White);
            }
        foreach (var (sx, sz) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            // The masts stand 5 outside the corners and rise with the level: the height passed is
            // 51 at level 3, where the roof is at 28.
            b.Floodlight(new Vector3(sx * (ox + 5), 0, sz * (oz + 5)), roofY + 14 + level * 3, Vector3.Zero);
            b.Flag(new Vector3(sx * (ox - 1), wallTop, sz * (oz - 1)), 7, sx < 0 ? LogoColor.primaryLogoColor : LogoColor.secondaryLogoColor, sx > 0 ? 0 : MathF.PI);
        }
        // The shapes must be complete here; the sign is an object with a component of its own and
        // needs the finished look as its parent.
        var look = b.Build(LookName(Stadium, level));
        // The club's name over the main entrance, facing the overview.
        var nameSign = new GameObject("NameSign", look);
        var st = Transform3D.Of(nameSign);
        // The band's outer face is at -oz - 1.4, so the sign hangs 0.2 in front of it and above
        // the wall top.
        st.LocalPosition = new Vector3(0, wallTop + 2.6f, -oz - 1.6f);
        nameSign.AddComponent(new ClubNameSign3D { fontSize = 48, characterSize = 1.1f });
        return look;
    }

    /// <summary>
    /// A skin: the top stadium with a look of its own on top: a ring roof with a glowing band (the arena), or high
    /// arches over the long stands (the bowl).
    /// </summary>
    public static GameObject BuildStadiumSkin(int skin)
    {
        // A fresh stadium is built for the skin, so renaming it and adding parts does not alter
        // the plain level 3 look.
        var look = BuildStadium(3);
        look.Name = StadiumSkins[skin];
        // These repeat what BuildStadium works out for level 3: 25 + 5 + 24 = 54, 38 + 5 + 24 = 67
        // and 21 + 2 + 5 = 28. If its formulas change, these must follow, or the extras no longer
        // sit on the stadium.
        const float ox = 54, oz = 67, roofY = 28;
        var b = new LookBuilder();
        var primary = b.Club(LogoColor.primaryLogoColor);
        var secondary = b.Club(LogoColor.secondaryLogoColor);
        if (skin == 0)
        {
            // a closed ring of roof all round, its rim lit
            foreach (var s in new[] { -1f, 1f })
            {
                // Two slabs along x and two along z, each 18 deep, overlap at the corners and
                // close the ring. They start at roofY + 1, just above the stadium's own roof slab,
                // which ends at roofY + 0.9.
                LowPoly.Box(primary, new Vector3(-ox - 2, roofY + 1, MathF.Min(s * (oz + 2), s * (oz - 16))), new Vector3(ox + 2, roofY + 2.4f, MathF.Max(s * (oz + 2), s * (oz - 16))), Rgba.White);
                LowPoly.Box(primary, new Vector3(MathF.Min(s * (ox + 2), s * (ox - 16)), roofY + 1, -oz - 2), new Vector3(MathF.Max(s * (ox + 2), s * (ox - 16)), roofY + 2.4f, oz + 2), Rgba.White);
                LowPoly.Box(b.Glow, new Vector3(-ox - 2.2f, roofY + 0.4f, s * (oz + 2) - 0.3f), new Vector3(ox + 2.2f, roofY + 1f, s * (oz + 2) + 0.3f), new Rgba(120, 220, 255));
                LowPoly.Box(b.Glow, new Vector3(s * (ox + 2) - 0.3f, roofY + 0.4f, -oz - 2.2f), new Vector3(s * (ox + 2) + 0.3f, roofY + 1f, oz + 2.2f), new Rgba(120, 220, 255));
            }
        }
        else
        {
            // three arches over each long stand, the roof hung from them
            foreach (var sx in new[] { -1f, 1f })
                for (var k = -1; k <= 1; k++)
                {
                    var z = k * oz / 2.2f;
                    // Eight boxes follow half an ellipse 16 wide and 14 high, centred 6 inside ox.
                    // The angle runs from 0 to pi, so for positive x the arch starts at 56, peaks
                    // over 48 and ends at 40.
                    for (var step = 0; step < 8; step++)
                    {
                        var a0 = step / 8f * MathF.PI;
                        var a1 = (step + 1) / 8f * MathF.PI;
                        var p0 = new Vector3(sx * (ox - 6 + MathF.Cos(a0) * 8), roofY + MathF.Sin(a0) * 14, z);
                        var p1 = new Vector3(sx * (ox - 6 + MathF.Cos(a1) * 8), roofY + MathF.Sin(a1) * 14, z);
                        // The box spans the two points of a segment. Both have the same z, so
                        // without the 0.6 added on all sides it would have no thickness there.
                        LowPoly.Box(secondary, Vector3.Min(p0, p1) - new Vector3(0.6f, 0.6f, 0.6f), Vector3.Max(p0, p1) + new Vector3(0.6f, 0.6f, 0.6f), Rgba.White);
                    }
                }
            foreach (var sz in new[] { -1f, 1f })
                LowPoly.Box(primary, new Vector3(-ox + 8, roofY - 0.2f, MathF.Min(sz * (oz + 1.5f), sz * (oz - 12))), new Vector3(ox - 8, roofY + 0.8f, MathF.Max(sz * (oz + 1.5f), sz * (oz - 12))), Rgba.White);
        }
        var extras = b.Build(look.Name + "_Extras");
        // BuildingView tags and removes only a model's top object; the extras hang below it and
        // are not a building of their own.
        extras.Tag = "Untagged";
        extras.SetParent(look);
        return look;
    }

    public static GameObject BuildHeadquarter(int level)
    {
        var b = new LookBuilder();
        // Gives 5, 7 and 9 floors for levels 1 to 3, which puts the top at 17, 23.8 and 30.6.
        var floors = 3 + 2 * level;
        const float w = 20, d = 16, storey = 3.4f;
        LowPoly.Flat(b.Plain, new Vector3(-w / 2 - 6, 0, -d / 2 - 10), new Vector3(w / 2 + 6, 0, d / 2 + 4), 0.02f, CityPalette.Paving);
        for (var f = 0; f < floors; f++)
        {
            var y = f * storey;
            LowPoly.Box(b.Plain, new Vector3(-w / 2, y, -d / 2), new Vector3(w / 2, y + 1.1f, d / 2), CityPalette.Concrete);
            // The glass fills the storey above its 1.1 high concrete band and is set back 0.3 on
            // all sides, so the bands stand out as ledges. Even and odd floors alternate the tint.
            LowPoly.Box(b.Plain, new Vector3(-w / 2 + 0.3f, y + 1.1f, -d / 2 + 0.3f), new Vector3(w / 2 - 0.3f, y + storey, d / 2 - 0.3f), f % 2 == 0 ? CityPalette.Glass : CityPalette.GlassDark);
        }
        var top = floors * storey;
        LowPoly.Box(b.Club(LogoColor.primaryLogoColor), new Vector3(-w / 2 - 0.4f, top, -d / 2 - 0.4f), new Vector3(w / 2 + 0.4f, top + 2f, d / 2 + 0.4f), Rgba.White);
        LowPoly.Box(b.Club(LogoColor.secondaryLogoColor), new Vector3(-w / 2 + 2, top + 2, -d / 2 + 2), new Vector3(w / 2 - 2, top + 3.2f, d / 2 - 2), Rgba.White);
        // Canopy over the door and a tall banner down the front.
        LowPoly.Box(b.Club(LogoColor.secondaryLogoColor), new Vector3(-5, 3.4f, -d / 2 - 4), new Vector3(5, 4f, -d / 2), Rgba.White);
        LowPoly.Box(b.Club(LogoColor.primaryLogoColor), new Vector3(w / 2 - 5, 4, -d / 2 - 0.5f), new Vector3(w / 2 - 1.5f, top - 1, -d / 2 - 0.2f), Rgba.White);
        // Smaller than the banner behind it and 0.1 further forward, so the first colour remains
        // visible as a border.
        LowPoly.Box(b.Club(LogoColor.tertiaryLogoColor), new Vector3(w / 2 - 4.5f, 5, -d / 2 - 0.6f), new Vector3(w / 2 - 2f, top - 2, -d / 2 - 0.45f), Rgba.White);
        b.Flag(new Vector3(-w / 2 - 3, 0, -d / 2 - 6), 14, LogoColor.primaryLogoColor);
        b.Flag(new Vector3(w / 2 + 3, 0, -d / 2 - 6), 14, LogoColor.secondaryLogoColor);
        return b.Build(LookName(Headquarter, level));
    }

    public static GameObject BuildAcademy(int level)
    {
        var b = new LookBuilder();
        LowPoly.Flat(b.Plain, new Vector3(-22, 0, -16), new Vector3(22, 0, 16), 0.02f, CityPalette.Paving);
        // Adds one brick block with windows on its low z side and a roof overhanging by 0.6. The
        // corners must be given as low and high, since the window loop runs from min.X to max.X.
        void Wing(Vector3 min, Vector3 max)
        {
            LowPoly.Box(b.Plain, min, max, CityPalette.Brick);
            // Windows are 1.4 wide and 3 apart, and the limit keeps the last one within the wall:
            // from -18 to 4 they start at -16, -13 and so on to 2, which makes seven.
            for (var x = min.X + 2; x < max.X - 1; x += 3)
            {
                LowPoly.Panel(b.Plain, new Vector3(x, min.Y + 1.5f, 0), new Vector3(x + 1.4f, min.Y + 3f, 0), min.Z - 0.05f, CityPalette.Glass);
                // The upper windows end 6.5 above the wing's base, so only a taller wing gets
                // them: the 8 high wings have two rows, the 4 high one added at level 3 has one.
                if (max.Y - min.Y > 5) LowPoly.Panel(b.Plain, new Vector3(x, min.Y + 5f, 0), new Vector3(x + 1.4f, min.Y + 6.5f, 0), min.Z - 0.05f, CityPalette.Glass);
            }
            LowPoly.GableRoof(b.Club(LogoColor.primaryLogoColor), min - new Vector3(0.6f, 0, 0.6f), max + new Vector3(0.6f, 0, 0.6f), 3.5f, Rgba.White);
        }
        Wing(new Vector3(-18, 0, 2), new Vector3(4, 8, 12));
        if (level >= 2) Wing(new Vector3(4, 0, 2), new Vector3(18, 8, 12));
        // Starts at y 8, the height of the first wing's walls, and so stands on top of that wing.
        if (level >= 3) Wing(new Vector3(-18, 8, 2), new Vector3(-6, 12, 12));
        b.Pitch(new Vector3(0, 0, -6), 16, 11);
        b.Flag(new Vector3(-20, 0, -12), 9, LogoColor.secondaryLogoColor);
        return b.Build(LookName(Academy, level));
    }

    public static GameObject BuildTrainingGround(int level)
    {
        var b = new LookBuilder();
        b.Pitch(new Vector3(0, 0, 0), 30, 44);
        // The second pitch covers x from 23 to 45, clear of the first, which ends at 15, and of
        // the fence at 17.
        if (level >= 2) b.Pitch(new Vector3(34, 0, 0), 22, 32);
        LowPoly.Box(b.Club(LogoColor.primaryLogoColor), new Vector3(-24, 0, -14), new Vector3(-19, 2.4f, 14), Rgba.White);
        LowPoly.Box(b.Club(LogoColor.secondaryLogoColor), new Vector3(-25, 4.5f, -15), new Vector3(-18, 5f, 15), Rgba.White);
        // Five posts, at z -14, -7, 0, 7 and 14. Their height of 4.5 is the underside of the
        // canopy above and must change with it.
        for (var z = -14; z <= 14; z += 7) LowPoly.Block(b.Plain, new Vector3(-24.5f, 0, z), new Vector3(0.4f, 4.5f, 0.4f), CityPalette.Steel);
        // Clubhouse.
        var house = new Vector3(0, 0, 30);
        LowPoly.Block(b.Plain, house, new Vector3(16, 4, 7), CityPalette.Walls[3]);
        // The eaves reach 0.5 beyond the clubhouse walls, and the upper corner's y of 4 is the
        // height of those walls.
        LowPoly.GableRoof(b.Club(LogoColor.primaryLogoColor), house + new Vector3(-8.5f, 0, -4), house + new Vector3(8.5f, 4, 4), 2.5f, Rgba.White);
        // Fence round the pitch and training cones.
        foreach (var x in new[] { -17f, 17f })
            LowPoly.Box(b.Plain, new Vector3(x - 0.1f, 0, -26), new Vector3(x + 0.1f, 1.2f, 26), CityPalette.Steel);
        for (var i = 0; i < 6; i++)
            LowPoly.Cone(b.Plain, new Vector3(-8 + i * 3, 0, -8), 0.4f, 0.8f, 5, new Rgba(250, 140, 30));
        if (level >= 3)
            foreach (var (x, z) in new[] { (-19f, -24f), (19f, -24f), (-19f, 24f), (19f, 24f) })
                b.Floodlight(new Vector3(x, 0, z), 18, Vector3.Zero);
        b.Flag(new Vector3(10, 0, 26), 9, LogoColor.primaryLogoColor);
        return b.Build(LookName(Traininggrounds, level));
    }

    public static GameObject BuildMall(int level)
    {
        var b = new LookBuilder();
        const float w = 40, d = 22;
        // Gives 11, 15 and 19 for levels 1 to 3; the glass front, the roof band and the sign are
        // all measured from it.
        var h = 7 + 4 * level;
        LowPoly.Flat(b.Plain, new Vector3(-w / 2 - 4, 0, -d / 2 - 22), new Vector3(w / 2 + 4, 0, d / 2 + 3), 0.02f, CityPalette.Asphalt);
        LowPoly.Box(b.Plain, new Vector3(-w / 2, 0, -d / 2), new Vector3(w / 2, h, d / 2), CityPalette.Walls[0]);
        LowPoly.Box(b.Plain, new Vector3(-w / 2 + 2, 0.5f, -d / 2 - 0.2f), new Vector3(w / 2 - 2, h - 2.5f, -d / 2 + 0.2f), CityPalette.Glass);
        LowPoly.Box(b.Club(LogoColor.tertiaryLogoColor), new Vector3(-w / 2 - 0.3f, h, -d / 2 - 0.3f), new Vector3(w / 2 + 0.3f, h + 1.2f, d / 2 + 0.3f), Rgba.White);
        LowPoly.Box(b.Club(LogoColor.secondaryLogoColor), new Vector3(-9, h - 2.2f, -d / 2 - 0.8f), new Vector3(9, h + 3.5f, -d / 2 - 0.3f), Rgba.White);
        // The inner board is smaller than the one behind it and 0.15 further forward, which leaves
        // a rim in the second colour.
        LowPoly.Box(b.Club(LogoColor.primaryLogoColor), new Vector3(-8, h - 1.4f, -d / 2 - 0.95f), new Vector3(8, h + 2.7f, -d / 2 - 0.75f), Rgba.White);
        // The fixed seed parks the same cars at each build and at every level, so an upgrade does
        // not reshuffle them.
        var random = new Random(71);
        for (var row = 0; row < 2; row++)
            for (var i = 0; i < 9; i++)
            {
                // Leaves about a quarter of the 18 bays empty. An empty bay draws one random
                // number and a car two, so changing the draws or their order changes the bays
                // after it.
                if (random.NextDouble() < 0.25) continue;
                // The rows lie 8 and 16 in front of the mall, on asphalt that reaches 22 out; a
                // third row at this spacing would overrun it.
                var at = new Vector3(-w / 2 + 3 + i * 4.3f, 0, -d / 2 - 8 - row * 8);
                var colour = CityPalette.Cars[random.Next(CityPalette.Cars.Length)];
                LowPoly.Block(b.Plain, at, new Vector3(2f, 1.1f, 4f), colour);
                LowPoly.Block(b.Plain, at + new Vector3(0, 1.1f, 0.2f), new Vector3(1.7f, 0.8f, 2.2f), CityPalette.GlassDark);
            }
        return b.Build(LookName(Mall, level));
    }

    public static GameObject BuildStatue(int level)
    {
        var b = new LookBuilder();
        LowPoly.Cylinder(b.Plain, Vector3.Zero, 9, 0.4f, 10, CityPalette.Paving);
        LowPoly.Cylinder(b.Plain, new Vector3(0, 0.4f, 0), 7.5f, 0.6f, 10, CityPalette.Water, 7.5f);
        LowPoly.Block(b.Plain, new Vector3(0, 0.4f, 0), new Vector3(3.4f, 4 + level, 3.4f), CityPalette.Concrete);
        // The pedestal starts at 0.4 and is 4 + level high, so this is its top, 5.4 at level 1.
        // The figure's parts are all placed from it.
        var y = 4.4f + level;
        // A footballer with the ball on his raised hands, in gold, with a scarf in the club's colour.
        LowPoly.Block(b.Plain, new Vector3(-0.5f, y, 0), new Vector3(0.6f, 2.6f, 0.7f), CityPalette.Gold);
        LowPoly.Block(b.Plain, new Vector3(0.5f, y, 0), new Vector3(0.6f, 2.6f, 0.7f), CityPalette.Gold);
        LowPoly.Block(b.Plain, new Vector3(0, y + 2.6f, 0), new Vector3(2f, 2.6f, 1f), CityPalette.Gold);
        LowPoly.Block(b.Plain, new Vector3(0, y + 5.3f, 0), new Vector3(0.9f, 0.9f, 0.9f), CityPalette.Gold);
        LowPoly.Block(b.Plain, new Vector3(-1.2f, y + 4.6f, 0), new Vector3(0.45f, 2.4f, 0.45f), CityPalette.Gold);
        LowPoly.Block(b.Plain, new Vector3(1.2f, y + 4.6f, 0), new Vector3(0.45f, 2.4f, 0.45f), CityPalette.Gold);
        // The arms run from y + 4.6 to y + 7, so the ball starts exactly at the hands.
        LowPoly.Cylinder(b.Plain, new Vector3(0, y + 7f, 0), 0.9f, 1.6f, 7, CityPalette.PitchLine, 0.9f);
        // Slightly wider and deeper than the torso, so the scarf shows 0.1 proud of it on all four
        // sides.
        LowPoly.Box(b.Club(LogoColor.primaryLogoColor), new Vector3(-1.1f, y + 4.6f, -0.6f), new Vector3(1.1f, y + 5.2f, 0.6f), Rgba.White);
        return b.Build(LookName(Statue, level));
    }
}
