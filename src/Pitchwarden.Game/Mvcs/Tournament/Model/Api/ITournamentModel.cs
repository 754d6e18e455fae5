using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Tournament.Model.Api;

/// <summary>The cup tournaments, one shared instance per id.</summary>
public interface ITournamentModel : IModel<TournamentVO>
{
}
