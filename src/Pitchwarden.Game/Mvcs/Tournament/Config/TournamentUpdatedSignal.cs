using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tournament.Config;

/// <summary>A cup was loaded or pushed; its matches load next, and its screens and the home tile redraw.</summary>
public class TournamentUpdatedSignal : Signal<TournamentVO>;
