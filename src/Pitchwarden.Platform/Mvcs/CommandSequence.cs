namespace Pitchwarden.Platform.Mvcs;

/// <summary>One dispatch's run through an in-sequence binding; every dispatch gets its own.</summary>
internal sealed class CommandSequence(InjectionBinder injectionBinder, InjectionPlan[] commands, InjectionOverrides overrides)
{
    private int _next;

    public void Next()
    {
        if (_next >= commands.Length) return;
        var command = CommandBinder.Create(injectionBinder, commands[_next++], overrides);
        command?.Run(released =>
        {
            if (released) Next();
        });
    }
}
