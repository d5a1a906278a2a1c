namespace Pilferox.Playtest;

public sealed partial class Play
{
    readonly HashSet<Key> held = [];

    /// <summary>Taps a key: down for one frame, up for the next.</summary>
    public void Press(Key key) => Hold(FrameTime, key);

    /// <summary>Holds keys together for a time, then lets them go.</summary>
    public void Hold(float seconds, params Key[] keys)
    {
        KeysDown(keys);
        RunFor(seconds);
        KeysUp(keys);
        RunFrame();
    }

    /// <summary>Puts keys down and leaves them so during the steps that follow.</summary>
    public void KeysDown(params Key[] keys)
    {
        Step = $"press {string.Join(" + ", keys)}";
        foreach (var key in keys)
            SetKey(key, down: true);
    }

    public void KeysUp(params Key[] keys)
    {
        foreach (var key in keys)
            SetKey(key, down: false);
    }

    void SetKey(Key key, bool down)
    {
        if (down && held.Add(key))
            Loop.Input.KeyDown(key);
        else if (!down && held.Remove(key))
            Loop.Input.KeyUp(key);
    }
}
