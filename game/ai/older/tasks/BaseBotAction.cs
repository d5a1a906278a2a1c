/*
 * Gives tree tasks their way to the bot: the controller is looked up on the task's own scene
 * object at first use and then kept, and the body and agent are reached through it.
 */
using Pilferox.Engine.Trees;

namespace Pilferox;

/// <summary>A task that has its bot do something.</summary>
public abstract class BaseBotAction : TreeAction
{
    protected BotController _botController => field ??= SceneObject.Require<BotController>();
    protected BotAction Body => _botController._botAction;
    protected NavAgent Agent => Body._Agent;

    protected static bool OneIn(int chances) => Chance.Rules.Range(0, chances) == 0;

    /// <summary>
    /// Returns the status so that a task can log and end in one statement.
    /// </summary>
    protected static TreeStatus Fail(string reason)
    {
        Log.Info(reason);
        return TreeStatus.Failure;
    }

    protected void WalkTo(Transform? place)
    {
        // Without a place the agent keeps its earlier destination.
        if (place is not null)
            Agent.SetDestination(place.Position);
    }

    /// <summary>
    /// The straight distance, which can be shorter than the path the agent has to walk.
    /// </summary>
    protected float DistanceTo(Transform place) => Transform.Position.DistanceTo(place.Position);
}

/// <summary>A task that asks something of its bot.</summary>
public abstract class BaseBotConditional : TreeCondition
{
    protected BotController _BotController => field ??= SceneObject.Require<BotController>();
}
