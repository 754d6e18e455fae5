using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.Config;

/// <summary>Load a finished match's snapshot and calculate it, so that the lineup tile can show its strength.</summary>
public class LoadMatchSnapshotForPreviewSignal : Signal<MatchVO>;
