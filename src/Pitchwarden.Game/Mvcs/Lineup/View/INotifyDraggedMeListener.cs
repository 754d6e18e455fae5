namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>Told when a dragged element comes over it or leaves it.</summary>
public interface INotifyDraggedMeListener
{
    void DraggedToMe();
    void DraggedAway();
}
