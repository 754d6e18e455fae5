using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Screens;

/// <summary>Lets an instance hand itself back to the pool it came from.</summary>
public sealed class PooledObject : Behaviour
{
    public Pool? pool;

    public void Initialize(Pool pool) => this.pool = pool;

    public void Despawn() => pool?.Despawn(GameObject);

    protected override void OnDestroy()
    {
        if (pool != null && !pool.IsParked(GameObject)) pool.activeObjectCount--;
    }
}
