using System.Globalization;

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

    /// <summary>A figure as a line of its own, <c>name: value</c>, for people and scripts alike.</summary>
    protected static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));
}
