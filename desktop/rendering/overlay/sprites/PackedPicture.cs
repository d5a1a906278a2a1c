using System.IO.Compression;
using SkiaSharp;

namespace Pilferox.Desktop;

/// <summary>A picture in a fifth of its memory. There are hundreds of photos of models, and few are ever shown.</summary>
sealed class PackedPicture
{
    readonly SKImageInfo info;
    readonly MemoryStream packed = new();

    public PackedPicture(SKBitmap picture)
    {
        info = picture.Info;
        using (var packer = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            packer.Write(picture.GetPixelSpan());
        packed.Capacity = (int)packed.Length;
    }

    public SKImage Unpack()
    {
        using var picture = new SKBitmap(info);
        using var unpacker = new DeflateStream(new MemoryStream(packed.GetBuffer()), CompressionMode.Decompress);
        unpacker.ReadExactly(picture.GetPixelSpan());
        picture.SetImmutable();
        return SKImage.FromBitmap(picture);
    }
}
