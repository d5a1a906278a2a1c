/*
 * Builds the pets' models, icons and follower templates. Build picks a model and a pair of clips
 * by whether the type flies, and both the icons and Follower start from it. Follower adds a
 * NavAgent and a PetController around that model, and Gait then turns the agent's speed into the
 * animator flag that switches between the two clips.
 */
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

public static class Pets
{
    static readonly Clip Sitting = new(
        2.4f,
        Breathe("body", 0.03f, 2),
        Sway("head", roll: 8),
        Sway("heads", roll: 8, lag: 0.3f),
        Sway("tail", yaw: 20, times: 4)
    );

    static readonly Clip Bounding = new(
        0.34f,
        Hop("body", 0.3f),
        Sway("body", pitch: -13),
        Breathe("body", 0.08f, lag: 0.2f),
        Sway("head", pitch: 9, lag: 0.1f),
        Sway("heads", pitch: 12, lag: 0.35f),
        Sway("tail", pitch: 20, lag: 0.25f)
    );

    static readonly Clip Hovering = new(1.6f, [Place("body", y: 0.15f), Bob("body", 0.08f), .. Wings(3)]);

    static readonly Clip Flying = new(
        0.8f,
        [Place("body", y: 0.4f), Bob("body", 0.1f), Hold("body", pitch: 18), .. Wings(3)]
    );

    /// <summary>
    /// Build is passed as a delegate for the sprite to call. A type listed twice in GameTables.Pets
    /// would make ToDictionary throw while the class initialises.
    /// </summary>
    static readonly Dictionary<PetType, Sprite> icons = All.ToDictionary(
        type => type,
        Sprite (type) => new ModelSprite($"Pet {type}", () => Build(type)) { Yaw = 30 }
    );

    /// <summary>Commonest first.</summary>
    public static IEnumerable<PetType> All => GameTables.Pets.Select(row => row.PetType);

    public static List<Template<PetController>?> Templates => Kinds.Templates(All, Follower);

    public static Sprite Icon(PetType type) => icons[type];

    /// <summary>A draft of the model, which idles until it is told that it moves.</summary>
    public static SceneObject Build(PetType type)
    {
        // Walkers is asked only when Fliers has no entry, so a type found in both would fly.
        var (model, idle, moving) = PetModels.Fliers.TryGetValue(type, out var flier)
            ? (flier, Hovering, Flying)
            : (PetModels.Walkers[type], Sitting, Bounding);
        return model.Build().With(Gaits.IdleOrMoving(idle, moving));
    }

    static PetController Follower(PetType type)
    {
        var pet = new SceneObject("Pet");
        var model = pet.Child(Build(type)).With(new BlobShadow(0.5f), new CameraShy(), new SeeThrough());
        var agent = pet.Add(
            new NavAgent
            {
                Radius = 0.8f,
                Acceleration = 60,
                TurnSpeed = 720,
            }
        );
        return pet.With(new Gait(agent, model.Require<Animator>())).Add(new PetController { petType = type });
    }

    /// <summary>
    /// The left wing negates yaw and roll to mirror the right. Three beats fill either clip, so
    /// Flying, at 0.8 against 1.6, flaps twice as fast as Hovering.
    /// </summary>
    static Motion[] Wings(int beats) =>
        [Sway("wingR", yaw: 28, roll: 12, times: beats), Sway("wingL", yaw: -28, roll: -12, times: beats)];

    /// <summary>
    /// Comparing the squared speed with 1 avoids a square root: a velocity of (0.6, 0, 0.6) gives
    /// 0.72 and idles, while (0.8, 0, 0.8) gives 1.28 and moves.
    /// </summary>
    sealed class Gait(NavAgent agent, Animator animator) : Behaviour
    {
        protected override void OnUpdate() =>
            animator.SetBool(AnimatorParameters.IS_MOVE, agent.Velocity.LengthSquared() > 1);
    }
}
