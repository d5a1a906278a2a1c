/*
 * Measures frames of a scene that holds one camera and one grass tile, which Options hands over
 * through Build.
 */
using Pilferox.Content;
using Pilferox.Engine.Modelling;

namespace Pilferox.Playtest;

sealed class BareGround(Meter meter) : Trial(meter)
{
    public override string Summary => "Sky and ground alone, seen from about where the player's camera stands.";

    public override RunOptions Options => new() { Scenes = [new Scene("Bare ground", Build)] };

    public override void Run(Play play)
    {
        // This wait comes before RecordSteady is called, so the scene's first frames are not part
        // of what it is given.
        play.Wait(1);
        Meter.RecordSteady(() => play.Wait(10));
    }

    static IEnumerable<SceneObject> Build() =>
        [
            new SceneObject("Camera").Tagged(Camera.MainTag).At(0, 6, 0).Turned(pitch: 18).With(new Camera()),
            new Model(Kit.Tile(900, 900).Paint(Palette.Grass)).Build(),
        ];
}
