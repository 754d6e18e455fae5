using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Deliver the squad dynamic of this club.</summary>
public class LoadSquadDynamicSignal : Signal<ClubVO>;
