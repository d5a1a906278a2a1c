/*
 * Turns an OldCourt plan into a House with its triggers, labels and trap places. Build holds two
 * floors, each a FloorManager over its slots, a door and two locks, and adds the House last, when
 * the objects it refers to exist. GroundFloor and SecondFloor share Slot, Door and Lock; the upper
 * one also uses Upstairs, which lifts an object to the terrace. The root and the floors are not
 * placed themselves, because their children go straight onto the plan's spots.
 */
using static Pilferox.Content.Palette;

namespace Pilferox.Content;

/// <summary>The working parts of an older house: slots, doors, locks and zones.</summary>
static class OldHouses
{
    /// <summary>
    /// Shared by the plate, the progress ring and the sparkles of a lock, so that the three keep
    /// the same size.
    /// </summary>
    const float LockPadRadius = 1.6f;

    public static House Build(OldCourt plan)
    {
        var (court, root) = (plan.Court, new SceneObject(plan.Name));
        // OldCourt is a record, so this compares court, id and name by value and not by reference.
        // The result picks the look of the slot pads: green with a coin at home, amber with a mask
        // elsewhere.
        var isHome = plan == OldStreet.Home;
        root.Holding(GroundFloor(plan, isHome), SecondFloor(plan, isHome));

        var unlock = root.Child("Unlock floor").On(plan.FootOfStairs);
        var ring = Pads.Ring(unlock, Magenta, 1.4f, labelHeight: 2.6f, Icons.Upgrade);
        ring.txtInfoReward!.Text = "Second floor";
        unlock.Add(new UnlockFloorReward { progressReward = ring });

        var front = root.Child("Front").On(court.Spot);
        // The box from Interior is centred relative to the court's spot, so it hangs under front,
        // which stands exactly there.
        front.Child("Interior").OnLayer(Layers.Zones).With(plan.Interior(), new RaycastBotInHouse());
        front
            .Child("Drop zone")
            .At(0, 0, -1.5f)
            .OnLayer(Layers.Zones)
            .With(
                new BoxCollider { IsTrigger = true, Size = new Vector3(Court.Doorway + 2, 16, 1) },
                new CollectZone()
            );

        // Offsets are from the door, and a negative second number leads into the house. These four
        // serve as the ground floor's places and again, with the terrace's one added, as the five
        // of the whole house.
        Transform[] below = [TrapPlace(-1, -6), TrapPlace(1.2f, -9), TrapPlace(-4, -15.5f), TrapPlace(4, -15.5f)];
        var above = root.Child("Trap place").Upstairs(plan.Landing.Offset(0, -4)).Transform;
        return root.Add(
            new House
            {
                houseID = plan.HouseId,
                houseNameTxt = court.NameBoard(root),
                txtCollectionBonusGold = Label(front, "Gold rate", Court.BoardHeight - 1.7f, 0.45f, ahead: 0.5f),
                playerPoint = root.Child("Owner").On(court.Spot.Offset(0, -3)).Transform,
                quibbletPoint = root.Child("Doorstep").On(court.Outside).Transform,
                posTrapsFloors_1 = below,
                posTrapsHouse = [.. below, above],
            }
        );

        Transform TrapPlace(float right, float ahead) =>
            root.Child("Trap place")
                .At(court.Spot.Offset(right, ahead).Position - Vector3.Up * ButtonWeapon.TrapSink)
                .Transform;
    }

    static SceneObject GroundFloor(OldCourt plan, bool isHome)
    {
        var (court, floor) = (plan.Court, new SceneObject("Ground floor"));
        floor.Holding(court.Slots.Select(spot => Slot(Court.PadReach, isHome).On(spot)));
        return floor.With(
            new FloorManager
            {
                floorType = FloorType.Floor1,
                houseDoor = Door(floor.Child("Door").On(court.Spot)),
                lockBase = Lock(floor.Child("Free lock").On(court.Spot.Offset(6, 3.6f)), isPaid: false),
                lockBaseReward = Lock(floor.Child("Video lock").On(court.Spot.Offset(-6, 3.6f)), isPaid: true),
            }
        );
    }

