using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Config;

/// <summary>A requested substitution did not happen: the calculation or the backend refused it.</summary>
public class SubstitutionRefusedSignal : Signal<LiveMatchSubstitutionVO>;
