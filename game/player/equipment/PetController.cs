namespace Pilferox;

/// <summary>A pet: it potters about near its owner, and runs after them when it falls behind.</summary>
public sealed class PetController : TickableBehaviour
{
    const float NearOwner = 4;
    const float Arrived = 0.5f;
    const float MeshReach = 5;

    public required PetType petType;
    public RawPet? rawPet;
    public Transform? owner;
    public NavAgent agent = null!;

    /// <summary>Half the width of the square round the owner in which the pet wanders.</summary>
    public float radiusPetMove = 5;

    /// <summary>The pet has picked a place to potter to, and is not there yet.</summary>
    bool isNewTarget;
    Vector3 newTarget;

    /// <summary>Starts following the owner, from where the owner stands.</summary>
    public void OnPet()
    {
        SetActive(false);
        SetInfo();
        Transform.Position = owner?.Position ?? Transform.Position;
        SetActive(true);
    }

    public void SetInfo()
    {
        rawPet = The.Game.rawPetData.rawPets.Find(row => row.PetType == petType) ?? rawPet;
        TryPlaceOnNavMesh(MeshReach);
    }

    public bool TryPlaceOnNavMesh(float searchRadius)
    {
        if (!NavMesh.Sample(Transform.Position, searchRadius, out var nearest))
            return false;

        agent.Warp(nearest);
        return true;
    }

    public Vector3 ClampToNavMesh(Vector3 position, float searchRadius) =>
        NavMesh.Sample(position, searchRadius, out var nearest) ? nearest : Transform.Position;

    public override void OnTickableUpdated(float dt)
    {
        if (owner is not null && agent.Enabled && (agent.IsOnMesh || TryPlaceOnNavMesh(MeshReach)))
            PetMove(owner.Position);
    }

    protected override void OnValidate() => agent = SceneObject.Require<NavAgent>();

    void PetMove(Vector3 ownerPosition)
    {
        if (Transform.Position.DistanceTo(ownerPosition) > NearOwner)
        {
            agent.Speed = The.Config.speedFast;
            agent.SetDestination(ClampToNavMesh(ownerPosition, MeshReach));
            isNewTarget = false;
            return;
        }

        if (!isNewTarget)
            (newTarget, isNewTarget) = (GetRandomPointAroundPlayer(ownerPosition), true);

        var destination = ClampToNavMesh(newTarget, MeshReach);
        agent.Speed = The.Config.speedLow;
        agent.SetDestination(destination);
        if (Transform.Position.DistanceTo(destination) < Arrived)
            isNewTarget = false;
    }

    Vector3 GetRandomPointAroundPlayer(Vector3 ownerPosition) =>
        new(
            ownerPosition.X + Chance.Rules.Range(-radiusPetMove, radiusPetMove),
            Transform.Position.Y,
            ownerPosition.Z + Chance.Rules.Range(-radiusPetMove, radiusPetMove)
        );
}
