using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pilferox.Desktop;

/// <summary>What takes several OpenGL calls to say.</summary>
public static unsafe class GlShortcuts
{
    extension(GL gl)
    {
        /// <summary>A smoothly sampled RGBA texture, left bound. Without pixels it is blank.</summary>
        public uint CreateTexture(int width, int height, ReadOnlySpan<byte> pixels, bool repeats = false)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            fixed (byte* first = pixels)
                gl.TexImage2D(
                    TextureTarget.Texture2D,
                    0,
                    InternalFormat.Rgba8,
                    (uint)width,
                    (uint)height,
                    0,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    first
                );

            var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            return texture;
        }

        /// <summary>The bottom left of the bound framebuffer, as a premultiplied picture with its top row first.</summary>
        public SKBitmap ReadPicture(int width, int height)
        {
            var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            var pixels = picture.GetPixelSpan();
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

            var spare = new byte[picture.RowBytes];
            for (var row = 0; row < height / 2; row++)
            {
                var upper = pixels.Slice(row * spare.Length, spare.Length);
                var lower = pixels.Slice((height - 1 - row) * spare.Length, spare.Length);
                upper.CopyTo(spare);
                lower.CopyTo(upper);
                spare.CopyTo(lower);
            }
            return picture;
        }
    }
}
