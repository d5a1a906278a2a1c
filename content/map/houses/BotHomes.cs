/*
 * Builds one rival's home from the plan of its court. Build makes the slots, the gate, the name
 * board and the walking points, hands them to one QzBotHome, and only then adds the trigger, which
 * needs that component. The root stays at the origin because slots and points take whole-map
 * spots; what belongs to the doorway hangs under Front.
 */
namespace Pilferox.Content;

/// <summary>The working parts of a rival's home: slots, gate, name plate and the places that its bot walks to.</summary>
static class BotHomes
{
    public static QzBotHome Build(Court court)
    {
        var root = new SceneObject("Bot home").Holding(court.Slots.Select(spot => Slot(court, spot)));
        var front = root.Child("Front").On(court.Spot);
        var home = root.Add(
            new QzBotHome
            {
                gate = front.Child(Gates.Shut().Barring()),
                pointBotSpawns = Point("Start", court.Spot.Offset(0, -6)),
                lockPoint = Point("Lock", court.Spot.Offset(0, -3)),
                pointDropSteal = Point("Drop", court.Spot.Offset(0, -8)),
                pointOut = Point("Outside", court.Outside),
                textGate = court.NameBoard(root),
                textTime = front.Child("Timer").At(0, 4.4f, 0.5f).Add(new WorldLabel { Size = 0.9f, Range = 75 }),
            }
        );
        // Under Front, because the collider's centre is measured from the doorway.
        front.Child("Interior").OnLayer(Layers.Zones).With(court.Interior(), new HouseTrigger { botHome = home });
        return home;

        Transform Point(string name, Spot spot) => root.Child(name).On(spot).Transform;
    }

    static SceneObject Slot(Court court, Spot spot)
    {
        var slot = new SceneObject("Slot").On(spot).OnLayer(Layers.Zones);
        // A right-hand slot is turned -90 from its court and TurnToDoor gives +90, so the pad ends
        // with the court's own yaw.
        var pad = slot.Child("Pad").At(0, 0, Court.PadReach).Turned(yaw: court.TurnToDoor(spot));
        Court.MarkPad(pad, Icons.Mask);

        // On the slot, whose rule hears it, but round the pad.
        Pads.Trigger(slot, Court.PadRadius, middle: Vector3.Forward * Court.PadReach);
        return slot.With(new QzSlotBot { pointQuibblet = Court.Anchor(slot), btnSlot = pad.Transform });
    }
}
