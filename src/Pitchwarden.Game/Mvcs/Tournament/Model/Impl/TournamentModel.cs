using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Tournament.Model.Impl;

public class TournamentModel : BaseModel<TournamentVO>, ITournamentModel
{
}
