using Tessaro.Engine.Content;

namespace Tessaro.Engine.Graphics.Shapes;

/// <summary>A shape that is round about one axis.</summary>
public abstract class RoundShape : Shape, IValidated
{
    [Authored]
    public int Sides { get; set; } = 6;

    public virtual void Validate() => ContentException.Expect(Sides is >= 3 and <= 64, "from 3 to 64 sides");
}
