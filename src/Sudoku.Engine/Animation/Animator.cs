namespace Sudoku.Engine.Animation;

/// <summary>
/// Plays one <see cref="Clip"/> at a time, beginning with the first, and changes clips on bool and trigger parameters.
/// Switching its node off returns it to the first clip and forgets the parameters.
/// </summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private readonly List<Transition> transitions = [];
    private readonly Dictionary<string, bool> bools = [];
    private readonly HashSet<string> triggers = [];
    private int nextEvent;
    private int plays;
    private bool atRest;

    // Whether the transitions were looked at since the clip or a parameter last changed, which alone they depend on.
    private bool followed;

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while game time stands still.</summary>
    public bool RealTime { get; set; }

    public IReadOnlyList<Clip> Clips => clips;
    public Clip Current { get; private set; } = clips[0];

    /// <summary>How far the current clip has played, from 0 to 1.</summary>
    public float Moment { get; private set; }

    /// <summary>
    /// Goes to a clip while a bool has that value: from the clips named or, with none, from every clip that does not
    /// follow from it anyway. A bool that was never set leads nowhere.
    /// </summary>
    public Animator When(string parameter, bool value, string to, params string[] from)
    {
        transitions.Add(new Transition(parameter, value, Find(to), from));
        followed = false;
        return this;
    }

    /// <summary>Goes to a clip when the trigger is set: from the clips named or, with none, from any.</summary>
    public Animator On(string trigger, string to, params string[] from)
    {
        transitions.Add(new Transition(trigger, null, Find(to), from));
        followed = false;
        return this;
    }

    public void SetBool(string name, bool value)
    {
        bools[name] = value;
        followed = false;
    }

    public bool GetBool(string name) => bools.GetValueOrDefault(name);

    public void SetTrigger(string name)
    {
        triggers.Add(name);
        followed = false;
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool Has(string clip) => Array.Exists(clips, candidate => candidate.Name == clip);

    /// <summary>Starts the clip, or starts it again. An unknown name is only logged.</summary>
    public void Play(string clip, float moment = 0)
    {
        if (Has(clip))
        {
            Enter(Find(clip), moment);
        }
        else
        {
            Log.Warning($"{Node} has no clip '{clip}'.");
        }
    }

    internal void Advance()
    {
        FollowTransitions();
        if (atRest)
        {
            return;
        }

        float elapsed = Speed * (RealTime ? Clock.RealDelta : Clock.Delta);
        float reached = Current.Length > 0 ? Moment + elapsed / Current.Length : 1;
        if (!PlayTo(reached + 1e-5f >= 1 ? 1 : Math.Max(0, reached)) || Moment < 1)
        {
            return;
        }

        if (Current.Loops)
        {
            nextEvent = 0;
            PlayTo(Math.Max(0, reached - 1) % 1);
        }
        else if (Current.Next is { } next)
        {
            Enter(Find(next), 0);
        }
        else
        {
            atRest = true;
        }
    }

    protected override void OnEnabled() => Current.Pose?.Invoke(Moment);

    protected override void OnDisabled()
    {
        if (!Node.ActiveInTree)
        {
            bools.Clear();
            triggers.Clear();
            Rewind(clips[0], 0);
        }
    }

    private Clip Find(string name) =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"There is no clip '{name}'.", nameof(name));

    /// <summary>Poses the moment and fires the events up to it. False when one of them took over the animator.</summary>
    private bool PlayTo(float moment)
    {
        int play = plays;
        Moment = moment;
        Current.Pose?.Invoke(moment);
        while (play == plays && nextEvent < Current.Events.Count && Current.Events[nextEvent].Moment <= moment)
        {
            Log.Guard(Current.Events[nextEvent++].Fire);
        }

        return play == plays;
    }

    private void FollowTransitions()
    {
        if (followed)
        {
            return;
        }

        followed = true;
        foreach (var (parameter, value, to, from) in transitions)
        {
            bool mayLeave = from.Length > 0 ? Array.IndexOf(from, Current.Name) >= 0 : value is null || !FollowsFrom(to);
            if (mayLeave
                && (value is null ? triggers.Remove(parameter) : bools.TryGetValue(parameter, out bool set) && set == value))
            {
                Enter(to, 0);
                return;
            }
        }
    }

    private bool FollowsFrom(Clip start)
    {
        string? name = start.Name;
        for (int steps = 0; steps < clips.Length && name is not null && name != Current.Name; steps++)
        {
            name = NextOf(name);
        }

        return name == Current.Name;
    }

    private string? NextOf(string name)
    {
        foreach (Clip clip in clips)
        {
            if (clip.Name == name)
            {
                return clip.Next;
            }
        }

        return null;
    }

    private void Enter(Clip clip, float moment)
    {
        Rewind(clip, moment);
        clip.Entered?.Invoke(this);
    }

    private void Rewind(Clip clip, float moment)
    {
        (Current, Moment, atRest, followed) = (clip, moment, false, false);
        nextEvent = clip.Events.Count(clipEvent => clipEvent.Moment < moment);
        plays++;
    }

    /// <param name="Value">Null for a trigger.</param>
    private sealed record Transition(string Parameter, bool? Value, Clip To, string[] From);
}
