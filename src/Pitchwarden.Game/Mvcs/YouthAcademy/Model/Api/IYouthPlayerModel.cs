using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Model.Api;

/// <summary>The youth players by id.</summary>
public interface IYouthPlayerModel : IModel<YouthPlayerVO>;
