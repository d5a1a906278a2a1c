namespace Pilferox.Playtest;

/// <summary>
/// A walk through the running game for the gallery's sake. Unlike other scenarios it may stage what it shows. Its
/// pictures go into a folder of its name.
/// </summary>
abstract class Tour : Scenario;
