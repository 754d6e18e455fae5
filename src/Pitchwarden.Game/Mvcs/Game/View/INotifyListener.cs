/*
 * One parameterless call by which a page is told to announce itself.
 */
namespace Pitchwarden.Game.Mvcs.Game.View;

public interface INotifyListener
{
    void OnNotify();
}
