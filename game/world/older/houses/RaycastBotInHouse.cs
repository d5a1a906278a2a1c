namespace Pilferox;

/// <summary>Keeps track of who is inside an older house, and deals with those who come while it is locked.</summary>
public sealed class RaycastBotInHouse : Behaviour
{
    public House houseParent = null!;

    /// <summary>The bots of other houses that are inside.</summary>
    public readonly List<BotController> BotControllers = [];

    /// <summary>The player, while inside.</summary>
    public pThirdPersonController? playerController;

    /// <summary>Makes every intruder put back what it carries.</summary>
    public void RemoveAllBotFromHouse() => BotControllers.ForEach(bot => bot._botAction.RestoreStealSlot());

    public void RemovePlayer()
    {
        if (playerController?._pThirdPersonAction is not { } player)
            return;

        player._IsMove = false;
        player.RestoreQuibbelotMonster();
        The.Hub.HouseBack().Forget();
    }

    protected override void OnValidate() => houseParent = SceneObject.RequireInParents<House>();

    protected override void OnContactEnter(Collider other)
    {
        if (other.TreeBotAgainst(houseParent.houseID) is { } bot && !BotControllers.Contains(bot))
            Admit(bot);
        else if (other.HasTag(Tags.Player))
            Admit(The.Player);
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.AsTreeBot() is { } bot)
            BotControllers.Remove(bot);
        else if (other.HasTag(Tags.Player))
            playerController = null;
    }

    void Admit(BotController bot)
    {
        BotControllers.Add(bot);
        if (houseParent.IsPlayers && !houseParent.IsUnlocked())
            bot.TakeDamage2(Transform);
    }

    void Admit(pThirdPersonController player)
    {
        playerController = player;
        var hasKey = The.Profile.boosterProfile.magicKey > 0;
        if (hasKey && player._houseId != houseParent.houseID && !houseParent.IsUnlocked())
            houseParent.Open();
    }
}
