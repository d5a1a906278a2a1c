namespace Pilferox.Engine;

/// <summary>
/// Hidden screens that show much at once when they first open. The renderer lays them out unseen, as they will stand,
/// and makes their pictures and texts before they are needed, so that the first opening costs no more than the next.
/// </summary>
public static class ScreenRehearsal
{
    static readonly PerRun<List<SceneObject>> waiting = new(() => []);

    /// <summary>Asks for them to be made ready at the next drawing, at the screen's size then.</summary>
    public static void Request(params IEnumerable<SceneObject> hidden) => waiting.Value.AddRange(hidden);

    /// <summary>For the renderer: draws into the list what was asked for since it last asked, if anything was.</summary>
    public static bool TakeInto(DrawList list)
    {
        if (waiting.Value.Count == 0)
            return false;

        UiScreen.Rehearse(waiting.Value, list);
        waiting.Value.Clear();
        return true;
    }
}
