/*
 * Builds a clip as lines, each a pose channel for one bone, in layers: lines of the clips it is
 * like, then its own keys, then shifted copies for opposite bones. Put lets later layers replace
 * earlier ones, and Apply writes the result into the bones' poses.
 */
using System.Text.Json;

namespace Lanternfall.Platform;

/// <summary>A clip bound to the bones of one rig.</summary>
internal sealed class SkeletonClip
{
    private const float HalfAClip = 0.5f;

    private readonly List<Line> _lines = [];

    public SkeletonClip(ClipData data, Rig rig)
    {
        SkeletonClip[] models = [.. data.Like.Select(rig.RequireClip)];
        // Length and Loops must be set before the keys are read, as Read passes both to each
        // channel.
        Length = data.Length == null && models.Length > 0 ? models[0].Length : data.Seconds;
        Loops = data.Loop || (models.Length > 0 && models[0].Loops);
        LoopFrom = data.LoopFrom;
        Events = data.ReadEvents();
        foreach (Line line in models.SelectMany(model => model._lines))
            Put(line);
        foreach ((string name, JsonElement keys) in data.Keys)
            Put(KeyValues.Within(name, () => Read(name, keys, rig)));
        foreach ((string bone, string model) in data.Opposite)
        {
            int from = rig.IndexOf(model);
            // FindAll returns a separate list, so Put can change _lines inside the loop.
            foreach (Line line in _lines.FindAll(line => line.Bone == from))
                Put(line with { Bone = rig.IndexOf(bone), Shift = HalfAClip });
        }
    }

    public float Length { get; }

    public float LoopFrom { get; }

    public bool Loops { get; }

    public (float Time, string Text)[] Events { get; }

    public void Apply(Bone[] bones, float share)
    {
        // Shifted by half, share 0.75 wraps to 0.25; unshifted, share 1 stays 1, so an ended clip
        // holds its end.
        foreach (Line line in _lines)
            line.Channel.Apply(ref bones[line.Bone].Pose, line.Shift > 0 ? (share + line.Shift) % 1 : share);
    }

    private Line Read(string name, JsonElement keys, Rig rig)
    {
        if (name.Split('.') is not [string bone, string aspect])
            throw new ContentException("keys are named \"bone.channel\"");
        return new Line(rig.IndexOf(bone), aspect, new PoseChannel(aspect, keys, Length, Loops));
    }

    private void Put(Line line)
    {
        _lines.RemoveAll(old => old.Bone == line.Bone && old.Aspect == line.Aspect);
        _lines.Add(line);
    }

    private sealed record Line(int Bone, string Aspect, PoseChannel Channel, float Shift = 0);
}
