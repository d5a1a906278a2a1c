namespace Pilferox.Playtest;

/// <summary>Something that the tool can be asked to do. A new class of this kind is all that a new verb takes.</summary>
abstract class Verb
{
    public abstract string Name { get; }

    /// <summary>What may follow the name on the command line.</summary>
    public virtual string Usage => "";

    public abstract string Summary { get; }

    /// <summary>Tells whether all went well.</summary>
    public abstract bool Run(Arguments arguments);
}
