namespace Tidewick;

/// <summary>Marks where a scene being laid out will take its input. The collection book has a working namesake.</summary>
public sealed class InputController : Behaviour;
