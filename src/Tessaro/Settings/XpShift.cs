namespace Tessaro.Settings;

/// <summary>Experience that is added to the thresholds from one level on.</summary>
public struct XpShift
{
    [Authored] public int startLevel;
    [Authored] public int xpShift;
}
