using Pilferox.Desktop;
using SDL;

namespace Pilferox.Tests;

/// <summary>The window's mouse, as SDL hands it in, on the game's own inventory.</summary>
public sealed class WindowEventsTests
{
    const ulong Millisecond = 1_000_000;

    /// <summary>Pixels between two places on one card.</summary>
    const float Aside = 4;

    /// <summary>
    /// A press or a release, so many milliseconds after the first press; some come after a frame has run, and some
    /// a little aside from the first.
    /// </summary>
    readonly record struct Heard(bool IsDown, double Milliseconds, bool InNextFrame = false, bool IsAside = false);

    [Fact]
    public void Each_click_of_a_hand_on_a_weapon_card_counts_once_however_close_together_the_events_are_stamped()
    {
        List<(string, WeaponType, bool)> expected = [],
            seen = [];
        foreach (
            var (story, heard, inHand) in (ValueTuple<string, Heard[], WeaponType>[])
                [
                    (
                        "a click held a tenth of a second",
                        [Down(0), Up(100, inNextFrame: true)],
                        WeaponType.InfinitySlap
                    ),
                    // The chosen weapon's own card empties the hand.
                    (
                        "a hand's double click, 80 ms apart",
                        [Down(0), Up(40), Down(80, inNextFrame: true), Up(120, inNextFrame: true)],
                        WeaponType.None
                    ),
                    // A frame that stalls collects both at once, and SDL stamps each event as it is collected.
                    (
                        "two clicks 80 ms apart collected in one batch",
                        [Down(0), Up(0.01), Down(0.02), Up(0.03)],
                        WeaponType.None
                    ),
                    (
                        "a second click elsewhere within 10 ms",
                        [Down(0), Up(2), Down(5, isAside: true), Up(7, isAside: true)],
                        WeaponType.None
                    ),
                ]
        )
        {
            using var game = TestGame.Start();
            using var window = GameWindow.OpenHidden((int)Device.ScreenSize.X, (int)Device.ScreenSize.Y);
            var events = new WindowEvents(window, game.Loop.Input);
            game.Open(Key.I);
            var pixel = Assert.NotNull(The.Pool.slotWeaponPool[WeaponType.InfinitySlap].slotButton.PressPoint);
            var at = new Vector2(pixel.X, Device.ScreenSize.Y - pixel.Y) / window.PixelDensity;

            foreach (var each in heard)
            {
                if (each.InNextFrame)
                    game.RunFrames(1);
                events.Take(Button(each, each.IsAside ? at + new Vector2(Aside, 0) : at));
            }
            game.RunFrames(3);

            expected.Add((story, inHand, inHand != WeaponType.None));
            seen.Add((story, The.UI.inventoryPanel.weaponTypeChoose, The.Hud.buttonWeapon.btnUseWeapon.IsRunning));
        }

        Assert.Equal(expected, seen);
    }

    static Heard Down(double milliseconds, bool inNextFrame = false, bool isAside = false) =>
        new(true, milliseconds, inNextFrame, isAside);

    static Heard Up(double milliseconds, bool inNextFrame = false, bool isAside = false) =>
        new(false, milliseconds, inNextFrame, isAside);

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
