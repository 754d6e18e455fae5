using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>One effect bar: its name and the share of its range the training would add.</summary>
public class UITrainingEffect : Behaviour
{
    public UiProgressBar? currentProgress;
    public UiProgressBar? previewProgrsss;
    public LocalizedLabel? label;

    public void SetPreview(string locaKey, float progress, FieldPlayerVO? fieldPlayer)
    {
        if (currentProgress != null) currentProgress.Value = 0;
        if (previewProgrsss != null) previewProgrsss.Value = fieldPlayer != null ? progress : 0;
        label?.Localize(locaKey);
    }
}
