namespace Pilferox.Tests;

/// <summary>Works the interface as a player does.</summary>
public static class TestFingers
{
    extension(TestGame game)
    {
        public void Press(Key key)
        {
            game.Loop.Input.KeyDown(key);
            game.Loop.Input.KeyUp(key);
            game.RunFrames(2);
        }

        /// <summary>Presses a panel's key, and waits for the panel to come to rest.</summary>
        public void Open(Key key)
        {
            game.Press(key);
            game.RunSeconds(0.6f);
        }

        /// <summary>A finger must be able to reach the button, if need be by scrolling.</summary>
        public void Click(Button button)
        {
            if (button.SceneObject.GetInParents<ScrollView>() is { } list)
            {
                for (var tenths = 10; tenths >= 0 && !button.IsReachable; tenths--)
                    list.VerticalPosition = tenths / 10f;
            }

            game.Loop.Input.PointerMoved(Assert.NotNull(button.PressPoint));
            game.Loop.Input.PointerDown(PointerButton.Left);
            game.Loop.Input.PointerUp(PointerButton.Left);
            game.RunFrames(3);
        }

        /// <summary>Clicks a button that asks for a video, each time once one has loaded.</summary>
        public void Watch(Button button, int times = 1)
        {
            for (var i = 0; i < times; i++)
            {
                game.RunUntil(() => game.Videos.IsReady);
                game.Click(button);
            }
        }
    }
}
