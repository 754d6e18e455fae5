/*
 * Pairs a button kind with a body kind for one letter type. The field defaults stand for whatever
 * a constructor is not given, so a row needs to name only what differs from them.
 */
namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>One row of the letter-type table: the button kind and the body kind.</summary>
public class LetterRendererMappingValue
{
    public LetterButtonRendererEnum letterButtonRendererEnum = LetterButtonRendererEnum.NullButtonRenderer;
    public LetterContentRendererEnum letterContentRendererEnum = LetterContentRendererEnum.LetterTypeContentRenderer;

    public LetterRendererMappingValue() { }

    /// <summary>
    /// Keeps the generic LetterTypeContentRenderer body.
    /// </summary>
    public LetterRendererMappingValue(LetterButtonRendererEnum button) => letterButtonRendererEnum = button;

    /// <summary>
    /// Keeps NullButtonRenderer as the button kind.
    /// </summary>
    public LetterRendererMappingValue(LetterContentRendererEnum content) => letterContentRendererEnum = content;

    public LetterRendererMappingValue(LetterButtonRendererEnum button, LetterContentRendererEnum content)
    {
        letterButtonRendererEnum = button;
        letterContentRendererEnum = content;
    }
}
