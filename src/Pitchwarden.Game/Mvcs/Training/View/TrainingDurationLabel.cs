/*
 * Polls the card in Update and rewrites the label only when the training differs from the last one
 * shown, so a duration changed inside the same training object goes unnoticed.
 */
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>A card's running time, following the card's training.</summary>
public class TrainingDurationLabel : Behaviour
{
    public UiLabel? label;
    public TrainingRenderer? card;
    private Model.Vo.TrainingVO? _shown;

    protected override void Update()
    {
        var training = card?.Data;
        if (training == _shown || label == null) return;
        _shown = training;
        label.Text = training == null ? "" : DurationFormatter.Format(training.duration, false);
    }
}
