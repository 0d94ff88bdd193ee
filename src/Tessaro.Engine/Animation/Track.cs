namespace Tessaro.Engine.Animation;

/// <summary>Three values over the course of a clip, from keys that are each a phase (0 to 1) and the values.</summary>
internal sealed class Track(List<Vector4> keys, bool loops, bool smooth)
{
    public Vector3 At(float phase)
    {
        var next = 0;
        while (next < keys.Count && keys[next].X <= phase)
        {
            next++;
        }

        var (from, to) = (Key(next - 1), Key(next));
        var span = to.Phase - from.Phase;
        var t = (phase - from.Phase) / span;
        if (!smooth)
        {
            return Vector3.Lerp(from.Value, to.Value, t);
        }

        var easing = t * t * (3 - 2 * t);
        return Vector3.Lerp(from.Value, to.Value, easing)
            + span * t * (t - 1) * ((t - 1) * Tangent(next - 1) + t * Tangent(next));
    }

    /// <summary>The harmonic mean of the slopes on both sides, so that the curve never overshoots a key.</summary>
    private Vector3 Tangent(int key)
    {
        var (before, after) = (Slope(key - 1), Slope(key));
        return 2 * Vector3.Max(before * after, Vector3.Zero) * Vector3.CopySign(Vector3.One, before)
            / (Vector3.Abs(before + after) + new Vector3(1e-6f));
    }

    private Vector3 Slope(int key) => (Key(key + 1).Value - Key(key).Value) / (Key(key + 1).Phase - Key(key).Phase);

    /// <summary>Beyond its ends a track goes round again if it loops, and otherwise holds its value.</summary>
    private (float Phase, Vector3 Value) Key(int index)
    {
        var laps = (int)MathF.Floor((float)index / keys.Count);
        var within = loops ? index - laps * keys.Count : Math.Clamp(index, 0, keys.Count - 1);
        var key = keys[within];
        return (key.X + (loops ? laps : index - within), new Vector3(key.Y, key.Z, key.W));
    }
}
