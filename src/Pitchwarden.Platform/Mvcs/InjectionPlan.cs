using System.Collections.Concurrent;
using System.Reflection;

namespace Pitchwarden.Platform.Mvcs;

/// <summary>
/// What injecting one type takes: its constructor, its [Inject] members and its [PostConstruct] methods, base class
/// first. Built once per type, so creating a command or a mediator never scans it again.
/// </summary>
internal sealed class InjectionPlan
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, InjectionPlan> Cache = new();
    private readonly ConstructorInvoker? _constructor;

    private InjectionPlan(Type type)
    {
        Type = type;
        var ctor = type.IsAbstract || type.IsInterface ? null : type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        _constructor = ctor == null ? null : ConstructorInvoker.Create(ctor);

        var chain = new Stack<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType) chain.Push(t);
        var members = new List<InjectedMember>();
        var postConstructs = new List<MethodInvoker>();
        var seenMethods = new HashSet<MethodInfo>();
        foreach (var t in chain)
        {
            foreach (var f in t.GetFields(Declared))
            {
                var attr = f.GetCustomAttribute<InjectAttribute>(false);
                if (attr != null) members.Add(new InjectedMember(f.FieldType, attr.Name, f.Name, f, null));
            }
            foreach (var p in t.GetProperties(Declared))
            {
                var attr = p.GetCustomAttribute<InjectAttribute>(false);
                if (attr == null) continue;
                var setter = p.GetSetMethod(true) ?? throw new InjectionException($"'{t.FullName}.{p.Name}' is marked for injection but has no setter");
                members.Add(new InjectedMember(p.PropertyType, attr.Name, p.Name, null, MethodInvoker.Create(setter)));
            }
            foreach (var m in t.GetMethods(Declared))
            {
                if (!m.IsDefined(typeof(PostConstructAttribute), false)) continue;
                if (m.GetParameters().Length != 0) throw new InjectionException($"'{t.FullName}.{m.Name}' is marked to run after injection but takes parameters");
                // An override marked again runs once, virtually.
                if (seenMethods.Add(m.GetBaseDefinition())) postConstructs.Add(MethodInvoker.Create(m));
            }
        }
        Members = members.ToArray();
        PostConstructs = postConstructs.ToArray();
    }

    public Type Type { get; }
    public InjectedMember[] Members { get; }
    public MethodInvoker[] PostConstructs { get; }

    public static InjectionPlan For(Type type) => Cache.GetOrAdd(type, static t => new InjectionPlan(t));

    /// <summary>
    /// Builds the plans of an assembly's classes that take injections, and of its signals, side by side, so the
    /// contexts of a start find them made. A class whose plan cannot be built is left for its first injection to report.
    /// </summary>
    public static void PrepareAll(Assembly assembly)
    {
        Type?[] types;
        try { types = assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { types = e.Types; }
        // a few cores only: the rest of the start runs beside it
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) };
        Parallel.ForEach(types, cores, type =>
        {
            // a signal takes no injections, but binding its commands builds it (the first context binds a hundred)
            if (type is not { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }
                || !(typeof(BaseSignal).IsAssignableFrom(type) || TakesInjections(type))) return;
            try { For(type); }
            catch (Exception e) when (e is InjectionException or TypeLoadException or MemberAccessException or NotSupportedException) { }
        });
    }

    private static bool TakesInjections(Type type)
    {
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var p in t.GetProperties(Declared))
                if (p.IsDefined(typeof(InjectAttribute), false)) return true;
            foreach (var f in t.GetFields(Declared))
                if (f.IsDefined(typeof(InjectAttribute), false)) return true;
        }
        return false;
    }

    public object Create()
    {
        if (_constructor == null)
            throw new InjectionException($"'{Type.FullName}' cannot be built: it is abstract or has no parameterless constructor");
        return _constructor.Invoke();
    }
}

internal sealed class InjectedMember(Type type, object? name, string memberName, FieldInfo? field, MethodInvoker? setter)
{
    public Type Type { get; } = type;
    public object? Name { get; } = name;
    public string MemberName { get; } = memberName;

    public void Set(object target, object? value)
    {
        if (field != null) field.SetValue(target, value);
        else setter!.Invoke(target, value);
    }
}
