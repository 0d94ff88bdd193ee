namespace Tessaro.Engine.Content.Rules;

/// <summary>Copies at equal steps, the first at the origin.</summary>
public sealed class Row : PlacementRule
{
    [Authored]
    public int Count { get; set; }

    [Authored]
    public Vector3 Step { get; set; }

    internal override double SpotCount => Math.Max(Count, 0);

    protected override IEnumerable<(Vector3, float)> Spots(SeededRandom random) =>
        Enumerable.Range(0, Math.Max(Count, 0)).Select(i => (Step * i, 0f));
}
