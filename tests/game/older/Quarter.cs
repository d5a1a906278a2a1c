using Pilferox.Content;
using Pilferox.Engine.Trees;

namespace Pilferox.Tests;

/// <summary>The old quarter, with its thieves standing still and the rivals' traps cleared away.</summary>
public sealed class Quarter : IDisposable
{
    public Quarter()
    {
        Game = TestGame.Start(rivals: true, scenes: OldQuarterScene.InPlaceOfGame);
        var houses = Scenes.FindAll<House>();
        (Home, Rival, Thief) = (houses[0], houses[1], Scenes.FindAll<BotController>()[0]);
        foreach (var bot in Scenes.FindAll<BotController>())
        {
            bot._behaviorTree.Enabled = false;
            bot._botAction._Agent.ResetPath();
        }
        houses.ForEach(house => house.StopAllRoutines());
        The.Hub._trapManager.ClearTraps();
    }

    public TestGame Game { get; }
    public House Home { get; }

    /// <summary>The house of the <see cref="Thief"/>.</summary>
    public House Rival { get; }
    public BotController Thief { get; }
    public BotAction Body => Thief._botAction;
    public Slot FirstSlot => Home.GroundFloor.floorSlots[0];

    public void Dispose() => Game.Dispose();

    public void StandOnPadOf(Slot slot) => Game.StandAt(slot._slotButton);

    /// <summary>Has the thief's own tree take a creature from the player.</summary>
    public QuibbletMonster BeRobbed()
    {
        Thief._canStealQuibblet = Thief._behaviorTree.Enabled = true;
        Game.RunUntil(() => Thief._botAction.Carried is not null, seconds: 30);
        return Thief._botAction.Carried!;
    }

    public void Order(TreeNode tree) => (Thief._behaviorTree.Root, Thief._behaviorTree.Enabled) = (tree, true);
}
