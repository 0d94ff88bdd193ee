using Tessaro.Engine.Navigation;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Physics;

/// <summary>A character's collider. It keeps to the navigation mesh and, while enabled, out of other bodies.</summary>
public sealed class Body : Collider, IMover
{
    /// <summary>Shorter than half of the thinnest gap in the mesh, so that no stride jumps one.</summary>
    private const float LongestStride = 0.2f;

    /// <summary>How far a body may have got since the last physics step noted where it was.</summary>
    private const float Drift = 0.6f;

    private const float PlacingDistance = 5;
    private const float AllowedOverlap = 0.02f;

    private readonly List<Collider> _nearby = new(16);
    private int _triangle = NavigationMesh.None;
    private int _seniority;

    /// <summary>Moves as far as it can, sliding along other bodies and along the edge of the mesh.</summary>
    public void Move(Vector3 displacement)
    {
        var position = Transform.Position.Flat();
        var length = displacement.Flat().Length();
        var strides = (int)MathF.Ceiling(length / LongestStride);
        World.Physics.FindNear(position, Radius + length + Drift, LayerMask.All, _nearby);
        for (var i = 0; i < strides; i++)
        {
            var wanted = position + displacement.Flat() / strides;
            var reached = OnMesh(IsActiveAndEnabled ? ClearOfOthers(wanted) : wanted, LongestStride * 2) ?? position;
            position = IsActiveAndEnabled && IsSqueezed(position, reached) ? position : reached;
        }

        Transform.Position = position.OnGround(Transform.Position.Y);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _seniority = World.Physics.NextSeniority();
        if (World.Navigation.NearestPosition(Transform.Position, PlacingDistance) is { } onMesh)
        {
            Transform.Position = onMesh;
        }
    }

    private Vector2 ClearOfOthers(Vector2 position)
    {
        foreach (var collider in _nearby)
        {
            if (AsOtherBody(collider) is not { } other || Overlap(position, other) <= 0)
            {
                continue;
            }

            // Two of one side who head for the same corner would block each other for good, so one gives way.
            if (other.SceneObject.Layer == SceneObject.Layer && other._seniority > _seniority)
            {
                other.GiveWay(-AwayFrom(other, position) * MathF.Min(Overlap(position, other), LongestStride));
            }

            position += AwayFrom(other, position) * Math.Clamp(Overlap(position, other), 0, LongestStride);
        }

        return position;
    }

    /// <summary>Whether the mesh's edge or a third body has pressed this one deeper into another.</summary>
    private bool IsSqueezed(Vector2 from, Vector2 to)
    {
        foreach (var collider in _nearby)
        {
            if (AsOtherBody(collider) is { } other
                && other.SceneObject.Layer != SceneObject.Layer
                && Overlap(to, other) > MathF.Max(Overlap(from, other), AllowedOverlap))
            {
                return true;
            }
        }

        return false;
    }

    private void GiveWay(Vector2 push)
    {
        var position = Transform.Position.Flat();
        World.Physics.FindNear(position, Radius + Drift, LayerMask.All, _nearby);
        if (OnMesh(position + push, LongestStride * 2) is { } reached && !IsSqueezed(position, reached))
        {
            Transform.Position = reached.OnGround(Transform.Position.Y);
        }
    }

    private Vector2? OnMesh(Vector2 point, float radius)
    {
        var mesh = World.Navigation.Mesh;
        if (mesh.Locate(point, radius, _triangle) is not { } located)
        {
            return mesh.TriangleCount == 0 ? point : null;
        }

        _triangle = located.Triangle;
        return located.Point;
    }

    private Body? AsOtherBody(Collider collider) =>
        collider != this && collider.IsActiveAndEnabled ? collider as Body : null;

    private float Overlap(Vector2 position, Body other) =>
        Radius + other.Radius - Vector2.Distance(position, other.Transform.Position.Flat());

    private static Vector2 AwayFrom(Body other, Vector2 position)
    {
        var offset = position - other.Transform.Position.Flat();
        return offset.LengthSquared() > 1e-10f ? Vector2.Normalize(offset) : Vector2.UnitX;
    }
}
