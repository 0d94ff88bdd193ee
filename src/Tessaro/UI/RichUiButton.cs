using Tessaro.Engine.Canvas;

namespace Tessaro.UI;

/// <summary>The button of an inventory cell.</summary>
public sealed class RichUiButton : Button;
