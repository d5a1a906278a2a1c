namespace Pilferox.Tests;

/// <summary>What the tests of the player have in common.</summary>
static class PlayerSteps
{
    extension(TestGame game)
    {
        /// <summary>How far the player gets over the ground in a time, with a key held.</summary>
        public Vector3 Walk(Key key, float seconds)
        {
            var from = The.Player.Transform.Position;
            game.Loop.Input.KeyDown(key);
            game.RunSeconds(seconds);
            game.Loop.Input.KeyUp(key);
            return (The.Player.Transform.Position - from).Flat;
        }

        public float SecondsUntil(Func<bool> condition)
        {
            var start = Time.Now;
            game.RunUntil(condition);
            return (float)(Time.Now - start);
        }

        /// <summary>A still, invisible solid that blocks feet and the camera, placed from the player's feet.</summary>
        public void PutWall(Vector3 offset, Vector3 size) =>
            Scenes.Add(
                new SceneObject("Wall").At(The.Player.Transform.Position + offset).With(new BoxCollider { Size = size })
            );
    }
}
