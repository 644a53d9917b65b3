using System.Numerics;
using InGame.Data.SaveData;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;

namespace Main.UI.Statistics;

public sealed partial class CollectionDisplay
{
    public void IncrementPage() => GoTo(Math.Min(page + 1, GetMaxPageCount()));

    public void IncrementSkipPage() => GoTo(Math.Min(page + 10, GetMaxPageCount()));

    public void DecrementPage() => GoTo(page - 1);

    public void DecrementSkipPage() => GoTo(page - 10);

    // An empty list has no pages; the first page is still the one shown.
    private void GoTo(int target)
    {
        page = Math.Max(1, target);
        Refresh();
    }

    public void ToggleDifficulty()
    {
        difficulty = difficulty == "normal" ? "hard" : "normal";
        PreferenceKeys.CollectionDiff.Set(difficulty);
        ShowDifficulty();
        page = 1;
        FilterMobs();
        Refresh();
    }

    public void ToggleSoulLevel()
    {
        soulLevel++;
        if (soulLevel > GetMaxSoulLevel()) soulLevel = 0;
        if (soulLevelIndicator is not null)
        {
            soulLevelIndicator.text = soulLevel == 0 ? "All" : TextFormat.Format("Extract Lv.{0}", soulLevel);
        }
        page = 1;
        FilterMobs();
        Refresh();
    }

    /// <summary>Jumps to the page of the mobs the character's current zone holds; only during a run.</summary>
    public void WarpToCurrentLevelPage()
    {
        if (Character.Live() is not { } live || live.GetCurrentGameZone() is not { } zone) return;
        character = live;
        if (difficulty != PreferencesUtility.gameDifficulty) ToggleDifficulty();
        page = SearchCurrentLevelPage(zone.maxLevel);
        Refresh();
    }

    /// <summary>The first page whose next page begins with a mob of at least <paramref name="level"/>, or the last page.</summary>
    public int SearchCurrentLevelPage(BigInteger level)
    {
        var result = 1;
        for (var k = 0; k + maxColumnCount < cachedMobs.Count; k += maxColumnCount)
        {
            if (cachedMobs[k + maxColumnCount].GetLV() >= level) break;
            result++;
        }
        return result;
    }
}
