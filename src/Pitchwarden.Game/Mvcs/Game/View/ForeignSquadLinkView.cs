using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>A link in a club cell that opens that club's squad on the transfers screen.</summary>
public class ForeignSquadLinkView : MenuLinkView
{
    /// <summary>Makes the club cell a link to its club's squad; it works where the cell's screen binds the link.</summary>
    public static ForeignSquadLinkView AddTo(GameObject cell)
    {
        if (cell.GetComponent<UiCollider>() == null) cell.AddComponent(new UiCollider());
        if (cell.GetComponent<UiButton>() == null) cell.AddComponent(new UiButton { PressedScale = 1 });
        return cell.AddComponent(new ForeignSquadLinkView { target = Transfer.View.TransfersScreens.Screen() });
    }
}
