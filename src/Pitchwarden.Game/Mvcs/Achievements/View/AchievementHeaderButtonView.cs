using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Achievements.View;

/// <summary>The header's way to the achievements; it lights up while a reached rung waits to be collected.</summary>
public class AchievementHeaderButtonView : Pitchwarden.Platform.Mvcs.View, IRenderer<AchievementProgressVO>
{
    public GameObject? highlight;
    private AchievementProgressVO? _data;

    public AchievementProgressVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            CheckStatus();
        }
    }

    protected override void Awake()
    {
        CheckStatus();
        base.Awake();
    }

    public void CheckStatus() => highlight?.SetActive(_data?.unlockedAchievements is { Count: > 0 });
}
