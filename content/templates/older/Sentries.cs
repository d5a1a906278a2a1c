/*
 * Sets up the yard's guards and the points for patrols. Sentry takes a body from TreeBots, gives
 * it a mind through BotTrees, then ties it to its post and the yard's area. Alarm watches the
 * tree's detection variable to flash a mark.
 */
using Pilferox.Engine.Trees;

namespace Pilferox.Content;

/// <summary>The two guards of the yard, and the points that they patrol between.</summary>
public static class Sentries
{
    const float AlertSeconds = 1.2f;

    /// <summary>
    /// Zip pairs posts with outfits in order and stops at the shorter list, so an extra post stays
    /// empty.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("Sentries").Holding([
            PatrolPoints(MapPlan.PatrolPoints),
            .. MapPlan.SentryPosts.Zip(GuardOutfits.All, Sentry),
        ]);

    public static SceneObject PatrolPoints(IEnumerable<Spot> spots) =>
        new SceneObject("Patrol points")
            .With(new BotPointManager())
            .Holding(spots.Select(spot => new SceneObject("Point").On(spot).With(new BotPoint())));

    static SceneObject Sentry(Spot post, Outfit outfit)
    {
        var weapon = outfit.Sex == SexType.Man ? WeaponType.BaseballBat : WeaponType.Sword;
        var bot = BotTrees.Sentry(TreeBots.Build(outfit, weapon), MapPlan.Yard);
        var root = bot.SceneObject.Named("Sentry").On(post);
        root.Require<NavAgent>().Area = MapPlan.YardArea;
        bot._nameTxt.Color = Palette.Coral;

        // The name has to be the one BotTrees uses, since that is how both reach the same
        // variable.
        var isAlert = root.Require<BehaviourTree>().Variable<bool>(BotTrees.Detected);
        return root.With(new Alarm(isAlert, root.Child(Effects.Alert(People.Height + 1.6f))))
            .AtStart(() => bot.SetInfo(HubManagers.YardHouseId, "Guard"));
    }

    /// <summary>Shows a mark for a moment when the sentry has noticed the player.</summary>
    sealed class Alarm(TreeVariable<bool> isAlert, SceneObject mark) : Behaviour
    {
        float alertFor;

        protected override void OnLateUpdate()
        {
            // Counts the time since the player was noticed: the mark shows until 1.2 seconds, then
            // hides, and losing the player resets the count so that the next sighting shows it
            // again.
            alertFor = isAlert.Value ? alertFor + Time.Delta : 0;
            mark.SetActive(alertFor is > 0 and < AlertSeconds);
        }
    }
}
