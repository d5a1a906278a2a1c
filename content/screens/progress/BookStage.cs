using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The stage of the collection book, and what the hub needs of it. It stands far below the map.</summary>
public sealed record BookStage(SceneObject Root, Transform Point, ModelQuibbletPreview Preview)
{
    public static readonly Vector2 ViewSize = new(420, 420);

    static readonly Mesh Plinth = (
        Cylinder(1.22f, 0.2f, 0.08f).At(0, -0.24f, 0).Paint(Palette.Purple)
        + Cylinder(1.1f, 0.16f, 0.06f).At(0, -0.08f, 0).Paint(Palette.Cream)
        + Torus(1.1f, 0.055f).At(0, -0.12f, 0).Paint(Palette.Gold).Glossy()
    ).ToMesh();

    /// <summary>A plinth, and the camera whose picture shows it.</summary>
    public static (SceneObject Root, Camera Camera) Set(string name, float depth)
    {
        var root = new SceneObject(name).At(0, -depth, 0).With(new MeshRenderer(Plinth));

        // A little to one side, where a creature shows its flank as well as its face.
        var camera = root.Child("Boom")
            .Turned(yaw: 22)
            .Child("Camera")
            .At(0, 2.3f, -7)
            .Turned(pitch: 12)
            .Add(new Camera { FieldOfView = 26, Far = 20 });
        _ = new CameraSprite(name, ViewSize, camera);
        return (root, camera);
    }

    /// <summary>The scale at which the smallest and the grandest both fill the view, however they are turned.</summary>
    public static float ScaleToFit(Bounds model)
    {
        const float Height = 2.2f;
        const float Reach = 1.25f;
        var reach = Vector3.Max(model.Max, -model.Min);
        return MathF.Min(Height / model.Max.Y, Reach / MathF.Max(reach.X, reach.Z));
    }

    public static BookStage Build()
    {
        var root = Set("Book stage", depth: 900).Root.With(new InputController());
        return new BookStage(
            root,
            root.Child("Model").With(new Fitting()).Transform,
            root.Add(new ModelQuibbletPreview())
        );
    }

    /// <summary>Scales the models' place to each new model.</summary>
    sealed class Fitting : Behaviour
    {
        QzModelQuibblet? fitted;

        protected override void OnLateUpdate()
        {
            var model = The.Hub.currentQzModelQuibblet;
            if (model is not null && model != fitted)
                Fit(CreatureModels.BoundsOf(model.type));
            fitted = model;
        }

        void Fit(Bounds bounds)
        {
            var scale = ScaleToFit(bounds);
            Transform.LocalScale = new Vector3(scale * 0.6f);
            Transform.TweenScale(scale, 0.25f, Ease.OutBack).InRealTime();
        }
    }
}
