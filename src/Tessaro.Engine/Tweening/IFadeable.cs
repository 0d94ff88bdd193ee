namespace Tessaro.Engine.Tweening;

/// <summary>A component with an opacity that a tween can change.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
