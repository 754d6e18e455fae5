using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Loads another club's squad and opens the screen with the club as its input.</summary>
public class ShowSquadByClubSignal : Signal<ClubVO, ContentChangeData>;
