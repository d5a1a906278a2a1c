namespace Tidewick;

/// <summary>Gives its object and all below it one tag.</summary>
public sealed class AddTags : Behaviour
{
    public string Tag = "";

    public void AddTag()
    {
        foreach (var each in SceneObject.Subtree())
            each.Tag = Tag;
    }
}
