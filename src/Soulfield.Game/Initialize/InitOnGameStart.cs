using InGame.Data.SaveData;

namespace Initialize;

/// <summary>Start-up work that runs once per process, before the first scene.</summary>
public static class InitOnGameStart
{
    /// <summary>
    /// Puts the list screens' view settings back to their launch state: first collection page,
    /// normal difficulty, everything shown, ascending order, no element filter, the first sort.
    /// </summary>
    public static void FirstInitialize()
    {
        PreferenceKeys.CollectionPage.Set(1);
        PreferenceKeys.CollectionDiff.Set("normal");
        PreferenceKeys.ShowAll.Set(0);
        PreferenceKeys.SortingOrder.Set(1);
        PreferenceKeys.Element.Set(0);
        PreferenceKeys.SortingOptionNum.Set(0);
    }
}
