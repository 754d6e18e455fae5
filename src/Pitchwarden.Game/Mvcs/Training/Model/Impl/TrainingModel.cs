/*
 * Keeps each training in a dictionary for lookup by name and in a list for catalogue order.
 * Register is the one place that writes both, so they stay in step; GetByName and Add reach it
 * only for names not yet held.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Model.Impl;

public class TrainingModel : ITrainingModel
{
    [Inject] public IEmployerInstanceModel employerInstanceModel { get; set; } = null!;

    private readonly Dictionary<string, TrainingVO> nameDict = new(StringComparer.Ordinal);
    private readonly List<TrainingVO> trainingList = new();

    public long LockedInterval { get; set; }

    public TrainingVO? GetByName(string? name)
    {
        if (name == null) return null;
        if (nameDict.TryGetValue(name, out var held)) return held;
        var placeholder = new TrainingVO { id = ObjectId.FromString(name), name = name };
        Register(placeholder);
        return placeholder;
    }

    /// <summary>
    /// Hands out the model's own list, so a caller must not change it.
    /// </summary>
    public List<TrainingVO> GetAllTrainings() => trainingList;

    // Placeholders of looked-up names are no trainings the backend offers.
    public List<TrainingVO> GetAllAvailableTrainings() =>
        trainingList.Where(t => t.isEnabled && t.updateTimeStamp.HasValue
            && (t.requiredEmployees.Count == 0 || employerInstanceModel.HasEmployerInstance(t.requiredEmployees))).ToList();

    /// <summary>
    /// The first object under a name stays: a nameless or already known training is skipped, and
    /// references handed out earlier remain valid.
    /// </summary>
    public void Add(TrainingVO training)
    {
        if (training.name == null || nameDict.ContainsKey(training.name)) return;
        Register(training);
    }

    public void Add(List<TrainingVO> trainings)
    {
        foreach (var training in trainings) Add(training);
    }

    /// <summary>
    /// Callers must have checked that the name is set and new; a repeated name would enter the list
    /// twice.
    /// </summary>
    private void Register(TrainingVO training)
    {
        nameDict[training.name!] = training;
        trainingList.Add(training);
    }
}
