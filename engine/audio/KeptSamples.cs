using System.Buffers;
using System.Runtime.InteropServices;

namespace Pilferox.Engine;

/// <summary>
/// A clip's samples, made as floats and then kept in 16 bits in the front half of the same room, outside the collected
/// heap; the back half goes back to the system. So a minute of music needs its 24 MB of floats only while it is made,
/// where the collected heap would keep that room long after it is garbage.
/// </summary>
sealed unsafe class KeptSamples
{
    readonly StereoSample* first;
    readonly int length;

    public KeptSamples(int length, Action<Memory<Vector2>> fill)
    {
        var made = (Vector2*)NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(Vector2));
        try
        {
            using var room = new Room(made, length);
            fill(room.Memory);
        }
        catch
        {
            NativeMemory.Free(made);
            throw;
        }

        // Each sample is written no further on than where it was read, and so over samples that are already kept.
        var kept = (StereoSample*)made;
        for (var i = 0; i < length; i++)
            kept[i] = new StereoSample(made[i]);
        first = (StereoSample*)NativeMemory.Realloc(made, (nuint)length * (nuint)sizeof(StereoSample));
        this.length = length;
    }

    ~KeptSamples() => NativeMemory.Free(first);

    public ReadOnlySpan<StereoSample> Span => new(first, length);

    /// <summary>Lends the floats to the making, for as long as it runs.</summary>
    sealed class Room(Vector2* first, int length) : MemoryManager<Vector2>
    {
        public override Span<Vector2> GetSpan() => new(first, length);

        public override MemoryHandle Pin(int elementIndex = 0) => new(first + elementIndex);

        public override void Unpin() { }

        protected override void Dispose(bool disposing) { }
    }
}
