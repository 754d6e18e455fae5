using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>The refusals of the player screens: localized error dialogs, the body formatted with its parameters.</summary>
public static class PlayerDialogs
{
    public static void Error(string headlineKey, string bodyKey, params object?[] parameters) =>
        UiMessageFactory.ShowDefaultErrorMessage(Text(bodyKey, parameters), Text(headlineKey), null, false);

    public static string Text(string key, params object?[] parameters) =>
        parameters.Length == 0 ? DialogTexts.Get(key) : Localization.Format(key, parameters) is { Length: > 0 } s && s != key ? s : DialogTexts.Get(key);
}
