namespace Tessaro.Engine;

/// <summary>Random numbers that are the same for the same seed.</summary>
public sealed class SeededRandom(int seed)
{
    private readonly Random _source = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public int Range(int min, int end) => _source.Next(min, end);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, (float)_source.NextDouble());
}
