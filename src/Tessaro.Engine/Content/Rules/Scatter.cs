namespace Tessaro.Engine.Content.Rules;

/// <summary>Copies strewn evenly, but not in rows, over a zone of the ground.</summary>
public sealed class Scatter : PlacementRule
{
    private const float Irregularity = 0.38f;

    [Authored]
    public Zone Over { get; set; } = null!;

    [Authored]
    public List<Zone> Avoid { get; set; } = [];

    /// <summary>How far to keep from the avoided zones; below 0 it reaches into them.</summary>
    [Authored]
    public float Margin { get; set; }

    /// <summary>The usual distance between neighbours.</summary>
    [Authored]
    public float Spacing { get; set; }

    /// <summary>The share of the possible spots that is used.</summary>
    [Authored]
    public float Share { get; set; } = 1;

    internal override double SpotCount
    {
        get
        {
            var (min, max) = Over.Bounds;
            var spots = (max - min) / Spacing + Vector2.One;
            return spots.X * spots.Y;
        }
    }

    public override void Validate()
    {
        ContentException.Expect(Spacing >= 0.1f, "a spacing of at least 0.1");
        base.Validate();
    }

    protected override IEnumerable<(Vector3, float)> Spots(SeededRandom random)
    {
        var (min, max) = Over.Bounds;
        for (var row = 0; min.Y + row * Spacing <= max.Y; row++)
        {
            for (var x = min.X + row % 2 * Spacing / 2; x <= max.X; x += Spacing)
            {
                var point = new Vector2(x + Stray(), min.Y + row * Spacing + Stray());
                if (random.Range(0f, 1f) < Share && IsFree(point))
                {
                    yield return (point.OnGround(), 0);
                }
            }
        }

        float Stray() => random.Range(-Irregularity, Irregularity) * Spacing;
    }

    private bool IsFree(Vector2 point) =>
        Over.DistanceTo(point) < 0 && Avoid.TrueForAll(zone => zone.DistanceTo(point) > Margin);
}
