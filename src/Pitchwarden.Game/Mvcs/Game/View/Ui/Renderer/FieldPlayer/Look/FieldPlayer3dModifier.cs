/*
 * Turns a player's data into the look of the shared character: beard, hair, face shape, skin,
 * tattoo, body size and club jersey. Setting Data runs Apply, which seeds one generator and passes
 * it through the steps in turn, so each step's result depends on how many numbers were drawn
 * before it. Tattoo textures are loaded through a replaceable function and cached until Destroy.
 * The jersey depends on the club alone and takes no draws.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>
/// Dresses the character as one player. Beard, hair, skin, face, tattoo and body size come from a generator seeded
/// with the player's seed, in a fixed order of draws, so every client shows the same face; worn items replace the
/// drawn choice.
/// </summary>
public class FieldPlayer3dModifier : IRenderer<FieldPlayerVO>
{
    public const float PLAYER_MAX_AGE = 40.0f;
    public const string DetailNormalMapScale = "_DetailNormalMapScale";
    public const string DetailAlbedoMap = "_DetailAlbedoMap";
    public const string TattooFolder = "Textures/Tattoo/";
    public const string JerseyFolder = "Textures/Trikot/";
    public const string DefaultJersey = "Textures/Trikot/Trikot1";

    public MeshMorpher? avatarMorpher;
    public MeshChanger beardChanger;
    public MetaMeshModifier skinAndHairColor;
    public string emptyTattoo = "";
    public LookMaterial? skinMaterial;
    public bool materialInitialized;
    public float cleanShavenChance = 0.5f;
    public LookPart scaleBase;
    public ClubVO? club;
    public LookPart? jersey;
    /// <summary>
    /// Keyed by tattoo id for tattoos and looked up by full path for jerseys. A null value records
    /// a tattoo that could not be loaded.
    /// </summary>
    public Dictionary<string, string?> loadedTextures = new();
    public float minScale = 0.92f;
    public float maxScale = 1.5f;
    private FieldPlayerVO? _data;

    /// <summary>Loads a packaged texture by path; null when there is none.</summary>
    public Func<string, string?> loadTexture = _ => null;
    public Action<string> unloadTexture = _ => { };
    /// <summary>The look's generator for a seed; a seed of 0 or less is replaced by the clock.</summary>
    public Func<int, Random> randomFactory = seed => new Random(seed >= 1 ? seed : Environment.TickCount & int.MaxValue);

    public FieldPlayer3dModifier(MeshMorpher? avatarMorpher, MeshChanger beardChanger, MetaMeshModifier skinAndHairColor, LookPart scaleBase, LookPart? jersey)
    {
        this.avatarMorpher = avatarMorpher;
        this.beardChanger = beardChanger;
        this.skinAndHairColor = skinAndHairColor;
        this.scaleBase = scaleBase;
        this.jersey = jersey;
    }

    public FieldPlayerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            // Null undresses nothing: the character keeps the look of the last player.
            if (value != null) Apply(value);
        }
    }

    /// <summary>
    /// Compares the seed itself and uses up no draw. With a chance of 0.5 the limit is 5, so seeds
    /// up to 4 are clean-shaven and 5 and above are not.
    /// </summary>
    public static bool IsCleanShaven(int randomSeed, float cleanShavenChance) => (float)randomSeed < cleanShavenChance * 10f;

    private void Apply(FieldPlayerVO p)
    {
        club = p.club;
        // The draws run in this order: beard unless clean-shaven, hair, one for each morph mesh
        // not held back, tattoo chance, tattoo choice if needed, body size. Adding, removing or
        // moving a draw changes everything after it for existing players.
        var rnd = randomFactory(p.randomSeed);
        if (avatarMorpher != null)
        {
            bool cleanShaven = FacialHair(p, rnd);
            // Drawn even when a haircut is worn, so that putting one on does not change the face.
            float rndHair = (float)rnd.NextDouble();
            skinAndHairColor.SetHairData(rndHair, p.haircut?.item?.asset ?? "", p.beard?.item?.asset ?? "");
            foreach (var entry in avatarMorpher.MorphMeshes ?? [])
            {
                var n = entry.mesh.name;
                // With a seeded beard the chin, jaw and lip meshes stay at their minimum and take
                // no draw, so the meshes' names and order also shape the later draws.
                if (!cleanShaven && (n.Contains("Chin", StringComparison.Ordinal) || n.Contains("Jaw", StringComparison.Ordinal) || n.Contains("Lips", StringComparison.Ordinal)))
                    entry.influence = entry.minInfluence;
                else entry.influence = (float)rnd.NextDouble();
            }
            skinAndHairColor.morpher.ApplyInfluences();
        }
        EnsureSkinMaterial();
        // Age sets the strength of the skin detail: 20 gives 0.5 and 40 gives 1. There is no
        // clamp, so an older player goes above 1.
        skinMaterial?.SetFloat(DetailNormalMapScale, p.age / PLAYER_MAX_AGE);
        Tattoo(p, rnd);
        // A draw of 0 gives the minimum and 0.5 the middle, 1.21 with the default limits. One
        // factor serves all three axes, which keeps the proportions.
        float s = minScale + (float)rnd.NextDouble() * (maxScale - minScale);
        scaleBase.localScale = new Vector3(s, s, s);
        // Without a club the jersey keeps its last texture and colours.
        if (club != null)
        {
            JerseyTexture(club);
            JerseyColors(club);
        }
    }

    /// <summary>
    /// Returns what the seed says, not whether a beard is visible: a worn beard on a clean-shaven
    /// seed still returns true, and Apply then draws the chin, jaw and lips as usual.
    /// </summary>
    private bool FacialHair(FieldPlayerVO p, Random rnd)
    {
        bool cleanShaven = IsCleanShaven(p.randomSeed, cleanShavenChance);
        var item = p.beard?.item;
        if (item != null)
        {
            // Throws away the number the seeded beard would have used, so hair and face stay the
            // same with or without the worn item.
            if (!cleanShaven) rnd.NextDouble();
            beardChanger.SetData(0, item.asset);
            if (!item.isNone) beardChanger.part.SetActive(true);
        }
        else if (cleanShaven) beardChanger.part.SetActive(false);
        else
        {
            beardChanger.part.SetActive(true);
            beardChanger.SetData((float)rnd.NextDouble(), null);
        }
        return cleanShaven;
    }

    private void Tattoo(FieldPlayerVO p, Random rnd)
    {
        // Drawn before the item is looked at, so it is used up in every case. A seeded tattoo
        // needs a tattoo entry without an item and a draw above 0.7, about three in ten, and takes
        // a second draw for its choice.
        float d = (float)rnd.NextDouble();
        var item = p.tattoo?.item;
        if (item != null && item.isNone) RemoveTattoo();
        else if (item != null) RenderTattoo(item.asset);
        else if (p.tattoo != null && d > 0.7f) RenderTattoo(TattooName((float)rnd.NextDouble()));
        else RemoveTattoo();
    }

    /// <summary>"Tattoo0" … "Tattoo17" for the number draw.</summary>
    public static string TattooName(float draw) => "Tattoo" + ((int)MathF.Floor(draw * 18.0f)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void RenderTattoo(string? tattooId)
    {
        // This method is public and may be called before any player was applied.
        EnsureSkinMaterial();
        if (string.IsNullOrEmpty(tattooId)) { RemoveTattoo(); return; }
        if (!loadedTextures.TryGetValue(tattooId, out var texture))
        {
            texture = loadTexture(TattooFolder + tattooId);
            if (texture == null) Log.Error($"No tattoo texture {tattooId}; showing none");
            // Failures are stored as well, so a missing texture is tried and logged once until
            // Destroy clears the cache.
            loadedTextures[tattooId] = texture;
        }
        if (texture == null) RemoveTattoo();
        else skinMaterial?.SetTexture(DetailAlbedoMap, texture);
    }

    private void RemoveTattoo() => skinMaterial?.SetTexture(DetailAlbedoMap, emptyTattoo);

    private void EnsureSkinMaterial()
    {
        if (materialInitialized) return;
        skinMaterial = avatarMorpher?.part.material;
        skinMaterial?.EnableKeyword("_DETAIL_MULX2");
        // Set only once a material was found; until then each call tries again.
        materialInitialized = skinMaterial != null;
    }

    public static string JerseyPath(ClubVO club) =>
        string.IsNullOrEmpty(club.jerseyName) ? DefaultJersey : JerseyFolder + club.jerseyName;

    private void JerseyTexture(ClubVO c)
    {
        // Without a jersey part or material the texture step is skipped; the colours check the
        // same for themselves.
        var material = jersey?.material;
        if (material == null) return;
        var path = JerseyPath(c);
        var texture = loadedTextures.TryGetValue(path, out var t) ? t : loadTexture(path);
        material.SetTexture("_MainTex", texture);
    }

    private void JerseyColors(ClubVO c)
    {
        var material = jersey?.material;
        if (material == null) return;
        var colours = JerseyColorOrder(c);
        // Null means the club offers no colours yet, and the current ones stay.
        if (colours == null) return;
        material.SetColor("_PrimaryColor", colours[0]);
        material.SetColor("_SecondaryColor", colours[1]);
        material.SetColor("_ThirdColor", colours[2]);
    }

    /// <summary>
    /// The jersey's primary, secondary and third colours: a club with all three logo colours wears them as tertiary,
    /// primary, secondary; a loaded club without them its computer colours as 0, 2, 1; otherwise null (unchanged).
    /// </summary>
    public static Platform.Rendering.Rgba[]? JerseyColorOrder(ClubVO c)
    {
        if (c.primaryLogoColor is { } p && c.secondaryLogoColor is { } s && c.tertiaryLogoColor is { } t) return [t, p, s];
        if (c.updateTimeStamp == null) return null;
        var npc = ClubLogoRenderer.NPCLogoColorFromClub(c);
        return [npc[0], npc[2], npc[1]];
    }

    public void Destroy()
    {
        // Null entries are failed loads with nothing to release. After clearing, a tattoo asked
        // for again is loaded anew.
        foreach (var kv in loadedTextures)
            if (kv.Value != null) unloadTexture(kv.Value);
        loadedTextures.Clear();
    }
}
