using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Config;

/// <summary>Load the perk set (or show the held one while none of it has ended).</summary>
public class LoadPerksSignal : Signal<ClubVO>;
