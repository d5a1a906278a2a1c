namespace Quorvane.Core.Runtime.Utils;

/// <summary>Marks a behaviour that gathers its own references when it is validated.</summary>
public class AutoReferencer<T> : Behaviour;
