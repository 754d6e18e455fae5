using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>
/// The one-shot hand-over of a screen's input: the navigation sets the data when it shows the screen, the screen's
/// context asks for it at launch; whichever comes second completes the hand-over and both sides are empty again.
/// </summary>
public class ContextDataReciever : Component
{
    public bool dataSet;
    public object? data;
    public Action<object?>? callback;

    public void SetContextData(object? data)
    {
        if (callback != null)
        {
            var waiting = callback;
            callback = null;
            waiting(data);
            return;
        }
        this.data = data;
        dataSet = true;
    }

    public void SetDataCallback(Action<object?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (dataSet)
        {
            var stored = data;
            data = null;
            dataSet = false;
            callback(stored);
            return;
        }
        this.callback = callback;
    }
}
