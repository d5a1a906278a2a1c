/*
 * Passes calls on to the timeline on its object, and rewinds it by tweening its position back to
 * the start.
 */
namespace Pilferox;

/// <summary>The controls of the timeline on its object.</summary>
public sealed class TimelineManager : Behaviour
{
    Timeline _director = null!;

    public void PlayTimline() => _director.Play();

    public void Pause() => _director.Pause();

    public void Stop() => _director.Stop();

    public void RewindTimeline() => Rewind(1.5f);

    public void RewindTimelineFlash() => Rewind(0.1f).Delayed(0.01f);

    public void OnCameraStart() => Log.Info("The timeline's camera has started.");

    protected override void OnValidate() => _director = SceneObject.Require<Timeline>();

    /// <summary>
    /// Takes the given seconds however far the timeline has played, and stops it only once the
    /// position has reached 0.
    /// </summary>
    Tween Rewind(float seconds) =>
        Tween
            .To(() => _director.Position, 0, seconds, time => _director.Position = time)
            .BoundTo(SceneObject)
            .OnComplete(Stop);
}
