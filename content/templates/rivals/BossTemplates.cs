using Pilferox.Engine.Modelling;

namespace Pilferox.Content;

public static class BossTemplates
{
    /// <summary>The three that are placed go at 3.6, 4.8 and 5.5: a player outruns them all, unless weighed down.</summary>
    const float Speed = 2.4f;

    /// <summary>Where the tool comes down. A running player is through it before the wind-up ends.</summary>
    const float Reach = 3.8f;

    /// <summary>Effects are made to fit a person, and here they grow with the boss.</summary>
    const float EffectScale = 0.38f;

    /// <summary>How far in front of the model, before it has grown, the tool meets the ground.</summary>
    const float ToolReach = 1.1f;

    public static List<Template<BossController>> All =>
        [.. BossModels.All.Select(boss => new Template<BossController>(boss.Name, () => Build(boss.Model)))];

    static BossController Build(Model model)
    {
        var root = new SceneObject("Boss").Tagged(Tags.Boss);
        var body = root.Child(model.Build()).With(new SeeThrough());
        var dust = Effects.Thud();
        root.Child("Thud").At(0, 0, ToolReach).Scaled(EffectScale).Holding(dust.SceneObject);
        var animator = BossClips
            .NewAnimator()
            .On(BossClips.SwingLands, body.Add(new AnimEvent()).Attack)
            .On(BossClips.SwingLands, dust.Play);
        body.With(animator).Require<Blinking>().ShutWhile = () => animator.GetBool(AnimatorParameters.SLEEP);

        return root.With(
                new NavAgent
                {
                    Speed = Speed,
                    Acceleration = 10,
                    TurnSpeed = 200,
                    Radius = 1.7f,
                    Area = MapPlan.MeadowArea,
                },
                new CapsuleCollider
                {
                    Radius = 0.45f,
                    Height = BossBody.Height,
                    Center = Vector3.Up * BossBody.Height / 2,
                },
                new BlobShadow(0.55f),
                new SquaringUp()
            )
            .Add(
                new BossController
                {
                    attackRange = Reach,
                    attackCooldown = BossClips.SwingSeconds,
                    effSleep = root.Child(Effects.Sleep(height: 0)).At(0, 1, -0.3f).Scaled(EffectScale),
                    warning = root.Child(Effects.Alert(height: 0)).At(0, BossBody.Height + 0.3f, 0).Scaled(EffectScale),
                }
            );
    }

    /// <summary>A boss stops to swing, whichever way it faces. This turns it to its victim during the wind-up.</summary>
    sealed class SquaringUp : Behaviour
    {
        const float TurnSpeed = 360;

        BossController boss = null!;

        protected override void OnValidate() => boss = SceneObject.Require<BossController>();

        protected override void OnUpdate()
        {
            if (boss is { currentState: AttackState, target: { } victim })
                Transform.LookAtSmoothFlat(victim, TurnSpeed);
        }
    }
}
