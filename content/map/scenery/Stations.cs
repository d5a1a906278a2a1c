using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The two fixtures on the square: the strength station and the portal.</summary>
static class Stations
{
    const float PortalRadius = 2.2f;
    const float PortalMiddle = 2.2f;

    /// <summary>The station's pad is all the red that is drawn on the ground there.</summary>
    const float StrengthRadius = 2.8f;

    /// <summary>
    /// So far in front of the rack that whoever steps onto the pad, from the square or from either side, stands nearer
    /// the camera than the rack: a rack as near the lens as they are, beside them, would be drawn see-through.
    /// </summary>
    const float StrengthAhead = 4.5f;

    static readonly Sprite Swirl = new VectorSprite(
        "swirl",
        new Vector2(128),
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="-64 -64 128 128">
          <radialGradient id="deep"><stop offset="0" stop-color="#fff"/><stop offset="0.35" stop-color="#4FE0F5"/><stop offset="1" stop-color="#6A3FE0"/></radialGradient>
          <circle r="63" fill="url(#deep)"/>
          <path d="M0 0C16-14 46 0 38 42M0 0C14 16 0 46-42 38M0 0C-16 14-46 0-38-42M0 0C-14-16 0-46 42-38"
                fill="none" stroke="#fff" stroke-opacity="0.6" stroke-width="7" stroke-linecap="round"/>
        </svg>
        """
    );

    public static SceneObject StrengthPad()
    {
        var pad = Pads.Plate(Red, StrengthRadius, Icons.Strength)
            .Named("Strength station")
            .On(MapPlan.StrengthStation.Offset(0, StrengthAhead));
        return pad.With(new PowerLassoWorld()).Holding(Particles.Sparkles(StrengthRadius));
    }

    /// <summary>It takes whoever walks up to it from the front; its back is a wall.</summary>
    public static SceneObject Portal()
    {
        var portal = new SceneObject("Portal").On(MapPlan.Portal).OnLayer(Layers.Zones);
        portal
            .Child("Swirl")
            .At(0, PortalMiddle, 0)
            .Scaled(2.1f * PortalRadius)
            .With(new SpriteRenderer(Swirl), TweenAnimation.Spin(Vector3.Forward, secondsPerTurn: 4));
        portal.Child(Particles.Sparkles(PortalRadius)).At(0, PortalRadius, 1);
        return portal.With(
            // As wide as the swirl, for a player who walks into any of it.
            new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(2 * (PortalRadius - People.Radius), 8, 0.6f),
                Center = new Vector3(0, 0, 0.5f),
            },
            new PortalPrivateServer()
        );
    }

    public static void Lay(Scenery scenery)
    {
        RaiseGym(scenery, MapPlan.StrengthStation);
        RaisePortal(scenery, MapPlan.Portal);
    }

    static void RaiseGym(Scenery scenery, Spot spot)
    {
        var weights =
            Cylinder(1.15f, 0.45f).At(0, 1.9f, 0).Paint(Red) + Cylinder(0.85f, 0.4f).At(0, 2.33f, 0).Paint(Gold);
        var barbell = (
            Cylinder(0.15f, 5.6f).Sides(6).Paint(Silver) + (weights + weights.Scaled(1, -1, 1)).Sides(14)
        ).Turned(roll: 90);
        var rack =
            Box(0.3f, 3.4f, 0.3f).At(1.3f, 1.7f, 0).Paint(Charcoal)
            + Box(0.6f, 0.3f, 1.4f).At(1.3f, 0.15f, 0).Paint(Charcoal);
        var kettlebell =
            Sphere(0.55f).At(0, 0.55f, 0).Paint(Blue) + Torus(0.35f, 0.1f).Lying().At(0, 1.15f, 0).Paint(Charcoal);
        var back = spot.Offset(0, -3);
        scenery.Put(
            rack.Mirrored()
                + barbell.At(0, 1.9f, 0.3f)
                + Signs.Board(5.4f, 1.3f, Red).At(0, 4.1f, 0)
                + kettlebell.At(2.2f, 0, 0.3f).Mirrored(),
            back
        );
        scenery.Letter(back, 4.1f, new Vector2(5.4f, 1.3f), "Get Stronger");
        // As high as the board and as wide as the kettlebells, so that the camera stays in front of them all rather than
        // leave the player behind them.
        scenery.Block(back, 5.4f, 4.8f, 1.6f);
        scenery.Reserve(spot, 8.5f, 8.5f);
        scenery.Reserve(spot.Offset(0, StrengthAhead), 2 * StrengthRadius + 1, 2 * StrengthRadius + 1);
    }

    static void RaisePortal(Scenery scenery, Spot spot)
    {
        var stones = Repeat(
            12,
            i =>
                Box(1.25f, i % 2 == 0 ? 0.95f : 0.75f, i % 2 == 0 ? 1.2f : 0.9f)
                    .At(0, PortalRadius + 0.3f, 0)
                    .Turned(roll: 30 * i)
                    .Paint(i % 2 == 0 ? Purple : Lilac)
        );
        var crystals = Things.Crystals(Cyan, 1.1f).Shape.At(3.4f, 0, 0.3f).Mirrored();
        var back = Cylinder(PortalRadius + 0.1f, 0.2f).Sides(12).Lying().At(0, 0, -0.25f).Paint(Plum);
        scenery.Put(
            (stones + back).At(0, PortalMiddle, 0) + crystals + Signs.Board(5, 1.1f, Plum).At(0, 5.8f, 0),
            spot
        );
        scenery.Letter(spot, 5.8f, new Vector2(5, 1.15f), "Switch Server");
        scenery.Block(spot, 2 * PortalRadius + 3, 6.4f, 0.8f);
        Dais(scenery, spot, Purple);
    }

    static void Dais(Scenery scenery, Spot spot, Color color)
    {
        scenery.Lay(
            Streets.Rounds(24, (3.8f, color.Lighter(0.8f), color.Lighter(0.62f)), (4.2f, color, color)),
            spot,
            Level.Rug
        );
        scenery.Reserve(spot, 8.5f, 8.5f);
    }
}
