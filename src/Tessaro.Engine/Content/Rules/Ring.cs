namespace Tessaro.Engine.Content.Rules;

/// <summary>Copies turned by equal angles about the origin; their own position gives the radius.</summary>
public sealed class Ring : PlacementRule
{
    [Authored]
    public int Count { get; set; }

    internal override double SpotCount => Math.Max(Count, 0);

    protected override IEnumerable<(Vector3, float)> Spots(SeededRandom random) =>
        Enumerable.Range(0, Math.Max(Count, 0)).Select(i => (Vector3.Zero, 360f * i / Count));
}
