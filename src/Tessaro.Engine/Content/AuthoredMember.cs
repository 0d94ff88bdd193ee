using System.Collections.Concurrent;
using System.Reflection;

namespace Tessaro.Engine.Content;

/// <summary>One <see cref="AuthoredAttribute"/> field or property of a type.</summary>
internal sealed record AuthoredMember(
    string Key, NullabilityInfo Shape, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> Known = new();

    /// <summary>The authored members of a type, those of its bases first, private ones included.</summary>
    public static IReadOnlyList<AuthoredMember> Of(Type type) => Known.GetOrAdd(type, Discover);

    /// <summary>Content spells a member as the code does, but with a small first letter.</summary>
    public static string KeyOf(string name) => name.Length == 0 ? name : char.ToLowerInvariant(name[0]) + name[1..];

    private static AuthoredMember[] Discover(Type type)
    {
        var nullability = new NullabilityInfoContext();
        var fields = type.GetFields(Declared).Where(IsAuthored).Select(field =>
            new AuthoredMember(KeyOf(field.Name), nullability.Create(field), field.GetValue, field.SetValue));
        var properties = type.GetProperties(Declared).Where(IsAuthored).Select(property => new AuthoredMember(
            KeyOf(property.Name), nullability.Create(property), property.GetValue, property.SetValue));
        return [.. type.BaseType is null ? [] : Of(type.BaseType), .. fields, .. properties];
    }

    private static bool IsAuthored(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), inherit: false);
}
