using Pilferox.Engine.Modelling;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The round plates that the player steps on.</summary>
public static class Pads
{
    public const float Radius = 1.7f;

    /// <summary>The pads in front of a slot, two of which fit between its pedestal and the doorway.</summary>
    public const float SlotRadius = 1.1f;

    /// <summary>A pad is low enough for shadows to show on it, and stands clear of any floor under it.</summary>
    public const float Top = 0.2f;

    /// <summary>Enough to reach a rider.</summary>
    const float TriggerHeight = 4.5f;

    /// <summary>
    /// Taken off a trigger's radius: the player is on a pad while their middle is over its drawing, so that brushing
    /// past it is not standing on it, and no pad reaches past its rim.
    /// </summary>
    const float Footprint = People.Radius;

    static readonly Sprite FillRing = new VectorSprite(
        "fill-ring",
        new Vector2(128),
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">
          <circle cx="64" cy="64" r="55" fill="none" stroke="#fff" stroke-width="13"/>
        </svg>
        """
    );

    /// <summary>The plate of every pad, one unit across its rim: its drawn radius is the scale of its object.</summary>
    public static readonly Mesh PlateMesh = (
        Lathe((1, 0), (0.96f, Top), (0.7f, Top)).Paint(Color.White.Darker(0.16f)) + Disc(0.7f).At(0, Top, 0)
    )
        .Sides(20)
        .Swatch(1)
        .ToMesh(closeUp: false);

    /// <summary>
    /// Makes an object a pad with a ring that empties, and gives the ring. The object itself gets the trigger, so the
    /// pad's rule goes on it too; all that is seen is under the ring's object.
    /// </summary>
    /// <param name="labelHeight">Where the count of videos stands, with a video sign; without it there is none.</param>
    /// <param name="icon">A picture that lies in the middle.</param>
    public static ProgressReward Ring(
        SceneObject pad,
        Color color,
        float radius = Radius,
        float? labelHeight = null,
        Sprite? icon = null
    )
    {
        Trigger(pad, radius);
        var look = pad.Child(Look(color, radius, icon).Named("Ring"));
        var arc = Decal(look, FillRing, radius * 2 * 0.97f);
        WorldLabel? label = null;
        if (labelHeight is { } height)
        {
            label = look.Child("Count").At(0, height, 0).Add(new WorldLabel { Size = 0.5f, Range = 24 });
            label.SceneObject.Child("Video").With(new LabelIcon(Icons.Video, line: 0));
        }
        return look.Add(new ProgressReward { sprite = arc, txtInfoReward = label });
    }

    /// <summary>A plate with no ring and no trigger. Its picture is upright for somebody who comes from its front.</summary>
    public static SceneObject Look(Color color, float radius = Radius, Sprite? icon = null)
    {
        var look = new SceneObject("Pad");
        look.Child("Plate")
            .Scaled(new Vector3(radius, 1, radius))
            .With(
                new MeshRenderer(PlateMesh)
                {
                    Material = new Material { Swatches = [color] },
                    DrawDistance = 70,
                }
            );
        if (icon is not null)
            Decal(look, icon, radius * 1.25f);
        return look;
    }

    /// <summary>A plate with its trigger on the same object, both of the one radius.</summary>
    public static SceneObject Plate(Color color, float radius, Sprite icon)
    {
        var pad = Look(color, radius, icon);
        Trigger(pad, radius);
        return pad;
    }

    /// <summary>The trigger of a pad drawn with this radius, whose middle lies so far from the object.</summary>
    public static Collider Trigger(SceneObject pad, float radius, Vector3 middle = default) =>
        pad.OnLayer(Layers.Zones)
            .Add(
                new CapsuleCollider
                {
                    IsTrigger = true,
                    Radius = radius - Footprint,
                    Height = 2 * TriggerHeight,
                    Center = middle,
                }
            );

    /// <summary>A picture that lies on a pad.</summary>
    public static SpriteRenderer Decal(SceneObject look, Sprite sprite, float width) =>
        look.Child(sprite.Name)
            .At(0, Top + 0.03f, 0)
            .Turned(pitch: 90, yaw: 180)
            .Scaled(width)
            .Add(new SpriteRenderer(sprite));
}
