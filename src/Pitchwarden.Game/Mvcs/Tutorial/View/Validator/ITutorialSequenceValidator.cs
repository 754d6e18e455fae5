namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>
/// Tests whether a sequence may start. The callback gets two localized texts, once: both none, it may; an error
/// alone, it cannot now; an error and a skip text, it cannot now and may be skipped.
/// </summary>
public interface ITutorialSequenceValidator
{
    void Validate(Action<string?, string?> callback);
}
