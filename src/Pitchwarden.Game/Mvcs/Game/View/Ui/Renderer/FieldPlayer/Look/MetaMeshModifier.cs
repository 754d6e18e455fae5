using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>Skin type, hair and beard colour, hair cut and the face morph set, all from one hair draw.</summary>
public class MetaMeshModifier
{
    public MeshTinter skinColor;
    public MeshTinter beardColor;
    public MeshTinter hairColor;
    public MeshChanger hairCut;
    public MeshMorpher morpher;
    public List<MeshToColorConfig> config = new();

    public MetaMeshModifier(MeshTinter skinColor, MeshTinter beardColor, MeshTinter hairColor, MeshChanger hairCut, MeshMorpher morpher)
    {
        this.skinColor = skinColor;
        this.beardColor = beardColor;
        this.hairColor = hairColor;
        this.hairCut = hairCut;
        this.morpher = morpher;
    }

    public class MeshToColorConfig
    {
        public Rgba skinColor;
        public List<Rgba> hairColors = new();
        public List<MeshConfig> meshAndMaterial = new();
        public List<MorphMeshInfluence> morphMeshes = new();
    }

    /// <summary>Index of the skin type for a hair draw.</summary>
    public static int SkinIndex(float rndHair, int count) =>
        Math.Min((int)(Math.Clamp(rndHair, 0f, 1f) * count), count - 1);

    /// <summary>Index of the hair colour: the hair-cut count reduces, the colour count caps.</summary>
    public static int ColorIndex(float rndHair, int hairCuts, int hairColors) =>
        Math.Min(((int)(Math.Clamp(rndHair, 0f, 1f) * 9999f)) % hairCuts, hairColors - 1);

    /// <summary>Index of the drawn hair cut, reduced and capped like the colour index.</summary>
    public static int HairIndex(float rndHair, int hairCuts, int hairColors) =>
        Math.Min(((int)(Math.Clamp(rndHair, 0f, 1f) * 999999f)) % hairCuts, hairColors - 1);

    /// <summary>The beard id is passed but the facial-hair step decides the beard.</summary>
    public void SetHairData(float rndHair, string? fixedHairId, string? fixedBeardId)
    {
        var skin = config[SkinIndex(rndHair, config.Count)];
        int m = skin.meshAndMaterial.Count;
        int k = skin.hairColors.Count;
        int colour = ColorIndex(rndHair, m, k);
        if (string.IsNullOrEmpty(fixedHairId)) hairCut.SetMeshAndMaterial(skin.meshAndMaterial[HairIndex(rndHair, m, k)]);
        else hairCut.SetData(0, fixedHairId);
        skinColor.TintColor = skin.skinColor;
        beardColor.TintColor = skin.hairColors[colour];
        hairColor.TintColor = skin.hairColors[colour];
        morpher.SetMorphMeshes(skin.morphMeshes);
    }
}
