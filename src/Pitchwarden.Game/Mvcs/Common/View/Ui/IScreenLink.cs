using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>Opens a screen through the navigation; a linked toast finds one on its own scene object.</summary>
public interface IScreenLink
{
    void ShowCustomContent(UiTemplate<Behaviour> contentPrefab, string? subscreenName);
}
