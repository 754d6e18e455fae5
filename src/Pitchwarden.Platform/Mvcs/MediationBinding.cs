namespace Pitchwarden.Platform.Mvcs;

/// <summary>A view class bound to its mediator classes, optionally handing the view to them as an abstraction.</summary>
public sealed class MediationBinding
{
    private Type[] _mediators = [];
    private Type[] _viewTypes;

    internal MediationBinding(Type viewType)
    {
        ViewType = viewType;
        _viewTypes = [viewType];
    }

    public Type ViewType { get; }
    public IReadOnlyList<Type> Mediators => _mediators;
    public Type? Abstraction { get; private set; }

    internal Type[] ViewTypes => _viewTypes;

    public MediationBinding To<TMediator>() where TMediator : Mediator, new() => To(typeof(TMediator));

    public MediationBinding To(Type mediatorType)
    {
        if (!typeof(Mediator).IsAssignableFrom(mediatorType) || mediatorType.IsAbstract || mediatorType.GetConstructor(Type.EmptyTypes) == null)
            throw new ArgumentException($"'{mediatorType.FullName}' is not a mediator class with a public parameterless constructor");
        // a context and its base binding the same mediator would mediate the view twice
        if (Array.IndexOf(_mediators, mediatorType) < 0) _mediators = [.. _mediators, mediatorType];
        return this;
    }

    /// <summary>The mediators receive the view as this type too (an interface or base class of the view).</summary>
    public MediationBinding ToAbstraction<T>() => ToAbstraction(typeof(T));

    public MediationBinding ToAbstraction(Type abstraction)
    {
        if (!abstraction.IsAssignableFrom(ViewType))
            throw new ArgumentException($"'{ViewType.FullName}' is not a '{abstraction.FullName}'");
        Abstraction = abstraction;
        _viewTypes = [ViewType, abstraction];
        return this;
    }
}
