using System.Text.Json;

namespace Pilferox.Playtest;

/// <summary>Models to be looked at side by side. A new class of this kind is all that a new sheet takes.</summary>
abstract class Sheet
{
    /// <summary><c>FarmAnimalsSheet</c> is called <c>farm-animals</c>.</summary>
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Sheet), ""));

    public abstract IEnumerable<(string Caption, Func<SceneObject> Build)> Models { get; }

    /// <summary>Each model is shown from all of these sides: 0 is straight in front of its face.</summary>
    public virtual float[] Yaws => [25];

    public virtual float Pitch => 12;

    public virtual bool IsInBlack => false;

    /// <summary>The side of one picture in pixels.</summary>
    public virtual int CellSize => 260;

    /// <summary>A model of each item, captioned with the item itself unless a caption is given.</summary>
    protected static IEnumerable<(string, Func<SceneObject>)> Each<T>(
        IEnumerable<T> items,
        Func<T, SceneObject> build,
        Func<T, string>? caption = null
    ) => items.Select(item => (caption?.Invoke(item) ?? $"{item}", (Func<SceneObject>)(() => build(item))));
}
