using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>A youth player row: the sign button was pressed; carries the raising cell's object.</summary>
public class SignListYouthPlayerSignal : Signal<GameObject>;
