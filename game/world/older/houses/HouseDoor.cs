namespace Pilferox;

/// <summary>What closes a floor of an older house.</summary>
public sealed class HouseDoor : TickableBehaviour
{
    public required SceneObject wallLock;

    public SceneObject WallLock => wallLock;

    public void LetPlayerThrough() => wallLock.Layer = Layers.OwnDoor;

    /// <summary>Makes it a bot's door, which stops the player.</summary>
    public void SetWallLockLayerBot() => wallLock.Layer = Layers.Props;

    public void SetClosed(bool closed)
    {
        SetActive(closed);
        wallLock.SetActive(closed);
    }
}
