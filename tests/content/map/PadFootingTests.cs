/*
 * Compares where pads are drawn with where their triggers answer. DrawnPads collects each visible
 * pad with its middle, its radius and the object that owns its trigger. AssertStoodOnWhereDrawn
 * then puts the player on the points from Probes and reads a Footfalls behaviour, added to that
 * object, to learn whether the trigger noticed. The portal has no round plate, so its test walks
 * across the width of its swirl instead.
 */
using Pilferox.Content;

namespace Pilferox.Tests;

/// <summary>Whatever is drawn to be stood on answers where it is drawn: over its middle and up to its rim, and no further.</summary>
public sealed class PadFootingTests
{
    /// <summary>How far inside its rim, and outside it, the player's middle is put.</summary>
    const float Margin = 0.15f;

    /// <summary>
    /// Six headings lie 60 degrees apart. With a ring on each side of the rim and the middle, a pad
    /// gets 13 probes.
    /// </summary>
    const int Headings = 6;

    [Fact]
    public void Every_pad_answers_from_its_middle_to_its_rim_and_not_beyond()
    {
        var save = new PreferenceStore { [SaveKeys.FirstChest] = 1 };
        using var game = TestGame.Start(
            save,
            arrange: () =>
            {
                (The.Config.timeSpawnTrap, The.Config.timeSpawnBooster) = (1, 1);
                // Leaves only the treasures unlocked by video with a chance to drop, so that the
                // chest that appears is of that sort.
                The.Game.rawTreasureData = new([
                    .. The.Game.rawTreasureData.rawTreasures.Select(row =>
                        row with
                        {
                            DropRate = row.UnlockType == UnlockType.Video ? 1 : 0,
                        }
                    ),
                ]);
            }
        );
        // The pads are gathered only after a chest is out, or its pad would not be among them.
        game.RunUntil(
            () => Array.Exists(The.Hub._miniEventManager.treasureChests, chest => chest.IsRunning),
            seconds: The.Config.timeActiveChest + 1
        );
        var pads = DrawnPads();
        // These make sure that each sort of pad is present. Without them, a sort that failed to
        // appear would pass untested.
        Assert.Contains(pads, pad => pad.Answers.Get<PowerLassoWorld>() is not null);
        Assert.Contains(pads, pad => pad.Answers.Get<DoorLock>() is not null);
        Assert.Contains(pads, pad => pad.Answers.Get<QzBtnGetMoney>() is not null);
        Assert.Contains(pads, pad => pad.Answers.Get<QZBtnSlot>() is not null);
        Assert.Contains(pads, pad => pad.Answers.Get<QzSlotBot>() is not null);
        Assert.Contains(pads, pad => pad.Answers.Get<TreasureChestReward>() is not null);
        Assert.Contains(pads, pad => pad.Answers.Get<SpawnedPickup>() is not null);
        Assert.Contains(pads, pad => pad.Answers.Get<VehicleOnMap>() is not null);

        AssertStoodOnWhereDrawn(game, pads);
    }

    [Fact]
    public void Every_pad_of_the_old_quarter_answers_where_it_is_drawn_too()
    {
        using var game = TestGame.Start(scenes: OldQuarterScene.InPlaceOfGame);
        var pads = DrawnPads();
        Assert.Contains(pads, pad => pad.Answers.Get<SlotButton>() is not null);
        Assert.Contains(pads, pad => pad.Answers.Get<LockBaseButton>() is not null);
        AssertStoodOnWhereDrawn(game, pads);
    }

    static void AssertStoodOnWhereDrawn(TestGame game, List<DrawnPad> pads)
    {
        // Faults are gathered and told together at the end, so one run shows every misplaced pad.
        var misplaced = new List<string>();
        var blocked = 0;
        foreach (var pad in pads)
        {
            // The pad's own rules are stilled, so that none switches its trigger off when it is stepped on.
            var rules = pad
                .Answers.GetAllInChildren<Behaviour>()
                .FindAll(each => each.SceneObject == pad.Answers && each is not Collider && each.Enabled);
            rules.ForEach(rule => rule.Enabled = false);
            var footfalls = pad.Answers.Add(new Footfalls());
            foreach (var point in Probes(pad))
            {
                // The trigger reports only an entry, so the player must leave before each probe.
                // The note is cleared after that move, not before, so that nothing on the way
                // counts.
                Stand(game, The.Hub.gatePlayer.Position);
                footfalls.HasBeenStoodOn = false;
                Stand(game, point);
                // Where something solid stands the player is pushed aside, and the point says nothing.
                var stood = The.Hub.Mover.Transform.Position;
                // A third of the margin is 0.05. A smaller drift cannot carry a probe over the
                // rim: with a radius of 1, probes at 0.85 and 1.15 stay within 0.9 and beyond 1.1.
                if ((stood - point).XZ.Length() > Margin / 3)
                {
                    blocked++;
                    continue;
                }
                var reach = (stood - pad.Middle).XZ.Length();
                // The comparison binds first: the note must agree with whether the player's actual
                // place is inside the radius.
                if (footfalls.HasBeenStoodOn != reach < pad.Radius)
                    misplaced.Add(
                        $"{pad.Answers.Name} at {pad.Middle}, radius {pad.Radius}: stood on {footfalls.HasBeenStoodOn} at {reach}"
                    );
            }
            footfalls.Enabled = false;
            rules.ForEach(rule => rule.Enabled = true);
        }

        // So few points say nothing that each pad is still tried all round.
        Assert.InRange(blocked, 0, pads.Count);
        Assert.True(misplaced.Count == 0, string.Join("\n", misplaced));
    }

