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

    public static BookStage Build()
    {
        var root = new SceneObject("Book stage").At(0, -900, 0).With(new MeshRenderer(Plinth), new InputController());

        // A little to one side, where a creature shows its flank as well as its face.
        var camera = root.Child("Boom")
            .Turned(yaw: 22)
            .Child("Camera")
            .At(0, 2.3f, -7)
            .Turned(pitch: 12)
            .Add(new Camera { FieldOfView = 26, Far = 20 });
        _ = new CameraSprite("Book stage", ViewSize, camera);
        return new BookStage(
            root,
            root.Child("Model").With(new Fitting()).Transform,
            root.Add(new ModelQuibbletPreview())
        );
    }

    /// <summary>Scales the models' place so that the smallest and the grandest both fill the view, however they are turned.</summary>
    sealed class Fitting : Behaviour
    {
        const float Height = 2.2f;
        const float Reach = 1.25f;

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
            var reach = Vector3.Max(bounds.Max, -bounds.Min);
            var scale = MathF.Min(Height / bounds.Max.Y, Reach / MathF.Max(reach.X, reach.Z));
            Transform.LocalScale = new Vector3(scale * 0.6f);
            Transform.TweenScale(scale, 0.25f, Ease.OutBack).InRealTime();
        }
    }
}
