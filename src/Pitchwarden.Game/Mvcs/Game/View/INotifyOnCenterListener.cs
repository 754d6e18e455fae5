namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>Told when its page of a paged scroll view becomes the centred one (OnNotify) and when it stops (OnLeft).</summary>
public interface INotifyOnCenterListener : INotifyListener
{
    void OnLeft();
}
