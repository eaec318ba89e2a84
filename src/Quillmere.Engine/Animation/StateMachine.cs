namespace Quillmere.Engine;

/// <summary>
/// Which clip follows which. Each clip is a state; transitions are tried in the order in which they were added, those from
/// any state first. A parameter holds when its bool is set or its trigger is waiting. Built once, then shared.
/// </summary>
public sealed class StateMachine
{
    const int AnyState = -1;

    readonly List<Clip> clips = [];
    readonly List<string> parameters = [];

    /// <summary>Starts a machine with the clip that plays first.</summary>
    public StateMachine(Clip entry) => clips.Add(entry);

    /// <summary>How long one clip's pose takes to give way to the next one's, in seconds. Events are not delayed by it.</summary>
    public float Blend { get; init; }

    /// <summary>Its clips, the first one first.</summary>
    public IReadOnlyList<Clip> Clips => clips;

    internal List<Transition> AnyStateTransitions { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <summary>A machine of one clip.</summary>
    public static implicit operator StateMachine(Clip clip) => new(clip);

    /// <summary>Leaves a clip as soon as a parameter holds.</summary>
    public StateMachine When(string parameter, Clip from, Clip to) => Add(Transitions, State(from), to, parameter, true, atEnd: false);

    /// <summary>Leaves a clip as soon as a parameter does not hold.</summary>
    public StateMachine Unless(string parameter, Clip from, Clip to) => Add(Transitions, State(from), to, parameter, false, atEnd: false);

    /// <summary>Leaves a clip at its end, or at the end of a round if it loops; with a parameter, only if that is as asked.</summary>
    public StateMachine After(Clip from, Clip to, string? parameter = null, bool holds = true) => Add(Transitions, State(from), to, parameter, holds, atEnd: true);

    /// <summary>Leaves any clip as soon as a parameter holds. A trigger restarts the clip; a bool keeps it against later rules of this kind.</summary>
    public StateMachine Whenever(string parameter, Clip to) => Add(AnyStateTransitions, AnyState, to, parameter, true, atEnd: false);

    /// <summary>Adds a clip that only <see cref="Animator.Play"/> reaches.</summary>
    public StateMachine With(Clip clip)
    {
        State(clip);
        return this;
    }

    /// <summary>The clip that a parameter starts from any state, and those that follow it by themselves; for the content check.</summary>
    public IEnumerable<Clip> Sequence(string parameter)
    {
        List<int> states = [.. AnyStateTransitions.Where(rule => rule.Parameter == BitOf(parameter)).Select(rule => rule.To)];
        for (int i = 0; i < states.Count; i++)
            states.AddRange([.. Transitions.Where(rule => rule.From == states[i] && rule.Parameter == 0).Select(rule => rule.To).Except(states)]);

        return states.Select(state => clips[state]);
    }

    /// <summary>A parameter's bit; 0 for an unknown one.</summary>
    internal ulong BitOf(string? parameter)
    {
        for (int i = 0; i < parameters.Count; i++)
        {
            if (parameters[i] == parameter)
                return 1UL << i;
        }

        return 0;
    }

    StateMachine Add(List<Transition> list, int from, Clip to, string? parameter, bool holds, bool atEnd)
    {
        if (parameter is not null && !parameters.Contains(parameter))
            parameters.Add(parameter);

        list.Add(new Transition(from, State(to), BitOf(parameter), holds, atEnd));
        return this;
    }

    int State(Clip clip)
    {
        if (!clips.Contains(clip))
            clips.Add(clip);

        return clips.IndexOf(clip);
    }

    internal readonly record struct Transition(int From, int To, ulong Parameter, bool Holds, bool AtEnd)
    {
        public bool IsOpen(ulong held) => Parameter == 0 || (held & Parameter) != 0 == Holds;
    }
}
