namespace Tessaro.Desktop.Drawing;

/// <summary>How high a piece of scenery is, which decides how and when it is drawn.</summary>
internal enum Stature
{
    /// <summary>High enough to hide a character.</summary>
    Tall,
    Low,

    /// <summary>The ground, which hides nothing and so comes last.</summary>
    Flat,
}
