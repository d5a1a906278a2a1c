namespace Pilferox;

/// <summary>What a mover has been told to do.</summary>
public sealed class InputState
{
    public Vector2 move;
    public bool jump;

    /// <summary>How far the stick is pushed scales the speed.</summary>
    public bool analogMovement;

    public bool IsMoving => move.LengthSquared() >= 1e-10f;
}