    [Fact]
    public void The_portal_takes_a_player_who_walks_into_any_of_its_swirl()
    {
        using var game = TestGame.Start();
        var portal = Scenes.FindAll<PortalPrivateServer>().Single();
        var swirl = portal.SceneObject.GetAllInChildren<SpriteRenderer>().Single(each => each.Sprite?.Name == "swirl");
        var halfWidth = swirl.Transform.Scale.X * 0.49f;
        var footfalls = portal.SceneObject.Add(new Footfalls());
        var (right, ahead) = (Vector3.Right.Rotated(portal.Transform.Rotation), portal.Transform.Forward);

        // At 1 the point is one margin inside the edge. With a half width of 2, that is 1.85 from
        // the centre, and 1.3 gives about 2.4, outside it.
        foreach (var (across, isOn) in new[] { (0, true), (1, true), (-1, true), (1.3f, false), (-1.3f, false) })
        {
            var point = portal.Transform.Position + ahead * 1.2f + right * across * (halfWidth - Margin);
            game.StandAtGate();
            footfalls.HasBeenStoodOn = false;
            Stand(game, point);
            // The second step goes from 1.2 to 0.2 in front of the portal. The note covers both,
            // so an entry at either counts.
            Stand(game, point - ahead);
            Assert.True(footfalls.HasBeenStoodOn == isOn, $"{across} of the way across");
        }
    }

    /// <summary>Every plate that is drawn, and the sell and steal pads marked on the floors of houses.</summary>
    static List<DrawnPad> DrawnPads()
    {
        // A plate's scale along X is taken as its radius.
        var plates = Scenes
            .FindAll<MeshRenderer>()
            .Where(plate => plate.IsRunning && plate.Mesh == Pads.PlateMesh)
            .Select(plate => new DrawnPad(plate.Transform.Position, plate.Transform.Scale.X, Holder(plate)));
        // A mark whose parent also has a plate is left out, or that pad would be listed twice. An
        // icon shows neither the floor's height nor the pad's size, so those come from
        // MapPlan.Ground and Pads.SlotRadius.
        var marks = Scenes
            .FindAll<SpriteRenderer>()
            .Where(mark => mark.IsRunning && (mark.Sprite == Icons.Sell || mark.Sprite == Icons.Mask))
            .Where(mark => mark.Transform.Parent!.SceneObject.GetNamed("Plate") is null)
            .Select(mark => new DrawnPad(
                mark.Transform.Position with
                {
                    Y = MapPlan.Ground,
                },
                Pads.SlotRadius,
                Holder(mark)
            ));
        return [.. plates, .. marks];
    }

    /// <summary>The nearest object, going up, whose trigger is the pad's.</summary>
    static SceneObject Holder(Behaviour drawing)
    {
        for (var each = drawing.Transform; each is not null; each = each.Parent)
        {
            // The search takes in children, so the match on the object itself is needed: a trigger
            // on a neighbouring branch must not make their common parent the holder.
            var colliders = each.SceneObject.GetAllInChildren<Collider>();
            if (colliders.Exists(collider => collider.SceneObject == each.SceneObject && collider.IsTrigger))
                return each.SceneObject;
        }
        // A drawing without a trigger above it is a fault in itself, so it stops the test.
        throw new InvalidOperationException($"{drawing.SceneObject.Name} is drawn with nothing to stand on");
    }

    /// <summary>The middle, and a ring of points just inside the rim and one just outside it.</summary>
    static IEnumerable<Vector3> Probes(DrawnPad pad)
    {
        yield return pad.Middle;
        for (var i = 0; i < 2 * Headings; i++)
        {
            // The angle runs on past a full turn, so the outer ring repeats the inner one's
            // headings: i = 1 and i = 7 both point to 60 degrees.
            var heading = Vector3.Forward.Rotated(Quaternion.Euler(0, 360f * i / Headings, 0));
            yield return pad.Middle + heading * (pad.Radius + (i < Headings ? -Margin : Margin));
        }
    }

    /// <summary>The player, on foot, on the drawing's own level.</summary>
    static void Stand(TestGame game, Vector3 point)
    {
        // Unlike TestGame.StandAt, this keeps the point's own height, so raised pads are stepped
        // on at their level.
        The.Hub.Mover.Transform.Position = point + Vector3.Up * Pads.Top;
        game.RunFrames(3);
    }

    /// <summary>
    /// Answers is the object that carries the trigger, which may be a parent of what is drawn.
    /// </summary>
    readonly record struct DrawnPad(Vector3 Middle, float Radius, SceneObject Answers);

    /// <summary>Notes the player coming into its object's triggers.</summary>
    internal sealed class Footfalls : Behaviour
    {
        public bool HasBeenStoodOn;

        /// <summary>
        /// Once set, the note stays until the test clears it, and other things that enter do not
        /// undo it.
        /// </summary>
        protected override void OnContactEnter(Collider other) => HasBeenStoodOn |= other.HasTag(Tags.Player);
    }
}
