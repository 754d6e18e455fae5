/*
 * Checks the footballer whose meshes are generated in code: that morph targets fit the base mesh,
 * that faces point outward, and that different seeds give visibly different players. It also pins
 * which kit and tattoo textures are packaged. The geometry checks read the first triangles of a
 * mesh, so they depend on the order in which its parts are generated.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

namespace Pitchwarden.Game.Tests.Look;

public class ProceduralFootballerTests
{
    [Fact]
    public void Every_morph_target_matches_the_base_and_faces_point_outward()
    {
        var f = new ProceduralFootballer();
        var baseMesh = f.modifier.avatarMorpher!.baseMesh;
        // Morphing blends vertex by vertex, so a target with another vertex count could not be
        // matched to the base.
        foreach (var skin in f.modifier.skinAndHairColor.config)
            foreach (var m in skin.morphMeshes)
                Assert.Equal(baseMesh.vertices.Length, m.mesh.vertices.Length);
        // the head's first faces: their normals point away from the head centre
        for (int i = 0; i < 60; i += 3)
        {
            var centroid = (baseMesh.vertices[i] + baseMesh.vertices[i + 1] + baseMesh.vertices[i + 2]) / 3;
            Assert.True(Vector3.Dot(baseMesh.normals[i], centroid - FootballerMeshes.HeadCentre) > 0);
        }
        // and the shirt's away from the body's axis
        var shirt = f.jersey.mesh!;
        // Twelve triangles are checked. Setting Y to 0 removes the height, leaving the direction
        // from the vertical axis.
        for (int i = 0; i < 36; i += 3)
        {
            var centroid = (shirt.vertices[i] + shirt.vertices[i + 1] + shirt.vertices[i + 2]) / 3;
            Assert.True(Vector3.Dot(shirt.normals[i], centroid with { Y = 0 }) > 0);
        }
    }

    [Fact]
    public void A_squad_of_seeds_shows_many_different_looks()
    {
        var f = new ProceduralFootballer();
        var looks = new HashSet<string>();
        var cuts = new HashSet<string>();
        // 25 seeds spread apart by a factor; the thresholds below allow up to five repeated looks.
        for (int seed = 1000; seed < 1025; seed++)
        {
            f.modifier.Data = new FieldPlayerVO { randomSeed = seed * 7919, age = 25 };
            var m = f.modifier;
            var cut = m.skinAndHairColor.hairCut.part.mesh!.name;
            cuts.Add(cut);
            // A look counts as new when skin, hair colour, cut or the presence of a beard differs;
            // morphs are left out.
            looks.Add($"{m.skinAndHairColor.skinColor.TintColor}/{m.skinAndHairColor.hairColor.TintColor}/{cut}/{m.beardChanger.part.active}");
        }
        Assert.True(looks.Count >= 20, $"only {looks.Count} looks");
        Assert.True(cuts.Count >= 5, $"only {cuts.Count} cuts");
    }

    /// <summary>
    /// Tattoo numbers end at 17 and are written without a leading zero, so "Tattoo07" doesn't stand
    /// for Tattoo7.
    /// </summary>
    [Theory]
    [InlineData("Textures/Trikot/Trikot1", true)]
    [InlineData("Textures/Trikot/Trikot9", false)]
    [InlineData("Textures/Tattoo/Tattoo17", true)]
    [InlineData("Textures/Tattoo/Tattoo18", false)]
    [InlineData("Textures/Tattoo/Tattoo07", false)]
    public void Packaged_textures(string path, bool exists) => Assert.Equal(exists, KitTextures.Exists(path));
}
