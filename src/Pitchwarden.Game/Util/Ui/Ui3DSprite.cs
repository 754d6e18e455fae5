/*
 * Maps one atlas sprite onto a quad by rewriting the mesh's UVs, the first material's texture and
 * the object's scale. Awake captures the mesh, its UVs and the scale, and UpdateSprite computes
 * from those captured values, so repeated sprite changes don't add up. While the renderer or mesh
 * is missing, the setters only store their value; Awake draws it once atlas and name are both
 * present.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Shows one atlas sprite on the quad of its object: the quad's coordinates and width follow the sprite.</summary>
public sealed class Ui3DSprite : Behaviour
{
    private UiAtlas? _atlas;
    private string? _spriteName;
    public MeshRenderer? meshRenderer;
    public MeshData? meshFilter;
    public List<Vector2> defaultUvs = new();
    public Vector3 defaultScale = Vector3.One;

    public UiAtlas? atlas
    {
        get => _atlas;
        set
        {
            if (ReferenceEquals(_atlas, value)) return;
            _atlas = value;
            UpdateSprite();
        }
    }

    public string? spriteName
    {
        get => _spriteName;
        set
        {
            if (_spriteName == value) return;
            _spriteName = value;
            UpdateSprite();
        }
    }

    protected override void Awake()
    {
        meshRenderer = GameObject.GetComponent<MeshRenderer>();
        meshFilter = meshRenderer?.Mesh?.Parts.FirstOrDefault();
        defaultScale = Transform3D.Of(GameObject).LocalScale;
        // ToList copies the coordinates, so later writes to the mesh leave these originals intact.
        defaultUvs = meshFilter?.Uvs.ToList() ?? new List<Vector2>();
        if (_atlas != null && !string.IsNullOrEmpty(_spriteName)) UpdateSprite();
    }

    private void UpdateSprite()
    {
        if (meshRenderer == null || meshFilter == null) return;
        var transform = Transform3D.Of(GameObject);
        var sprite = string.IsNullOrEmpty(_spriteName) ? null : _atlas?.GetSprite(_spriteName);
        // Drawn sprites have no texture to map; they fall back to the quad's own look.
        if (sprite?.Texture is { } texture && sprite.Source.Height > 0)
        {
            Log.Info("Set Texture " + _atlas!.Name + "/ " + _spriteName);
            meshRenderer.Materials[0].MainTexture = Texture3D.FromTarget(texture);
            var r = sprite.Source;
            float tw = texture.Width, th = texture.Height;
            for (var i = 0; i < defaultUvs.Count && i < meshFilter.Uvs.Count; i++)
            {
                var (u, v) = (defaultUvs[i].X, defaultUvs[i].Y);
                // The side of 0.5 on which an original coordinate lies picks the sprite's edge,
                // and V is flipped because the source rectangle counts Y from the top. In a 256 by
                // 256 texture, a sprite at (64, 32) sized 64 by 32 maps (0, 0) to (0.25, 0.75) and
                // (1, 1) to (0.5, 0.875).
                meshFilter.Uvs[i] = new Vector2((r.X + (u >= 0.5f ? r.Width : 0)) / tw, 1 - (r.Y + (v <= 0.5f ? r.Height : 0)) / th);
            }
            meshFilter.MarkChanged();
            // Height stays fixed and width follows the aspect ratio: a 64 by 32 sprite doubles the
            // default X scale.
            transform.LocalScale = new Vector3(defaultScale.X * r.Width / r.Height, defaultScale.Y, defaultScale.Z);
            return;
        }
        for (var i = 0; i < defaultUvs.Count && i < meshFilter.Uvs.Count; i++) meshFilter.Uvs[i] = defaultUvs[i];
        meshFilter.MarkChanged();
        transform.LocalScale = defaultScale;
    }
}
