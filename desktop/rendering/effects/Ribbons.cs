/*
 * Builds flat strips of quads along lines and trails and adds them to a decal list. AddLine and
 * AddTrail each clear the shared knot list, fill it with positions, widths and paints, choose the
 * picture, and hand over to AddRibbon, which joins neighbouring knots. The list is only scratch
 * space, so one ribbon must be finished before the next begins.
 */
namespace Pilferox.Desktop;

/// <summary>Lines and trails.</summary>
sealed class Ribbons
{
    readonly List<Knot> knots = [];

    public void AddTo(Decals decals, in View view)
    {
        foreach (var line in Active<LineRenderer>.All)
        {
            if (view.Layers.Has(line.SceneObject.Layer))
                AddLine(decals, line, view);
        }
        foreach (var trail in Active<TrailRenderer>.All)
        {
            if (view.Layers.Has(trail.SceneObject.Layer))
                AddTrail(decals, trail, view);
        }
    }

    void AddLine(Decals decals, LineRenderer line, in View view)
    {
        var (points, material) = (line.Points, line.Material);
        // Starts just above zero so that the division below stays finite when all the points
        // coincide.
        var length = 1e-4f;
        for (var i = 1; i < points.Count; i++)
            length += points[i].DistanceTo(points[i - 1]);

        knots.Clear();
        var along = material.MapOffset.X;
        for (var i = 0; i < points.Count; i++)
        {
            // The first point measures its distance to itself, so it keeps the plain offset.
            // Points at 0, 1 and 4 along a line, with scale 2 and no offset, get about 0, 0.5 and
            // 2.
            along += points[i].DistanceTo(points[Math.Max(i - 1, 0)]) / length * material.MapScale.X;
            knots.Add(
                new Knot(points[i] + Vector3.Up * line.Lift, line.Width, along, Decals.Paint(material.BaseColor))
            );
        }
        decals.Use(material.BaseMap);
        AddRibbon(decals, line.LiesFlat ? null : view.Eye);
    }

    void AddTrail(Decals decals, TrailRenderer trail, in View view)
    {
        // The soft middle column of a puff gives the ribbon its soft edges.
        const float Middle = 0.5f;

        knots.Clear();
        // Freshness falls from 1 to 0 over the trail's seconds and shrinks both width and opacity:
        // a mark 0.5 seconds old in a 2 second trail has 0.75 of each.
        foreach (var (position, time) in trail.Marks)
            Tie(position, 1 - Maths.Clamp01((float)(Time.Now - time) / trail.Seconds));
        // Joins the last mark to where the object is now, unless they coincide, which would add a
        // piece of no length.
        if (knots.Count > 0 && knots[^1].Position != trail.Transform.Position)
            Tie(trail.Transform.Position, 1);
        decals.Use(EffectSprites.Puff);
        AddRibbon(decals, view.Eye);

        void Tie(Vector3 position, float freshness) =>
            knots.Add(
                new Knot(
                    position,
                    trail.Width * freshness,
                    Middle,
                    Decals.Paint(trail.Color.WithAlpha(trail.Color.A * freshness))
                )
            );
    }

    /// <param name="eye">What it turns to face. Without it, it faces up.</param>
    void AddRibbon(Decals decals, Vector3? eye)
    {
        (DecalCorner Left, DecalCorner Right) last = default;
        for (var i = 0; i < knots.Count; i++)
        {
            var (position, width, along, paint) = knots[i];
            // An inner knot takes its direction from both neighbours, so adjoining quads share an
            // edge at a bend. The ends use their one neighbour.
            var heading = knots[Math.Min(i + 1, knots.Count - 1)].Position - knots[Math.Max(i - 1, 0)].Position;
            // The subtraction binds before the fallback: a null eye makes the difference null, and
            // up is used instead.
            var side = Vector3.Cross(eye - position ?? Vector3.Up, heading).Normalized * width / 2;
            var left = new DecalCorner(position - side, new Vector2(along, 0), paint);
            var right = new DecalCorner(position + side, new Vector2(along, 1), paint);
            // A quad needs two knots, so a single knot draws nothing.
            if (i > 0)
                decals.Add(last.Left, left, right, last.Right);
            last = (left, right);
        }
    }

    readonly record struct Knot(Vector3 Position, float Width, float Along, uint Paint);
}
