/*
 * Turns live particles into textured quads in a decal list. AddTo first passes over emitters that
 * are out of view or whose particles would be too narrow on the screen, and Add then places, turns
 * and tints each particle of the rest.
 */
namespace Pilferox.Desktop;

static class Particles
{
    const float SmallestWidthInPixels = 2.5f;

    /// <summary>Nearer than this to the eye, one particle would blot out the picture.</summary>
    const float NearestDistance = 1.2f;

    public static void AddTo(Decals decals, in View view)
    {
        foreach (var emitter in Active<ParticleEmitter>.All)
        {
            var (style, position) = (emitter.Style, emitter.Transform.Position);
            // Growth below 1 is ignored, so the test uses the larger width: size 0.5 with growth 3
            // counts as 1.5, with growth 0.4 as 0.5.
            var width = style.Size * MathF.Max(style.Growth, 1) * emitter.Transform.Scale.X;
            if (
                view.Shows(emitter, position, emitter.Reach)
                && width * view.PixelsPerUnit(position.DistanceTo(view.Eye)) >= SmallestWidthInPixels
            )
                Add(decals, emitter, view);
        }
    }

    static void Add(Decals decals, ParticleEmitter emitter, in View view)
    {
        var style = emitter.Style;
        var scale = emitter.Transform.Scale.X;
        // Particles that follow are offsets from where the emitter is now; for the others the zero
        // anchor leaves their positions as they are.
        var anchor = style.FollowsEmitter ? emitter.Transform.Position : Vector3.Zero;
        var aspect = style.Sprite.Size.Y / style.Sprite.Size.X;
        var (right, up) = style.LiesFlat ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
        decals.Use(style.Sprite);
        foreach (ref readonly var particle in emitter.CatchUp())
        {
            var position = anchor + particle.Position(style, scale);
            if (position.DistanceTo(view.Eye) < NearestDistance)
                continue;

            var half = particle.Width(style) / 2;
            // Turns both axes together, so the quad keeps its shape: at 90 degrees right becomes
            // up, and up becomes minus right.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Roll));
            decals.AddPicture(
                position,
                (right * cos + up * sin) * half,
                (up * cos - right * sin) * half * aspect,
                Decals.Paint(particle.Tint(style), style.Glow)
            );
        }
    }
}
