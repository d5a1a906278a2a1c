/*
 * Checks that the sprites are usable pictures, and that an open side window takes the screen over
 * from the HUD until it is closed.
 */
using System.Xml.Linq;
using Pilferox.Content;

namespace Pilferox.Tests.Content;

public class ScreenKitTests
{
    [Fact]
    public void Every_sprite_file_gives_a_well_formed_picture_in_colours_of_the_palette()
    {
        // Reflection picks up new plates without a change here; properties that hold no sprite are
        // passed over.
        var plates = typeof(Plates).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>();

        // Parse throws on malformed XML, and a leftover "var(" means a colour was not filled in.
        Assert.All(
            Icons.All.Concat(plates).Concat(Plates.VariantFrames).Cast<VectorSprite>(),
            sprite => Assert.DoesNotContain("var(", XDocument.Parse(sprite.Svg).ToString())
        );
    }

    [Fact]
    public void The_hud_gives_way_to_a_side_window_and_comes_back_when_escape_closes_it()
    {
        using var loop = new MainLoop();
        var screen = Widgets.Screen("Screen");
        var bag = screen.GivingWayGroup("Hud").IconButton(Icons.Backpack, "Bag", Theme.Blue).Pin(Anchor.Left);
        var window = screen.SideWindow("Bag", Icons.Backpack, Theme.Blue);
        window.Close.OnClick(() => window.Card.SetActive(false));
        Scenes.Add(screen.SceneObject);

        loop.RunSeconds(0.5f);
        // Reachable buttons stand for what the player can use: the bag must be out of reach, not
        // merely covered.
        Assert.Equal([window.Close], Button.AllReachable());
        loop.Input.KeyDown(Key.Escape);
        loop.RunSeconds(0.5f);

        Assert.Equal([bag], Button.AllReachable());
    }
}
