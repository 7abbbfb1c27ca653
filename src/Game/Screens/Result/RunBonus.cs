namespace LanternRun.Game.Screens;

/// <summary>What the role of the finished run adds to the run's currencies.</summary>
/// <param name="IsCoinMulHero">The role doubles them.</param>
/// <param name="HasPet">The role's pet adds a fifth.</param>
internal readonly record struct RunBonus(bool IsCoinMulHero, bool HasPet)
{
    public const int PetRole = 2006;
    public const float PetShare = 0.2f;

    private const int GoldDoublingEffect = 1;

    public float Factor => (IsCoinMulHero ? 2 : 1) + (HasPet ? PetShare : 0);

    public static RunBonus OfFinishedRun() => new(
        Config.Row<PlayerInfoPO>(Constant.curRunRoleResultPlayerId).specialEffect == GoldDoublingEffect,
        Constant.runRolePlayerId == PetRole);
}
