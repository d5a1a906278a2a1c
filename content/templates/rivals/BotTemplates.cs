/*
 * Makes a template for each rival outfit, whose factory calls Build. Build puts a dressed, armed
 * and animated figure under a root, then gives the root its navigation, its controller and the
 * behaviours that colour, name and mark the rival. Blinking, the name plate and the thief mark all
 * hold the one controller and read its state as it changes.
 */
using Pilferox.Engine.Modelling;

namespace Pilferox.Content;

public static class BotTemplates
{
    /// <summary>Slower than the player's 8, so that a thief can be caught up with and a bully shaken off.</summary>
    const float Speed = 5.5f;

    /// <summary>A boss throws a rival by about one of the meadow's bands.</summary>
    const float ThrowShare = 0.8f;

    public static List<Template<QzBotController>> All =>
        [
            .. RivalOutfits.All.Select(rival => new Template<QzBotController>(
                $"Rival {rival.Name}",
                () => Build(rival.Outfit)
            )),
        ];

    static QzBotController Build(Outfit outfit)
    {
        var root = new SceneObject("Rival").Tagged(Tags.Bot).OnLayer(Layers.Bots);
        var body = root.Child(People.Build(outfit)).With(new SeeThrough());
        // Must come before the weapons are given: it collects the body's mesh renderers as it is
        // made, and would later paint the weapons in the home's colour too.
        var colours = new HomeColours(body);
        foreach (var weapon in Weapons.All)
            Weapons.Give(body, weapon);

        var events = body.Add(new QzBotAnim());
        body.Add(People.BotAnimator().On(Poses.SwingLands, events.TakeDamage).On(Poses.SwingEnds, events.OnEndAttack));

        var (fxHits, fxHit2) = Effects.Hits(root);
        var bot = new QzBotController
        {
            effStun = root.Child(Effects.Stun()),
            txtName = root.Child("Name").Add(new WorldLabel { Size = 0.5f, Range = NamePlate.Range }),
            pointQuibblet = root.Child("Carried").At(People.CarryPoint).Transform,
            lucbayxa = ThrowShare,
        };
        // The stun effect is looked up at each call, so the eyes stay shut just as long as it is
        // active.
        body.Require<Blinking>().ShutWhile = () => bot.effStun.IsActive;
        root.With(
            new NavAgent { Speed = Speed },
            People.Bulk(),
            new BlobShadow(0.7f),
            new QzBotAction { fxHits = fxHits, fxHit2 = fxHit2 },
            bot,
            colours,
            new NamePlate(bot.txtName, () => bot.curQuibblet is not null)
        );
        // Comes after the bot is on the root, since AddTo finds the root through the bot.
        ThiefMark.AddTo(bot);
        return bot;
    }
}
