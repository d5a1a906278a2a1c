namespace Pilferox.Playtest;

/// <summary>
/// What the live camera shows of the player, found by following lines of sight through the triangles that are drawn,
/// so that it holds for a picture that nobody takes. What is drawn see-through hides nothing.
/// </summary>
public static class Sightlines
{
    /// <summary>The pixels of a picture that are looked along, across and up.</summary>
    const int Across = 32;

    const int Up = 18;

    /// <summary>
    /// Floors, rugs and pads lie below this: they are seen under the player's feet, not in front of them, and the
    /// boots stand in them.
    /// </summary>
    const float FloorTop = 0.45f;

    /// <summary>Nearer than this to the figure, the lens is in the player's head.</summary>
    const float Elbowroom = 0.3f;

    /// <summary>The middle of the picture, as a share of its width and height, that crowding is measured in.</summary>
    const float Middle = 0.6f;

    /// <summary>
    /// The ground ahead that the player has to see: rows so many steps along the way the camera looks, each looked at
    /// across from the feet. From behind, the figure itself hides what is straight ahead, and the ground beside it is
    /// what the player goes by.
    /// </summary>
    static readonly float[] AheadRows = [2, 3, 4];

    static readonly float[] AheadAcross = [0, -1, 1, -2, 2];

    /// <summary>The share of the picture's height at its edges where the ground is too near the rim to be made out.</summary>
    const float AheadMargin = 0.04f;

    /// <summary>The share of the player's parts that the camera sees: their middles on the picture, with nothing in front.</summary>
    public static float FigureShown(Camera camera)
    {
        var (eye, figure) = (camera.Transform.Position, Figure());
        if (figure.Count == 0 || Bounds(figure).Grown(Elbowroom).Contains(eye))
            return 0;

        var cover = Cover(camera, figure);
        var seen = figure.Count(part =>
        {
            var middle = part.WorldBounds.Center;
            return IsOnPicture(camera, middle) && !IsCovered(eye, middle - eye, cover);
        });
        return (float)seen / figure.Count;
    }

    /// <summary>The names of what stands between the camera and the player's parts, for a failure to tell.</summary>
    public static string Hiding(Camera camera)
    {
        var (eye, figure) = (camera.Transform.Position, Figure());
        if (figure.Count == 0)
            return "nothing, as no part of the player is drawn";
        if (Bounds(figure).Grown(Elbowroom).Contains(eye))
            return "nothing, as the lens is in the player's figure";

        var cover = Cover(camera, figure);
        var hiding = figure.SelectMany(part =>
            cover.Where(other => other.Blocks(eye, part.WorldBounds.Center)).Select(other => other.SceneObject)
        );
        var off = figure.Count(part => !IsOnPicture(camera, part.WorldBounds.Center));
        return string.Join(
            ", ",
            hiding
                .Distinct()
                .Select(each => $"{each.Transform.Parent?.SceneObject.Name}/{each.Name}")
                .Concat(off > 0 ? [$"{off} of {figure.Count} parts off the picture"] : [])
        );
    }

    /// <summary>
    /// The share of the middle of the picture that something other than a floor covers nearer than the player's middle.
    /// The outer fifth on each side is left out: a tree or a fence seen at the edge is the player's surroundings, not a
    /// prop that fills the screen.
    /// </summary>
    public static float ScreenCovered(Camera camera) => (float)CoverHits(camera).Count / (Across * Up);

    /// <summary>What covers most of the middle of the picture, and where it is hit, for a failure to tell.</summary>
    public static string Crowding(Camera camera)
    {
        var hits = CoverHits(camera);
        if (hits.Count == 0)
            return "";
        var most = hits.GroupBy(hit => hit.By).MaxBy(group => group.Count())!;
        var at = most.Aggregate(Vector3.Zero, (sum, hit) => sum + hit.At) / most.Count();
        return $"{most.Key.SceneObject.Transform.Parent?.SceneObject.Name}/{most.Key.SceneObject.Name} at {at:0.0}";
    }

    /// <summary>
    /// The share of the whole picture that the player's own figure fills. Up close it hides where the player is going:
    /// a hat that fills the screen shows nothing else.
    /// </summary>
    public static float FigureFills(Camera camera)
    {
        var figure = Figure();
        if (figure.Count == 0)
            return 0;

        var eye = camera.Transform.Position;
        var box = Bounds(figure);
        var cover = Cover(camera, figure);
        var beyond = eye.DistanceTo(box.Center) + box.HalfSize.Length();
        var filled = Looks(camera, share: 1, beyond)
            .Count(way => FirstHit(eye, way, figure) < FirstHit(eye, way, cover));
        return (float)filled / (Across * Up);
    }

