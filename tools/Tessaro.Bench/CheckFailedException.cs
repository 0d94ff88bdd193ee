namespace Tessaro.Bench;

/// <summary>The game did something that it must never do.</summary>
public sealed class CheckFailedException(string message) : Exception(message)
{
    public static void Require(bool condition, string failure)
    {
        if (!condition)
        {
            throw new CheckFailedException(failure);
        }
    }
}
