using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Content;

/// <summary>
/// The three pictures of every special offer, drawn in code and served as the downloadables "SHORTCODE_overlay",
/// "SHORTCODE_home" and "SHORTCODE_shop". Each is written once into the downloads folder as a PNG file.
/// </summary>
public static class OfferPictures
{
    public static readonly (string Index, int Width, int Height)[] Kinds = [("overlay", 640, 360), ("home", 400, 220), ("shop", 420, 300)];
    private static readonly object Lock = new();

    /// <summary>The downloadable of an offer picture, or none when the short code names no offer picture.</summary>
    public static (string Url, DateTime LastModifiedUtc, long Size)? Serve(ContentLibrary content, BackendServerOptions options, string shortCode)
    {
        var split = shortCode.LastIndexOf('_');
        if (split <= 0) return null;
        var offer = shortCode[..split];
        var kind = Kinds.FirstOrDefault(k => k.Index == shortCode[(split + 1)..]);
        if (kind.Index == null) return null;
        var good = content.VirtualGoods().FirstOrDefault(g => g.GetString("shortCode") == offer);
        if (good?.GetGSData("propertySet")?.GetGSData("config")?.GetBoolean("isSpecialOffer") != true) return null;
        var folder = options.DownloadsFolder
            ?? (options.DatabasePath is { } db ? Path.Combine(Path.GetDirectoryName(Path.GetFullPath(db))!, "downloads") : Path.Combine(Path.GetTempPath(), "pitchwarden-downloads"));
        var file = Path.Combine(folder, shortCode + ".png");
        lock (Lock)
        {
            if (!File.Exists(file))
            {
                Directory.CreateDirectory(folder);
                File.WriteAllBytes(file + ".tmp", PngWriter.Encode(kind.Width, kind.Height, Draw(offer, kind.Width, kind.Height)));
                File.Move(file + ".tmp", file, overwrite: true);
            }
        }
        var info = new FileInfo(file);
        var modified = info.LastWriteTimeUtc;
        modified = new DateTime(modified.Ticks - modified.Ticks % TimeSpan.TicksPerSecond, DateTimeKind.Utc);
        return (new Uri(info.FullName).AbsoluteUri, modified, info.Length);
    }

    /// <summary>A floodlit evening sky in the offer's colour, light rays, and a pile of gold coins.</summary>
    public static byte[] Draw(string offer, int width, int height)
    {
        var (top, bottom) = offer switch
        {
            "starter_pack" => ((r: 30, g: 140, b: 80), (r: 8, g: 40, b: 30)),
            "promotion_pack" => ((r: 40, g: 90, b: 190), (r: 10, g: 20, b: 60)),
            _ => ((r: 150, g: 60, b: 170), (r: 40, g: 12, b: 50)),
        };
        var px = new byte[width * height * 4];
        var coins = new List<(float X, float Y, float R)>();
        for (var i = 0; i < 7; i++)
        {
            var r = height * (0.11f + 0.02f * (i % 3));
            coins.Add((width * (0.5f + 0.14f * (i - 3) * (i % 2 == 0 ? 1 : 0.7f)), height * (0.72f - 0.09f * (i % 3)), r));
        }
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var t = y / (float)(height - 1);
            float r = top.r + (bottom.r - top.r) * t, g = top.g + (bottom.g - top.g) * t, b = top.b + (bottom.b - top.b) * t;
            // rays fanning out from the top centre
            var angle = MathF.Atan2(y + height * 0.2f, x - width / 2f);
            if (((int)(angle * 14) & 1) == 0) { r += 18; g += 18; b += 18; }
            // the pitch's edge at the bottom
            if (y > height * 0.86f) { r = 36; g = 120; b = 60; }
            foreach (var c in coins)
            {
                var d = MathF.Sqrt((x - c.X) * (x - c.X) + (y - c.Y) * (y - c.Y));
                if (d > c.R) continue;
                var rim = d > c.R * 0.8f;
                (r, g, b) = rim ? (200, 150, 20) : (248, 208, 60);
                if (!rim && (x - c.X) + (y - c.Y) < -c.R * 0.4f) (r, g, b) = (255, 236, 140);
            }
            var o = (y * width + x) * 4;
            px[o] = (byte)Math.Clamp(r, 0, 255);
            px[o + 1] = (byte)Math.Clamp(g, 0, 255);
            px[o + 2] = (byte)Math.Clamp(b, 0, 255);
            px[o + 3] = 255;
        }
        return px;
    }
}
