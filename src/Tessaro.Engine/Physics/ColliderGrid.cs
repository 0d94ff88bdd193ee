/*
 * Hashes square cells of the ground into buckets, each the head of a chain linked by index through
 * one entry array. Rebuild files the enabled colliders by the cell of their centre, and Find walks
 * the cells around a circle. Entries copy centre, radius and layer, so later moves stay unseen
 * until the next Rebuild.
 */
namespace Tessaro.Engine.Physics;

/// <summary>Colliders filed by where they stand, so that a search costs the same however many there are.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 4;
    private const int End = -1;

    private Entry[] _entries = [];
    private Bucket[] _buckets = [new(End, 0)];
    private float _largestRadius;

    public void Rebuild(List<Collider> colliders)
    {
        // The arrays only grow. BucketOf masks the hash, so the bucket count must be a power of
        // two: 5 colliders in a new grid give 10 entries and 16 buckets.
        if (_entries.Length < colliders.Count)
        {
            _entries = new Entry[colliders.Count * 2];
            _buckets = new Bucket[BitOperations.RoundUpToPowerOf2((uint)_entries.Length)];
        }

        Array.Fill(_buckets, new Bucket(End, 0));
        _largestRadius = 0;
        var count = 0;
        foreach (var collider in colliders)
        {
            if (collider.IsActiveAndEnabled)
            {
                var (centre, layer) = (collider.Transform.Position.Flat(), 1 << collider.SceneObject.Layer);
                var cell = CellOf(centre);
                ref var bucket = ref BucketOf(cell.X, cell.Y);
                // The entry takes over the old head as its Next, so it must be written before the
                // bucket is replaced.
                _entries[count] = new Entry(collider, centre, collider.Radius, layer, cell, bucket.First);
                bucket = new Bucket(count++, bucket.Layers | layer);
                _largestRadius = MathF.Max(_largestRadius, collider.Radius);
            }
        }
    }

    /// <summary>Lists the colliders that overlapped a circle when the grid was built.</summary>
    public void Find(Vector2 centre, float radius, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        // A collider is filed only under its centre's cell, so the search widens by the largest
        // radius to reach those that lean in from outside.
        var reach = new Vector2(radius + _largestRadius);
        var (min, max) = (CellOf(centre - reach), CellOf(centre + reach));
        for (var y = min.Y; y <= max.Y; y++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                var bucket = BucketOf(x, y);
                for (var i = (bucket.Layers & layers.Bits) == 0 ? End : bucket.First; i != End; i = _entries[i].Next)
                {
                    ref var entry = ref _entries[i];
                    var touching = radius + entry.Radius;
                    // Different cells can share a bucket. Without the cell test, a collider would
                    // be listed twice when both are visited.
                    if (entry.Cell == (x, y)
                        && (entry.Layer & layers.Bits) != 0
                        && Vector2.DistanceSquared(entry.Centre, centre) <= touching * touching)
                    {
                        found.Add(entry.Collider);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Rounds down rather than towards zero, so x = -1 falls in cell -1 and not in cell 0 with x =
    /// 1.
    /// </summary>
    private static (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    private ref Bucket BucketOf(int x, int y) => ref _buckets[(x * 73856093 ^ y * 19349663) & (_buckets.Length - 1)];

    private readonly record struct Bucket(int First, int Layers);

    private readonly record struct Entry(
        Collider Collider, Vector2 Centre, float Radius, int Layer, (int X, int Y) Cell, int Next);
}
