namespace Quorvane.Core.Runtime.Utils;

public class Pair<T1, T2>(T1 _key, T2 _value)
{
    public Pair()
        : this(default!, default!) { }

    public T1 Key { get; set; } = _key;
    public T2 Value { get; set; } = _value;
}

public sealed class PairIntLong(int _key, long _value) : Pair<int, long>(_key, _value)
{
    public PairIntLong()
        : this(0, 0) { }
}
