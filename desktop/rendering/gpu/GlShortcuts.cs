/*
 * Extends GL with helpers for textures, vertex layouts, passes, clearing and reading back. They
 * work on whatever is bound in the current context and leave their settings in place, so a caller
 * must bind its target first and set up each pass anew.
 */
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
            // An empty span pins as null, and OpenGL then only sets storage aside. Otherwise the
            // span must hold width * height * 4 bytes.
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
            // The default filter expects mipmaps; with level 0 alone, the texture would be
            // incomplete and could not be sampled.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            return texture;
        }

        /// <summary>Tells the bound vertex array what the bound buffer holds: packed fields, at locations from 0.</summary>
        public void DescribeVertex(int size, params ReadOnlySpan<Field> fields)
        {
            var (location, offset) = (0u, 0);
            foreach (var field in fields)
            {
                gl.EnableVertexAttribArray(location);
                // The stride is the whole vertex, the offset the sum of the fields before: after
                // three floats, four bytes sit at location 1, offset 12. Normalizing scales
                // whole-number types and leaves floats as they are.
                gl.VertexAttribPointer(location++, field.Count, field.Type, true, (uint)size, (void*)offset);
                offset += field.Size;
            }
        }

        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        /// <summary>Sets up a pass: solid ones write depth, the others blend premultiplied colours over them.</summary>
        public void BeginPass(bool solid, bool testsDepth = true, bool culls = false)
        {
            // OpenGL writes no depth while the depth test is off, so a solid pass without the test
            // leaves depth untouched.
            gl.DepthMask(solid);
            gl.DepthFunc(DepthFunction.Lequal);
            // Premultiplied colour already holds its alpha, so it is added whole, and only what
            // lies beneath is dimmed.
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            gl.Switch(EnableCap.Blend, !solid);
            gl.Switch(EnableCap.DepthTest, testsDepth);
            gl.Switch(EnableCap.CullFace, culls);
        }

        public void ClearTo(Color color)
        {
            // A clear obeys the depth mask and the scissor, so a pass that left either set would
            // keep old depth or clear only a part.
            gl.DepthMask(true);
            gl.Disable(EnableCap.ScissorTest);
            gl.ClearColor(color.R, color.G, color.B, color.A);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }

        /// <summary>The bottom left of the bound framebuffer, as a premultiplied picture with its top row first.</summary>
        public SKBitmap ReadPicture(int width, int height)
        {
            var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            var pixels = picture.GetPixelSpan();
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

            // OpenGL gives the bottom row first, so rows are swapped in pairs through one spare.
            // With 5 rows, 0 trades with 4 and 1 with 3, and the middle one stays.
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
