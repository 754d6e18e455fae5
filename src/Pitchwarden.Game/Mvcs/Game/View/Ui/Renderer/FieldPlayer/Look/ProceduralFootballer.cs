/*
 * Assembles the character's parts and the objects that change them. The constructor makes the
 * parts and materials first, then the morpher with its targets, the beard and hair changers, and
 * one config per skin type, and last the modifier that ties them together. Meshes and materials
 * are shared by reference between these objects, so editing one in place shows wherever it is
 * used. Afterwards the modifier is the handle for changing the look, and Parts lists what there is
 * to draw.
 */
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>
/// Our character template: skin types with their hair colours, hair cuts and face morph ranges, the beards, and
/// the kit, wired into a <see cref="FieldPlayer3dModifier"/>. Built in code; the same on every machine.
/// </summary>
public sealed class ProceduralFootballer
{
    public const string EmptyTattoo = "Textures/Tattoo/Empty";

    public readonly LookPart skin;
    public readonly LookPart eyes;
    public readonly LookPart hair;
    public readonly LookPart beard;
    public readonly LookPart jersey;
    public readonly LookPart shorts;
    public readonly LookPart socks;
    public readonly LookPart boots;
    /// <summary>
    /// Has no mesh and is not in Parts; it is only handed to the modifier.
    /// </summary>
    public readonly LookPart scaleBase = new("ScaleBase");
    public readonly FieldPlayer3dModifier modifier;

    /// <summary>
    /// Row s here belongs with row s of CutsPerSkin, so both tables must grow together.
    /// MetaMeshModifier.SkinIndex picks the row: a hair draw of 0.5 over six rows gives row 3.
    /// HairIndex is capped by the number of colours, so a row with fewer colours than cuts would
    /// never show its last cuts.
    /// </summary>
    private static readonly (string skin, string[] hair)[] SkinTypes =
    [
        ("F6C7A1", ["E3C27A", "B8874B", "7A4A26", "3B2616", "1E1713", "B5553A"]),
        ("E9AE84", ["5A3A22", "2C1D12", "C89A5A", "8C5A32", "17110D", "A0462E"]),
        ("CF8D5C", ["1C1510", "3A2718", "5C3B22", "120E0B", "6B4A2E", "2A1D14"]),
        ("A8704A", ["16110E", "2B1E15", "0F0C0A", "3E2B1E", "1A1411", "4A3526"]),
        ("7A4B2E", ["0E0B09", "1A1411", "231A14", "0B0908", "2E241C", "141010"]),
        ("5A3621", ["0A0807", "151110", "1E1814", "0C0A09", "262019", "101010"]),
    ];

    // each skin type wears a different rotation of the cuts, so skin and cut vary independently
    private static readonly int[][] CutsPerSkin =
    [
        [0, 2, 5, 1, 6, 3],
        [1, 0, 2, 7, 5, 6],
        [0, 1, 3, 2, 7, 5],
        [1, 4, 0, 3, 7, 2],
        [4, 1, 0, 7, 3, 2],
        [1, 4, 7, 0, 3, 2],
    ];

