namespace Pilferox.Playtest;

/// <summary>A scenario that is played for what its frames cost.</summary>
abstract class Trial(Meter meter) : Scenario
{
    public Meter Meter => meter;

    public void Perform()
    {
        using var play = new Play(this) { RunsFrame = meter.Step };
        play.Perform();
    }
}
