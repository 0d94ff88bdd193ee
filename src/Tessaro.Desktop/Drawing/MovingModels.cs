/*
 * Selects the moving models that matter to the current view and works out their bones for drawing.
 * Pose refills the list behind InView, and each entry's Draw then sets the bones and draws the
 * triangles. Vertex buffers are uploaded once for each model and shared by its renderers. Bone
 * arrays are reused from one Pose to the next, so an entry is only good until Pose runs again.
 */
using Silk.NET.OpenGL;
using Tessaro.Engine.Animation;
using Tessaro.Engine.Graphics;

namespace Tessaro.Desktop.Drawing;

/// <summary>Draws the models that move, one by one. Only those near the view are posed.</summary>
internal sealed class MovingModels(GL gl)
{
    /// <summary>How far outside the view something can be and still throw its shadow into it.</summary>
    private const float ShadowReach = 2.5f;

    private readonly Dictionary<Model, (VertexBuffer Triangles, float Radius)> _uploaded = [];
    private readonly List<Posed> _posed = [];
    /// <summary>
    /// The array at an index belongs to the entry of _posed at that index.
    /// </summary>
    private readonly List<Matrix4x4[]> _bones = [];

    public IReadOnlyList<Posed> InView => _posed;

    public void Pose(IReadOnlyList<ModelRenderer> renderers, in Matrix4x4 viewProjection)
    {
        _posed.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not { IsActiveAndEnabled: true } renderer)
            {
                continue;
            }

            var (triangles, radius) = Upload(renderer.Model);
            var place = renderer.Transform.InWorld;
            // The largest scale keeps the sphere around the whole model: a radius of 2 scaled by
            // (1, 3, 1) becomes 6.
            radius *= MathF.Max(place.Scale.X, MathF.Max(place.Scale.Y, place.Scale.Z));
            if (Bounds.Around(place.Position, radius + ShadowReach).Projected(viewProjection).IsInView)
            {
                var bounds = Bounds.Around(place.Position, radius);
                // BonesOf runs before Add, so the count of _posed is still this entry's own index.
                // The stored bounds leave out the shadow's reach.
                _posed.Add(new Posed(triangles, BonesOf(renderer), bounds, renderer.CastsShadow));
            }
        }
    }

    private Matrix4x4[] BonesOf(ModelRenderer renderer)
    {
        if (_bones.Count == _posed.Count)
        {
            _bones.Add(new Matrix4x4[Skeleton.MostBones]);
        }

        var bones = _bones[_posed.Count];
        // Clears the last user's pose, and leaves a model without an animation controller at rest.
        Array.Fill(bones, Matrix4x4.Identity);
        renderer.SceneObject.Get<AnimationController>()?.Pose(bones);
        var toWorld = renderer.Transform.InWorld.Matrix;
        foreach (ref var bone in bones.AsSpan())
        {
            // Vectors multiply from the left, so the pose applies first and the place in the world
            // second.
            bone *= toWorld;
        }

        return bones;
    }

    private (VertexBuffer Triangles, float Radius) Upload(Model model)
    {
        if (!_uploaded.TryGetValue(model, out var uploaded))
        {
            // Positions stay in the model's own space and the tint is white, since the buffer is
            // shared and the bones carry the place.
            var packed = Array.ConvertAll(model.Vertices, v => new PackedVertex(v, v.Position, v.Normal, Vector3.One));
            // A model without vertices gets a radius of 0, where Max alone would throw.
            var radius = model.Vertices.Select(vertex => vertex.Position.Length()).DefaultIfEmpty().Max();

            // A figure reaches further than it does at rest when it swings a weapon.
            radius *= model.Skeleton is null ? 1 : 1.4f;
            _uploaded[model] = uploaded = (new VertexBuffer(gl, packed), radius);
        }

        return uploaded;
    }

    public readonly record struct Posed(VertexBuffer Triangles, Matrix4x4[] Bones, Bounds Bounds, bool CastsShadow)
    {
        public void Draw(ShaderProgram program)
        {
            program.Set("bones", Bones);
            Triangles.Draw();
        }
    }
}
