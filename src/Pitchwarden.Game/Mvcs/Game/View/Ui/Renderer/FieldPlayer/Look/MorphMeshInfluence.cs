using System.Numerics;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>One face morph target with its weight range; shared between the lists that name it.</summary>
public class MorphMeshInfluence
{
    public LookMesh mesh;
    public float minInfluence;
    public float maxInfluence;
    public float influence;
    public Vector3[]? normals;
    public Vector3[]? vertices;

    public MorphMeshInfluence(LookMesh mesh, float minInfluence, float maxInfluence)
    {
        this.mesh = mesh;
        this.minInfluence = minInfluence;
        this.maxInfluence = maxInfluence;
    }

    public float Weight => minInfluence + influence * (maxInfluence - minInfluence);
}
