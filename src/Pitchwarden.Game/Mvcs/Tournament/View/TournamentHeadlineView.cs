using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>The cup screen's title: the name of the current cup.</summary>
public class TournamentHeadlineView : Platform.Mvcs.View
{
    public UiLabel? label;
}
