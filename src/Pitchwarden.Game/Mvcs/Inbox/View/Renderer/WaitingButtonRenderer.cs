using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>
/// The action of a letter whose screen or action comes with a later feature: drawn disabled, its tooltip says so
/// (the "LetterActionButton" row of the waiting controls).
/// </summary>
public class WaitingButtonRenderer : AbstractLetterDetailRenderer
{
    public GameObject? button;

    public override LetterVO? Data
    {
        get => throw new NotImplementedException();
        set => button?.SetActive(value != null);
    }

    public override void Reset() => button?.SetActive(false);
}
