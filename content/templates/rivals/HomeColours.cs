namespace Pilferox.Content;

/// <summary>Dresses a rival in the colour of its home, so that no two look alike and each is plainly from somewhere.</summary>
/// <param name="body">A draft person, as yet empty-handed.</param>
public sealed class HomeColours(SceneObject body) : Behaviour
{
    public static readonly IReadOnlyList<Color> All = [Palette.Red, Palette.Blue, Palette.Green, Palette.Purple, Palette.Magenta];

    static readonly Material[] Jerseys = [.. All.Select(RivalOutfits.Colours)];

    readonly List<MeshRenderer> clothes = body.GetAllInChildren<MeshRenderer>().FindAll(part => part.SceneObject.Name != Figure.Head);

    public void Wear(int home) => clothes.ForEach(part => part.Material = Jerseys[home % All.Count]);

    protected override void OnStart()
    {
        var bot = SceneObject.Require<QzBotController>();
        var home = Math.Max(0, The.Map.houseManager.listHomeBot.FindIndex(each => each == bot.myBotHome));
        Wear(home);
        bot.txtName.Color = All[home % All.Count].Lighter(0.55f);
    }
}
