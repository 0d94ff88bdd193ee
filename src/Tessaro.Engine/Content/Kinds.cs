using System.Reflection;

namespace Tessaro.Engine.Content;

/// <summary>
/// The classes that content may name: those of the engine and of the given assemblies, and no others.
/// </summary>
internal sealed class Kinds(IEnumerable<Assembly> assemblies)
{
    private readonly ILookup<string, Type> _byName = assemblies
        .Prepend(typeof(Kinds).Assembly)
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => type is { IsClass: true, IsAbstract: false, IsGenericType: false })
        .ToLookup(type => type.Name);

    public Type Find(string name, Type family, ContentNode place) =>
        _byName[name].FirstOrDefault(family.IsAssignableFrom)
        ?? throw place.Fault($"expected a kind of {family.Name}, but there is none named \"{name}\"");
}
