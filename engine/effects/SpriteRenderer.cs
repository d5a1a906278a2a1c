namespace Pilferox.Engine;

/// <summary>An unlit picture in the world: one unit wide, in its object's XY plane, and seen from both sides.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Drawn<SpriteRenderer>
{
    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;

    /// <summary>Its very own. The base colour and the <see cref="Material.Arc"/> number count.</summary>
    public Material Material { get; } = new();

    /// <summary>Left out when seen from behind, as words on a board may be.</summary>
    public bool IsOneSided { get; init; }

    /// <summary>
    /// Its picture fades out wherever it comes near anything that the interface shows, as the words on a board do: see
    /// <see cref="LabelCover"/>. The rest of it stays.
    /// </summary>
    public bool GivesWayToInterface { get; set; }

    /// <summary>Ignores its object's rotation.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>From 0, where it covers what is behind it, to 1, where it only adds light.</summary>
    public float Glow { get; init; }
}
