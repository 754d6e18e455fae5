using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Config;

/// <summary>Load the club's youth players.</summary>
public class LoadYouthPlayersSignal : Signal<ClubVO>;