    public ProceduralFootballer()
    {
        var skinMaterial = new LookMaterial("Skin");
        var baseMesh = FootballerMeshes.Skin("SkinBase");
        skin = new LookPart("Body", baseMesh, skinMaterial);
        eyes = new LookPart("Eyes", FootballerMeshes.Eyes(), new LookMaterial("Eyes") { color = Rgba.Hex("2A211C") });
        var hairMaterial = new LookMaterial("Hair");
        // Hair and beard start without a mesh, as their MeshChanger supplies one.
        hair = new LookPart("Hair", null, hairMaterial);
        var beardMaterial = new LookMaterial("Beard");
        beard = new LookPart("Beard", null, beardMaterial);
        jersey = new LookPart("Jersey", FootballerMeshes.Jersey(), new LookMaterial("Jersey"));
        shorts = new LookPart("Shorts", FootballerMeshes.Shorts(), new LookMaterial("Shorts"));
        socks = new LookPart("Socks", FootballerMeshes.Socks(), new LookMaterial("Socks"));
        boots = new LookPart("Boots", FootballerMeshes.Boots(), new LookMaterial("Boots") { color = Rgba.Hex("1B1B1F") });

        // The morpher gets the same mesh object that the skin part starts with, and swaps in its
        // own blended copy on the first ApplyInfluences.
        var morpher = new MeshMorpher(skin, baseMesh);
        // Targets come from the same Skin method as the base, with a move added, because the
        // morpher needs matching vertices. A duplicate name in FaceMorphs throws here, and a name
        // missing from it throws where it is looked up below.
        var targets = FootballerMeshes.FaceMorphs.ToDictionary(m => m.name, m => FootballerMeshes.Skin(m.name, m.move));
        // neutral ranges shared by every skin type; a skin type may replace an entry of the same name
        foreach (var name in new[] { "NoseLong", "BrowHeavy", "HeadLong", "HeadNarrow" })
            morpher.defaultMorphConfiguration.Add(new MorphMeshInfluence(targets[name], -0.4f, 1f));

        var beardChanger = new MeshChanger(beard);
        foreach (var b in FootballerMeshes.Beards) beardChanger.meshes.Add(new MeshConfig(FootballerMeshes.Beard(b), beardMaterial));
        var hairCut = new MeshChanger(hair);
        // The cuts are built once and used twice: the changer's full list serves fixed ids by
        // name, while the skin configs below serve the random draws. The numbers in CutsPerSkin
        // index this array, so the order of HairCuts matters.
        var cutMeshes = FootballerMeshes.HairCuts.Select(FootballerMeshes.Hair).ToArray();
        foreach (var m in cutMeshes) hairCut.meshes.Add(new MeshConfig(m, hairMaterial));

        var meta = new MetaMeshModifier(new MeshTinter(skin), new MeshTinter(beard), new MeshTinter(hair), hairCut, morpher);
        for (int s = 0; s < SkinTypes.Length; s++)
        {
            var c = new MetaMeshModifier.MeshToColorConfig { skinColor = Rgba.Hex(SkinTypes[s].skin) };
            c.hairColors.AddRange(SkinTypes[s].hair.Select(Rgba.Hex));
            foreach (var i in CutsPerSkin[s]) c.meshAndMaterial.Add(new MeshConfig(cutMeshes[i], hairMaterial));
            // Moves both ends of the lip and nose ranges for rows 3 and up: LipsFull goes from
            // -0.3..1 to -0.1..1.2, so a full influence goes 20% past the target shape.
            float wide = s >= 3 ? 0.2f : 0f;
            // Each skin type gets its own influence objects over shared target meshes. None of
            // these five names is among the four defaults, so the merged list has nine entries.
            c.morphMeshes.Add(new MorphMeshInfluence(targets["ChinLong"], -0.6f, 1f));
            c.morphMeshes.Add(new MorphMeshInfluence(targets["JawWide"], -0.5f, 1f));
            c.morphMeshes.Add(new MorphMeshInfluence(targets["LipsFull"], -0.3f + wide, 1f + wide));
            c.morphMeshes.Add(new MorphMeshInfluence(targets["NoseWide"], -0.4f + wide, 1f + wide));
            c.morphMeshes.Add(new MorphMeshInfluence(targets["CheeksFull"], -0.5f, 1f));
            meta.config.Add(c);
        }
        // Comes last because it takes the finished pieces. Its texture loader returns the path
        // itself as the texture id, or null when KitTextures does not know it.
        modifier = new FieldPlayer3dModifier(morpher, beardChanger, meta, scaleBase, jersey)
        {
            emptyTattoo = EmptyTattoo,
            loadTexture = path => KitTextures.Exists(path) ? path : null,
        };
    }

    /// <summary>
    /// Includes hidden parts, so whoever draws them has to check the active flag.
    /// </summary>
    public IEnumerable<LookPart> Parts => [skin, eyes, hair, beard, jersey, shorts, socks, boots];
}
