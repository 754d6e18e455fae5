namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>A button kind and the renderer object the screen binds to it.</summary>
public class LetterButtonRendererMapping
{
    public LetterButtonRendererEnum letterButtonRendererEnum;
    public AbstractLetterDetailRenderer? letterButtonRenderer;
}
