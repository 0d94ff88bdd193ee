using Tessaro.Engine.Content;

namespace Tessaro.Engine.Animation;

/// <summary>A keyframed motion. Each key is a phase from 0 to 1, then x, y and z.</summary>
public sealed class Clip : Asset, IValidated
{
    private readonly List<Channel> _channels = [];

    [Authored]
    public Skeleton Skeleton { get; set; } = null!;

    /// <summary>In seconds.</summary>
    [Authored]
    public float Length { get; set; } = 1;

    [Authored]
    public bool Loops { get; set; }

    /// <summary>The root motion: metres per second along the figure's forward axis.</summary>
    [Authored]
    public float Speed { get; set; }

    /// <summary>A posture that the clip's own keys add to.</summary>
    [Authored]
    public Clip? Posture { get; set; }

    /// <summary>
    /// If set, a bone without keys mirrors those of the other side this much later: 0.5 makes a gait.
    /// </summary>
    [Authored]
    public float? MirrorLag { get; set; }

    /// <summary>Euler angles in degrees, by bone.</summary>
    [Authored]
    public Dictionary<string, List<Vector4>> Turn { get; set; } = [];

    /// <summary>Moves from rest, by bone. A foot goes straight from key to key, to keep pace with the ground.</summary>
    [Authored]
    public Dictionary<string, List<Vector4>> Move { get; set; } = [];

    [Authored]
    public List<ClipEvent> Events { get; set; } = [];

    public void Validate()
    {
        ContentException.Expect(Length >= 0.01f, "a length of at least 0.01");
        ContentException.Expect(Posture is null || Posture.Skeleton == Skeleton, "a posture of the same skeleton");
        ContentException.Expect(Events.TrueForAll(e => e.At is > 0 and <= 1), "events at phases above 0 and up to 1");
        AddChannels(Turn, isMove: false, mirror: new Vector3(1, -1, -1));
        AddChannels(Move, isMove: true, mirror: new Vector3(-1, 1, 1));
    }

    /// <summary>Adds the clip's offsets at a phase to a pose.</summary>
    internal void AddTo(Span<BoneOffset> pose, float phase, float weight)
    {
        Posture?.AddTo(pose, 0, weight);
        foreach (var channel in _channels)
        {
            var lagged = Loops ? (phase + channel.Lag) % 1 : MathF.Min(phase, 1);
            var value = channel.Track.At(lagged) * channel.Sign * weight;
            pose[channel.Bone].Move += channel.IsMove ? value : Vector3.Zero;
            pose[channel.Bone].Turn += channel.IsMove ? Vector3.Zero : value;
        }
    }

    private void AddChannels(Dictionary<string, List<Vector4>> tracks, bool isMove, Vector3 mirror)
    {
        foreach (var (name, keys) in tracks)
        {
            ContentException.Expect(Skeleton.Has(name), $"a bone of the skeleton, but there is no \"{name}\"");
            ContentException.Expect(
                keys is [{ X: >= 0 }, ..]
                    && keys[^1].X <= (Loops ? 0.999f : 1)
                    && keys.Zip(keys.Skip(1)).All(pair => pair.First.X < pair.Second.X),
                $"keys for \"{name}\" at rising phases from 0 to 1 (below 1 in a loop)");

            var (bone, opposite) = (Skeleton.IndexOf(name), Skeleton.IndexOf(name, otherSide: true));
            var track = new Track(keys, Loops, smooth: !(isMove && Skeleton.Bones[bone].IsFoot));
            _channels.Add(new Channel(bone, isMove, track, Vector3.One, 0));
            if (MirrorLag is { } lag && !tracks.ContainsKey(Skeleton.Bones[opposite].Name))
            {
                _channels.Add(new Channel(opposite, isMove, track, mirror, lag));
            }
        }
    }

    private sealed record Channel(int Bone, bool IsMove, Track Track, Vector3 Sign, float Lag);
}
