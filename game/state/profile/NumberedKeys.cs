namespace Pilferox;

/// <summary>
/// Save keys that hold a number, such as a slot's, each made once: every save writes them all, and would otherwise
/// make them all anew.
/// </summary>
public sealed class NumberedKeys(Func<int, string> make)
{
    readonly List<string> made = [];

    public string this[int number]
    {
        get
        {
            // The keys outlast a run, and two games in one process may ask at once.
            lock (made)
            {
                while (made.Count <= number)
                    made.Add(make(made.Count));
                return made[number];
            }
        }
    }
}
