using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tessaro.Engine.Graphics;

namespace Tessaro.Desktop.Drawing;

/// <summary>Everything that stands still, merged into square patches so that a view takes few draws and skips the rest.</summary>
internal sealed class MergedScenery
{
    private const float PatchSize = 5;

    /// <summary>From this height on, something can hide a character.</summary>
    private const float TallHeight = 1.4f;

    private readonly Dictionary<(int X, int Z, bool IsTall, bool CastsShadow), List<PackedVertex>> _patches = [];

    public MergedScenery(IEnumerable<ModelRenderer> still)
    {
        foreach (var renderer in still.Where(renderer => renderer.IsActiveAndEnabled))
        {
            Add(renderer);
        }
    }

    /// <summary>Hands the patches to the driver, the highest first so that what they hide is never shaded.</summary>
    public Patch[] Upload(GL gl)
    {
        var patches = _patches
            .Select(p => new Patch(new VertexBuffer(gl, CollectionsMarshal.AsSpan(p.Value)), Measure(p.Value), p.Key.IsTall, p.Key.CastsShadow))
            .OrderByDescending(patch => (patch.IsTall, patch.CastsShadow, -patch.Bounds.Min.Z))
            .ToArray();
        _patches.Clear();
        return patches;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Bounds Measure(List<PackedVertex> vertices)
    {
        var bounds = Bounds.Empty;
        foreach (var vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }

    // Runs over every triangle of the level before the first picture, too early for the runtime to optimise it itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(ModelRenderer renderer)
    {
        var (place, tint, vertices) = (renderer.Transform.InWorld, renderer.Tint, renderer.Model.Vertices);
        var matrix = place.Matrix;
        var normalMatrix = (place with { Scale = Vector3.One / place.Scale }).Matrix;
        var isTall = Array.Exists(vertices, vertex => vertex.Position.Y * place.Scale.Y > TallHeight);
        for (var first = 0; first < vertices.Length; first += 3)
        {
            var cell = Vector3.Round(Vector3.Transform(vertices[first].Position, matrix) / PatchSize);
            var key = ((int)cell.X, (int)cell.Z, isTall, renderer.CastsShadow);
            var patch = CollectionsMarshal.GetValueRefOrAddDefault(_patches, key, out _) ??= [];
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertices[first].Normal, normalMatrix));
            foreach (ref readonly var vertex in vertices.AsSpan(first, 3))
            {
                patch.Add(new PackedVertex(vertex, Vector3.Transform(vertex.Position, matrix), normal, tint));
            }
        }
    }
}
