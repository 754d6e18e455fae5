using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Config;

/// <summary>Load the formations when missing, then the club's lineup.</summary>
public class LoadLineupByClubSignal : Signal<ClubVO>;
