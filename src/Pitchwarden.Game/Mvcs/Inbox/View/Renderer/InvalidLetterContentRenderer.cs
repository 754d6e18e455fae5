using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>The body of a letter whose entities could not be loaded.</summary>
public class InvalidLetterContentRenderer : LetterLabelRenderer
{
    public const string Key = "letter_body_invalid_entities";

    protected override void Render(LetterVO? letter) => Show(Key, null);
}
