namespace Tessaro.Engine;

/// <summary>A display's pictures per second, as the exact ratio that it reports (60000/1001 for 59.94 Hz).</summary>
public readonly record struct RefreshRate(uint Numerator, uint Denominator);
