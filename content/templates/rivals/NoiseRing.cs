namespace Pilferox.Content;

public static class NoiseRing
{
    /// <summary>It is multiplied by the creature's noisiness.</summary>
    const float Radius = 10;

    static readonly Sprite Waves = new VectorSprite(
        "noise",
        new Vector2(256),
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="256" height="256" viewBox="-128 -128 256 256" fill="none" stroke="#fff">
          <circle r="122" fill="#fff" fill-opacity="0.16" stroke-width="9"/>
          <circle r="102" stroke-width="4" stroke-opacity="0.7"/>
          <circle r="84" stroke-width="2.5" stroke-opacity="0.45"/>
        </svg>
        """
    );

    public static readonly Template<StealDetectingRange> Template = new("Noise ring", Build);

    static StealDetectingRange Build()
    {
        var ring = new SceneObject("Noise ring")
            .OnLayer(Layers.Zones)
            .With(new SphereCollider { Radius = 0.5f, IsTrigger = true }, new Hovering());
        return ring.Add(
            new StealDetectingRange { radius = Radius, ringRenderer = ring.Add(new SpriteRenderer(Waves)) }
        );
    }

    /// <summary>The ring is put at the player's feet, where the meadow's flat layers would cover it.</summary>
    sealed class Hovering : Behaviour
    {
        const float Height = MapPlan.Ground + 0.25f;

        protected override void OnEnable() => Transform.Position = Transform.Position with { Y = Height };
    }
}
