using Tessaro.Engine.Content;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Graphics;

/// <summary>The one sun, which shines along its object's forward axis, with the sky's light and the haze.</summary>
public sealed class Daylight : Component
{
    [Authored]
    public Color Sun { get; set; } = Color.White;

    [Authored]
    public float SunStrength { get; set; } = 1;

    /// <summary>The light that falls from above into shadows.</summary>
    [Authored]
    public Color Sky { get; set; } = Color.White;

    /// <summary>The light that the ground throws back up.</summary>
    [Authored]
    public Color Bounce { get; set; } = Color.White;

    [Authored]
    public float SkyStrength { get; set; } = 0.3f;

    [Authored]
    public Color Haze { get; set; } = Color.White;

    /// <summary>The distances from the camera at which the haze begins and at which it hides everything.</summary>
    [Authored]
    public Vector2 HazeRange { get; set; } = new(20, 80);

    protected override void OnWake() => World.Graphics.Daylight = this;
}
