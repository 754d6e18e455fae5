using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>Merges one signal type of every row into one list-level signal.</summary>
public interface ISignalCollector
{
    void Add(object component);
    void Remove(object component);
    BaseSignal GetCollectSignal();
    void RemoveAll();
}
