using System.Collections.Concurrent;
using System.Reflection;

namespace Tessaro.Engine.Scenes;

/// <summary>What the attributes of a component class say, read once for each class.</summary>
internal sealed record ComponentTraits(int ExecutionOrder, Type[] Required)
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static type => new ComponentTraits(
        type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0,
        [.. type.GetCustomAttributes<RequiresAttribute>().Select(requires => requires.Component)]));
}
