namespace Tessaro.Engine.Physics;

/// <summary>A set of layers, one bit each. Content gives it as a list of layer names.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);
}
