namespace Quillmere.Engine;

/// <summary>A component that moves on between the routines and the late updates.</summary>
internal interface IAnimated
{
    void Animate();
}

/// <summary>
/// Plays a <see cref="StateMachine"/> on its node. Hiding the node resets state, parameters and pose; disabling the animator freezes it.
/// </summary>
public sealed class Animator(StateMachine machine) : Component, IAnimated
{
    /// <summary>Bounds the clips that one frame can run through, should they form a circle.</summary>
    const int MostClipsInAFrame = 64;

    Rig? rig;
    ulong bools;
    ulong triggers;
    int state;
    float time;
    float sinceSwitch = float.MaxValue;
    int nextEvent;
    bool settled;

    /// <summary>Counts restarts, so that a frame notices when an event has pulled the clip from under it.</summary>
    int epoch;

    /// <summary>What it plays.</summary>
    public StateMachine Machine { get; } = machine;

    /// <summary>Whether it plays on during a pause.</summary>
    public bool RealTime { get; set; }

    /// <summary>How fast it plays.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>While set, clips run and their events fire, but nodes are not posed from frame to frame. For what is out of view.</summary>
    public bool Unwatched { get; set; }

    /// <summary>The clip that is playing.</summary>
    public Clip CurrentClip => Machine.Clips[state];

    /// <summary>How much of the clip, or of its present round, has played, from 0 to 1.</summary>
    public float Progress => time / CurrentClip.Length;

    Rig Rig => rig ??= new Rig(Node, Machine);

    /// <summary>Sets a bool. An unknown name is ignored, and so is anything sent while the node is hidden.</summary>
    public void SetBool(string parameter, bool value)
    {
        if (Node.ActiveInTree)
            bools = value ? bools | Machine.BitOf(parameter) : bools & ~Machine.BitOf(parameter);
    }

    /// <summary>Reads a bool; false for an unknown name.</summary>
    public bool GetBool(string parameter) => (bools & Machine.BitOf(parameter)) != 0;

    /// <summary>Sets a trigger, which waits until a transition uses it.</summary>
    public void SetTrigger(string parameter)
    {
        if (Node.ActiveInTree)
            triggers |= Machine.BitOf(parameter);
    }

    /// <summary>Takes every waiting trigger back.</summary>
    public void ResetTriggers() => triggers = 0;

    /// <summary>Jumps to a point, 0 to 1, of the clip of a name, or of the present clip. The events before that point are left out.</summary>
    public void Play(string? clip = null, float from = 0)
    {
        if (!Node.ActiveInTree)
            return;

        int target = clip is null ? state : 0;
        while (clip is not null && Machine.Clips[target].Name != clip)
        {
            if (++target == Machine.Clips.Count)
                throw new ArgumentException($"{Node.Path} has no clip \"{clip}\".", nameof(clip));
        }

        Enter(target, blend: false);
        time = from * CurrentClip.Length;
        while (nextEvent < CurrentClip.Events.Count && CurrentClip.Events[nextEvent].Time < time)
            nextEvent++;

        ApplyPose();
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        World.Current.FreshAnimators.Enqueue(this);
        ApplyPose();
    }

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        if (!Node.ActiveInTree)
            rig?.Rest();
    }

    private protected override void OnDeactivating()
    {
        bools = 0;
        triggers = 0;
        Enter(0, blend: false);

        // A frozen animator gets no further hook, so this is its last chance.
        if (!IsLive)
            rig?.Rest();
    }

    /// <summary>Obeys what it was told since it was shown, so that an object shown late in a frame is not drawn in its first clip.</summary>
    internal void CatchUp()
    {
        if (IsLive && state == 0 && time == 0 && Switch(atEnd: false))
            ApplyPose();
    }

    /// <inheritdoc/>
    protected internal override void Foresee()
    {
        Foresee(Node, 4);
        Foresee(rig);
    }

    void IAnimated.Animate()
    {
        float seconds = (RealTime ? Time.RealDelta : Time.Delta) * Speed;
        Switch(atEnd: false);
        if (settled && !Switch(atEnd: true))
            return;

        sinceSwitch += seconds;
        for (int clips = 0; clips < MostClipsInAFrame; clips++)
        {
            var clip = CurrentClip;
            float left = seconds - (clip.Length - time);
            time = left >= 0 ? clip.Length : time + seconds;
            if (!FireEvents(clip))
                return;

            if (left < 0 || !(Switch(atEnd: true) || Rewind(clip)))
                break;

            seconds = left;
        }

        settled = time >= CurrentClip.Length && !CurrentClip.Loops && sinceSwitch >= Machine.Blend && !Unwatched;
        if (!Unwatched)
            ApplyPose();
    }

    /// <summary>Fires the events that are due; false if one of them restarted, hid or froze the animator.</summary>
    bool FireEvents(Clip clip)
    {
        int before = epoch;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
        {
            // An event may read where the clip has put things, such as the muzzle of a shot.
            ApplyPose();
            if (epoch == before)
                World.Current.Guard(Node, clip.Events[nextEvent++].Call);

            if (epoch != before || !IsLive)
                return false;
        }

        return true;
    }

    bool Rewind(Clip clip)
    {
        if (clip.Loops)
            (time, nextEvent) = (0, 0);

        return clip.Loops;
    }

    bool Switch(bool atEnd)
    {
        ulong held = bools | triggers;
        if (!atEnd && held != 0)
        {
            foreach (var transition in Machine.AnyStateTransitions)
            {
                if (!transition.IsOpen(held))
                    continue;

                if (transition.To != state || (bools & transition.Parameter) == 0)
                    return Take(transition);

                break;
            }
        }

        foreach (var transition in Machine.Transitions)
        {
            if (transition.From == state && transition.AtEnd == atEnd && transition.IsOpen(held))
                return Take(transition);
        }

        return false;
    }

    bool Take(StateMachine.Transition transition)
    {
        triggers &= ~transition.Parameter;
        Enter(transition.To, blend: Machine.Blend > 0);
        return true;
    }

    void Enter(int next, bool blend)
    {
        if (blend)
            Rig.Remember();

        state = next;
        time = 0;
        nextEvent = 0;
        sinceSwitch = blend ? 0 : float.MaxValue;
        settled = false;
        epoch++;
    }

    void ApplyPose() => Rig.Apply(state, time, sinceSwitch < Machine.Blend ? sinceSwitch / Machine.Blend : 1);
}
