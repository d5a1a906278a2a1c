namespace Pilferox.Engine;

/// <summary>Outlined rich text that stands on its object's position, centred, and always faces the camera.</summary>
public sealed class WorldLabel : Behaviour
{
    /// <summary>The share of the range over which a label fades away.</summary>
    const float FadingShare = 0.2f;

    /// <summary>The distances from the camera between which a label in front of the lens fades away.</summary>
    const float Hidden = 4,
        Unobtrusive = 5.5f;

    readonly List<LabelIcon> icons = [];
    string text = "";
    Func<string>? writer;

    public string Text
    {
        get
        {
            if (writer is not null)
                (text, writer) = (writer(), null);
            return text;
        }
        set => (text, writer) = (value, null);
    }

    /// <summary>
    /// A last line under the text that changes often, as a countdown does. It is kept apart so that a change makes no
    /// new text: give it strings that are kept, one for each value that it shows.
    /// </summary>
    public string Tail { get; set; } = "";

    /// <summary>The colour of the text outside its tags. The alpha fades all of the label.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The type size in the object's units. On the screen it is kept readable far off and modest up close.</summary>
    public float Size { get; set; } = 0.4f;

    /// <summary>The distance from the camera at which the label has faded away.</summary>
    public float Range { get; set; } = 28;

    /// <summary>
    /// A warning that must be read moves onto the screen and out from behind the interface, where another label
    /// fades away.
    /// </summary>
    public bool StaysInView { get; init; }

    /// <summary>The icons that are switched on.</summary>
    public IReadOnlyList<LabelIcon> Icons => icons;

    /// <summary>
    /// Has the text written only when it is next read, so that a label that changes every second costs nothing while
    /// it is out of range. What <paramref name="write"/> reads must not change until then, or must rewrite again.
    /// </summary>
    public void Rewrite(Func<string> write) => writer = write;

    public float OpacityAt(float distance) =>
        Color.A * Maths.Share(Range, Range * (1 - FadingShare), distance) * Maths.Share(Hidden, Unobtrusive, distance);

    internal void Show(LabelIcon icon) => icons.Add(icon);

    internal void Hide(LabelIcon icon) => icons.Remove(icon);

    protected override void OnEnable() => Active<WorldLabel>.All.Add(this);

    protected override void OnDisable() => Active<WorldLabel>.All.Remove(this);
}
