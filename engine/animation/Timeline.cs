namespace Pilferox.Engine;

/// <summary>A stretch of time that can be played, paused and scrubbed. Each track is told where it stands.</summary>
public sealed class Timeline(float seconds, params Action<float>[] tracks) : Behaviour
{
    public bool IsPlaying { get; private set; }

    /// <summary>In seconds from the start.</summary>
    public float Position
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, seconds);
            foreach (var track in tracks)
                track(field);
        }
    }

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void Stop() => (IsPlaying, Position) = (false, 0);

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        Position += Time.Delta;
        IsPlaying = Position < seconds;
    }
}
