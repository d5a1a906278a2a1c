/*
 * Writes a bitmap to a PNG file, replacing one already at that path.
 */
using SkiaSharp;

namespace Pilferox.Desktop;

public static class Png
{
    /// <summary>Saves a picture as opaque, making its folder if need be.</summary>
    public static void Save(SKBitmap picture, string path)
    {
        // Taking the full path first gives a bare file name a folder too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Only the label changes to opaque: the pixmap reads the picture's own pixels.
        using var pixels = new SKPixmap(picture.Info.WithAlphaType(SKAlphaType.Opaque), picture.GetPixels());
        using var file = File.Create(path);
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)))
            throw new IOException($"The picture {path} could not be written.");
    }
}
