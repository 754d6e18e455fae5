using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Achievements.View;

/// <summary>The achievements screen's row list.</summary>
public class UIAchievementCategoryList : UIList<AchievementCategoryVO>;
