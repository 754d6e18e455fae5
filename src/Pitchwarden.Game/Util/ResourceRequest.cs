using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Util;

/// <summary>
/// One load of a packaged resource: a texture (tried as given, then as ".png"), a text or raw bytes. Yield it from
/// a routine; it is done on the frame after it was issued. A resource loaded twice is the same object until it is
/// unloaded.
/// </summary>
public sealed class ResourceRequest : CustomYieldInstruction
{
    private static readonly Dictionary<(string Path, Type Type), object> Live = new();
    private readonly int _issuedFrame;
    private object? _asset;
    private bool _resolved;

    private ResourceRequest(string path, Type type)
    {
        Path = path;
        Type = type;
        _issuedFrame = Time.FrameCount;
    }

    public string Path { get; }
    public Type Type { get; }

    public bool IsDone
    {
        get
        {
            if (!_resolved && Time.FrameCount > _issuedFrame) Resolve();
            return _resolved;
        }
    }

    /// <summary>The loaded resource, or null when nothing was found (or not yet done).</summary>
    public object? Asset => IsDone ? _asset : null;

    public override bool KeepWaiting => !IsDone;

    public static ResourceRequest LoadAsync<T>(string path) => new(path, typeof(T));

    /// <summary>Frees a resource this class loaded; later loads read it again.</summary>
    public static void Unload(object resource)
    {
        foreach (var key in Live.Where(kv => ReferenceEquals(kv.Value, resource)).Select(kv => kv.Key).ToList()) Live.Remove(key);
        if (resource is TextureHandle texture) Engine.Renderer.UnloadTexture(texture);
    }

    private void Resolve()
    {
        _resolved = true;
        if (Live.TryGetValue((Path, Type), out var live))
        {
            _asset = live;
            return;
        }
        try { _asset = Read(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception("Loading the resource " + Path + " failed", e);
            _asset = null;
        }
        if (_asset != null) Live[(Path, Type)] = _asset;
    }

    private object? Read()
    {
        if (Type == typeof(TextureHandle))
        {
            var file = PackagedResources.FullPath(Path) ?? PackagedResources.FullPath(Path + ".png");
            return file == null ? null : Engine.Renderer.LoadTexture(file);
        }
        if (Type == typeof(string)) return PackagedResources.LoadText(Path);
        if (Type == typeof(byte[])) return PackagedResources.LoadBytes(Path);
        return null;
    }
}
