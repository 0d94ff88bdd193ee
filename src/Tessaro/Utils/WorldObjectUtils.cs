/*
 * Tests the layer's own bit: layer 3 is in mask 8, as 1 << 3 is 8.
 */
using Tessaro.Engine.Physics;

namespace Tessaro.Utils;

public static class WorldObjectUtils
{
    public static bool Contains(this LayerMask layerMask, SceneObject obj) => (layerMask.Bits & 1 << obj.Layer) != 0;
}
