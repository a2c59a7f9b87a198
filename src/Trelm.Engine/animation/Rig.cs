namespace Trelm.Engine;

/// <summary>Clips bound to the nodes below a root. The pose they have at that moment is their resting pose.</summary>
internal sealed class Rig
{
    private readonly Dictionary<Node, Bone> bonesByNode = [];
    private readonly Dictionary<AnimationClip, Bone[]> bonesOfTracks = [];

    public Rig(Node root, IEnumerable<AnimationClip> clips)
    {
        foreach (var clip in clips)
            bonesOfTracks[clip] = [.. clip.Tracks.Select(track => Bind(root, track.Path, track.Channel))];
    }

    public void BeginFade()
    {
        foreach (var bone in bonesByNode.Values)
            bone.BeginFade();
    }

    /// <summary>What the clip does not drive goes back to rest.</summary>
    public void Show(AnimationClip? clip, float time, float weight)
    {
        foreach (var bone in bonesByNode.Values)
            bone.Relax();
        if (clip is not null)
        {
            var bones = bonesOfTracks[clip];
            for (var i = 0; i < bones.Length; i++)
                bones[i][clip.Tracks[i].Channel] = clip.Tracks[i].ValueAt(time);
        }

        foreach (var bone in bonesByNode.Values)
            bone.Show(weight);
    }

    private Bone Bind(Node root, string path, Channel channel)
    {
        var node = path.Length == 0 ? root : root.At(path);
        if (!bonesByNode.TryGetValue(node, out var bone))
            bonesByNode[node] = bone = new Bone(node);
        bone.Drive(channel);
        bone.Relax();
        return bone;
    }
}
