using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>The experience bar of a training: its label, the bars as the template sets them.</summary>
public class UIExperienceEffect : Behaviour
{
    public UiProgressBar? currentProgress;
    public UiProgressBar? previewProgrsss;
    public LocalizedLabel? label;

    protected override void Start() => label?.Localize("fieldplayer_training_experience");
}
