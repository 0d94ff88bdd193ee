namespace Tessaro.Engine.Animation;

/// <summary>Two clips played at the same phase, <see cref="Share"/> of the way from one to the other.</summary>
internal readonly record struct Blend(Clip From, Clip To, float Share)
{
    public float Length => float.Lerp(From.Length, To.Length, Share);

    /// <summary>The metres of one pass. Blending these, not speeds, matches how the feet blend.</summary>
    public float Stride => float.Lerp(From.Speed * From.Length, To.Speed * To.Length, Share);

    /// <summary>The clip that weighs more, whose events count.</summary>
    public Clip Leading => Share < 0.5f ? From : To;
}
