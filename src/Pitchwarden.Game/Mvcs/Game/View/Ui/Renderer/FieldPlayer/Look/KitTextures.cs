namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>
/// The packaged jersey and tattoo textures, made by code: a jersey texture says which of the three kit colours
/// each spot wears, a tattoo texture where the ink is.
/// </summary>
public static class KitTextures
{
    public const string JerseyFolder = "Textures/Trikot/";
    public const string TattooFolder = "Textures/Tattoo/";
    public const int TattooCount = 18;

    /// <summary>Plain, stripes, hoops, halves, sash, pinstripes, chevron, quarters.</summary>
    public static readonly string[] Jerseys = ["Trikot1", "Trikot2", "Trikot3", "Trikot4", "Trikot5", "Trikot6", "Trikot7", "Trikot8"];

    public static bool Exists(string path)
    {
        if (path.StartsWith(JerseyFolder, StringComparison.Ordinal)) return Array.IndexOf(Jerseys, path[JerseyFolder.Length..]) >= 0;
        if (path.StartsWith(TattooFolder + "Tattoo", StringComparison.Ordinal))
            return int.TryParse(path[(TattooFolder.Length + 6)..], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n)
                && n < TattooCount && n.ToString(System.Globalization.CultureInfo.InvariantCulture) == path[(TattooFolder.Length + 6)..];
        return false;
    }

    /// <summary>Kit colour slot (0 primary, 1 secondary, 2 third) of a jersey spot; u wraps the body (0.5 the chest), v runs top to bottom.</summary>
    public static int JerseySlot(string jersey, float u, float v)
    {
        bool collar = v < 0.06f;
        if (collar) return 2;
        float x = MathF.Abs(u - 0.5f) * 2f; // 0 at the chest centre, 1 at the back
        return jersey switch
        {
            "Trikot2" => ((int)(u * 16f) & 1) == 0 ? 0 : 1,
            "Trikot3" => ((int)(v * 7f) & 1) == 0 ? 0 : 1,
            "Trikot4" => u < 0.5f ? 0 : 1,
            "Trikot5" => MathF.Abs((u - 0.25f) * 2f - v) < 0.18f ? 1 : 0,
            "Trikot6" => (u * 36f) % 1f < 0.18f ? 1 : 0,
            "Trikot7" => MathF.Abs(v - 0.3f - x * 0.25f) < 0.09f ? 1 : 0,
            "Trikot8" => (u < 0.5f) ^ (v < 0.5f) ? 1 : 0,
            _ => v > 0.9f ? 1 : 0,
        };
    }

    /// <summary>Whether tattoo n has ink at (u, v) of its square.</summary>
    public static bool TattooInk(int n, float u, float v)
    {
        float cx = u - 0.5f, cy = v - 0.5f;
        float r = MathF.Sqrt(cx * cx + cy * cy);
        float a = MathF.Atan2(cy, cx);
        return (n % 6) switch
        {
            0 => ((int)(v * (4 + n % 4)) & 1) == 0 && MathF.Abs(cy) < 0.4f,               // bands
            1 => MathF.Abs(r - 0.3f) < 0.06f || r < 0.08f,                                 // ring and dot
            2 => MathF.Abs(MathF.Sin(a * (3 + n % 5)) * 0.3f - r + 0.1f) < 0.05f,         // flower
            3 => MathF.Abs(cy - 0.18f * MathF.Sin(u * MathF.PI * (2 + n % 3))) < 0.06f,    // wave
            4 => MathF.Abs(cx) + MathF.Abs(cy) < 0.38f && MathF.Abs(cx) + MathF.Abs(cy) > 0.26f, // diamond
            _ => (((int)(u * 6f) + (int)(v * 6f)) & 1) == 0 && r < 0.45f,                   // tribal checks
        };
    }
}
