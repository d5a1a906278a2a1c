namespace Pilferox.Content;

/// <summary>Dresses a rival in the colour of its home, so that no two look alike and each is plainly from somewhere.</summary>
/// <param name="body">A draft person, as yet empty-handed.</param>
public sealed class HomeColours(SceneObject body) : Behaviour
{
    static readonly Material[] Jerseys = [.. Court.Bots.Select(court => RivalOutfits.Colours(court.Color))];

    readonly List<MeshRenderer> clothes = body.GetAllInChildren<MeshRenderer>()
        .FindAll(part => part.SceneObject.Name != Figure.Head);

    public void Wear(int home) => clothes.ForEach(part => part.Material = Jerseys[home % Jerseys.Length]);

    protected override void OnStart()
    {
        var bot = SceneObject.Require<QzBotController>();
        var home = Math.Max(0, The.Map.houseManager.listHomeBot.FindIndex(each => each == bot.myBotHome));
        Wear(home);
        bot.txtName.Color = Court.Bots[home % Jerseys.Length].Color.Lighter(0.5f);
    }
}
