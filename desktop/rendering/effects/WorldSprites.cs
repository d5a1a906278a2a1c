/*
 * Gathers the active sprites that the view shows, sorts them, and adds each to one of two batches,
 * lying or upright. The order matters because sprites added later cover earlier ones. The list is
 * emptied and refilled by each call, so that it keeps its room.
 */
using System.Runtime.InteropServices;

namespace Pilferox.Desktop;

/// <summary>Those that lie flat go from the lowest up, then the others from far to near.</summary>
sealed class WorldSprites
{
    const float LeastFlatness = 0.99f;

    readonly List<((bool Upright, float Rank, int Picture, int Id) Order, SpriteRenderer Renderer)> shown = [];

    public void AddTo(Decals lying, Decals upright, in View view)
    {
        shown.Clear();
        foreach (var renderer in Active<SpriteRenderer>.All)
        {
            var transform = renderer.Transform;
            if (
                renderer.Sprite is not { } sprite
                || !view.Shows(renderer, transform.Position, HalfSize(renderer, sprite).Length())
                || renderer.IsOneSided && Vector3.Dot(transform.Position - view.Eye, transform.Forward) < 0
            )
                continue;

            // A sprite counts as lying only if its forward is within about 8 degrees of straight
            // up or down.
            var isUpright = renderer.FacesCamera || MathF.Abs(transform.Forward.Y) < LeastFlatness;
            // Ranks sort upwards, so distance is negated: a sprite 10 away (-10) comes before one
            // 3 away (-3).
            var rank = isUpright ? -transform.Position.DistanceTo(view.Eye) : transform.Position.Y;

            // Among equals, those of one picture go together and take one draw call.
            shown.Add(((isUpright, rank, sprite.GetHashCode(), renderer.SceneObject.Id), renderer));
        }

        // The sort is not stable; the Id at the end of the order keeps equal sprites from swapping
        // places between frames.
        CollectionsMarshal.AsSpan(shown).Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var (order, renderer) in shown)
            Add(order.Upright ? upright : lying, renderer, view);
    }

    /// <summary>
    /// Scale sets the width and the picture its proportions: 256 by 128 at scale 1 gives (0.5,
    /// 0.25).
    /// </summary>
    static Vector2 HalfSize(SpriteRenderer renderer, Sprite sprite) =>
        renderer.Transform.Scale.AsVector4().AsVector2() * sprite.Size / sprite.Size.X / 2;

    static void Add(Decals decals, SpriteRenderer renderer, in View view)
    {
        var transform = renderer.Transform;
        var half = HalfSize(renderer, renderer.Sprite!);
        var (right, up) = renderer.FacesCamera ? (view.Right, view.Up) : (transform.Right, transform.Up);
        decals.Use(renderer.Sprite, renderer.GivesWayToInterface);
        decals.AddPicture(
            transform.Position,
            right * half.X,
            up * half.Y,
            Decals.Paint(renderer.Color * renderer.Material.BaseColor, renderer.Glow),
            renderer.Material.GetNumber(Material.Arc, 360)
        );
    }
}
