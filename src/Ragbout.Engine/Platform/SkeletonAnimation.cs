namespace Ragbout.Engine.Platform;

/// <summary>
/// A stand-in for a skeletal-animation picture: named animations, each a length in seconds and a pose function
/// that content writes (it gets the fraction played, 0 to 1, and moves the picture's parts), played on a track
/// once or looping. When an animation reaches its end, <see cref="Complete"/> is raised with its name (at every
/// loop for a looping one); a finished one-shot animation holds its last pose until the track is set or cleared.
/// Runs in scaled time.
/// </summary>
public sealed class SkeletonAnimation : Behaviour
{
    public const int TrackCount = 4;

    sealed class Animation(string name, float seconds, Action<float>? pose)
    {
        public readonly string Name = name;
        public readonly float Seconds = MathF.Max(0.0001f, seconds);
        public readonly Action<float>? Pose = pose;
    }

    struct Track
    {
        public Animation? Animation;
        public bool Loop;
        public bool Finished;
        public float Time;
    }

    readonly Dictionary<string, Animation> animations = new(StringComparer.Ordinal);
    readonly Track[] tracks = new Track[TrackCount];

    /// <summary>Raised with the animation's name each time one reaches its end.</summary>
    public event Action<string>? Complete;

    /// <summary>Speed factor of all tracks.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Adds or replaces an animation.</summary>
    public void Define(string name, float seconds, Action<float>? pose = null) => animations[name] = new Animation(name, seconds, pose);

    public bool HasAnimation(string name) => animations.ContainsKey(name);

    /// <summary>Plays <paramref name="name"/> from its start on the track; an unknown name is logged and changes nothing.</summary>
    public void SetAnimation(int track, string name, bool loop)
    {
        if (!ValidTrack(track)) return;
        if (!animations.TryGetValue(name, out var animation))
        {
            Debug.LogError($"Animation not found: {name} (on {GameObject.Name})");
            return;
        }
        ref var t = ref tracks[track];
        t.Animation = animation;
        t.Loop = loop;
        t.Finished = false;
        t.Time = 0f;
        animation.Pose?.Invoke(0f);
    }

    public void ClearTrack(int track)
    {
        if (!ValidTrack(track)) return;
        ref var t = ref tracks[track];
        t.Animation = null;
    }

    public void ClearTracks()
    {
        for (var i = 0; i < TrackCount; i++) ClearTrack(i);
    }

    /// <summary>The name of the animation set on the track, or null.</summary>
    public string? CurrentAnimation(int track = 0) => ValidTrack(track) ? tracks[track].Animation?.Name : null;

    public bool IsLooping(int track = 0) => ValidTrack(track) && tracks[track].Loop;

    bool ValidTrack(int track)
    {
        if ((uint)track < TrackCount) return true;
        Debug.LogError($"Animation track {track} does not exist (0 to {TrackCount - 1})");
        return false;
    }

    protected internal override void Update()
    {
        var dt = Time.DeltaTime * TimeScale;
        for (var i = 0; i < TrackCount; i++) Advance(i, dt);
    }

    void Advance(int index, float dt)
    {
        ref var t = ref tracks[index];
        if (t.Animation is not { } animation || t.Finished) return;
        t.Time += dt;
        if (t.Time < animation.Seconds)
        {
            animation.Pose?.Invoke(t.Time / animation.Seconds);
            return;
        }
        if (t.Loop)
        {
            t.Time %= animation.Seconds;
            animation.Pose?.Invoke(t.Time / animation.Seconds);
        }
        else
        {
            t.Time = animation.Seconds;
            t.Finished = true;
            animation.Pose?.Invoke(1f);
        }
        // Last: a handler may set another animation on this track, which then starts untouched.
        Complete?.Invoke(animation.Name);
    }
}
