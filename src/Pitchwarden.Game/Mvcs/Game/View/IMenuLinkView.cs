using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>A tappable link that opens a screen, optionally after a full-screen advert.</summary>
public interface IMenuLinkView
{
    void ShowContent();
    void ShowCustomContent(Prefab? template, string? subscreenName);
    void ShowCustomContent(ContentChangeData request);
    Signal<ContentChangeData> RequirePrefabLoad { get; }
    Signal ShowAdSignal { get; }
}
