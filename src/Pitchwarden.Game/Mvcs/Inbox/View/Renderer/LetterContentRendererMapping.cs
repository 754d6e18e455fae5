namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>A body kind and the renderer object the screen binds to it.</summary>
public class LetterContentRendererMapping
{
    public LetterContentRendererEnum letterContentRendererEnum;
    public AbstractLetterDetailRenderer? letterContentRenderer;
}
