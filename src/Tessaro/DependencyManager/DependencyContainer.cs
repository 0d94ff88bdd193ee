using System.Reflection;

namespace Tessaro.DependencyManager;

/// <summary>
/// The process-wide registry of services, by exact type: a base class or an interface matches nothing.
/// </summary>
public sealed class DependencyContainer : IDisposable
{
    private const string Prefix = "[Dependency Container]";
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly OrderedDictionary<Type, Dependency> _dependencies = [];

    private DependencyContainer()
    {
    }

    public static DependencyContainer Instance { get; private set; } = new();

    public void BindAsSingleton<TService>(TService instance) => BindAsSingleton(typeof(TService), instance);

    public void BindAsSingleton<TService>()
        where TService : new() => Bind<TService>(BindingType.Singleton);

    public void BindAsSingleton(Type type, object? instance) =>
        Add(type, new Dependency { BindedInstance = instance ?? throw Missing(type) });

    public void Bind<TService>(BindingType bindType)
        where TService : new() => Bind<TService, TService>(bindType);

    /// <summary>
    /// Binds under <typeparamref name="TImpl"/>, once it is known to fit <typeparamref name="TService"/>.
    /// </summary>
    public void Bind<TImpl, TService>(BindingType bindType)
        where TImpl : new() =>
        AddIfAssignable<TImpl, TService>(new Dependency { Factory = () => new TImpl(), BindType = bindType });

    /// <inheritdoc cref="Bind{TImpl, TService}"/>
    public void BindAsSingleton<TImpl, TService>(TService instance) => AddIfAssignable<TImpl, TService>(
        new Dependency { BindedInstance = instance ?? throw Missing(typeof(TService)) });

    /// <summary>
    /// Fills the marked fields, then the marked properties. One without a binding is logged and skipped.
    /// </summary>
    public void InjectDependencies(IInjectTarget target)
    {
        var type = target.GetType();
        foreach (var field in Marked(type, declaring => declaring.GetFields(Declared), field => field.IsPrivate))
        {
            if (Resolve(type, field.FieldType, "field") is { } service)
            {
                field.SetValue(target, service);
            }
        }

        foreach (var property in Marked(type, declaring => declaring.GetProperties(Declared), IsPrivate))
        {
            if (Resolve(type, property.PropertyType, "property") is { } service)
            {
                property.SetValue(target, service);
            }
        }
    }

    /// <summary>Disposes the bound instances in the order of binding. The bindings stay.</summary>
    public void Dispose()
    {
        foreach (var dependency in _dependencies.Values)
        {
            (dependency.BindedInstance as IDisposable)?.Dispose();
        }
    }

    /// <summary>The game plays one level per process; tests and benchmarks play many, and start afresh here.</summary>
    internal static void StartAfresh() => Instance = new DependencyContainer();

    private static NullReferenceException Missing(Type type) =>
        new($"{Prefix} Could not add binding of type {type} the instance is missing.");

    private static bool IsPrivate(PropertyInfo property) =>
        Array.TrueForAll(property.GetAccessors(nonPublic: true), accessor => accessor.IsPrivate);

    /// <summary>The marked members of a class, then those of its bases that are not private.</summary>
    private static IEnumerable<T> Marked<T>(Type type, Func<Type, T[]> declaredIn, Func<T, bool> isPrivate)
        where T : MemberInfo
    {
        for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
        {
            foreach (var member in declaredIn(declaring))
            {
                var isVisible = declaring == type || !isPrivate(member);
                if (isVisible && member.IsDefined(typeof(InjectAttribute), inherit: false))
                {
                    yield return member;
                }
            }
        }
    }

    private void AddIfAssignable<TImpl, TService>(Dependency dependency)
    {
        if (typeof(TImpl).IsAssignableTo(typeof(TService)))
        {
            Add(typeof(TImpl), dependency);
        }
        else
        {
            Log.Error($"{Prefix} Could not add binding of object with type {typeof(TImpl)} "
                + $"as it is not assignable from {typeof(TService)}!");
        }
    }

    private void Add(Type type, Dependency dependency)
    {
        if (!_dependencies.TryAdd(type, dependency))
        {
            Log.Error($"{Prefix} Could not add binding of type {type} as it is already installed!");
        }
    }

    private object? Resolve(Type target, Type wanted, string memberKind)
    {
        if (!_dependencies.TryGetValue(wanted, out var dependency))
        {
            Log.Failure($"{Prefix} {target} tried to receive {memberKind} injection of type {wanted} "
                + "which is not registered in the container!");
            return null;
        }

        return dependency.BindType switch
        {
            BindingType.Transient => dependency.Factory!(),
            BindingType.Singleton => dependency.BindedInstance ??= dependency.Factory!(),
            _ => throw new ArgumentOutOfRangeException(dependency.BindType.ToString()),
        };
    }

    private sealed class Dependency
    {
        public object? BindedInstance;
        public Func<object?>? Factory;
        public BindingType BindType;
    }
}
