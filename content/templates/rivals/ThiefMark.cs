/*
 * Marks a thieving rival with an outline, a ring and a shouted label. AddTo builds all three
 * switched off on the bot's root and hands them to a behaviour there, which switches them together
 * in each late update according to what the bot is carrying.
 */
namespace Pilferox.Content;

/// <summary>Picks out a rival who is making off with one of the player's creatures: red all round, and called a thief.</summary>
sealed class ThiefMark(QzBotController bot, Outline outline, SceneObject ring, SceneObject shout) : Behaviour
{
    /// <summary>Room for the creature's own label.</summary>
    const float AboveLabel = 1.35f;

    /// <summary>
    /// The bot must already be attached to its object, which becomes the parent of the ring and the
    /// shout.
    /// </summary>
    public static void AddTo(QzBotController bot)
    {
        var root = bot.SceneObject;
        var outline = root.Add(
            new Outline
            {
                Color = Palette.Red,
                Width = 0.009f,
                Enabled = false,
            }
        );
        var ring = root.Child("Thief's ring")
            .At(0, 0.2f, 0)
            .Turned(pitch: 90)
            .Scaled(3.4f)
            .With(new SpriteRenderer(EffectSprites.Ripple) { Color = Palette.Red })
            .Inactive();
        var shout = root.Child("Thief")
            .With(
                new WorldLabel
                {
                    Text = "Thief!",
                    Color = Palette.Red,
                    Size = 1,
                    Range = 150,
                    StaysInView = true,
                },
                new LabelIcon(Icons.Warning, line: 0)
            )
            .Inactive();
        root.Add(new ThiefMark(bot, outline, ring, shout));
    }

    protected override void OnLateUpdate()
    {
        // Two things must hold: a target slot of the player's and a creature in hand. A bot that
        // carries a creature without such a slot gets null here and stays unmarked.
        var loot = bot.targetSlotPlayer is null ? null : bot.curQuibblet;
        outline.Enabled = loot is not null;
        ring.SetActive(loot is not null);
        shout.SetActive(loot is not null);
        // Set in world space from the creature's own label, so the shout follows the creature and
        // not the rival's root.
        if (loot is not null)
            shout.Transform.Position = loot.infoTxt.Transform.Position + Vector3.Up * AboveLabel;
    }
}
