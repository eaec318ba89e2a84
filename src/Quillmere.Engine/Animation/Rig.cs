/*
 * Binds the tracks of each clip to nodes below a root, with one Joint per node that the clips
 * share. Apply feeds the values of one state's tracks into the joints, then commits all of them to
 * their nodes. Remember has to run before a new clip's first Apply if that clip is to blend from
 * the present pose.
 */
namespace Quillmere.Engine;

/// <summary>The nodes that a machine's clips move below one animator, and how to put them back.</summary>
internal sealed class Rig
{
    readonly Joint[] joints;
    readonly (Track Track, Joint Joint)[][] tracksByState;

    public Rig(Node root, StateMachine machine)
    {
        var byNode = new Dictionary<Node, Joint>();
        tracksByState = new (Track, Joint)[machine.Clips.Count][];
        for (int state = 0; state < tracksByState.Length; state++)
        {
            var bound = new List<(Track, Joint)>();
            foreach (var track in machine.Clips[state].Tracks)
            {
                if (Resolve(root, track.Target) is not { } node)
                    continue;

                // A second joint for the same node would overwrite the first one's pose and take a
                // borrowed flag for the node's own.
                if (!byNode.TryGetValue(node, out var joint))
                    byNode[node] = joint = new Joint(node);

                bound.Add((track, joint));
            }

            tracksByState[state] = [.. bound];
        }

        joints = [.. byNode.Values];
    }

    /// <summary>Notes the present pose as the one that the next clip blends from.</summary>
    public void Remember()
    {
        foreach (var joint in joints)
            joint.From = joint.Node.Pose;
    }

    public void Apply(int state, float time, float blend)
    {
        // The nodes are written last, so they can be on their way while the tracks are read.
        foreach (var joint in joints)
            Prefetch.Lines(joint.Node, 3);

        foreach (var (track, joint) in tracksByState[state])
            joint.Take(track, track.ValueAt(time));

        // Joints without a track in this state are committed too, so they return to rest and give
        // back what an earlier clip borrowed.
        foreach (var joint in joints)
            joint.Commit(blend);
    }

    public void Rest()
    {
        // With no values taken since the last commit, this writes the rest pose at full weight and
        // ends any loan.
        foreach (var joint in joints)
            joint.Commit(1);
    }

    /// <summary>
    /// A trailing '?' makes a target optional: "Hat?" looks up "Hat", and the constructor skips the
    /// track when that gives null.
    /// </summary>
    static Node? Resolve(Node root, string target) =>
        target == Clip.Self ? root : target.EndsWith('?') ? root.TryFind(target[..^1]) : root.Find(target);

    /// <summary>Gathers one frame's values for a node. A flag or picture is borrowed while a clip sets it, then given back.</summary>
    sealed class Joint(Node node)
    {
        public readonly Node Node = node;
        public Pose From = Pose.Rest;

        Pose pose = Pose.Rest;
        bool? active;
        bool? ownActive;
        string? picture;
        Picture? ownPicture;
        bool pictureIsBorrowed;

        public void Take(Track track, float value)
        {
            switch (track.Channel)
            {
                case Channel.X: pose.Offset += new Vector2(value, 0); break;
                case Channel.Y: pose.Offset += new Vector2(0, value); break;
                case Channel.Rotation: pose.Rotation += value; break;
                case Channel.Scale: pose.Scale *= value; break;
                case Channel.ScaleX: pose.Scale *= new Vector2(value, 1); break;
                case Channel.ScaleY: pose.Scale *= new Vector2(1, value); break;
                case Channel.Alpha: pose.Tint = pose.Tint.WithAlpha(pose.Tint.A * value); break;
                case Channel.Tint: pose.Tint *= track.TintOf(value); break;
                case Channel.Flash: pose.Flash = value; break;
                case Channel.Active: active = value != 0; break;
                case Channel.Picture: picture = track.Pictures[(int)value]; break;
            }
        }

        public void Commit(float blend)
        {
            Node.Pose = blend < 1 ? Pose.Lerp(From, pose, blend) : pose;
            pose = Pose.Rest;
            if (picture is not null || pictureIsBorrowed)
                CommitPicture(Node.Get<IPictured>());

            if ((active ?? ownActive) is not { } shown)
                return;

            // The node's own flag is read only when a loan starts. If it was true and a clip sets
            // 0, true is kept and false shown; the first commit without a value shows true again
            // and forgets it.
            ownActive = active is null ? null : ownActive ?? Node.Active;
            active = null;
            Node.Active = shown;
        }

        void CommitPicture(IPictured graphic)
        {
            // During a loan the node holds the clip's picture, so reading it again would lose its
            // own.
            if (!pictureIsBorrowed)
                ownPicture = graphic.Picture;

            graphic.Picture = picture is null ? ownPicture : Picture.Named(picture);
            pictureIsBorrowed = picture is not null;
            picture = null;
        }
    }
}
