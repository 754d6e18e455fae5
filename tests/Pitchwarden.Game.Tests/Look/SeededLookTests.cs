/*
 * Pins how a player's seed becomes a look: which random draws are taken, in what order, and what
 * each one decides. Apply replaces the generator with a scripted one, so the count of draws taken
 * shows whether a step ran. Further tests call the index helpers directly at their limits, and
 * others cover morph blending, jersey colours, missing textures and unknown meshes. The draw order
 * matters because an added or dropped draw shifts all later ones and so changes the look of
 * existing seeds.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Tests.Look;

public class SeededLookTests
{
    /// <summary>
    /// Assigning Data is what takes the draws, so the factory has to be set first. It ignores the
    /// seed it is given, yet the seed in the player still decides whether he is clean-shaven. A
    /// script that is too short throws, while one that is too long shows only in Taken.
    /// </summary>
    private static (FieldPlayer3dModifier m, ScriptedRandom r) Apply(FieldPlayerVO p, params double[] draws)
    {
        var m = LookFixture.Build();
        var r = new ScriptedRandom(draws);
        m.randomFactory = _ => r;
        m.Data = p;
        return (m, r);
    }

    private static float[] Influences(FieldPlayer3dModifier m) => m.avatarMorpher!.MorphMeshes!.Select(e => e.influence).ToArray();

    /// <summary>
    /// Seed 4 is clean-shaven, so the first draw goes to the hair and all five morphs get one each:
    /// 1 + 5 + 1 + 1 = 8.
    /// </summary>
    [Fact]
    public void Clean_shaven_seed_takes_no_beard_draw_and_draws_every_morph()
    {
        // hair, five morphs, tattoo, body size
        var (m, r) = Apply(new FieldPlayerVO { randomSeed = 4, age = 20 }, 0.6, 0.1, 0.2, 0.3, 0.4, 0.5, 0.9, 0.5);
        Assert.Equal(8, r.Taken);
        Assert.False(m.beardChanger.part.active);
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f, 0.5f], Influences(m));
        Assert.Equal("HairBald", m.skinAndHairColor.hairCut.part.mesh!.name); // skin 1, (int)(0.6f * 999999f) = 599999, % 3 = 2
        Assert.Equal(Rgba.Hex("8D5524"), m.skinAndHairColor.skinColor.TintColor);
        // The tattoo draw of 0.9 would be high enough for a tattoo, but the player has none to
        // fill, so no number is drawn either.
        Assert.Equal("EmptyTattoo", m.skinMaterial!.GetTexture(FieldPlayer3dModifier.DetailAlbedoMap)); // no tattoo entry
        Assert.Equal(0.5f, m.skinMaterial.GetFloat(FieldPlayer3dModifier.DetailNormalMapScale));
        // Body size runs from 0.92 to 1.5, so a draw of 0.5 gives 0.92 + 0.29 = 1.21.
        Assert.Equal(new Vector3(0.92f + 0.5f * (1.5f - 0.92f)), m.scaleBase.localScale);
    }

    /// <summary>
    /// Seed 5 has a beard. The morphs it would cover get no draw, which makes six in all instead of
    /// eight.
    /// </summary>
    [Fact]
    public void Bearded_seed_draws_the_beard_first_and_skips_chin_jaw_lips()
    {
        // beard, hair, Nose, Cheeks, tattoo, body size
        var (m, r) = Apply(new FieldPlayerVO { randomSeed = 5 }, 0.75, 0.0, 0.3, 0.6, 0.2, 0.0);
        Assert.Equal(6, r.Taken);
        Assert.True(m.beardChanger.part.active);
        // A draw of 0.75 over two beards lands on the second.
        Assert.Equal("BeardGoatee", m.beardChanger.part.mesh!.name);
        // Only Nose (0.3) and Cheeks (0.6) took draws; the other three hold their minimum of 0.2
        // as influence.
        Assert.Equal([0.2f, 0.3f, 0.2f, 0.6f, 0.2f], Influences(m));
        Assert.Equal(new Vector3(0.92f), m.scaleBase.localScale);
        // the weight of a skipped entry is min + min * (max - min)
        Assert.Equal(0.2f + 0.2f * 0.8f, m.avatarMorpher!.MorphMeshes![0].Weight);
    }

    /// <summary>
    /// A worn beard overrides the drawn one, but its draw of 0.99 is still used up, so hair and
    /// morphs keep the values they would have without the item. The tattoo draw of 0.95 is above
    /// the threshold, yet a worn tattoo needs no number; a seventh draw would throw.
    /// </summary>
    [Fact]
    public void Beard_item_still_takes_its_draw_and_a_worn_tattoo_never_takes_the_number_draw()
    {
        var p = new FieldPlayerVO
        {
            randomSeed = 9,
            beard = new FieldPlayerVanityVo { item = new InventoryItemVO { asset = "BeardFull" } },
            tattoo = new FieldPlayerVanityVo { item = new InventoryItemVO { asset = "Tattoo3" } },
        };
        var (m, r) = Apply(p, 0.99, 0.0, 0.1, 0.2, 0.95, 0.4);
        Assert.Equal(6, r.Taken);
        Assert.Equal("BeardFull", m.beardChanger.part.mesh!.name);
        Assert.Equal("Textures/Tattoo/Tattoo3", m.skinMaterial!.GetTexture(FieldPlayer3dModifier.DetailAlbedoMap));
    }

    /// <summary>
    /// The threshold is exclusive: 0.7 itself gives no tattoo. Above it a second draw picks the
    /// number, from Tattoo0 up to Tattoo17.
    /// </summary>
    [Theory]
    [InlineData(0.71, 0.0, "Tattoo0")]
    [InlineData(0.9, 0.999999, "Tattoo17")]
    [InlineData(0.7, null, null)]
    public void Drawn_tattoo_takes_a_number_draw_only_above_the_threshold(double d, double? n, string? tattoo)
    {
        // Seed 2 is clean-shaven, so hair and five morphs come before the tattoo draw.
        var draws = new List<double> { 0.5, 0.1, 0.1, 0.1, 0.1, 0.1, d };
        if (n is { } v) draws.Add(v);
        // Body size comes last, after the optional number draw, so the count matches only if that
        // draw was taken exactly when expected.
        draws.Add(0.3);
        var (m, r) = Apply(new FieldPlayerVO { randomSeed = 2, tattoo = new FieldPlayerVanityVo() }, draws.ToArray());
        Assert.Equal(draws.Count, r.Taken);
        Assert.Equal(tattoo == null ? "EmptyTattoo" : "Textures/Tattoo/" + tattoo, m.skinMaterial!.GetTexture(FieldPlayer3dModifier.DetailAlbedoMap));
    }

    /// <summary>
    /// The morpher must be removed before Data is assigned. Hair, beard and morph draws then drop
    /// out together, leaving two.
    /// </summary>
    [Fact]
    public void Without_a_morpher_only_tattoo_and_body_size_are_drawn()
    {
        var m = LookFixture.Build();
        m.avatarMorpher = null;
        var r = new ScriptedRandom(0.1, 0.2);
        m.randomFactory = _ => r;
        m.Data = new FieldPlayerVO { randomSeed = 50 };
        Assert.Equal(2, r.Taken);
    }

    /// <summary>
    /// No scripted generator is set here, so the modifier's own seeded one is used. Two separate
    /// fixtures rule out that the results agree merely because they share objects.
    /// </summary>
    [Fact]
    public void The_same_seed_gives_the_same_look()
    {
        var a = LookFixture.Build();
        var b = LookFixture.Build();
        a.Data = new FieldPlayerVO { randomSeed = 123456, tattoo = new FieldPlayerVanityVo() };
        b.Data = new FieldPlayerVO { randomSeed = 123456, tattoo = new FieldPlayerVanityVo() };
        Assert.Equal(Influences(a), Influences(b));
        Assert.Equal(a.scaleBase.localScale, b.scaleBase.localScale);
        Assert.Equal(a.skinAndHairColor.hairCut.part.mesh!.name, b.skinAndHairColor.hairCut.part.mesh!.name);
        Assert.Equal(a.avatarMorpher!.part.mesh!.vertices, b.avatarMorpher!.part.mesh!.vertices);
    }

    /// <summary>
    /// The draw is first limited to 0 to 1, so 7 counts as 1. A full 1 would give an index equal to
    /// the count, hence the cap at the last entry.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 3, 0)]
    [InlineData(0f, 3, 0)]
    [InlineData(0.99999994f, 3, 2)]
    [InlineData(1f, 3, 2)]
    [InlineData(7f, 4, 3)]
    public void Skin_index_clamps_the_draw_and_caps_at_the_last(float c, int count, int expected) =>
        Assert.Equal(expected, MetaMeshModifier.SkinIndex(c, count));

    /// <summary>
    /// Two limits apply in turn, first the remainder by hair cuts, then the last colour. For a full
    /// draw, 9999 % 7 = 3.
    /// </summary>
    [Theory]
    // (int)(0.5 * 9999) = 4999, % 5 = 4, capped by 2 colours to 1
    [InlineData(0.5f, 5, 2, 1)]
    [InlineData(0.5f, 5, 9, 4)]
    [InlineData(1f, 7, 9, 9999 % 7)]
    [InlineData(-1f, 7, 9, 0)]
    public void Colour_index_is_reduced_by_hair_cuts_and_capped_by_colours(float c, int cuts, int colours, int expected) =>
        Assert.Equal(expected, MetaMeshModifier.ColorIndex(c, cuts, colours));

    /// <summary>
    /// Works like the colour index but with a larger factor, so the two can differ for the same
    /// draw: 999999 % 7 = 0 where the colour index gives 3.
    /// </summary>
    [Theory]
    // (int)(0.5f * 999999f) = 499999, % 5 = 4
    [InlineData(0.5f, 5, 9, 4)]
    // 999999 % 4 = 3, capped by 2 colours to 1
    [InlineData(1f, 4, 2, 1)]
    [InlineData(1f, 7, 9, 999999 % 7)]
    public void Hair_index_is_reduced_by_hair_cuts_and_capped_by_colours(float c, int cuts, int colours, int expected) =>
        Assert.Equal(expected, MetaMeshModifier.HairIndex(c, cuts, colours));

    /// <summary>
    /// At 0.5 the seeds up to 4, zero and negatives included, are clean-shaven, and 5 is the first
    /// that is not. The other tests choose their seeds, and so their draw scripts, by this limit.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(0, true)]
    [InlineData(-3, true)]
    [InlineData(5, false)]
    public void Clean_shaven_compares_the_seed_itself(int seed, bool expected) =>
        Assert.Equal(expected, FieldPlayer3dModifier.IsCleanShaven(seed, 0.5f));

    /// <summary>
    /// An influence of 0 still gives the minimum weight of 0.5, so the vertex moves half of the way
    /// from 0 to 2. Halfway between two perpendicular unit normals the length is only about 0.71,
    /// which is why it has to be brought back to 1.
    /// </summary>
    [Fact]
    public void Morph_blend_weights_the_target_and_renormalises_normals()
    {
        var part = new LookPart("Body");
        var baseMesh = new LookMesh("Base", [Vector3.Zero], [Vector3.UnitZ]);
        var target = new LookMesh("NoseLong", [new Vector3(2, 0, 0)], [Vector3.UnitX]);
        var morpher = new MeshMorpher(part, baseMesh);
        morpher.SetMorphMeshes([new MorphMeshInfluence(target, 0.5f, 1f) { influence = 0f }]);
        morpher.ApplyInfluences();
        Assert.Equal(new Vector3(1, 0, 0), part.mesh!.vertices[0]);
        Assert.Equal(1f, part.mesh.normals[0].Length(), 5);
        Assert.Equal(baseMesh.vertices[0], Vector3.Zero); // the base stays untouched
    }

    [Fact]
    public void Jersey_of_a_club_with_three_colours_wears_tertiary_primary_secondary()
    {
        var club = new ClubVO
        {
            name = "Harbour Town",
            jerseyName = "Trikot3",
            primaryLogoColor = Rgba.Hex("FF0000"),
            secondaryLogoColor = Rgba.Hex("00FF00"),
            tertiaryLogoColor = Rgba.Hex("0000FF"),
        };
        // Seed 1 is clean-shaven, so eight draws are needed even though only the jersey is
        // checked.
        var (m, _) = Apply(new FieldPlayerVO { randomSeed = 1, club = club }, 0.5, 0.1, 0.1, 0.1, 0.1, 0.1, 0.1, 0.1);
        var mat = m.jersey!.material!;
        Assert.Equal(Rgba.Hex("0000FF"), mat.GetColor("_PrimaryColor"));
        Assert.Equal(Rgba.Hex("FF0000"), mat.GetColor("_SecondaryColor"));
        Assert.Equal(Rgba.Hex("00FF00"), mat.GetColor("_ThirdColor"));
        Assert.Equal("Textures/Trikot/Trikot3", mat.GetTexture("_MainTex"));
    }

    [Fact]
    public void Loaded_computer_club_with_two_colours_wears_its_name_colours_in_order_0_2_1()
    {
        // "AB": 65 + 66 = 131, 131 % 13 = 1: the second row 363636, 363636, E5E80D
        var club = new ClubVO { name = "AB", primaryLogoColor = Rgba.Hex("FF0000"), secondaryLogoColor = Rgba.Hex("00FF00"), updateTimeStamp = 1f };
        // Reading the row in the order 0, 2, 1 puts E5E80D in the middle. The club's own red and
        // green are ignored because it has no third colour.
        Assert.Equal([Rgba.Hex("363636"), Rgba.Hex("E5E80D"), Rgba.Hex("363636")], FieldPlayer3dModifier.JerseyColorOrder(club)!);
        Assert.Equal("Textures/Trikot/Trikot1", FieldPlayer3dModifier.JerseyPath(club));
        // Without a timestamp the club counts as not loaded, and no colour order is given at all.
        club.updateTimeStamp = null;
        Assert.Null(FieldPlayer3dModifier.JerseyColorOrder(club));
    }

    /// <summary>
    /// The failed load is remembered by name, so the second call shows the empty tattoo without
    /// asking the loader again.
    /// </summary>
    [Fact]
    public void Missing_tattoo_texture_shows_the_empty_tattoo_and_is_remembered()
    {
        var m = LookFixture.Build();
        int loads = 0;
        m.loadTexture = _ => { loads++; return null; };
        m.RenderTattoo("Tattoo99");
        m.RenderTattoo("Tattoo99");
        Assert.Equal("EmptyTattoo", m.skinMaterial!.GetTexture(FieldPlayer3dModifier.DetailAlbedoMap));
        Assert.Equal(1, loads);
    }

    /// <summary>
    /// A given name takes precedence over the draw: 0 alone would have picked the first beard, but
    /// an unknown name shows nothing.
    /// </summary>
    [Fact]
    public void Unknown_fixed_mesh_hides_the_changer()
    {
        var m = LookFixture.Build();
        m.beardChanger.SetData(0, "NoSuchBeard");
        Assert.False(m.beardChanger.part.active);
        Assert.Null(m.beardChanger.part.mesh);
    }
}
