using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>The detail screen's button renderers by kind; the first pair of a kind wins.</summary>
public class LetterButtonRendererMappingSetup : Behaviour
{
    public List<LetterButtonRendererMapping> mappings = new();

    public bool TryGetValue(LetterButtonRendererEnum kind, out AbstractLetterDetailRenderer? renderer)
    {
        foreach (var m in mappings)
            if (m.letterButtonRendererEnum == kind)
            {
                renderer = m.letterButtonRenderer;
                return true;
            }
        renderer = null;
        return false;
    }
}
