namespace Tessaro.Settings;

/// <summary>The curve of the experience that each level takes.</summary>
public sealed class PlayerLevelUpSettings : Asset, IValidated
{
    [Authored] public int baseXp = 10;
    [Authored] public float growthCoeff = 1.1f;
    [Authored] public List<XpShift> shifts = [];

    /// <summary>The total experience at which <paramref name="level"/> is left.</summary>
    public int ThresholdAfter(int level) =>
        (int)(MathF.Pow(level + 1, growthCoeff) * baseXp + shifts.FindLast(shift => level >= shift.startLevel).xpShift);

    public void Validate()
    {
        // A curve that does not rise would grant levels for ever.
        ContentException.Expect(baseXp > 0 && growthCoeff > 0, "a baseXp and a growthCoeff above 0");
        shifts = [.. shifts.OrderBy(shift => shift.startLevel)];
    }
}
