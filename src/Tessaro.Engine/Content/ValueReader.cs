/*
 * Populate matches each written key to an authored member and hands the value to Read, which goes
 * by the member's type to convert it, load an asset, follow a reference or build a list, table or
 * record. Records come back to Populate, so the work is recursive. Each object filled is noted in
 * a shared table that Validate walks, so Validate must run after the last Populate; until then a
 * required member may still be null.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using Tessaro.Engine.Graphics;
using Tessaro.Engine.Physics;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Content;

/// <summary>Turns written values into the authored members of components, assets and the records within them.</summary>
internal sealed class ValueReader(ContentLibrary library, IReadOnlyList<SceneObject> roots)
{
    // Checked only at the end, since a later override may still fill in what a template left open.
    private readonly OrderedDictionary<object, ContentNode> _unchecked = new(ReferenceEqualityComparer.Instance);

    /// <summary>Reads and checks a record that belongs to no scene object.</summary>
    public static object ReadAlone(ContentLibrary library, ContentNode node, Type family)
    {
        // With no roots and no owner, a path inside the record finds nothing and faults, while a
        // template reference can still be loaded.
        var reader = new ValueReader(library, []);
        var record = reader.ReadRecord(node, family, null, null);
        reader.Validate();
        return record;
    }

    /// <summary>
    /// Assigns the members that <paramref name="node"/> lists; references start at <paramref name="owner"/>.
    /// </summary>
    public void Populate(object target, ContentNode node, SceneObject? owner)
    {
        var members = AuthoredMember.Of(target.GetType());
        foreach (var written in node.Members)
        {
            // ReadRecord has already used "kind" to choose the type. A component gets its kind
            // from the key it stands under, so there "kind" is looked up like any other member.
            if (written.Key is "kind" && target is not Component)
            {
                continue;
            }

            var key = AuthoredMember.KeyOf(written.Key!);
            var member = members.FirstOrDefault(candidate => candidate.Key == key) ?? throw written.Fault(
                $"expected a member of {target.GetType().Name}: {string.Join(", ", members.Select(m => m.Key))}");
            // The present value goes along so that a nested record can be amended in place.
            member.Set(target, Read(written, member.Shape, member.Get(target), owner));
        }

        // Filling a target again replaces its node, so a failed check is reported against the
        // latest description.
        _unchecked[target] = node;
    }

    public void Validate()
    {
        // Records come first, because a component's check may rely on those that it holds.
        foreach (var (target, node) in _unchecked.OrderBy(entry => entry.Key is Component))
        {
            try
            {
                // A member that admits no null must have a value by now, such as the zone of a
                // Scatter. Checking this first lets the target's own Validate use such members
                // without null tests.
                foreach (var member in AuthoredMember.Of(target.GetType()))
                {
                    if (member.Shape.ReadState == NullabilityState.NotNull && member.Get(target) is null)
                    {
                        throw new ContentException($"expected a value for \"{member.Key}\"");
                    }
                }

                (target as IValidated)?.Validate();
            }
            catch (ContentException fault)
            {
                throw node.Fault(fault.Message);
            }
        }
    }

    private object? Read(ContentNode node, NullabilityInfo shape, object? current, SceneObject? owner)
    {
        if (node.Token == JsonTokenType.Null)
        {
            return shape.ReadState == NullabilityState.Nullable ? null : throw node.Expected("a value");
        }

        // A float? is matched as float below, since null has been dealt with above.
        var type = Nullable.GetUnderlyingType(shape.Type) ?? shape.Type;
        // The first arm that fits wins, so the general ones come last. Layers become bits: 0 and 3
        // give 1 | 8 = 9. An asset written in place gets no current value, so it is new each time,
        // and no owner, so paths in it start at the roots.
        return type switch
        {
            _ when type == typeof(string) => node.AsString(),
            _ when type == typeof(bool) => node.AsBool(),
            _ when type == typeof(int) => node.AsInt(),
            _ when type == typeof(float) => node.AsFloat(),
            _ when type == typeof(Vector2) => node.AsVector2(),
            _ when type == typeof(Vector3) => node.AsVector3(),
            _ when type == typeof(Vector4) => node.AsVector4(),
            _ when type == typeof(Color) => NamedValues.Color(library, node),
            _ when type == typeof(LayerMask) => new LayerMask(
                node.Items.Aggregate(0, (bits, layer) => bits | 1 << NamedValues.Layer(library, layer))),
            { IsEnum: true } => node.AsEnum(type),
            _ when type.IsAssignableTo(typeof(IList)) => ReadList(node, shape, owner),
            _ when type.IsAssignableTo(typeof(IDictionary)) => ReadTable(node, shape, owner),
            _ when type.IsAssignableTo(typeof(Asset)) => node.IsString
                ? library.Load(node.Text, type, node)
                : ReadRecord(node, type, null, null),
            _ when type == typeof(SceneObject) => FindObject(node, owner),
            _ when type == typeof(Transform) => FindObject(node, owner).Transform,
            _ when type.IsAssignableTo(typeof(Component)) =>
                FindObject(node, owner).Get(type) ?? throw node.Expected($"an object with a {type.Name}"),
            _ => ReadRecord(node, type, current, owner),
        };
    }

    /// <summary>
    /// Builds a fresh list, so an override replaces the earlier items instead of adding to them:
    /// [1, 2] overridden by [3] leaves [3]. The declared type must be one that can be created
    /// directly, and its first type argument shapes the items.
    /// </summary>
    private IList ReadList(ContentNode node, NullabilityInfo shape, SceneObject? owner)
    {
        var list = (IList)Activator.CreateInstance(shape.Type)!;
        foreach (var item in node.Items)
        {
            list.Add(Read(item, shape.GenericTypeArguments[0], null, owner));
        }

        return list;
    }

    /// <summary>
    /// Replaces the earlier table whole, as with lists. Keys stay as written, and the second type
    /// argument shapes the values.
    /// </summary>
    private IDictionary ReadTable(ContentNode node, NullabilityInfo shape, SceneObject? owner)
    {
        var table = (IDictionary)Activator.CreateInstance(shape.Type)!;
        foreach (var member in node.Members)
        {
            table.Add(member.Key!, Read(member, shape.GenericTypeArguments[1], null, owner));
        }

        return table;
    }

    /// <summary>Naming a kind makes a new record; otherwise the one already there is amended.</summary>
    private object ReadRecord(ContentNode node, Type family, object? current, SceneObject? owner)
    {
        // A named kind wins even over an existing record, so the new one starts from its defaults
        // and keeps nothing of the old.
        var record = node["kind"] switch
        {
            { } kind => Activator.CreateInstance(library.Kinds.Find(kind.AsString(), family, kind))!,
            null when current is not null => current,
            null when family.IsAbstract => throw node.Fault($"expected \"kind\" to name a kind of {family.Name}"),
            null => Activator.CreateInstance(family)!,
        };
        Populate(record, node, owner);
        return record;
    }

    /// <summary>
    /// Follows <c>{ "template": name }</c>, or a path such as ".", "Child/Label", "../Sibling" or "/Root".
    /// </summary>
    private SceneObject FindObject(ContentNode node, SceneObject? owner)
    {
        if (node.IsObject && node.Members is [{ Key: "template" }])
        {
            return library.LoadTemplate(node);
        }

        // No object stands for the top of the scene.
        var current = node.AsString().StartsWith('/') ? null : owner;
        foreach (var step in node.Text.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            // A null current stands for the top, where names are sought among the roots. From a
            // root, ".." leads there, so "../Lamp" finds the root Lamp, while ".." alone ends on
            // null and faults. Of several objects with one name, the first is taken.
            var candidates = current?.Transform.Children.Select(child => child.SceneObject) ?? roots;
            current = step switch
            {
                "." => current,
                ".." when current is not null => current.Transform.Parent?.SceneObject,
                _ => candidates.FirstOrDefault(candidate => candidate.Name == step) ?? throw Dangling(),
            };
        }

        return current ?? throw Dangling();

        ContentException Dangling() => node.Expected("the path of an object that exists");
    }
}
