using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>What headers and sort buttons need of a row list without knowing its value type.</summary>
public interface IUIList
{
    UiGrid? grid { get; }
    UiScrollView? scrollView { get; }
}
