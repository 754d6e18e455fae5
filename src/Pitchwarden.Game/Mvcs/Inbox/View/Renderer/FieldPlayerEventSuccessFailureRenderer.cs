using System.Globalization;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>A player's event ends: "_success" when its requirement was met, else "_failure", with morale and freshness.</summary>
public class FieldPlayerEventSuccessFailureRenderer : FieldPlayerEventInitRenderer
{
    protected override void Render(LetterVO? letter)
    {
        if (letter == null) return;
        var parameters = EventParameters(letter);
        parameters["morale"] = LetterTexts.IntValue(letter, "morale").ToString(CultureInfo.InvariantCulture);
        parameters["freshness"] = LetterTexts.IntValue(letter, "freshness").ToString(CultureInfo.InvariantCulture);
        Show(EventKey(letter) + (LetterTexts.BoolValue(letter, "requirementMet") ? "_success" : "_failure"), parameters);
    }
}
