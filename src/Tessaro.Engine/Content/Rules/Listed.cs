namespace Tessaro.Engine.Content.Rules;

/// <summary>One copy at each of the listed points of the ground.</summary>
public sealed class Listed : PlacementRule
{
    [Authored]
    public List<Vector2> At { get; set; } = [];

    internal override double SpotCount => At.Count;

    protected override IEnumerable<(Vector3, float)> Spots(SeededRandom random) =>
        At.Select(point => (point.OnGround(), 0f));
}
