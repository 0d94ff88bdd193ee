namespace Tessaro.Engine.Content.Rules;

/// <summary>
/// Copies about <see cref="Spacing"/> apart along a line on the ground, each with its x axis along it.
/// </summary>
public sealed class Along : PlacementRule
{
    [Authored]
    public List<Vector2> Line { get; set; } = [];

    /// <summary>A zone whose outline is the line, in place of <see cref="Line"/>.</summary>
    [Authored]
    public Zone? Around { get; set; }

    [Authored]
    public float Spacing { get; set; }

    internal override double SpotCount => Points.Zip(Points.Skip(1), CountBetween).Sum();

    private List<Vector2> Points => Around is null ? Line : [.. Around.Outline, .. Around.Outline.Take(1)];

    public override void Validate()
    {
        ContentException.Expect(Points.Count >= 2 && Spacing > 0, "a line of two or more points and a spacing above 0");
        base.Validate();
    }

    protected override IEnumerable<(Vector3, float)> Spots(SeededRandom random)
    {
        foreach (var (from, to) in Points.Zip(Points.Skip(1)))
        {
            var count = CountBetween(from, to);
            var heading = float.RadiansToDegrees(MathF.Atan2(from.Y - to.Y, to.X - from.X));
            for (var i = 0; i < count; i++)
            {
                yield return (Vector2.Lerp(from, to, (i + 0.5f) / count).OnGround(), heading);
            }
        }
    }

    private float CountBetween(Vector2 from, Vector2 to) =>
        MathF.Max(1, MathF.Round(Vector2.Distance(from, to) / Spacing));
}
