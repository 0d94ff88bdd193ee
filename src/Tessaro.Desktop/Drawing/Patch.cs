namespace Tessaro.Desktop.Drawing;

/// <summary>One piece of the merged scenery.</summary>
internal sealed record Patch(VertexBuffer Triangles, Bounds Bounds, Stature Stature, bool CastsShadow);
