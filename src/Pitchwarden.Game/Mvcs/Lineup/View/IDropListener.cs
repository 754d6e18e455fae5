using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>Hears that a value was dropped with a scene element onto the object under the pointer.</summary>
public interface IDropListener<in T>
{
    void OnDropElement(T vo, GameObject go, GameObject? target);
}
