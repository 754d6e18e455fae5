/*
 * Builds a small footballer modifier in memory, so that look tests can predict which mesh, colour
 * and morph a scripted draw selects. Build wires one morpher, one beard changer and one meta
 * modifier over the same parts, then fills two skin configs that differ in skin colour alone. Each
 * call creates new parts, meshes and materials, so a test may change its modifier without touching
 * another's.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Tests.Look;

/// <summary>A two-vertex character: two skin types, three hair cuts, two beards and four face morphs.</summary>
internal static class LookFixture
{
    /// <summary>
    /// The order is part of the fixture: influences are asserted by index, with Nose at 1 and
    /// Cheeks at 3.
    /// </summary>
    public static readonly string[] MorphNames = ["ChinLong", "NoseWide", "JawSquare", "CheeksFull", "LipsThin"];

    /// <summary>
    /// With x = 0 both vertices fall on the origin, so the base adds nothing to a blended position.
    /// </summary>
    private static LookMesh Mesh(string name, float x) =>
        new(name, [new Vector3(x, 0, 0), new Vector3(0, x, 0)], [Vector3.UnitZ, Vector3.UnitZ]);

    public static FieldPlayer3dModifier Build()
    {
        var body = new LookPart("Body", null, new LookMaterial("Skin"));
        var baseMesh = Mesh("Base", 0);
        var morpher = new MeshMorpher(body, baseMesh);
        var beardPart = new LookPart("Beard", null, new LookMaterial("BeardMat"));
        var beard = new MeshChanger(beardPart);
        beard.meshes.Add(new MeshConfig(Mesh("BeardFull", 1), beardPart.material));
        beard.meshes.Add(new MeshConfig(Mesh("BeardGoatee", 2), beardPart.material));
        var hairPart = new LookPart("Hair", null, new LookMaterial("HairMat"));
        var hair = new MeshChanger(hairPart);
        var meta = new MetaMeshModifier(new MeshTinter(body), new MeshTinter(beardPart), new MeshTinter(hairPart), hair, morpher);
        // Offsets run from 1 for ChinLong to 5 for LipsThin, which keeps the targets distinct.
        // Both skins receive the same influence objects, so a value set through one config shows
        // in the other.
        var morphs = MorphNames.Select((n, i) => new MorphMeshInfluence(Mesh(n, i + 1), 0.2f, 1f)).ToList();
        foreach (var skin in new[] { Rgba.Hex("F1C9A5"), Rgba.Hex("8D5524") })
        {
            var c = new MetaMeshModifier.MeshToColorConfig { skinColor = skin };
            c.hairColors.AddRange([Rgba.Hex("2B1B0E"), Rgba.Hex("D8B46A"), Rgba.Hex("6A3B1F")]);
            // Hair tests rely on this order: index 2 must be HairBald.
            foreach (var h in new[] { "HairShort", "HairMohawk", "HairBald" })
                c.meshAndMaterial.Add(new MeshConfig(Mesh(h, 3), hairPart.material));
            c.morphMeshes.AddRange(morphs);
            meta.config.Add(c);
        }
        var jersey = new LookPart("Jersey", null, new LookMaterial("JerseyMat"));
        var modifier = new FieldPlayer3dModifier(morpher, beard, meta, new LookPart("Scale"), jersey)
        {
            emptyTattoo = "EmptyTattoo",
            loadTexture = path => path,
        };
        return modifier;
    }
}
