using System.IO.Enumeration;

namespace Tessaro.Engine.Input;

/// <summary>
/// A pattern for controls: a layout in angle brackets or *, a slash, then a usage in braces or a control's path, in
/// which * stands for any text.
/// </summary>
internal sealed record ControlPath(string Layout, string Control)
{
    /// <summary>The one kind of device that the path names, if it names one.</summary>
    public DeviceLayout? ExactLayout => Enum.TryParse<DeviceLayout>(Layout, out var layout) ? layout : null;

    public static ControlPath? Parse(string path) => path.Split('/', 2) switch
    {
        ["*", var control] => new ControlPath("*", control),
        [['<', .. var layout, '>'], var control] => new ControlPath(layout, control),
        _ => null,
    };

    public IEnumerable<InputControl> Find(InputDevice device) =>
        Layout == "*" || ExactLayout == device.Id.Layout || (Layout == "Pointer" && device.IsPointer)
            ? device.Controls.Where(Matches)
            : [];

    private bool Matches(InputControl control) => Control is ['{', .. var usage, '}']
        ? control.Usages.Contains(usage)
        : FileSystemName.MatchesSimpleExpression(Control, control.Path);
}
