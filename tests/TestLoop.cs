// The engine holds one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Pilferox.Tests;

/// <summary>Steps a run at sixty frames a second.</summary>
public static class TestLoop
{
    public const float FrameTime = 1f / 60;

    extension(MainLoop loop)
    {
        public void RunFrames(int count = 1)
        {
            for (var i = 0; i < count; i++)
                loop.Step(FrameTime);
        }

        public void RunSeconds(float seconds) => loop.RunFrames((int)MathF.Round(seconds / FrameTime));

        /// <summary>Runs until the condition holds, and fails the test if it does not within the time.</summary>
        public void RunUntil(
            Func<bool> condition,
            float seconds = 10,
            [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = ""
        )
        {
            for (var left = seconds; !condition(); left -= FrameTime)
            {
                Assert.True(left > 0, $"Not within {seconds} s: {text}");
                loop.Step(FrameTime);
            }
        }
    }
}
