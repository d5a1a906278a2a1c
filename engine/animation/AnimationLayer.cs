namespace Pilferox.Engine;

/// <summary>The running side of one layer of an animator: which state plays, how far it is, and what is fading out.</summary>
sealed class AnimationLayer(Animator animator, AnimationState[] states, Func<string, int> jointOf)
{
    const int None = -1;

    readonly float[] phases = new float[states.Length];
    readonly float[] weights = new float[states.Length];

    /// <summary>By state, clip and motion: the joint that is moved.</summary>
    readonly Move[][][] moves = Array.ConvertAll(
        states,
        state => Array.ConvertAll(state.Clips, clip => Moves(clip, jointOf))
    );

    int current = None;

    public void Advance(float seconds)
    {
        Choose();
        var fade = seconds / (current == None ? states[0] : states[current]).FadeSeconds;
        for (var i = 0; i < weights.Length; i++)
            weights[i] = Maths.MoveTowards(weights[i], i == current ? 1 : 0, fade);
        if (current == None)
            return;

        var (playing, clip) = (current, LeadingClip(current));
        var from = phases[playing];
        var to = from + seconds / clip.Seconds;
        phases[playing] = states[playing].Playback == Playback.Loop ? to % 1 : MathF.Min(to, 1);
        foreach (var moment in clip.Events)
        {
            var passed = from < moment.Phase && moment.Phase <= to;
            var passedAfterWrapping = to >= 1 && phases[playing] < 1 && moment.Phase <= phases[playing];

            // A listener may switch the animator off, which settles the events that are owed.
            if ((passed || passedAfterWrapping) && (current == playing || moment.Owed))
                animator.Raise(moment.Name);
        }
    }

    /// <summary>Starts at a random moment and at full weight, so that a crowd does not move in step.</summary>
    public void Scatter()
    {
        Choose();
        if (current != None)
            (phases[current], weights[current]) = (Chance.Looks.Value(), 1);
    }

    public void Reset()
    {
        Enter(None);
        Array.Clear(weights);
    }

    /// <summary>Lays this layer's pose over that of the layers below, for the joints that it moves.</summary>
    public void LayOver(Span<Pose> poses)
    {
        Span<Pose> own = stackalloc Pose[poses.Length];
        Span<float> cover = stackalloc float[poses.Length];
        for (var state = 0; state < states.Length; state++)
        {
            if (weights[state] <= 0)
                continue;

            var blend = Blend(state);
            var share = blend % 1;
            Gather(state, (int)blend, weights[state] * (1 - share), own, cover);
            if (share > 0)
                Gather(state, (int)blend + 1, weights[state] * share, own, cover);
        }

        for (var joint = 0; joint < poses.Length; joint++)
            poses[joint] = poses[joint] * MathF.Max(0, 1 - cover[joint]) + own[joint];
    }

    void Gather(int state, int clip, float weight, Span<Pose> own, Span<float> cover)
    {
        var (motions, moved) = (states[state].Clips[clip].Motions, moves[state][clip]);
        for (var i = 0; i < motions.Length; i++)
        {
            var (joint, covers) = moved[i];
            if (joint < 0)
                continue;
            own[joint] += motions[i].At(phases[state]) * weight;
            if (covers)
                cover[joint] += weight;
        }
    }

    static Move[] Moves(Clip clip, Func<string, int> jointOf)
    {
        var joints = Array.ConvertAll(clip.Motions, motion => jointOf(motion.Part));
        return [.. joints.Select((joint, i) => new Move(joint, Array.IndexOf(joints, joint) == i))];
    }

    void Choose()
    {
        var wanted = 0;
        while (wanted < states.Length && states[wanted].Flag is { } flag && !animator.GetBool(flag))
            wanted++;

        if (current != None && wanted >= current && HoldsOn(states[current], phases[current]))
            return;
        if (wanted != current || states[current].Playback == Playback.Once)
            Enter(wanted < states.Length ? wanted : None);
    }

    static bool HoldsOn(AnimationState state, float phase) =>
        state.Playback == Playback.Once ? phase < 1 : state.Playback == Playback.Stay && state.FlagIsTrigger;

    void Enter(int next)
    {
        var left = current;
        var leftAt = left == None ? 0 : phases[left];
        current = next;
        if (next != None)
        {
            phases[next] = 0;
            if (states[next] is { FlagIsTrigger: true, Flag: { } trigger })
                animator.ResetTrigger(trigger);
        }

        if (left == None)
            return;
        foreach (var moment in LeadingClip(left).Events)
        {
            if (moment.Owed && moment.Phase > leftAt)
                animator.Raise(moment.Name);
        }
    }

    float Blend(int state) =>
        states[state].BlendParameter is { } parameter
            ? Math.Clamp(animator.GetFloat(parameter), 0, states[state].Clips.Length - 1)
            : 0;

    Clip LeadingClip(int state) => states[state].Clips[(int)(Blend(state) + 0.5f)];
}

/// <summary>The joint that a motion moves, if the model has it, and whether the motion is the clip's first of that joint.</summary>
/// <param name="Covers">Motions of one part add up, but a layer covers those of the layers below only once.</param>
readonly record struct Move(int Joint, bool Covers);
