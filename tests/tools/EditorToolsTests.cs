/*
 * Tries the map-editing components on small scenes built in code: adding and removing colliders,
 * swapping a texture, and trimming hidden meshes. Some are called directly, while others do their
 * work when a Template holding them is built. The loop exists so that the scene objects have a
 * running engine, and it is disposed after each test.
 */
using Pilferox.Content;
using Pilferox.Editor;
using Pilferox.Engine.Modelling;
using Tidewick;

namespace Pilferox.Tests;

public sealed class EditorToolsTests : IDisposable
{
    /// <summary>
    /// A cube with sides of 2 standing on the ground: x and z run from -1 to 1, y from 0 to 2.
    /// </summary>
    static readonly Mesh Crate = Kit.Box(2, 2, 2).At(0, 1, 0).ToMesh();

    readonly MainLoop loop = new();

    public void Dispose() => loop.Dispose();

    [Fact]
    public void Colliders_go_round_the_meshes_that_have_none_and_come_off_again()
    {
        var (boxes, meshes) = (new AutoAddBoxCollider(), new AddMeshCollider());
        var root = new SceneObject("Map").With(boxes, meshes);
        var bare = root.Child("Bare").At(5, 0, 0).Scaled(3).With(new MeshRenderer(Crate));
        root.Child("Solid").With(new MeshRenderer(Crate), new SphereCollider());

        boxes.AddBoxColliders();
        meshes.AddMesh();
        // "Solid" keeps its sphere and "Bare" gets a box. AddMesh then finds no mesh without a
        // collider, so the total is 2.
        Assert.Equal(2, root.GetAllInChildren<Collider>().Count);
        // Scaled by 3 and moved 5 along x, the crate's upper corner lies at (5 + 3, 2 * 3, 3) =
        // (8, 6, 3).
        Assert.Equal(0, bare.Require<BoxCollider>().Bounds.Max.DistanceTo(new Vector3(8, 6, 3)), 0.001);

        // Without its box "Bare" counts as having no collider again, so this time AddMesh serves
        // it. The sphere outlives both removals because neither tool added it.
        boxes.DestroyAllBoxColliders();
        meshes.AddMesh();
        Assert.IsType<MeshCollider>(bare.Require<Collider>());
        meshes.DestroyMeshCollider();
        Assert.IsType<SphereCollider>(Assert.Single(root.GetAllInChildren<Collider>()));
    }

    [Fact]
    public void A_texture_on_trial_can_be_taken_back_even_after_an_edit()
    {
        var material = new Material { BaseMap = Icons.Paw, BaseColor = Palette.Green };
        var switcher = new MapTextureSwitcher
        {
            configTexture = Icons.Star,
            configMaterial = new() { BaseColor = Palette.Red },
        };
        new Template(
            "Map",
            () => new SceneObject("Map").With(switcher, new MeshRenderer(Crate) { Material = material })
        ).Build();

        switcher.ChangeTextureDefault();
        Assert.Equal((Icons.Star, Palette.Red), (material.BaseMap, material.BaseColor));
        // Caching now, with the trial colours already on the material, must not replace the
        // originals that were kept before, or the restore would bring back the star and the red.
        switcher.CacheOriginalMaterials();
        switcher.RestoreOriginal();

        Assert.Equal((Icons.Paw, Palette.Green), (material.BaseMap, material.BaseColor));
    }

    [Fact]
    public void Optimizing_reaches_hidden_meshes_and_takes_their_shadows()
    {
        var hidden = new SceneObject("Hidden").With(new MeshRenderer(Crate), new BlobShadow(1)).Inactive();

        // Building the template is what sets the optimizer to work; nothing else calls it. The
        // child is inactive, so a search of active objects alone would miss it.
        new Template("Map", () => new SceneObject("Map").With(new OptimizeMeshManager()).Holding(hidden)).Build();

        Assert.False(hidden.Require<BlobShadow>().Enabled);
        Assert.Equal(RenderExtras.OfMeshes, hidden.Require<RenderBudget>().Without);
    }
}
