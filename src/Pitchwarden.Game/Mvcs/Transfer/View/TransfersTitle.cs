using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Transfer.View;

/// <summary>Marks the transfers screen's headline, which names the club whose squad it shows.</summary>
public class TransfersTitle : Behaviour
{
    public UiLabel? label;
}
