/*
 * Works in two passes over a subtree. CopyStructure first creates the objects and components and
 * records which copy stands for which original; CopyMembers then fills in the authored values,
 * looking references up in that record. The new root is linked to the requested parent last; with
 * none given, it is returned unlinked.
 */
using System.Collections;
using Tessaro.Engine.Content;

namespace Tessaro.Engine.Scenes;

/// <summary>Copies the authored data of a subtree, pointing references within it at their counterparts.</summary>
internal sealed class ObjectCopier
{
    /// <summary>
    /// Keys compare by identity, so a class with its own Equals cannot make two originals share one
    /// counterpart.
    /// </summary>
    private readonly Dictionary<object, object> _counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    /// <summary>Makes the copy outside the scene, so that nothing wakes before all of it is in place.</summary>
    public static SceneObject Copy(SceneObject original, Transform? parent)
    {
        var copier = new ObjectCopier();
        var copy = copier.CopyStructure(original, null);
        // Members wait until the whole structure exists, because a component may refer to a
        // sibling or child that is created after it.
        foreach (var (from, to) in copier._components)
        {
            copier.CopyMembers(from, to);
        }

        if (parent is not null)
        {
            copy.Transform.Link(parent);
        }

        return copy;
    }

    private SceneObject CopyStructure(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, parent) { Layer = original.Layer };
        copy.SetActive(original.IsActive);
        copy.Transform.Local = original.Transform.Local;
        _counterparts[original] = copy;
        _counterparts[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            var counterpart = copy.Add(component.GetType());
            _counterparts[component] = counterpart;
            _components.Add((component, counterpart));
        }

        foreach (var child in original.Transform.Children)
        {
            CopyStructure(child.SceneObject, copy.Transform);
        }

        return copy;
    }

    private object CopyMembers(object original, object copy)
    {
        foreach (var member in AuthoredMember.Of(original.GetType()))
        {
            member.Set(copy, CopyValue(member.Get(original)));
        }

        return copy;
    }

    /// <summary>
    /// Assets are shared, and a reference out of the subtree stays as it is. A field that points at
    /// a child of the copied object gets the child's copy, while one that points at an object
    /// elsewhere in the scene still points there. Lists and values with authored members are
    /// rebuilt, so changing the copy's leaves the original's alone.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or Asset => value,
        SceneObject or Transform or Component => _counterparts.GetValueOrDefault(value, value),
        IList list => CopyList(list),
        _ when AuthoredMember.Of(value.GetType()).Count > 0 => CopyMembers(value, NewLike(value)),
        _ => value,
    };

    private IList CopyList(IList list)
    {
        var copy = (IList)NewLike(list);
        foreach (var element in list)
        {
            copy.Add(CopyValue(element));
        }

        return copy;
    }

    /// <summary>
    /// Creates the same runtime type through its parameterless constructor, which need not be
    /// public.
    /// </summary>
    private static object NewLike(object value) => Activator.CreateInstance(value.GetType(), nonPublic: true)!;
}