    static SceneObject SecondFloor(OldCourt plan, bool isHome)
    {
        var (landing, floor) = (plan.Landing, new SceneObject("Second floor"));
        // The reach is negative because these slots stand at the terrace's edge, looking out. A
        // slot is 1.5 behind the landing, so its pad ends up 4.2 behind it, still on the terrace.
        floor.Holding(plan.TerraceSlots.Select(spot => Slot(-2.7f, isHome).Upstairs(spot)));
        return floor.With(
            new FloorManager
            {
                floorType = FloorType.Floor2,
                houseDoor = Door(floor.Child("Door").Upstairs(landing).Scaled(OldCourt.GateScale)),
                lockBase = Lock(floor.Child("Free lock").Upstairs(landing.Offset(6, -8)), isPaid: false),
                lockBaseReward = Lock(floor.Child("Video lock").Upstairs(landing.Offset(-6, -8)), isPaid: true),
            }
        );
    }

    /// <summary>
    /// On gives both place and turn; At then replaces the place with the same point raised by
    /// TerraceHeight, 7 × 0.3 = 2.1. Swapped round, On would put the object back on the ground.
    /// </summary>
    static SceneObject Upstairs(this SceneObject self, Spot spot) =>
        self.On(spot).At(spot.Position + Vector3.Up * OldCourt.TerraceHeight);

    /// <param name="padReach">How far in front of the pedestal its pad lies.</param>
    static SceneObject Slot(float padReach, bool isHome)
    {
        // The _button point stays Court.PadReach in front of the pedestal on both floors, even
        // where padReach puts the pad itself behind.
        var slot = new SceneObject("Slot");
        var pad = slot.Child(Pads.Look(isHome ? Green : Amber, Court.PadRadius, isHome ? Icons.Coin : Icons.Mask))
            .At(0, 0, padReach);
        Pads.Trigger(pad.With(new SlotButton()), Court.PadRadius);
        var money = Label(pad, "Money", 0.5f, 0.4f);
        money.SceneObject.Add(new CameraFoward());
        return slot.With(
            new Slot
            {
                _button = slot.Child("Facing").At(0, 0, Court.PadReach).Transform,
                _quibbletPos = slot.Child("Anchor").At(0, Court.PedestalTop, 0).Transform,
                moneyTxt = money,
            }
        );
    }

    static HouseDoor Door(SceneObject door)
    {
        // The upper door is scaled by 0.6, so its tripled collider ends at 1.8 times the unscaled
        // height. The collider alone is stretched; the visible gate keeps its shape.
        var wall = door.Child(Gates.Shut().Barring());

        // Scaled down, it would be low enough to jump over.
        wall.Require<BoxCollider>().Size *= new Vector3(1, 3, 1);
        return door.Add(new HouseDoor { wallLock = wall });
    }

    /// <summary>The rules hide the ring, so there is a second plate under it.</summary>
    static LockBase Lock(SceneObject root, bool isPaid)
    {
        var color = isPaid ? Purple : Blue;
        var pad = root.Child("Button").With(new LockBaseButton()).Holding(Pads.Look(color, LockPadRadius, Icons.Lock));
        var timer = Label(root, "Timer", 2.7f, 0.55f, range: 45);
        var free = Label(root, "Free", 3.4f, 0.45f);
        (free.Text, free.Color) = ("FREE", Lime);
        if (isPaid)
            timer.SceneObject.Child("Video").With(new LabelIcon(Icons.Video, line: 0));

        var sparkles = root.Child(Effects.Ready(LockPadRadius));
        sparkles.SetActive(true);
        return root.Add(
            new LockBase
            {
                isLockReward = isPaid,
                progressReward = Pads.Ring(pad, color, LockPadRadius),
                lockHouseTimerTxt = timer,
                textFree = free.SceneObject,
                keyObject = root.Child(Boosters.Build(BoosterType.MagicKey))
                    .At(0, 0.9f, 0)
                    .Scaled(0.7f)
                    .With(TweenAnimation.Spin(Vector3.Up, 4)),
                tweenAnimation = sparkles.Add(new TweenAnimation { Move = Vector3.Up * 0.3f }),
            }
        );
    }

    static WorldLabel Label(
        SceneObject parent,
        string name,
        float height,
        float size,
        float range = 30,
        float ahead = 0
    ) => parent.Child(name).At(0, height, ahead).Add(new WorldLabel { Size = size, Range = range });
}
