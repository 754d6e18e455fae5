using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Api;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Model.Impl;

/// <summary>The youth players' identity map; the session binds the plain map, this is its named form.</summary>
public class YouthPlayerModel : BaseModel<YouthPlayerVO>, IYouthPlayerModel;
