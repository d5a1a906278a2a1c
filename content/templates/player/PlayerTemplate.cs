/*
 * Assembles the player as one tree of objects. Build makes an inactive root at the map's gate and
 * gives it the guide arrow, the focus stand, the collider and the action component. It then hangs
 * both bodies under the root and last adds the controller, which refers to those bodies and to the
 * points, effects and camera made along with it, and which is returned.
 */
namespace Pilferox.Content;

public static class PlayerTemplate
{
    static readonly VectorSprite Chevron = new(
        "Guide chevron",
        new Vector2(64),
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64">
          <path d="M12 6h20l20 26-20 26H12l20-26z" fill="#FFE552" stroke="#241D3B" stroke-width="4" stroke-linejoin="round"/>
        </svg>
        """
    );

    /// <summary>The player, switched off until the scene is set up.</summary>
    public static pThirdPersonController Build()
    {
        var root = new SceneObject("Player").Tagged(Tags.Player).OnLayer(Layers.Player).Inactive();
        root.At(MapPlan.Gate.Position).Turned(yaw: MapPlan.Gate.Yaw);
        root.Holding(GuideArrow(), FocusStand.Build());
        // The collider's centre is raised by half its height, so that it stands on the root's
        // origin instead of reaching below the ground.
        root.With(
            new CharacterController
            {
                Radius = People.Radius,
                Height = People.Height,
                Center = Vector3.Up * People.Height / 2,
            },
            new BlobShadow(0.75f),
            new pThirdPersonAction
            {
                _quibbletPoint = root.Child("Carry point").At(People.CarryPoint).Transform,
                _stunFx = root.Child(Effects.Stun()).Inactive(),
            }
        );

        // Both bodies are built up front and stay under the root. Only the girl's is switched off,
        // or the two would show in the same place.
        var (boy, girl) = (PlayerBodies.Boy(), PlayerBodies.Girl());
        root.Holding(boy.SceneObject, girl.SceneObject.Inactive());
        // The shop camera stands 4 in front of the player and is turned by 180 degrees, so it
        // looks back at the player. It starts disabled.
        return root.Add(
            new pThirdPersonController
            {
                _boySkin = boy,
                _girlSkin = girl,
                _lookAtPoint = root.Child("Look-at point").At(0, People.Height, 0).Transform,
                posTrap = root.Child("Trap point").At(0, 0, 2.5f).Transform,
                _shieldFx = root.Child(Effects.Shield()).Inactive(),
                _energyNovaFx = root.Child(Effects.FreezeNova()).Inactive(),
                _shopCamera = root.Child("Shop camera")
                    .At(0, 1.8f, 4)
                    .Turned(yaw: 180)
                    .Add(new Camera { Enabled = false }),
            }
        );
    }

    static SceneObject GuideArrow()
    {
        // Kept in a variable because the line renderer has to be added to this same object while
        // the component that uses it is being filled in.
        var arrow = new SceneObject("Guide arrow").Inactive();
        return arrow.With(
            new ScrollingArrow
            {
                line = arrow.Add(
                    new LineRenderer
                    {
                        Width = 0.8f,
                        LiesFlat = true,
                        Lift = 0.35f,
                    }
                ),
                arrowMaterial = new Material { BaseMap = Chevron, MapDrift = new Vector2(2, 0) },
                deltaDistance = 1,
            }
        );
    }
}
