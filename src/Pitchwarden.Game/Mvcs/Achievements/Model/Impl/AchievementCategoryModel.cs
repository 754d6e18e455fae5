/*
 * Keeps one progress object shared between the store and its categories, whichever arrives first:
 * the setter reaches the categories already held, and Add covers those that come later.
 */
using Pitchwarden.Game.Mvcs.Achievements.Model.Api;
using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Achievements.Model.Impl;

/// <summary>Categories by id; setting the progress hands it to every held category.</summary>
public class AchievementCategoryModel : BaseModel<AchievementCategoryVO>, IAchievementCategoryModel
{
    private AchievementProgressVO? _progress;

    public AchievementProgressVO? progress
    {
        get => _progress;
        set
        {
            _progress = value;
            foreach (var category in _idDict.Values) category.achievementProgress = value;
        }
    }

    public override void Add(AchievementCategoryVO? vo)
    {
        if (vo == null) return;
        // Overwrites whatever progress the category carried, with null too while none is stored.
        vo.achievementProgress = _progress;
        base.Add(vo);
    }
}
