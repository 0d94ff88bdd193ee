using System.Diagnostics.CodeAnalysis;

namespace Tessaro.Engine.Content;

/// <summary>Content that cannot be used. The message is meant for whoever wrote that content.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    /// <summary>Refuses the content unless <paramref name="condition"/> holds.</summary>
    /// <param name="expectation">What should have been there, such as "a radius above 0".</param>
    public static void Expect([DoesNotReturnIf(false)] bool condition, string expectation)
    {
        if (!condition)
        {
            throw new ContentException($"expected {expectation}");
        }
    }
}
