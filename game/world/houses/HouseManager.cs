namespace Pilferox;

/// <summary>Holds the player's house and the bots' homes.</summary>
public sealed class HouseManager : Behaviour
{
    public QZHouseManager QzHouseManager = null!;
    public List<QzBotHome> listHomeBot = [];

    protected override void OnValidate()
    {
        QzHouseManager = SceneObject.RequireInChildren<QZHouseManager>();
        listHomeBot = SceneObject.GetAllInChildren<QzBotHome>();
    }
}
