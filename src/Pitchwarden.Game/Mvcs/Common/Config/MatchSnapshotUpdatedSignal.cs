using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A match's frozen calculation input was loaded or changed.</summary>
public class MatchSnapshotUpdatedSignal : Signal<MatchSnapshotVO>;
