using Pilferox.Desktop;
using SDL;

namespace Pilferox.Tests;

/// <summary>The window's mouse, as SDL hands it in, on the game's own inventory.</summary>
public sealed class WindowEventsTests
{
    const ulong Millisecond = 1_000_000;

    /// <summary>A press or a release, so many milliseconds after the first press; some come after a frame has run.</summary>
    readonly record struct Heard(bool IsDown, double Milliseconds, bool InNextFrame = false);

    /// <summary>As seen under a window manager: the second pair comes under a millisecond after the first.</summary>
    static readonly Heard[] QuickClickHeardTwice = [Down(0), Up(0.07), Down(0.9), Up(0.95)];

    [Fact]
    public void A_quick_click_that_a_window_manager_has_heard_twice_is_one_click_and_keeps_the_weapon_in_hand()
    {
        foreach (
            var (story, card, heard, inHand) in (ValueTuple<string, WeaponType, Heard[], WeaponType>[])
                [
                    (
                        "a quick click heard twice",
                        WeaponType.InfinitySlap,
                        QuickClickHeardTwice,
                        WeaponType.InfinitySlap
                    ),
                    (
                        "its echo after a frame",
                        WeaponType.InfinitySlap,
                        [Down(0), Up(0.07), Down(0.9, inNextFrame: true), Up(0.95)],
                        WeaponType.InfinitySlap
                    ),
                    (
                        "a click held a tenth of a second",
                        WeaponType.InfinitySlap,
                        [Down(0), Up(100, inNextFrame: true)],
                        WeaponType.InfinitySlap
                    ),
                    // The chosen weapon's own card empties the hand, once for each click that a hand makes.
                    (
                        "a quick click heard twice on the chosen card",
                        WeaponType.Sword,
                        QuickClickHeardTwice,
                        WeaponType.None
                    ),
                    (
                        "a hand's double click",
                        WeaponType.InfinitySlap,
                        [Down(0), Up(60), Down(140, inNextFrame: true), Up(200, inNextFrame: true)],
                        WeaponType.None
                    ),
                ]
        )
        {
            using var game = TestGame.Start();
            using var window = GameWindow.OpenHidden((int)Device.ScreenSize.X, (int)Device.ScreenSize.Y);
            var events = new WindowEvents(window, game.Loop.Input);
            game.Open(Key.I);
            var pixel = Assert.NotNull(The.Pool.slotWeaponPool[card].slotButton.PressPoint);
            var at = new Vector2(pixel.X, Device.ScreenSize.Y - pixel.Y) / window.PixelDensity;

            foreach (var each in heard)
            {
                if (each.InNextFrame)
                    game.RunFrames(1);
                events.Take(Button(each, at));
            }
            game.RunFrames(3);

            var hand = The.UI.inventoryPanel.weaponTypeChoose;
            Assert.Equal(
                (story, inHand, inHand != WeaponType.None),
                (story, hand, The.Hud.buttonWeapon.btnUseWeapon.IsRunning)
            );
        }
    }

    static Heard Down(double milliseconds, bool inNextFrame = false) => new(true, milliseconds, inNextFrame);

    static Heard Up(double milliseconds, bool inNextFrame = false) => new(false, milliseconds, inNextFrame);

    static SDL_Event Button(Heard heard, Vector2 at) =>
        new()
        {
            button = new SDL_MouseButtonEvent
            {
                type = heard.IsDown
                    ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                    : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
                timestamp = (ulong)(heard.Milliseconds * Millisecond) + 1_000 * Millisecond,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = heard.IsDown,
                clicks = 1,
                x = at.X,
                y = at.Y,
            },
        };
}
