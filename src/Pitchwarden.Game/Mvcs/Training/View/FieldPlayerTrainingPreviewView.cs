using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>The home screen's training tile: open, or closed shortly before the next competitive match.</summary>
public class FieldPlayerTrainingPreviewView : AbstractMatchSlotPreviewView<List<TrainingInstanceVO>>
{
    public UiLabel? currentTrainings;
    private List<TrainingInstanceVO>? _data;

    public override List<TrainingInstanceVO>? Data { get => _data; set => _data = value; }
}
