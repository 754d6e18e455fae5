namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>A validator's pending answer: given once, by the data or by the time-out, whichever comes first.</summary>
public sealed class ValidatorWait(Action<string?, string?> callback)
{
    private bool answered;

    public void Answer(string? errorMessage, string? skipMessage)
    {
        if (answered) return;
        answered = true;
        callback(errorMessage, skipMessage);
    }
}
