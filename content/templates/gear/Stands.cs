/*
 * Assembles a pad with a progress ring, a model and a name above it, then adds the component that
 * ties the ring to what it pays. Stand does the shared work and returns the ring, from which PadOf
 * climbs back to the pad. Pet, Outfit and Vehicle also set the pad on a spot, while Pickup leaves
 * the placing to its user.
 */
namespace Pilferox.Content;

/// <summary>Pads that show off what their videos pay.</summary>
static class Stands
{
    const float ShowDistance = 48;
    const float NameAboveCount = 0.62f;

    public static PetRewardOnMap Pet(PetType type, Spot spot)
    {
        var model = Pets.Build(type).Scaled(1.45f).With(new Watching(), new BlobShadow(0.55f));
        var ring = Stand(model, type, Palette.Pink, Pads.Radius, labelHeight: 2.75f);
        return PadOf(ring).On(spot).Add(new PetRewardOnMap { progressReward = ring, petType = type });
    }

    public static SkinOnMap Outfit(CharacterType type, Spot spot)
    {
        var model = Outfits.Standing(type).With(new Watching(), new BlobShadow(0.7f));
        var ring = Stand(model, type, Palette.Purple, Pads.Radius, labelHeight: 3.5f);
        return PadOf(ring).On(spot).Add(new SkinOnMap { progressReward = ring, characterType = type });
    }

    public static VehicleOnMap Vehicle(VehicleType type, Spot spot)
    {
        var model = Vehicles.Build(type).With(TweenAnimation.Spin(Vector3.Up, 14), new BlobShadow(1.3f));
        var ring = Stand(model, type, Palette.Blue, radius: 2.5f, labelHeight: 3);
        return PadOf(ring).On(spot).Add(new VehicleOnMap { progressReward = ring, vehicleType = type });
    }

    /// <summary>A small pad over which a thing floats and turns.</summary>
    public static T Pickup<T>(SceneObject model, Enum kind, Color color, Func<ProgressReward, T> rule)
        where T : SpawnedPickup
    {
        // The wrapper takes the spin and the rise, so the model inside keeps its own tilt and
        // scale. Stand sets the wrapper's position, which is why the lift of 0.65 goes on the
        // model instead.
        var floating = new SceneObject("Floating")
            .Holding(model.At(0, 0.65f, 0), Particles.Twinkle(0.9f, Palette.White, color).Emitter(1.2f))
            .With(
                TweenAnimation.Spin(Vector3.Up, 4),
                new TweenAnimation { Move = Vector3.Up * 0.25f, Seconds = 1 },
                new BlobShadow(0.7f)
            );
        var ring = Stand(floating, kind, color, radius: 1.5f, labelHeight: 2.9f);
        ring.txtInfoReward!.Text = "+1";
        return PadOf(ring).Add(rule(ring));
    }

    /// <summary>
    /// The name borrows the ring label's range so that both show from equally far, and sits 0.62
    /// above it: a pet's label at 2.75 puts the name at 3.37.
    /// </summary>
    static ProgressReward Stand(SceneObject model, Enum kind, Color color, float radius, float labelHeight)
    {
        var pad = new SceneObject($"Pad {kind}");
        var ring = Pads.Ring(pad, color, radius, labelHeight);
        pad.Child(model.With(new SeeThrough())).At(0, Pads.Top, 0);
        pad.Child("Name")
            .At(0, labelHeight + NameAboveCount, 0)
            .Add(
                new WorldLabel
                {
                    Text = ListItems.TitleOf(kind),
                    Color = Palette.Butter,
                    Range = ring.txtInfoReward!.Range,
                }
            );
        // Runs once the model is complete, since it reaches just the renderers that exist by now.
        model.GetAllInChildren<MeshRenderer>().ForEach(part => part.DrawDistance = ShowDistance);
        return ring;
    }

    /// <summary>
    /// Counts on the ring being a direct child of the pad that Stand handed to Pads.Ring.
    /// </summary>
    static SceneObject PadOf(ProgressReward ring) => ring.Transform.Parent!.SceneObject;
}
