using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Training.Model.Vo;

/// <summary>A youth player of the academy; its fields arrive with the youth academy.</summary>
public class YouthPlayerVO : BaseVO
{
}
