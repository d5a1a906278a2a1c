using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The working parts of the player's house: slots, lock pads, door and zones.</summary>
static class PlayerHouse
{
    const int OpenSlots = 8;
    const int FreeLockSeconds = 60;
    const int VideoLockSeconds = 180;
    const float LockPadRadius = 1.7f;

    static readonly Court Court = Court.Player;

    public static SceneObject Build()
    {
        var root = new SceneObject("Player's house");
        var house = root.Add(new QZHouseManager { pointOut = root.Child("Outside").On(Court.Outside).Transform });
        root.Holding(Court.Slots.Select(Slot));
        root.Child("Interior").On(Court.Spot).OnLayer(Layers.Zones).With(Court.Interior(), new HouseTriggerPlayer());
        root.Child(HomeZone());
        Court.NameBoard(root).Text = "Your House";

        // It has no collider: the player comes and goes through a locked door.
        var door = root.Child(Gates.Shut().On(Court.Spot).Inactive());
        var free = LockPad(
            root.Child("Free lock").On(Court.Spot.Offset(8.4f, 2.7f)),
            house,
            door,
            Blue,
            FreeLockSeconds
        );
        var paid = LockPad(
            root.Child("Video lock").On(Court.Spot.Offset(-8.4f, 2.7f)),
            house,
            door,
            Purple,
            VideoLockSeconds
        );
        paid.isAds = true;
        paid.g_lockDefault = free;
        paid.video = paid.txtCooldown.SceneObject.Child("Video").With(new LabelIcon(Icons.Video, line: 0));
        return root;
    }

    /// <summary>
    /// The doorway and the carpet, so that nobody who walks in is missed. The rest of the floor is left out, for
    /// whoever wants to choose a slot and hops over the wall.
    /// </summary>
    static SceneObject HomeZone() =>
        new SceneObject("Home zone")
            .On(Court.Spot)
            .OnLayer(Layers.Zones)
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new Vector3(Court.Doorway + 2, 16, 1),
                    Center = new Vector3(0, 0, -1.2f),
                },
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new Vector3(2, 16, Court.Depth - 1),
                    Center = new Vector3(0, 0, -Court.Depth / 2),
                },
                new ZoneTriggerPlayer()
            );

    static SceneObject Slot(Spot spot, int index)
    {
        var slot = new SceneObject($"Slot {index}").On(spot);

        var ring = Pads.Ring(slot, Purple, radius: 1.6f, labelHeight: 1.5f, icon: Icons.Lock);
        var upright = Court.TurnToDoor(spot);
        ring.SceneObject.At(0, Court.PedestalTop - Pads.Top + 0.04f, 0).Turned(yaw: upright);
        ring.txtInfoReward!.Text = "Unlock";

        var sell = slot.Child("Place or sell").At(0, 0, Court.PadReach).Turned(yaw: upright);
        Pads.Trigger(sell.With(new QZBtnSlot()), Court.PadRadius);
        var collect = slot.Child("Collect").At(0, 0, Court.CollectReach).Turned(yaw: upright);
        var coins = Effects.Coins();
        Pads.Trigger(collect.Holding(coins.SceneObject).With(new Payout(coins), new QzBtnGetMoney()), Court.PadRadius);

        var rule = slot.Add(
            new QZSlot
            {
                unlock = index < OpenSlots,
                qbPlace = Court.Anchor(slot),
                tMoney = slot.Child("Money").At(0, 0.5f, Court.CollectReach).Add(new WorldLabel { Range = 30 }),
            }
        );
        return slot.With(
            new ShownOnceUnlocked(
                rule,
                Court.MarkPad(sell, Icons.Sell),
                collect.Child(Pads.Look(Green, Court.PadRadius, Icons.Coin))
            )
        );
    }

    /// <summary>The pad goes under a holder of its own, because the video lock hides the free pad's parent.</summary>
    static DoorLock LockPad(SceneObject holder, QZHouseManager house, SceneObject door, Color color, int seconds)
    {
        var pad = holder.Child(Pads.Look(color, LockPadRadius, Icons.Lock));
        return pad.Add(
            new DoorLock
            {
                QZHouseManager = house,
                door = door,
                time = seconds,
                // Over the head of the player who stands on the pad, who would hide it from the camera.
                txtCooldown = pad.Child("Label")
                    .At(0, People.Height + 0.9f, 0)
                    .Add(
                        new WorldLabel
                        {
                            Text = $"Lock {seconds}s",
                            Size = 0.6f,
                            Range = 45,
                        }
                    ),
                trigger = Pads.Trigger(pad, LockPadRadius),
                lockVfx = pad.Child(Effects.Ready(LockPadRadius)),
            }
        );
    }

    /// <summary>The pads of a locked slot do nothing, so they do not invite a step.</summary>
    sealed class ShownOnceUnlocked(QZSlot slot, params SceneObject[] looks) : Behaviour
    {
        protected override void OnLateUpdate()
        {
            foreach (var look in looks)
                look.SetActive(slot.unlock);
        }
    }
}
