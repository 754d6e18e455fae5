namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>A window over any screen, outside the navigation history; one is open at a time.</summary>
public interface IOverlay
{
    string Name { get; }
    void Open();
    void Close();
    void SetActive(bool active);
}
