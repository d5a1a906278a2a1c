using Pilferox.Engine.Modelling;

namespace Pilferox.Content;

/// <summary>The species by rarity. Each has a file of its own, in the folder of its rarity.</summary>
static partial class Bestiary
{
    /// <summary>Small things of hedge and pond, about 1.4 tall.</summary>
    public static (QuibbletType, Model)[] Common =>
        [
            (QuibbletType.Mossbun, Mossbun()),
            (QuibbletType.Puddlehop, Puddlehop()),
            (QuibbletType.Thimblebeak, Thimblebeak()),
            (QuibbletType.Pebblesnout, Pebblesnout()),
            (QuibbletType.Burrowbop, Burrowbop()),
            (QuibbletType.Twigtoe, Twigtoe()),
            (QuibbletType.Snailamp, Snailamp()),
            (QuibbletType.Drumstump, Drumstump()),
            (QuibbletType.Tuftwing, Tuftwing()),
            (QuibbletType.Dustmuffin, Dustmuffin()),
            (QuibbletType.Cloverpup, Cloverpup()),
        ];

    /// <summary>Animals crossed with things about the house, about 1.7 tall.</summary>
    public static (QuibbletType, Model)[] Rare =>
        [
            (QuibbletType.Bubblefin, Bubblefin()),
            (QuibbletType.Barkbelly, Barkbelly()),
            (QuibbletType.Buttonbug, Buttonbug()),
            (QuibbletType.Kettlecrab, Kettlecrab()),
            (QuibbletType.Wobblehorn, Wobblehorn()),
            (QuibbletType.Lanternmoth, Lanternmoth()),
            (QuibbletType.Pillowhog, Pillowhog()),
            (QuibbletType.Quillspin, Quillspin()),
            (QuibbletType.Frostwaddle, Frostwaddle()),
        ];

    /// <summary>Beasts of wood and marsh, about 2 tall.</summary>
    public static (QuibbletType, Model)[] Epic =>
        [
            (QuibbletType.Ribbontail, Ribbontail()),
            (QuibbletType.Marshglow, Marshglow()),
            (QuibbletType.Driftjelly, Driftjelly()),
            (QuibbletType.Anvilclaw, Anvilclaw()),
            (QuibbletType.Bramblecub, Bramblecub()),
            (QuibbletType.Stiltplume, Stiltplume()),
            (QuibbletType.Thistlemane, Thistlemane()),
            (QuibbletType.Bellbadger, Bellbadger()),
        ];

    /// <summary>Beasts of stone, fire and sky, about 2.3 tall.</summary>
    public static (QuibbletType, Model)[] Legend =>
        [
            (QuibbletType.Inkpuff, Inkpuff()),
            (QuibbletType.Cometoad, Cometoad()),
            (QuibbletType.Boulderpaw, Boulderpaw()),
            (QuibbletType.Cindernewt, Cindernewt()),
            (QuibbletType.Prismhoof, Prismhoof()),
            (QuibbletType.Thunderyak, Thunderyak()),
        ];

    /// <summary>Giants and curiosities, about 2.6 tall.</summary>
    public static (QuibbletType, Model)[] Mythic =>
        [
            (QuibbletType.Riddlecrate, Riddlecrate()),
            (QuibbletType.Emberprowl, Emberprowl()),
            (QuibbletType.Glacierhorn, Glacierhorn()),
            (QuibbletType.Gearowl, Gearowl()),
            (QuibbletType.Cragknuckle, Cragknuckle()),
        ];

    /// <summary>The Quibblet gods, about 2.9 tall.</summary>
    public static (QuibbletType, Model)[] Divine =>
        [
            (QuibbletType.Cloudtusk, Cloudtusk()),
            (QuibbletType.Runebeard, Runebeard()),
            (QuibbletType.Tidestrider, Tidestrider()),
            (QuibbletType.Starkiln, Starkiln()),
            (QuibbletType.Moonray, Moonray()),
        ];

    /// <summary>The two that few ever see, about 3.2 tall.</summary>
    public static (QuibbletType, Model)[] Secret =>
        [(QuibbletType.Sunstag, Sunstag()), (QuibbletType.Everwyrm, Everwyrm())];
}
