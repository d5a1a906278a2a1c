/*
 * Equips pets, moves their owner away and checks by position and agent speed whether they follow,
 * wander or wait. The first test goes through all pets in groups as large as the player may have
 * at once, and unequips each group before the next one.
 */
using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class PetTests
{
    [Fact]
    public void Every_pet_runs_after_its_owner_and_then_potters_about()
    {
        using var game = TestGame.Start();

        foreach (var trio in Pets.All.Chunk(InventoryProfiles.MostPets))
        {
            game.StandAtGate();
            Array.ForEach(trio, The.Hub.EquipPet);
            // A separate list, so that the same pets can still be checked after they have been
            // unequipped.
            var pets = The.Hub.petControllers.ToList();
            Assert.Equal(trio, pets.Select(pet => pet.rawPet!.PetType));

            game.StandAt(MapPlan.Gate.Offset(0, 32).Position);
            // The owner has just been moved far off, so the pets must already be at running speed,
            // 20. A drop to 7 later marks the change to pottering about.
            Assert.All(pets, pet => Assert.Equal(20, pet.agent.Speed));
            game.RunSeconds(3);

            var places = pets.ConvertAll(pet => pet.Transform.Position);
            game.RunUntil(() => pets.TrueForAll(pet => pet.agent.Speed == 7));
            game.RunSeconds(1);
            Assert.All(
                pets,
                pet => Assert.InRange(pet.Transform.Position.DistanceTo(The.Player.Transform.Position), 0, 6)
            );
            Assert.All(pets, pet => Assert.DoesNotContain(pet.Transform.Position, places));

            Array.ForEach(trio, The.Hub.UnequipPet);
            Assert.DoesNotContain(pets, pet => pet.IsRunning);
        }
    }

    [Fact]
    public void A_pet_waits_while_its_owner_is_far_from_any_ground()
    {
        using var game = TestGame.Start();
        The.Hub.EquipPet(PetType.Fox);
        var pet = The.Hub.petControllers[0];
        var place = pet.Transform.Position;

        // High above the ground and away from the pet, so that there is nowhere near the owner for
        // it to run to.
        The.Player.Transform.Position += new Vector3(0, 30, 20);
        game.RunSeconds(1);

        Assert.InRange(pet.Transform.Position.DistanceTo(place), 0, 0.1f);
    }
}
