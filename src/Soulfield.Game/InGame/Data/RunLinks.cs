namespace InGame.Data;

/// <summary>
/// The run's objects the rules talk to, each behind a narrow interface the rules declare. An owner
/// installs its reader from its static constructor, and the reader reads the owner's own
/// singleton: it answers none before the first owner exists, and none again once that owner is
/// gone or the singletons are reset. Nothing is copied here.
/// </summary>
public static class RunLinks
{
    private static Func<IWorldCharacter?> character = static () => null;
    private static Func<ISkillBar?> skillBar = static () => null;
    private static Func<IDamageTexts?> damageTexts = static () => null;
    private static Func<IBossFights?> bossFights = static () => null;

    /// <summary>The run's character, while one is alive.</summary>
    public static IWorldCharacter? Character => character();

    /// <summary>The battle screen's skill bar.</summary>
    public static ISkillBar? SkillBar => skillBar();

    /// <summary>The battle screen's damage numbers.</summary>
    public static IDamageTexts? DamageTexts => damageTexts();

    /// <summary>The controller that runs the play scene's fights.</summary>
    public static IBossFights? BossFights => bossFights();

    public static void InstallCharacter(Func<IWorldCharacter?> reader) => character = reader;

    public static void InstallSkillBar(Func<ISkillBar?> reader) => skillBar = reader;

    public static void InstallDamageTexts(Func<IDamageTexts?> reader) => damageTexts = reader;

    public static void InstallBossFights(Func<IBossFights?> reader) => bossFights = reader;
}
