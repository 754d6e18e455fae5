namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>
/// The default dialogs, as code outside the view layer needs them. The scene's default message factory fills
/// <see cref="Default"/>; without one nothing can be shown.
/// </summary>
public interface IUiMessageFactory
{
    static IUiMessageFactory? Default { get; set; }

    void ShowDefaultInfoMessage(string infoMessage, string? headline, Action? callback);
}
