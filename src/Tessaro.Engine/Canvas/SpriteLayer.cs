/*
 * Holds one path with its fill, stroke and width, and refuses malformed path data. Validate
 * matches the text against one pattern that cuts it into commands, then IsComplete counts the
 * numbers of each.
 */
using System.Text.RegularExpressions;
using Tessaro.Engine.Content;
using Tessaro.Engine.Graphics;

namespace Tessaro.Engine.Canvas;

/// <summary>One path of a sprite, filled, stroked or both.</summary>
public sealed partial class SpriteLayer : IValidated
{
    /// <summary>SVG path data.</summary>
    [Authored]
    public string Path { get; set; } = null!;

    [Authored]
    public Color? Fill { get; set; }

    [Authored]
    public Color? Stroke { get; set; }

    [Authored]
    public float Width { get; set; } = 2;

    public void Validate()
    {
        var match = PathData().Match(Path);
        ContentException.Expect(
            match.Success && match.Groups["command"].Captures.All(command => IsComplete(command.Value)),
            "SVG path data that starts with a move and gives each command all of its numbers");
    }

    private static bool IsComplete(string command)
    {
        var count = Number().Count(command);
        // A letter may serve several groups of numbers, so multiples pass: "L1 2 3 4" has 4 and is
        // complete, "L1 2 3" is not. Arcs fall to the last case.
        return char.ToUpperInvariant(command[0]) switch
        {
            'Z' => count == 0,
            'H' or 'V' => count > 0,
            'M' or 'L' or 'T' => count > 0 && count % 2 == 0,
            'Q' or 'S' => count > 0 && count % 4 == 0,
            'C' => count > 0 && count % 6 == 0,
            _ => count > 0 && count % 7 == 0,
        };
    }

    /// <summary>
    /// The lookahead demands a leading move. The group repeats, so "M0 0L5 5Z" is captured as "M0
    /// 0", "L5 5" and "Z".
    /// </summary>
    [GeneratedRegex(@"^(?=[Mm])(?<command>[MLHVCSQTAZmlhvcsqtaz][-0-9., ]*)+$")]
    private static partial Regex PathData();

    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)")]
    private static partial Regex Number();
}
