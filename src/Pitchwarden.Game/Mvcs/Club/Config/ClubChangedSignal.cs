using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Club.Config;

/// <summary>The backend took the club's set-up; the set-up screen closes.</summary>
public class ClubChangedSignal : Signal;
