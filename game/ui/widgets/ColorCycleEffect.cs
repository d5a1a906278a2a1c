namespace Pilferox;

/// <summary>Takes a material through a list of colours, round and round.</summary>
public sealed class ColorCycleEffect : Behaviour
{
    const float StepSeconds = 0.3f;

    public List<Color> colors = [];
    public required Material mat;

    protected override void OnStart() => ChangeColorLoop().Forget();

    async Task ChangeColorLoop()
    {
        for (var step = 0; step < colors.Count && !IsDestroyed; step = (step + 1) % colors.Count)
        {
            mat.TweenColor(colors[step], StepSeconds);
            await Wait.Seconds(StepSeconds);
        }
    }
}
