/*
 * Creates the pet on the first UpdatePet, which MoveTo calls in each tick for the role that owns
 * it, and then places it relative to the runner. heroPassedPosition delays the runner's height,
 * heroJumpPosition remembers where it jumped, and SwayPet supplies the sideways offset. RemovePet
 * clears both references, after which the next UpdatePet makes a new pet.
 */
namespace LanternRun.Game.Gameplay;

// The pet of one role, which trots behind the runner, weaves from side to side and copies its jumps.
public sealed partial class PlayerController
{
    public const int PetOwnerRoleId = 2006;

    private const int PetTemplateId = 2;
    private const float petRandomMin = 0;
    private const float petRandomMax = 3;
    private const float petOffsetSpeed = 2;
    private const float PetLag = 0.15f;
    private const float PetDistance = 2;

    private readonly List<Vector3> heroJumpPosition = [];
    private readonly Queue<Vector3> heroPassedPosition = [];
    private Pet? pet;
    private ResPrefabId? petRes;
    private bool petThroughMove = true;
    private bool petLeftMove = true;
    private bool petRightMove;
    private float petOffsetX;
    private float petRandomTimer = 2.5f;
    private float jumpTimer;
    private float delayFollowTimer = 0.1f;

    /// <summary>The pet jumps on reaching a spot where the runner did.</summary>
    public void PetJumpIfNeeded()
    {
        for (int i = 0; pet is not null && i < heroJumpPosition.Count; i++)
        {
            if (Vector3.Distance(heroJumpPosition[i], pet.Transform.Position) > 1)
                continue;
            heroJumpPosition.RemoveAt(i);
            Pet.Cue(Pet.jumpAnimation);
            // One jump a call is enough, and leaving here also avoids walking on through a list
            // that has just shifted.
            return;
        }
    }

    private void NoteJumpForPet()
    {
        jumpTimer = PetLag;
        if (pet is not null)
            heroJumpPosition.Add(Transform.Position);
    }

    private void UpdatePet()
    {
        var position = Transform.Position;
        heroPassedPosition.Enqueue(position);
        pet ??= CreatePet();
        delayFollowTimer -= Time.Delta;
        // Positions pile up during this delay. Afterwards one goes in and one comes out each tick,
        // so the height read is about 0.15 seconds old, some nine entries at 60 ticks a second.
        if (delayFollowTimer > 0)
            return;

        float height = heroPassedPosition.Dequeue().Y;
        pet.Owner.SetActive(true);
        SwayPet();
        if (!animateJump)
        {
            jumpTimer -= Time.Delta;
            // Once the jump curve has been over for PetLag seconds, the pet takes the runner's
            // present height instead of the delayed one.
            if (jumpTimer < 0)
                height = position.Y;
        }

        pet.RideOn(isFly ? bipRoot : null);
        if (isFly)
        {
            pet.Transform.Position = bipRoot.Position + new Vector3(0, CurrentState is PlayerEntityFlyFlayParachute ? 1.2f : 0.5f, -1.2f);
        }
        else
        {
            bool weaves = !Constant.isInTunnelLock;
            pet.Follow(new Vector3(position.X + (weaves ? petOffsetX : 0), height, position.Z - PetDistance), xFollow: weaves);
        }

        PetJumpIfNeeded();
    }

    private Pet CreatePet()
    {
        petRes = ResPrefabManager.GetInstance().GetPrefab(PetTemplateId, Transform.Position + new Vector3(0.5f, 0, -PetDistance));
        delayFollowTimer = PetLag;
        // Hidden until UpdatePet has waited out the follow delay.
        petRes.Owner.SetActive(false);
        StartRoutine(SetPetRunning());
        return petRes.Owner.Require<Pet>();
    }

    private IEnumerator<Wait> SetPetRunning()
    {
        yield return Wait.Seconds(0.25f);
        // The pet may have been removed during the wait.
        pet?.RunAnimation();
    }

    private void SwayPet()
    {
        // The timer runs only while the pet rests at a side; during a crossing it stays below
        // zero, which keeps the crossing going.
        if (petThroughMove)
            petRandomTimer -= Time.Delta;
        if (petRandomTimer >= 0)
            return;

        float side = petLeftMove ? 1 : -1;
        petOffsetX = Scalar.MoveTowards(petOffsetX, side, petOffsetSpeed * Time.Delta);
        // Relies on MoveTowards ending exactly on the side. The first move, from 0 to 1, takes
        // half a second, and later ones, from 1 to -1 or back, a full second.
        petThroughMove = petOffsetX == side;
        if (!petThroughMove)
            return;
        (petLeftMove, petRightMove) = (petRightMove, petLeftMove);
        petRandomTimer = Dice.Range(petRandomMin, petRandomMax);
    }

    private void KeepPetLevel() => pet?.Transform.Position = pet.Transform.Position with { Y = Transform.Position.Y };

    private void RemovePet()
    {
        if (petRes is not null)
        {
            // The shadow is disposed of while the pet still holds it; the search includes inactive
            // objects because the pet may still be hidden.
            petRes.Owner.GetInTree<PetShadow>(includeInactive: true)?.Dispose();
            ResPrefabManager.GetInstance().Dispose(petRes.Owner);
        }

        (pet, petRes) = (null, null);
    }
}
