namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>
/// Tests a sequence's precondition when the manager asks for it. Calls back once, at once or when the data it
/// waits for arrives: both texts none (start), an error alone (not now) or an error and a skip question.
/// </summary>
public interface ITutorialSequenceValidator
{
    void Validate(Action<string?, string?> callback);
}
