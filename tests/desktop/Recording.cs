using System.Runtime.InteropServices;

namespace Pilferox.Tests;

/// <summary>What the disk sound driver writes as the game plays: stereo frames of two floats, from the start.</summary>
sealed class Recording(string path)
{
    public const int FrameBytes = 2 * sizeof(float);

    public string Path => path;

    /// <summary>In bytes, whole frames only: the driver may be halfway through one.</summary>
    public long Length => File.Exists(path) ? new FileInfo(path).Length / FrameBytes * FrameBytes : 0;

    public float LoudestOfTheLast(long bytes) => Length is var end && end >= bytes ? Loudest(end - bytes, end) : 0;

    /// <summary>The largest magnitude of a sample between two byte offsets.</summary>
    public float Loudest(long from, long to)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[to - from];
        file.Position = from;
        file.ReadExactly(bytes);
        var loudest = 0f;
        foreach (var sample in MemoryMarshal.Cast<byte, float>(bytes))
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        return loudest;
    }
}
