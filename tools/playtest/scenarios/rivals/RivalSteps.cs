using Pilferox.Content;

namespace Pilferox.Playtest;

static class RivalSteps
{
    /// <summary>How far the view turns for a drag across the whole screen is found by trying, so it takes a few drags.</summary>
    const int MostDrags = 30;

    extension(Play play)
    {
        /// <summary>Drags the view round until it looks from the player to a point.</summary>
        public void LookTowards(Vector3 point)
        {
            for (var drags = 0; drags < MostDrags && MathF.Abs(Turn()) > 6; drags++)
            {
                var from = Play.Screen(0.6f, 0.6f);
                play.Drag(from, from + Vector2.UnitX * Turn() * 2, seconds: 0.05f, PointerButton.Right);
            }

            float Turn() => Maths.AngleDelta(Camera.Live!.Transform.Forward.Yaw, (point - Play.Walker.Position).Yaw);
        }

        /// <summary>A picture with something in view, a little to the side so that the player does not hide it.</summary>
        public void ShotOf(Behaviour subject, string name)
        {
            var way = subject.Transform.Position - Play.Walker.Position;
            play.LookTowards(Play.Walker.Position + way.Rotated(Quaternion.Euler(0, 25, 0)));
            play.Shot(name);
        }

        /// <summary>Walks into the player's house with what is being carried, and tells whether it got there.</summary>
        public bool BringHome()
        {
            var creature = The.PlayerAction.Carried;
            play.WalkClaimingChests(
                MapPlan.PlayerHouse.Offset(0, -6).Position,
                until: () => !The.PlayerAction.stealing
            );
            return creature?.originalSlot is not null;
        }
    }
}
