namespace Pilferox.Content;

/// <summary>
/// Lets the props merged into a square of scenery turn see-through one by one. The square is drawn in one piece while
/// none of them stands between the camera and the player; meanwhile it is drawn without them and each prop on its own,
/// so that only the one in the way fades, not the whole grove or street.
/// </summary>
public sealed class FadingProps(Mesh bare, SceneObject[] props) : Behaviour
{
    MeshRenderer square = null!;
    Mesh whole = null!;
    MeshRenderer[] meshes = [];
    SeeThrough[] fades = [];
    Bounds around = Bounds.Empty;
    bool isApart;

    protected override void OnStart()
    {
        square = SceneObject.Require<MeshRenderer>();
        whole = square.Mesh;
        meshes = [.. props.Select(prop => prop.Require<MeshRenderer>())];
        fades = [.. props.Select(prop => prop.Require<SeeThrough>())];
        around = meshes.Aggregate(Bounds.Empty, (box, mesh) => box.Including(mesh.WorldBounds));
    }

    protected override void OnLateUpdate()
    {
        if (isApart && IsSettled() && !IsAnyInTheWay())
            Show(apart: false);
        else if (!isApart && SeeThrough.IsWithinReach(around) && IsAnyInTheWay())
            Show(apart: true);
    }

    /// <summary>
    /// Whether the square is drawn as it should be from where the camera stands now: the camera may have come among its
    /// props since it last looked, in the same frame, and then it is drawn apart from the next.
    /// </summary>
    public bool IsDrawnAsItShould =>
        isApart ? !(IsSettled() && !IsAnyInTheWay()) : !(SeeThrough.IsWithinReach(around) && IsAnyInTheWay());

    bool IsSettled()
    {
        foreach (var fade in fades)
        {
            if (fade.Opacity < 1)
                return false;
        }
        return true;
    }

    bool IsAnyInTheWay()
    {
        foreach (var mesh in meshes)
        {
            if (SeeThrough.StandsInTheWay(mesh))
                return true;
        }
        return false;
    }

    void Show(bool apart)
    {
        isApart = apart;
        square.Mesh = apart ? bare : whole;
        foreach (var prop in props)
            prop.SetActive(apart);
    }
}
