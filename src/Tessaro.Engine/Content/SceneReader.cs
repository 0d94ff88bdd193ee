/*
 * Turns descriptions into scene objects in two passes. Place and Describe walk the descriptions
 * recursively, creating objects, setting names, layers and transforms at once, and queueing each
 * component with the description that named it. Once the tree is whole, a ValueReader fills the
 * queued components in order and checks them. Neither the queue nor the count of copies is
 * cleared, so a reader serves one Read.
 */
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Content;

/// <summary>
/// Builds objects from their descriptions: first every object and component, then the components' members, so that a
/// reference may point anywhere. A placed template is its own description with the placing one applied on top.
/// </summary>
internal sealed class SceneReader(ContentLibrary library)
{
    /// <summary>
    /// A component is listed once for each description that names it, the template's before the
    /// placing one's, so that filling them in this order lets the override win.
    /// </summary>
    private readonly List<(Component Component, ContentNode Description)> _components = [];
    /// <summary>
    /// Runs across all rules of the scene, nested ones too: 10 copies that each repeat a child 10
    /// times count as 110.
    /// </summary>
    private int _copies;

    public SceneObject[] Read(IReadOnlyList<ContentNode> descriptions)
    {
        var roots = descriptions.SelectMany(description => Place(description, null)).ToArray();
        var values = new ValueReader(library, roots);
        foreach (var (component, description) in _components)
        {
            values.Populate(component, description, component.SceneObject);
        }

        values.Validate();
        return roots;
    }

    private List<SceneObject> Place(ContentNode description, Transform? parent)
    {
        if (description["repeat"] is not { } repeat)
        {
            return [Describe(new SceneObject("", parent), description)];
        }

        var rule = (PlacementRule)ValueReader.ReadAlone(library, repeat, typeof(PlacementRule));
        // The query is lazy, and ToList makes it run here; DescribeChildren discards the result
        // and relies on the copies having been made.
        return rule.Place().Select(placement =>
        {
            if (++_copies > PlacementRule.MostCopies)
            {
                throw repeat.Fault($"expected rules that together make at most {PlacementRule.MostCopies} copies");
            }

            var copy = Describe(new SceneObject("", parent), description, repeated: true);
            // The placement goes on last because it works from the described position, which a
            // ring, for example, turns about the origin.
            copy.Transform.Local = placement.Apply(copy.Transform.Local);
            return copy;
        }).ToList();
    }

    private SceneObject Describe(SceneObject target, ContentNode description, bool repeated = false)
    {
        if (description["template"] is { } name)
        {
            var template = library.Folder.Open($"templates/{name.AsString()}", name);
            // The last segment of the template's path serves as a name, so "props/Barrel" gives
            // "Barrel". It is set before any members are applied, so that a written name replaces
            // it.
            target.Name = target.Name is "" ? Path.GetFileName(name.Text) : target.Name;
            library.ReadWithoutCycle(template, name, () => Describe(target, template));
        }

        foreach (var member in description.Members)
        {
            // Only copies that Place is making may carry "repeat"; at the top of a template or on
            // an overriding child it reaches Apply and faults.
            if (member.Key is not "template" && !(repeated && member.Key is "repeat"))
            {
                Apply(target, member);
            }
        }

        return target;
    }

    private void Apply(SceneObject target, ContentNode member)
    {
        var transform = target.Transform;
        switch (member.Key)
        {
            case "name":
                target.Name = member.AsString();
                break;
            case "active":
                target.SetActive(member.AsBool());
                break;
            case "layer":
                target.Layer = NamedValues.Layer(library, member);
                break;
            case "position":
                var isOnCanvas = member.IsList && member.Items.Count == 2;
                transform.LocalPosition = isOnCanvas ? new Vector3(member.AsVector2(), 0) : member.AsVector3();
                break;
            case "rotation":
                transform.LocalRotation = Angles.FromEuler(member.AsVector3());
                break;
            // Sets the same value as "rotation", so whichever is written later wins.
            case "heading":
                transform.LocalRotation = Angles.AboutUp(member.AsFloat());
                break;
            case "scale":
                transform.LocalScale = member.IsList ? member.AsVector3() : new Vector3(member.AsFloat());
                break;
            case "children":
                DescribeChildren(transform, member);
                break;
            case [>= 'A' and <= 'Z', ..]:
                var kind = library.Kinds.Find(member.Key, typeof(Component), member);
                _components.Add((target.Get(kind) ?? target.Add(kind), member));
                break;
            default:
                throw member.Fault("expected a component, or one of template, name, active, layer, position, "
                    + "rotation, heading, scale, children, repeat");
        }
    }

    /// <summary>A child named like one that the template brought overrides it; any other is added.</summary>
    private void DescribeChildren(Transform parent, ContentNode children)
    {
        // Listed before the loop, so that entries added by it are not overridden by later ones:
        // two named "Post" give two children where none was inherited.
        var inherited = parent.Children.Select(child => child.SceneObject).ToList();
        foreach (var description in children.Items)
        {
            // Only a written name is matched, not one that the entry's template would supply.
            var name = description["name"]?.AsString();
            if (inherited.Find(child => child.Name == name) is { } overridden)
            {
                Describe(overridden, description);
            }
            else
            {
                Place(description, parent);
            }
        }
    }
}
