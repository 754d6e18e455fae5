using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>Hears that a drag of a value started with a scene element whose parent is <c>source</c>.</summary>
public interface IDragListener<in T>
{
    void OnDragElement(T vo, GameObject go, GameObject? source);
}
