namespace Pilferox;

/// <summary>Marks the ice under a frozen bot.</summary>
public sealed class IceFloorFx : Behaviour;
