using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A club record changed.</summary>
public class ClubUpdatedSignal : Signal<ClubVO>;
