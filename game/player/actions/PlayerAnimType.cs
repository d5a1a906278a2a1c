namespace Pilferox;

/// <summary>Which of a body's idle and move clips play.</summary>
public enum PlayerAnimType : byte
{
    Normal,
    QuibbletHold,
    UseTrap,
    DriveCar,
    DriveDragon,
}

public enum SexType : byte
{
    Man,
    Woman,
}
