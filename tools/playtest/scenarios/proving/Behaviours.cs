/*
 * Moves a player figure from stick and jump input, keeps a camera behind it, and counts visits to
 * a pad. Figure integrates its own fall speed and lets the CharacterController resolve collisions;
 * Follow runs in the late update, after the figure has moved. Pad reacts to contact events alone.
 */
namespace Pilferox.Playtest.Proving;

sealed class Figure : Behaviour
{
    const float Speed = 6;
    const float JumpSpeed = 9;
    const float Gravity = 25;

    CharacterController body = null!;
    float rise;
    bool isGrounded;

    public void Jump()
    {
        if (isGrounded)
            rise = JumpSpeed;
    }

    protected override void OnValidate() => body = SceneObject.Require<CharacterController>();

    protected override void OnUpdate()
    {
        var (stick, view) = (Joystick.Axis("Move"), Camera.Live!.Transform);
        var direction = view.Right * stick.X + view.Forward.Flat.Normalized * stick.Y;
        if (direction != Vector3.Zero)
            Transform.Forward = direction;

        var height = Transform.Position.Y;
        rise -= Gravity * Time.Delta;
        body.Move((direction * Speed + Vector3.Up * rise) * Time.Delta);
        // Grounded means that a fall was cut short by more than half. From rest with a Delta of
        // 0.02, rise becomes -0.5 and asks for a drop of 0.01, so sinking less than 0.005 counts
        // as standing.
        isGrounded = rise < 0 && Transform.Position.Y > height + rise * Time.Delta / 2;
        if (isGrounded)
            rise = 0;
    }
}

sealed class Follow(Behaviour subject) : Behaviour
{
    const float Distance = 11;

    protected override void OnLateUpdate() =>
        Transform.Position = subject.Transform.Position.Flat + 2 * Vector3.Up - Transform.Forward * Distance;
}

sealed class Pad : Behaviour
{
    public required Outline Outline { get; init; }
    public required WorldLabel Sign { get; init; }
    public int Visits { get; private set; }

    protected override void OnContactEnter(Collider other)
    {
        if (other is not CharacterController)
            return;

        Outline.Enabled = true;
        Sign.Text = $"Visits: <color=#FFE552>{++Visits}</color>";
    }

    /// <summary>
    /// Other colliders leave the outline as it was.
    /// </summary>
    protected override void OnContactExit(Collider other) => Outline.Enabled &= other is not CharacterController;
}
