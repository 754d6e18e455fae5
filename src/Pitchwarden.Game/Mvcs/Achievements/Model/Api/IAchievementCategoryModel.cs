using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Achievements.Model.Api;

/// <summary>The categories, each referring to the store's one progress object.</summary>
public interface IAchievementCategoryModel : IModel<AchievementCategoryVO>
{
    AchievementProgressVO? progress { get; set; }
}
