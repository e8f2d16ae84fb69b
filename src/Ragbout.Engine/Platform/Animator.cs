namespace Ragbout.Engine.Platform;

/// <summary>
/// Boolean parameters of an object ("hurt", "runLeft", "open", ...) and the visual reactions that content binds to
/// them. Parameters start off; setting or reading one that was never set is allowed. Reactions run every frame in
/// scaled time (or real time with <see cref="UnscaledTime"/>, for menus that move while the game is paused); a
/// disabled animator holds its current look.
/// </summary>
public sealed class Animator : Behaviour
{
    // Room for the few parameters an animator's owners set, made with it: a new fighter's first frames add none.
    readonly List<(string name, bool value)> parameters = new(4);
    readonly List<(string parameter, AnimatorReaction reaction)> reactions = new();

    /// <summary>Runs the reactions in real time.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Speed factor of every reaction.</summary>
    public float Speed { get; set; } = 1f;

    public void SetBool(string name, bool value)
    {
        for (var i = 0; i < parameters.Count; i++)
        {
            if (parameters[i].name != name) continue;
            parameters[i] = (name, value);
            return;
        }
        parameters.Add((name, value));
    }

    public bool GetBool(string name)
    {
        foreach (var (n, v) in parameters)
            if (n == name) return v;
        return false;
    }

    /// <summary>Every parameter off and every reaction at rest, as when the animator was made (its look is left as it is).</summary>
    public void ResetState()
    {
        parameters.Clear();
        foreach (var (_, reaction) in reactions) reaction.Reset();
    }

    /// <summary>Makes <paramref name="reaction"/> follow the parameter <paramref name="parameter"/>.</summary>
    public AnimatorReaction Bind(string parameter, AnimatorReaction reaction)
    {
        reactions.Add((parameter, reaction));
        return reaction;
    }

    protected internal override void Update()
    {
        var dt = (UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed;
        foreach (var (parameter, reaction) in reactions) reaction.Step(GetBool(parameter), dt);
    }
}
