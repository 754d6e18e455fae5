namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>Joins the three parts of one screen change; the callback runs when the last of them ends.</summary>
public class ContentChange(Action callback)
{
    public readonly Action callback = callback;
    public bool subScreenFinished;
    public bool inFinished;
    public bool outFinished;

    public bool IsFinished => subScreenFinished && inFinished && outFinished;

    public void FinishOutTransition() => Finish(ref outFinished);
    public void FinishInTransition() => Finish(ref inFinished);
    public void FinishSubScreenTransition() => Finish(ref subScreenFinished);

    private void Finish(ref bool part)
    {
        if (part) return;
        part = true;
        if (IsFinished) callback();
    }
}
