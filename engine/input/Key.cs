namespace Pilferox.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    Space,
    Escape,
    C,
    E,
    F,
    H,
    I,
    L,
    O,
    Q,
    U,
    B,
    G,
    R,
    T,
    X,
    Y,
    Z,
}

public enum PointerButton
{
    Left,
    Right,
}
