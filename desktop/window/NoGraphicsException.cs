namespace Pilferox.Desktop;

/// <summary>There is no display to open a window on, or it lacks OpenGL 3.3. The message is one line for the player.</summary>
public sealed class NoGraphicsException(string message) : Exception(message);