    /// <summary>
    /// The share of the rows of ground a few steps ahead of the player, the way the camera looks, that the picture shows
    /// somewhere across: on the picture, and not hidden by the player's own figure nor by anything else that stands
    /// nearer to the lens than the feet. What stands further on, such as a wall that the player walks up to, is what
    /// lies ahead. A camera that looks straight down on the hat shows only the ground round the feet.
    /// </summary>
    public static float GroundAheadSeen(Camera camera)
    {
        var (eye, feet, figure) = (camera.Transform.Position, The.Player.Transform.Position, Figure());
        var yaw = Quaternion.Euler(0, camera.Transform.EulerAngles.Y, 0);
        var (ahead, right) = (Vector3.Forward.Rotated(yaw), Vector3.Right.Rotated(yaw));
        // Rivals and bosses walk up to the player at will: no camera keeps them out of the way.
        var cover = Cover(camera, figure).Where(each => !IsOnSomebody(each)).ToList();
        var asFarAsTheFeet = Vector3.Dot(feet - eye, ahead);
        var rows = 0;
        foreach (var along in AheadRows)
        {
            foreach (var across in AheadAcross)
            {
                var point = feet with { Y = Content.MapPlan.Ground } + ahead * along + right * across;
                if (IsOnPicture(camera, point, AheadMargin) && !IsHiddenAhead(point))
                {
                    rows++;
                    break;
                }
            }
        }
        return (float)rows / AheadRows.Length;

        bool IsHiddenAhead(Vector3 point)
        {
            var way = point - eye;
            var first = MathF.Min(FirstHit(eye, way, cover), 1);
            var at = eye + way * first;
            return FirstHit(eye, way, figure) < first
                || (at.Y > Content.MapPlan.Ground + FloorTop && Vector3.Dot(at - eye, ahead) < asFarAsTheFeet);
        }
    }

    /// <summary>
    /// The share of the whole picture that is seen through something faded nearer than the player's middle. A post or
    /// a few bars fade so that the player is seen past them; a picture seen all through them is a tinted blur.
    /// </summary>
    public static float FadedCover(Camera camera) => (float)FadedHits(camera).Count / (Across * Up);

    /// <summary>What has faded that most of the picture is seen through, for a failure to tell.</summary>
    public static string Fading(Camera camera) =>
        FadedHits(camera).GroupBy(hit => hit).MaxBy(group => group.Count()) is { } most
            ? $"{most.Key.SceneObject.Transform.Parent?.SceneObject.Name}/{most.Key.SceneObject.Name}"
            : "";

    static List<MeshRenderer> FadedHits(Camera camera)
    {
        var (figure, faded) = (Figure(), Faded());
        if (figure.Count == 0 || faded.Count == 0)
            return [];

        var eye = camera.Transform.Position;
        var solid = Cover(camera, figure).Concat(figure).ToList();
        var depth = eye.DistanceTo(Bounds(figure).Center);
        List<MeshRenderer> hits = [];
        foreach (var way in Looks(camera, share: 1, depth))
        {
            if (DrawnAt(camera, way, faded) is var (at, by) && at <= depth && at < FirstHit(eye, way, solid) * depth)
                hits.Add(by!);
        }
        return hits;
    }

    static List<(MeshRenderer By, Vector3 At)> CoverHits(Camera camera)
    {
        var figure = Figure();
        var eye = camera.Transform.Position;
        var cover = Cover(camera, figure);
        List<(MeshRenderer, Vector3)> hits = [];
        foreach (var way in Looks(camera, Middle, eye.DistanceTo(Bounds(figure).Center)))
        {
            if (NearestCover(eye, way, cover) is { } hit)
                hits.Add(hit);
        }
        return hits;
    }

