/*
 * Looks up the body renderer for a kind by walking the list in order, and can switch off the game
 * objects of all listed renderers.
 */
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>The detail screen's body renderers by kind; the first pair of a kind wins.</summary>
public class LetterContentRendererMappingSetup : Behaviour
{
    public List<LetterContentRendererMapping> mappings = new();

    public bool TryGetValue(LetterContentRendererEnum kind, out AbstractLetterDetailRenderer? renderer)
    {
        foreach (var m in mappings)
            if (m.letterContentRendererEnum == kind)
            {
                // May be null when the pair has no renderer bound, so a true result alone does not
                // promise an object.
                renderer = m.letterContentRenderer;
                return true;
            }
        renderer = null;
        return false;
    }

    public void DeactivateAllRenderer()
    {
        foreach (var m in mappings) m.letterContentRenderer?.GameObject.SetActive(false);
    }
}
