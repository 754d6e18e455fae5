/*
 * Keeps one binding per view class and uses it to attach mediators to a view and take them off
 * again. Mediate adds each bound mediator as a component, injects it and records it in the view's
 * Mediators list. Unmediate works from that list alone, so changing or removing a binding does not
 * affect views already mediated.
 */
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Mvcs;

/// <summary>A context's view-to-mediator bindings, by the view's exact class.</summary>
public sealed class MediationBinder(InjectionBinder injectionBinder)
{
    private readonly Dictionary<Type, MediationBinding> _bindings = new();

    /// <summary>The binding of the view class; binding it again adds to the existing binding.</summary>
    public MediationBinding Bind<TView>() where TView : View => Bind(typeof(TView));

    public MediationBinding Bind(Type viewType)
    {
        if (_bindings.TryGetValue(viewType, out var existing)) return existing;
        if (!typeof(View).IsAssignableFrom(viewType)) throw new ArgumentException($"'{viewType.FullName}' is not a view");
        var binding = new MediationBinding(viewType);
        _bindings[viewType] = binding;
        return binding;
    }

    public void Unbind<TView>() where TView : View => _bindings.Remove(typeof(TView));

    public MediationBinding? GetBinding(Type viewType) => _bindings.GetValueOrDefault(viewType);

    /// <summary>Every view class bound here, with its binding, in no particular order.</summary>
    public IReadOnlyDictionary<Type, MediationBinding> Bindings => _bindings;

    internal void Mediate(View view)
    {
        // Looks up the runtime class, so a subclass of a bound view gets no mediators unless it is
        // bound itself.
        var binding = GetBinding(view.GetType());
        if (binding == null) return;
        var types = binding.ViewTypes;
        var values = new object?[types.Length];
        // Each offered type leads to the same view: after ToAbstraction there are two types, so
        // two slots holding it.
        Array.Fill(values, view);
        var overrides = new InjectionOverrides(types, values);
        foreach (var type in binding.Mediators)
        {
            Mediator? mediator = null;
            try
            {
                mediator = (Mediator)view.GameObject.AddComponent(type);
                injectionBinder.InjectInto(mediator, InjectionPlan.For(type), overrides);
            }
            catch (Exception e)
            {
                Log.Exception($"Cannot mediate {view.GetType().Name} on '{view.GameObject.Name}' with {type.Name}", e);
                // A mediator that failed injection never enters the list, so it gets neither
                // OnRegister nor OnRemove; the remaining mediators are still tried.
                if (mediator != null) view.GameObject.RemoveComponent(mediator);
                continue;
            }
            // Listed before OnRegister, so a mediator that throws there stays attached and still
            // gets OnRemove.
            view.Mediators.Add(mediator);
            try { mediator.OnRegister(); }
            catch (Exception e) { Log.Exception($"{type.Name}.OnRegister failed", e); }
        }
    }

    internal static void Unmediate(View view)
    {
        // Iterates a copy, so an OnRemove that alters the list cannot break the loop.
        foreach (var mediator in view.Mediators.ToArray())
        {
            try { mediator.OnRemove(); }
            catch (Exception e) { Log.Exception($"{mediator.GetType().Name}.OnRemove failed", e); }
            if (!mediator.IsDestroyed) mediator.GameObject.RemoveComponent(mediator);
        }
        view.Mediators.Clear();
    }
}