    /// <summary>
    /// The ways from the lens through the pixels looked along, in the middle of the picture of that share of its
    /// width and height, each as long as asked.
    /// </summary>
    static IEnumerable<Vector3> Looks(Camera camera, float share, float length)
    {
        var rotation = camera.Transform.Rotation;
        var slope =
            MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2))
            * new Vector2(Device.ScreenSize.X / Device.ScreenSize.Y, 1);
        for (var x = 0; x < Across; x++)
        {
            for (var y = 0; y < Up; y++)
            {
                var onPicture =
                    (new Vector2(x + 0.5f, y + 0.5f) / new Vector2(Across, Up) * 2 - Vector2.One) * share * slope;
                yield return new Vector3(onPicture.X, onPicture.Y, 1).Normalized.Rotated(rotation) * length;
            }
        }
    }

    /// <summary>The share of the way at which it first meets any of them, or infinity.</summary>
    static float FirstHit(Vector3 eye, Vector3 way, List<MeshRenderer> renderers) =>
        renderers.Aggregate(
            float.PositiveInfinity,
            (nearest, each) => MathF.Min(nearest, each.FirstHit(eye, eye + way))
        );

    /// <summary>
    /// How far along the way the nearest of them is drawn, and which it is: what lies nearer than the camera's near
    /// plane is cut away, and from inside a faded post nothing of it is seen.
    /// </summary>
    static (float At, MeshRenderer? By) DrawnAt(Camera camera, Vector3 way, List<MeshRenderer> renderers)
    {
        var (length, near) = (way.Length(), camera.Near);
        var (from, to) = (camera.Transform.Position + way / length * near, camera.Transform.Position + way);
        var (nearest, by) = (float.PositiveInfinity, default(MeshRenderer));
        foreach (var each in renderers)
        {
            var hit = each.FirstDrawnHit(from, to);
            if (hit < nearest)
                (nearest, by) = (hit, each);
        }
        return (near + nearest * (length - near), by);
    }

    static bool IsCovered(Vector3 eye, Vector3 way, List<MeshRenderer> cover) =>
        NearestCover(eye, way, cover) is not null;

    /// <summary>The nearest of the cover that the way meets short of its end, unless that is floor.</summary>
    static (MeshRenderer By, Vector3 At)? NearestCover(Vector3 eye, Vector3 way, List<MeshRenderer> cover)
    {
        var (nearest, by) = (float.PositiveInfinity, default(MeshRenderer));
        foreach (var renderer in cover)
        {
            var hit = renderer.FirstHit(eye, eye + way);
            if (hit < nearest)
                (nearest, by) = (hit, renderer);
        }
        var at = eye + way * nearest;
        return nearest <= 1 && at.Y > Content.MapPlan.Ground + FloorTop ? (by!, at) : null;
    }

    /// <summary>The parts of the player's body, and of whatever they hold or carry, that are drawn.</summary>
    static List<MeshRenderer> Figure() =>
        [.. The.Player.SceneObject.GetAllInChildren<MeshRenderer>().Where(part => part.IsRunning && IsSolid(part))];

    /// <summary>What is drawn see-through for now, as it stood in the way: what has faded out all the way is not drawn.</summary>
    static List<MeshRenderer> Faded() =>
        [
            .. Scenes
                .FindAll<SeeThrough>()
                .Where(each => each.Opacity is > 0 and < 1)
                .SelectMany(each => each.SceneObject.GetAllInChildren<MeshRenderer>())
                .Where(part => part.IsRunning && part.Material is { IsTranslucent: true, BaseColor.A: > 0 }),
        ];

    /// <summary>All else that is drawn solid and may stand between the camera and the player.</summary>
    static List<MeshRenderer> Cover(Camera camera, List<MeshRenderer> figure)
    {
        var eye = camera.Transform.Position;
        var reach = eye.DistanceTo(Bounds(figure).Center) + 1;
        List<MeshRenderer> cover = [];
        foreach (var each in Active<MeshRenderer>.All)
        {
            if (
                IsSolid(each)
                && camera.Layers.Has(each.SceneObject.Layer)
                && !figure.Contains(each)
                && each.WorldBounds.Nearest(eye).DistanceTo(eye) < reach
            )
                cover.Add(each);
        }
        return cover;
    }

    static bool IsOnSomebody(MeshRenderer renderer)
    {
        for (var at = renderer.Transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject.Layer is Layers.Bots or Layers.Bosses)
                return true;
        }
        return false;
    }

    static bool IsSolid(MeshRenderer renderer) => renderer.Material is not { IsTranslucent: true };

    static bool IsOnPicture(Camera camera, Vector3 point, float margin = 0) =>
        camera.ToScreen(point) is var seen
        && Device.ScreenSize.Y * margin is var rim
        && seen.Z > camera.Near
        && seen.X >= rim
        && seen.Y >= rim
        && seen.X <= Device.ScreenSize.X - rim
        && seen.Y <= Device.ScreenSize.Y - rim;

    static Bounds Bounds(List<MeshRenderer> parts) =>
        parts.Aggregate(Engine.Bounds.Empty, (box, part) => box.Including(part.WorldBounds));
}
