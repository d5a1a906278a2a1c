namespace Pilferox.Content;

public static class NoiseRing
{
    /// <summary>It is multiplied by the creature's noisiness.</summary>
    const float Radius = 10;

    public static readonly Template<StealDetectingRange> Template = new("Noise ring", Build);

    static StealDetectingRange Build()
    {
        var ring = new SceneObject("Noise ring")
            .OnLayer(Layers.Zones)
            .With(new SphereCollider { Radius = 0.5f, IsTrigger = true }, new Hovering());
        return ring.Add(
            new StealDetectingRange { radius = Radius, ringRenderer = ring.Add(new SpriteRenderer(EffectArt.Noise)) }
        );
    }

    /// <summary>The ring is put at the player's feet, where the meadow's flat layers would cover it.</summary>
    sealed class Hovering : Behaviour
    {
        const float Height = MapPlan.Ground + 0.25f;

        protected override void OnEnable() => Transform.Position = Transform.Position with { Y = Height };
    }
}
