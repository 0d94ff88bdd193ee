using Tessaro.Engine.Content;

namespace Tessaro.Engine.Animation;

/// <summary>Something a figure can be doing: one clip, or several blended in step with each other.</summary>
public sealed class State
{
    private int _blendBy = -1;
    private int _leanBy = -1;

    [Authored]
    public string Name { get; set; } = null!;

    /// <summary>With more than one, they are spread evenly over <see cref="BlendBy"/> from 0 to 1.</summary>
    [Authored]
    public List<Clip> Clips { get; set; } = [];

    [Authored]
    public string? BlendBy { get; set; }

    /// <summary>A pose that is added in proportion to <see cref="LeanBy"/>, from -1 to 1.</summary>
    [Authored]
    public Clip? Lean { get; set; }

    [Authored]
    public string? LeanBy { get; set; }

    /// <summary>The triggers that are forgotten, not kept for later, while this state plays.</summary>
    [Authored]
    public List<string> Drops { get; set; } = [];

    /// <summary>Undoes any turning of the object while this state plays, as for a body on the ground.</summary>
    [Authored]
    public bool HoldsHeading { get; set; }

    internal int[] DroppedTriggers { get; private set; } = [];

    internal List<Transition> Exits { get; } = [];

    internal void Link(ControllerDefinition controller)
    {
        ContentException.Expect(
            Clips.Count > 0 && Clips.Append(Lean).All(clip => clip is null || clip.Skeleton == controller.Skeleton),
            $"clips of the controller's skeleton in the state \"{Name}\"");
        _blendBy = Clips.Count > 1 ? controller.ParameterNamed(BlendBy) : -1;
        _leanBy = Lean is null ? -1 : controller.ParameterNamed(LeanBy);
        DroppedTriggers = [.. Drops.Select(controller.ParameterNamed)];
    }

    internal Blend BlendFor(float[] values)
    {
        var place = _blendBy < 0 ? 0 : Math.Clamp(values[_blendBy], 0, 1) * (Clips.Count - 1);
        var first = (int)place;
        return new Blend(Clips[first], Clips[Math.Min(first + 1, Clips.Count - 1)], place - first);
    }

    internal void AddTo(Span<BoneOffset> pose, float[] values, float phase, float weight)
    {
        var blend = BlendFor(values);
        blend.From.AddTo(pose, phase, weight * (1 - blend.Share));
        if (blend.Share > 0)
        {
            blend.To.AddTo(pose, phase, weight * blend.Share);
        }

        Lean?.AddTo(pose, 0, weight * Math.Clamp(values[_leanBy], -1, 1));
    }
}
