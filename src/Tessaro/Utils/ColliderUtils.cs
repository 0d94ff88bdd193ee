using Tessaro.Engine.Physics;

namespace Tessaro.Utils;

public static class ColliderUtils
{
    /// <summary>
    /// The nearest qualifying <typeparamref name="T"/> among the colliders' objects. Destroyed colliders report no
    /// exit, so they are dropped from the set here.
    /// </summary>
    public static T? SelectClosest<T>(this HashSet<Collider> colliders, Vector3 origin, Predicate<T>? predicate = null)
        where T : class
    {
        colliders.RemoveWhere(static collider => collider is null or { IsDestroyed: true });
        T? best = null;
        var bestDistance = float.MaxValue;
        foreach (var collider in colliders)
        {
            if (collider.SceneObject.Get<T>() is not { } candidate || predicate?.Invoke(candidate) == false)
            {
                continue;
            }

            var distance = Vector3.DistanceSquared(collider.Transform.Position, origin);
            if (distance < bestDistance)
            {
                (best, bestDistance) = (candidate, distance);
            }
        }

        return best;
    }
}
