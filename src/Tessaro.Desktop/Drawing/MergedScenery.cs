using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tessaro.Engine.Graphics;
using Tessaro.Engine.Scenes;

namespace Tessaro.Desktop.Drawing;

/// <summary>
/// Everything that stands still, merged into square patches so that a view takes few draws and skips the rest.
/// </summary>
internal sealed class MergedScenery
{
    private const float PatchSize = 5;

    private readonly Dictionary<Key, List<PackedVertex>> _patches = [];

    public MergedScenery(List<Piece> pieces)
    {
        // Building the models is most of the work, and each is built by itself.
        Parallel.ForEach(pieces.Select(piece => piece.Model).Distinct(), model => _ = model.Height);
        pieces.ForEach(Add);
    }

    /// <summary>Notes what stands still in a subtree, so that merging need not read the scene.</summary>
    public static IEnumerable<Piece> PiecesOf(SceneObject root)
    {
        if (!root.IsActive)
        {
            return [];
        }

        var below = root.Transform.Children.SelectMany(child => PiecesOf(child.SceneObject));
        return root.Get<ModelRenderer>() is { Still: true, Enabled: true } own
            ? below.Prepend(new Piece(own.Model, root.Transform.InWorld, own.Tint, own.CastsShadow))
            : below;
    }

    /// <summary>
    /// Hands the patches to the driver, high and near ones first so that what they hide is not shaded.
    /// </summary>
    public Patch[] Upload(GL gl)
    {
        var patches = _patches
            .OrderBy(patch => (patch.Key.Stature, patch.Key.Z))
            .Select(patch => new Patch(
                new VertexBuffer(gl, CollectionsMarshal.AsSpan(patch.Value)),
                Measure(patch.Value),
                patch.Key.Stature,
                patch.Key.CastsShadow))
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
    private void Add(Piece piece)
    {
        var (place, tint, vertices) = (piece.Place, piece.Tint, piece.Model.Vertices);
        var matrix = place.Matrix;
        var normalMatrix = (place with { Scale = Vector3.One / place.Scale }).Matrix;
        var stature = (piece.Model.Height * place.Scale.Y) switch
        {
            > 1.4f => Stature.Tall,
            > 0.01f => Stature.Low,
            _ => Stature.Flat,
        };
        for (var first = 0; first < vertices.Length; first += 3)
        {
            var cell = Vector3.Round(Vector3.Transform(vertices[first].Position, matrix) / PatchSize);
            var key = new Key((int)cell.X, (int)cell.Z, stature, piece.CastsShadow);
            var patch = CollectionsMarshal.GetValueRefOrAddDefault(_patches, key, out _) ??= [];
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertices[first].Normal, normalMatrix));
            foreach (ref readonly var vertex in vertices.AsSpan(first, 3))
            {
                patch.Add(new PackedVertex(vertex, Vector3.Transform(vertex.Position, matrix), normal, tint));
            }
        }
    }

    public sealed record Piece(Model Model, Placement Place, Vector3 Tint, bool CastsShadow);

    private readonly record struct Key(int X, int Z, Stature Stature, bool CastsShadow);
}
