using Pilferox.Playtest;

namespace Pilferox.Tests;

/// <summary>A scenario made up on the spot, played on the proving ground unless it is given other scenes.</summary>
sealed class Improvised(Action<Play> steps, RunOptions? options = null) : Scenario
{
    public override string Summary => "";
    public override RunOptions Options => options ?? new ProvingGround().Options;

    public override void Run(Play play) => steps(play);
}
