/*
 * Turns a pose, given as offsets from rest, into one matrix per bone. Validate must run before
 * Solve, because it fills the parent indexes and checks the order that lets Solve place the joints
 * in a single pass. Feet are placed in model space, and BendLeg then rewrites the thigh and shin
 * above them.
 */
using Tessaro.Engine.Content;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Animation;

/// <summary>The joints of a figure, parents before their children.</summary>
public sealed class Skeleton : Asset, IValidated
{
    public const int MostBones = 24;

    /// <summary>
    /// By bone index; -1 marks a bone without a parent.
    /// </summary>
    private int[] _parents = [];

    [Authored]
    public List<Bone> Bones { get; set; } = [];

    public void Validate()
    {
        ContentException.Expect(Bones.Count is > 0 and <= MostBones, $"from 1 to {MostBones} bones");
        // A parent name that isn't found also gives -1, which the check below tells apart from
        // having no parent.
        _parents = [.. Bones.Select(bone => bone.Parent is null ? -1 : IndexOf(bone.Parent))];
        foreach (var (index, bone) in Bones.Index())
        {
            ContentException.Expect(
                bone.Parent is null || (_parents[index] >= 0 && _parents[index] < index),
                $"the parent of \"{bone.Name}\" among the bones before it");
            ContentException.Expect(
                !bone.IsFoot || (_parents[index] >= 0 && _parents[_parents[index]] >= 0),
                $"a shin and a thigh above \"{bone.Name}\"");
        }
    }

    public bool Has(string bone) => IndexOf(bone) >= 0;

    /// <summary>
    /// The place of a bone, or -1; with <paramref name="otherSide"/>, of its mirror image if it has one.
    /// </summary>
    public int IndexOf(string name, bool otherSide = false)
    {
        // "ShinL" gives "ShinR" and back; a name with neither ending is its own opposite.
        var opposite = name.EndsWith('L') ? name[..^1] + 'R' : name.EndsWith('R') ? name[..^1] + 'L' : name;
        var wanted = otherSide && Has(opposite) ? opposite : name;
        return Bones.FindIndex(bone => bone.Name == wanted);
    }

    /// <summary>Works out, for each bone, the matrix that takes the model from rest into the pose.</summary>
    internal void Solve(ReadOnlySpan<BoneOffset> offsets, Span<Matrix4x4> matrices)
    {
        Span<Placement> joints = stackalloc Placement[Bones.Count];
        for (var i = 0; i < Bones.Count; i++)
        {
            var isFree = _parents[i] < 0 || Bones[i].IsFoot;
            // A child's pivot is taken relative to its parent's, while a root or foot keeps its
            // pivot in model space.
            var pivot = Bones[i].Pivot - (isFree ? Vector3.Zero : Bones[_parents[i]].Pivot);
            var own = new Placement(pivot + offsets[i].Move, Angles.FromEuler(offsets[i].Turn), Vector3.One);
            joints[i] = isFree ? own : joints[_parents[i]].Apply(own);
            if (Bones[i].IsFoot)
            {
                BendLeg(joints, i);
            }
        }

        for (var i = 0; i < Bones.Count; i++)
        {
            // The vertex is first moved so that the bone's rest pivot is at the origin, then
            // turned and placed with the joint.
            matrices[i] = Matrix4x4.CreateTranslation(-Bones[i].Pivot) * joints[i].Matrix;
        }
    }

    /// <summary>Puts the knee where both bones keep their length, on the side that the thigh faces.</summary>
    private void BendLeg(Span<Placement> joints, int foot)
    {
        var (shin, thigh) = (_parents[foot], _parents[_parents[foot]]);
        var upper = Vector3.Distance(Bones[thigh].Pivot, Bones[shin].Pivot);
        var lower = Vector3.Distance(Bones[shin].Pivot, Bones[foot].Pivot);
        var hip = joints[thigh].Position;
        var down = Vector3.Normalize(joints[foot].Position - hip);
        // A foot farther away than the leg is long is pulled back along the same line, leaving the
        // leg straight.
        var span = MathF.Min(Vector3.Distance(joints[foot].Position, hip), upper + lower);
        var front = Vector3.Normalize(Vector3.Cross(down, Vector3.Transform(Vector3.UnitX, joints[thigh].Rotation)));
        var side = Vector3.Cross(front, down);

        // The law of cosines gives how far along the line from hip to foot the knee lies. With
        // both bones 0.4 long and a span of 0.64, that is 0.32, and the knee stands 0.24 out to
        // the front.
        var along = (span * span + upper * upper - lower * lower) / (2 * span);
        var knee = hip + down * along + front * MathF.Sqrt(MathF.Max(upper * upper - along * along, 0));
        var ankle = hip + down * span;
        joints[thigh] = Limb(hip, knee);
        joints[shin] = Limb(knee, ankle);
        // Only the position changes, so the foot keeps the turn that the clip gave it.
        joints[foot] = joints[foot] with { Position = ankle };

        Placement Limb(Vector3 from, Vector3 to) =>
            new(from, Angles.Looking(Vector3.Cross(side, from - to), from - to), Vector3.One);
    }
}
