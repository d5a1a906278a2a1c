namespace Pilferox.Engine;

/// <summary>
/// A value for the whole of one run. Whatever would be a mutable static field is kept in one of these, so that a
/// second run in the same process starts clean.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    T value = default!;
    int run = -1;

    public T Value
    {
        get
        {
            if (run != MainLoop.RunNumber)
                Value = create();
            return value;
        }
        set
        {
            this.value = value;
            run = MainLoop.RunNumber;
        }
    }
}
