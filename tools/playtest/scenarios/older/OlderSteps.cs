/*
 * Adds steps to Play for turning the camera, sitting through a video and timing a condition, which
 * OldQuarter and Yard build on.
 */
namespace Pilferox.Playtest;

static class OlderSteps
{
    extension(Play play)
    {
        /// <summary>Orbits the camera until it looks along a heading.</summary>
        public void LookAlong(float yaw)
        {
            const float PixelsPerDegree = 2;
            // Corrects itself by measuring the remaining angle before each drag: 40 degrees off
            // gives a drag of 80 pixels. It stops within 3 degrees, or after 30 drags without
            // reporting a failure.
            for (var drags = 0; drags < 30 && MathF.Abs(Off()) > 3; drags++)
            {
                var from = Play.Screen(0.6f, 0.5f);
                play.Drag(from, from + Vector2.UnitX * Off() * PixelsPerDegree, 0.1f, PointerButton.Right);
                play.Wait(0.1f);
            }

            float Off() => Maths.AngleDelta(Camera.Live!.Transform.Forward.Yaw, yaw);
        }

        /// <summary>Looks a little past something, so that the player does not hide it.</summary>
        public void LookPast(Behaviour subject) =>
            play.LookAlong((subject.Transform.Position - Play.Walker.Position).Yaw - 25);

        public void SitThroughVideo()
        {
            // The hold must be seen to begin first; otherwise the second wait would pass before
            // the video had started.
            play.WaitUntil(() => Time.IsHeld);
            play.WaitUntil(() => !Time.IsHeld);
            play.WaitFrames(2);
        }

        public float SecondsUntil(Func<bool> condition, float atMost)
        {
            var start = Time.Now;
            play.WaitUntil(condition, atMost);
            return (float)(Time.Now - start);
        }
    }
}
