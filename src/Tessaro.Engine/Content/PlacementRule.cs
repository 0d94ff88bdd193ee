using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Content;

/// <summary>The "repeat" of an object or a shape in content: places it many times from one short description.</summary>
public abstract class PlacementRule : IValidated
{
    /// <summary>
    /// The most copies that one scene or model may have, counting rules within rules. It is far more than a level
    /// needs, and still fits into memory.
    /// </summary>
    internal const int MostCopies = 20_000;

    /// <summary>The rule has dice of its own, so that the place looks the same in every game.</summary>
    [Authored]
    public int Seed { get; set; }

    /// <summary>The least and the greatest size of a copy.</summary>
    [Authored]
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>How many degrees a copy may be turned either way.</summary>
    [Authored]
    public float Turn { get; set; }

    /// <summary>About how many spots the rule tries, worked out without trying them.</summary>
    internal abstract double SpotCount { get; }

    /// <summary>Where each copy goes within its parent; its own placement applies on top.</summary>
    public IEnumerable<Placement> Place()
    {
        var random = new SeededRandom(Seed);
        return Spots(random).Select(spot => new Placement(
            spot.Position,
            Angles.AboutUp(spot.Heading + random.Range(-Turn, Turn)),
            new Vector3(random.Range(Scale.X, Scale.Y))));
    }

    public virtual void Validate()
    {
        ContentException.Expect(Scale is { X: > 0, Y: > 0 }, "a scale above 0");
        ContentException.Expect(SpotCount <= MostCopies, $"a rule that makes at most {MostCopies} copies");
    }

    protected abstract IEnumerable<(Vector3 Position, float Heading)> Spots(SeededRandom random);
}
