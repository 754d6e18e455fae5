using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.Config;

/// <summary>Hire this catalogue entry.</summary>
public class BuyEmployerSignal : Signal<EmployerVO>;
