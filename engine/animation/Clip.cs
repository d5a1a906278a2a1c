namespace Pilferox.Engine;

/// <summary>A named moment of a clip. One that is <paramref name="Owed"/> also comes when the clip is cut short.</summary>
public sealed record ClipEvent(string Name, float Phase, bool Owed = false);

/// <summary>Motions of named parts over a length of time. A motion of a part that a model lacks is ignored.</summary>
public sealed class Clip(float seconds, params Motion[] motions)
{
    public float Seconds => seconds;
    public Motion[] Motions => motions;
    public ClipEvent[] Events { get; init; } = [];

    /// <summary>Freezes a draft model at one moment of the clip, for a picture or a statue.</summary>
    public SceneObject Freeze(SceneObject model, float phase = 0)
    {
        foreach (var part in motions.GroupBy(motion => motion.Part))
        {
            if (model.GetNamed(part.Key) is { } found)
                new Joint(found.Transform).Take(part.Aggregate(default(Pose), (sum, motion) => sum + motion.At(phase)));
        }
        return model;
    }
}

/// <summary>A part together with its place of rest.</summary>
readonly struct Joint(Transform transform)
{
    readonly Vector3 position = transform.LocalPosition;
    readonly Quaternion rotation = transform.LocalRotation;
    readonly Vector3 scale = transform.LocalScale;

    public void Take(in Pose pose)
    {
        transform.LocalPosition = position + pose.Offset;
        transform.LocalRotation = pose.Angles == Vector3.Zero ? rotation : rotation * Quaternion.Euler(pose.Angles);
        transform.LocalScale = scale * (Vector3.One + pose.Growth);
    }
}
