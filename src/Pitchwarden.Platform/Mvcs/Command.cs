using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Mvcs;

/// <summary>
/// One action, created and injected for a dispatch of the signal it is bound to (the payload values by type, plus
/// every binding of its context). It ends when <see cref="Execute"/> returns, unless it retained itself; then it
/// ends with <see cref="Release"/> or <see cref="Fail"/>. A failed command stops the sequence it belongs to.
/// </summary>
public abstract class Command
{
    private Action<bool>? _onEnd;

    public bool IsRetained { get; private set; }
    public bool IsEnded { get; private set; }
    public bool IsFailed { get; private set; }

    public abstract void Execute();

    /// <summary>Keeps the command alive past <see cref="Execute"/>, for work that ends later.</summary>
    public void Retain()
    {
        if (!IsEnded) IsRetained = true;
    }

    /// <summary>Ends the command as done. Ignored once it has ended.</summary>
    public virtual void Release() => End(false);

    /// <summary>Ends the command as failed. Ignored once it has ended.</summary>
    public virtual void Fail() => End(true);

    /// <summary>Executes the command and reports its end once: true when released, false when failed.</summary>
    public void Run(Action<bool>? onEnd)
    {
        _onEnd = onEnd;
        try { Execute(); }
        catch (Exception e)
        {
            Log.Exception($"{GetType().Name} failed", e);
            End(true);
            return;
        }
        if (!IsRetained) End(false);
    }

    private void End(bool failed)
    {
        if (IsEnded) return;
        IsEnded = true;
        IsRetained = false;
        IsFailed = failed;
        var onEnd = _onEnd;
        _onEnd = null;
        onEnd?.Invoke(!failed);
    }
}
