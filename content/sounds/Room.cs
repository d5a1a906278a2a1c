namespace Pilferox.Content;

/// <summary>Reverberation: four delay lines that feed one another, and lose some treble each time round.</summary>
sealed class Room
{
    /// <summary>After this long, nothing is left of an echo.</summary>
    public const float RingSeconds = 3;

    const float Feedback = 0.72f;
    const float Brightness = 0.45f;

    // Prime lengths, so that the echoes do not pile up on one pitch.
    readonly float[][] lines = [new float[1553], new float[1987], new float[2477], new float[3001]];
    Vector4 heard;
    int time;

    public Vector2 Echo(Vector2 sound)
    {
        ref var a = ref Tap(0);
        ref var b = ref Tap(1);
        ref var c = ref Tap(2);
        ref var d = ref Tap(3);
        time++;

        heard = Vector4.Lerp(heard, new Vector4(a, b, c, d), Brightness);
        var back = (heard - new Vector4(Vector4.Sum(heard) / 2)) * Feedback;
        (a, b, c, d) = (back.Y + sound.X, back.Z + sound.Y, back.W - sound.X, back.X - sound.Y);
        return new Vector2(heard.X + heard.W, heard.Y + heard.Z) / 2;
    }

    ref float Tap(int line) => ref lines[line][time % lines[line].Length];
}
