using System.IO.Compression;
using SkiaSharp;

namespace Pilferox.Desktop;

/// <summary>
/// A picture in a small part of its memory. There are hundreds of photos of models, and few are ever shown. Each row is
/// kept as its difference from the row above, which is mostly nothing in a photo of flat colours, and packs tighter.
/// </summary>
sealed class PackedPicture
{
    readonly SKImageInfo info;
    readonly MemoryStream packed = new();

    public PackedPicture(SKBitmap picture)
    {
        info = picture.Info;
        var pixels = picture.GetPixelSpan();
        var rowBytes = info.RowBytes;
        var difference = new byte[rowBytes];
        using (var packer = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            packer.Write(pixels[..rowBytes]);
            for (var row = rowBytes; row < pixels.Length; row += rowBytes)
            {
                Subtract(pixels.Slice(row, rowBytes), pixels.Slice(row - rowBytes, rowBytes), difference);
                packer.Write(difference);
            }
        }
        packed.Capacity = (int)packed.Length;
    }

    public SKImage Unpack()
    {
        using var picture = new SKBitmap(info);
        var pixels = picture.GetPixelSpan();
        using (var unpacker = new DeflateStream(new MemoryStream(packed.GetBuffer()), CompressionMode.Decompress))
            unpacker.ReadExactly(pixels);

        var rowBytes = info.RowBytes;
        for (var row = rowBytes; row < pixels.Length; row += rowBytes)
            Add(pixels.Slice(row, rowBytes), pixels.Slice(row - rowBytes, rowBytes));
        picture.SetImmutable();
        return SKImage.FromBitmap(picture);
    }

    /// <summary>Byte by byte, wrapping round.</summary>
    static void Subtract(ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, Span<byte> difference)
    {
        var i = 0;
        for (; i <= row.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            (new Vector<byte>(row[i..]) - new Vector<byte>(above[i..])).CopyTo(difference[i..]);
        for (; i < row.Length; i++)
            difference[i] = (byte)(row[i] - above[i]);
    }

    /// <summary>Undoes <see cref="Subtract"/> on the row in place.</summary>
    static void Add(Span<byte> row, ReadOnlySpan<byte> above)
    {
        var i = 0;
        for (; i <= row.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            (new Vector<byte>(row[i..]) + new Vector<byte>(above[i..])).CopyTo(row[i..]);
        for (; i < row.Length; i++)
            row[i] += above[i];
    }
}
