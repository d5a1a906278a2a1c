namespace Pilferox;

/// <summary>The doorstep of an older house, where its owner's stolen creature finds a slot by itself.</summary>
public sealed class CollectZone : Behaviour
{
    public House house = null!;

    protected override void OnValidate() => house = SceneObject.RequireInParents<House>();

    protected override void OnContactEnter(Collider other)
    {
        if (other.IsPlayerOf(house.houseID))
            house.OnTriggerCollectionZone();
    }
}
