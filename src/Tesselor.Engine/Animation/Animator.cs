namespace Tesselor.Engine;

/// <summary>Plays one of its named clips at a time, while its node is live.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Clip> states = [];
    Clip? clip;
    float time;
    int nextEvent, playCount;

    public Clip this[string state]
    {
        get => states[state];
        set => states[state] = value;
    }

    /// <summary>The state that starts whenever it becomes live with nothing playing.</summary>
    public string? DefaultState { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The state last played; it stays after its clip has ended.</summary>
    public string? State { get; private set; }

    /// <summary>The length in seconds of the current state.</summary>
    public float StateLength => clip?.Length ?? 0;

    public bool IsPlaying { get; private set; }

    /// <summary>Shows a state's first frame at once and plays on from there. An unknown name changes nothing.</summary>
    /// <param name="state">The clip's name.</param>
    /// <param name="restart">Whether a state that is playing already begins again.</param>
    public void Play(string state, bool restart = true)
    {
        if (!states.TryGetValue(state, out var next) || (!restart && IsPlaying && State == state))
            return;
        (State, clip, time, nextEvent, IsPlaying) = (state, next, 0, 0, true);
        playCount++;
        clip.Show(0);
    }

    /// <summary>Leaves everything as it is now.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void OnEnable()
    {
        if (!IsPlaying && DefaultState is not null)
            Play(DefaultState);
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void Update()
    {
        if (!IsPlaying || clip is not { } playing)
            return;
        time += App.Current.Time.Delta * Speed;
        playing.Show(Math.Min(time, playing.Length));

        // An event may stop this clip or start another.
        var play = playCount;
        while (nextEvent < playing.Events.Count && playing.Events[nextEvent].Time <= time)
        {
            playing.Events[nextEvent++].Action();
            if (play != playCount || !IsPlaying)
                return;
        }

        if (time < playing.Length)
            return;
        if (playing is { Loops: true, Length: > 0 })
            (time, nextEvent) = (time % playing.Length, 0);
        else
            Stop();
    }
}
