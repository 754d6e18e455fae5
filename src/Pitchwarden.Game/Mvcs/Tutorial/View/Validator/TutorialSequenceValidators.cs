using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>
/// The validator of each sequence condition. A condition without a row passes at once; the rows come with the
/// sequence validators (listed in <see cref="TutorialWaitingObservers"/>).
/// </summary>
public static class TutorialSequenceValidators
{
    public static IEnumerable<(TutorialSequenceCondition, ITutorialSequenceValidator)> Table(InjectionBinder binder) => [];
}
