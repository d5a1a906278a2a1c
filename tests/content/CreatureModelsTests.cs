/*
 * Checks the creature models for their finish, their size and triangle budget, and their blinking.
 * The first two tests build models and inspect their mesh renderers without stepping the loop. The
 * blinking test puts a model in the scene and steps time to watch its head mesh change.
 */
using Pilferox.Content;
using Pilferox.Engine.Modelling;

namespace Pilferox.Tests.Content;

public class CreatureModelsTests
{
    [Fact]
    public void Every_kind_wears_the_finish_of_its_name_on_the_meshes_of_its_species()
    {
        using var loop = new MainLoop();
        Dictionary<string, Finish> finishes = new()
        {
            [""] = Finish.Paint,
            ["Golden"] = Finish.Gold,
            ["Diamond"] = Finish.Diamond,
            ["Rainbow"] = Finish.Rainbow,
        };

        foreach (var kind in Enum.GetValues<QZQuibbletType>())
        {
            // The added underscore guarantees a second part to read: a name like A_Golden splits
            // into A and Golden, while a plain A still has something at index 1.
            var name = $"{kind}_".Split('_');
            var parts = Parts(CreatureModels.Build(kind));
            var plain = Parts(CreatureModels.Build(Enum.Parse<QuibbletType>(name[0])));

            // Compares the meshes in order as well as in number, so the parts must be built in the
            // same sequence.
            Assert.Equal(plain.Select(part => part.Mesh), parts.Select(part => part.Mesh));
            Assert.All(parts, part => Assert.Equal(finishes[name[1]], part.Material!.Finish));
        }
    }

    [Fact]
    public void Every_species_fits_a_slot_and_is_cheap_enough_to_stand_in_a_crowd()
    {
        using var loop = new MainLoop();

        Assert.All(
            Enum.GetValues<QuibbletType>().Where(kind => kind != QuibbletType.None),
            kind =>
            {
                var bounds = CreatureModels.BoundsOf(kind);
                var parts = Parts(CreatureModels.Build(kind));

                Assert.InRange(bounds.Min.Y, -0.05f, 0.4f);
                // The longer of the two ground sides counts, so a creature may be narrow one way
                // but not both.
                Assert.InRange(MathF.Max(bounds.Size.X, bounds.Size.Z), 1, 3.3f);
                Assert.InRange(parts.Count, 1, 4);
                // The limit is on the coarser meshes, summed over the parts. A part without one
                // fails the test.
                Assert.InRange(parts.Sum(part => part.Mesh.Coarser!.TriangleCount), 1, 2100);
            }
        );
    }

    [Fact]
    public void A_creature_blinks_briefly_now_and_then_and_can_be_kept_asleep()
    {
        using var loop = new MainLoop();
        var model = Scenes.Add(CreatureModels.Build(QuibbletType.Cloverpup));
        var head = model.RequireNamed("head").Require<MeshRenderer>();
        var open = head.Mesh;

        // The share is of 600 steps of 0.05 s, or 30 s, so between 6 and 60 steps may be shut.
        Assert.InRange(ShareOfTimeShut(), 0.01f, 0.1f);
        model.Require<Blinking>().ShutWhile = () => true;
        Assert.Equal(1, ShareOfTimeShut());

        // Whatever mesh differs from the one worn at the start counts as shut, so the model must
        // begin with its eyes open.
        float ShareOfTimeShut() =>
            Enumerable
                .Range(0, 600)
                .Average(_ =>
                {
                    loop.Step(0.05f);
                    return head.Mesh == open ? 0f : 1;
                });
    }

    static List<MeshRenderer> Parts(SceneObject model) => model.GetAllInChildren<MeshRenderer>();
}
