namespace Tessaro.Settings;

/// <summary>The experience that one level event is worth.</summary>
public struct XpByEvent
{
    [Authored] public string eventKey;
    [Authored] public int xpGain;
}
