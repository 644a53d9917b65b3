/*
 * Keeps two lists: rawMobs, fetched on every opening, and cachedMobs, the part of it that passes
 * the current filters. Opening restores the stored difficulty and page, filters, then draws; the
 * pager handlers only move the page, while the filter handlers rebuild cachedMobs and return to
 * page 1 first. Every path ends in Refresh, which rebuilds the rows from cachedMobs and stores the
 * page, so FilterMobs has to run before it whenever difficulty or soulLevel changes.
 */
using System.Numerics;
using InGame.Data.Mob;
using InGame.Data.SaveData;
using InGame.Entity;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace Main.UI.Statistics;

/// <summary>
/// The mob collection: every mob template with its level and drops, ten to a page, one
/// difficulty at a time, optionally only the bosses of one soul level. Bosses whose soul the
/// player has extracted are outlined. Page and difficulty survive closing the page (within a launch).
/// </summary>
public sealed partial class CollectionDisplay : Component, IRefreshable
{
    public const float RowSpacing = 200f;
    public static readonly Color ExtractedOutline = new(1f, 1f, 0f, 1f);

    [Setting] public Node? enemyDataBar;
    [Setting] public Widget? contentPanel;
    [Setting] public string difficulty = "normal";
    [Setting] public Label? diffText;
    [Setting] public Label? pageIndicator;
    [Setting] public Label? soulLevelIndicator;
    /// <summary>
    /// Rows per page, despite the name; paging, row slicing and the content height all derive from
    /// it.
    /// </summary>
    [Setting] public int maxColumnCount = 10;
    /// <summary>
    /// 0 means no soul level filter. Unlike the difficulty and page, it is not written to the
    /// preferences.
    /// </summary>
    [Setting] public int soulLevel;
    [Setting] public int maxSoulLevel = -1;

    public Character? character;
    /// <summary>
    /// Counted from 1.
    /// </summary>
    public int page = 1;
    public List<AbstractMob> rawMobs = new();
    public List<AbstractMob> cachedMobs = new();
    public SoulExtractSaveData soulExtractSaveData = new();

    /// <summary>Takes the page's widgets and binds its filter and pager buttons; called before the page goes live.</summary>
    public CollectionDisplay Take(CollectionPageView view)
    {
        view.Difficulty.onClick.AddListener(ToggleDifficulty);
        view.SoulLevel.onClick.AddListener(ToggleSoulLevel);
        view.CurrentZone.onClick.AddListener(WarpToCurrentLevelPage);
        view.Pager.FirstPages.onClick.AddListener(DecrementSkipPage);
        view.Pager.PreviousPage.onClick.AddListener(DecrementPage);
        view.Pager.NextPage.onClick.AddListener(IncrementPage);
        view.Pager.LastPages.onClick.AddListener(IncrementSkipPage);
        (diffText, soulLevelIndicator, pageIndicator) = (view.DifficultyCaption, view.SoulLevelCaption, view.PageIndicator);
        (contentPanel, enemyDataBar) = (view.Content, view.RowTemplate);
        return this;
    }

    public override void OnEnable()
    {
        rawMobs = MobCollection.GetInstance().GetList();
        // Stores a default first, because the read below passes no fallback.
        if (!PreferenceKeys.CollectionDiff.Exists()) PreferenceKeys.CollectionDiff.Set("normal");
        var stored = PreferenceKeys.CollectionDiff.Get();
        if (stored != difficulty) difficulty = stored;
        if (!PreferenceKeys.CollectionPage.Exists()) PreferenceKeys.CollectionPage.Set(1);
        // Called for its side effect: it fills maxSoulLevel from rawMobs, so it must follow the
        // fetch above.
        GetMaxSoulLevel();
        soulExtractSaveData = SoulExtractSaveDataManager.LoadSoulExtractData();
        ShowDifficulty();
        FilterMobs();
        page = PreferenceKeys.CollectionPage.Get(0);
        Refresh();
    }

    public void Refresh()
    {
        if (contentPanel is not null)
        {
            // Walks a copy, so destroying rows cannot disturb the enumeration.
            foreach (var row in contentPanel.Node.Children.ToList()) row.Destroy();
        }

        var first = maxColumnCount * (page - 1);
        // With ten rows a page, page 3 gives first = 20 and shows indexes 20 to 29 at positions 0
        // to 9; a shorter list ends the loop early.
        for (var k = Math.Max(0, first); k < cachedMobs.Count && k < maxColumnCount * page; k++)
        {
            AddRow(cachedMobs[k], k - first);
        }

        if (contentPanel is not null)
        {
            // Sized for a full page whatever the row count: 10 rows give 10 * 200 + 100 = 2100.
            contentPanel.sizeDelta = new Vector2(contentPanel.sizeDelta.X, maxColumnCount * RowSpacing + 100f);
        }
        if (pageIndicator is not null) pageIndicator.text = TextFormat.Format("{0} / {1}", page, GetMaxPageCount());
        PreferenceKeys.CollectionPage.Set(page);
    }

    private void AddRow(AbstractMob mob, int position)
    {
        if (enemyDataBar is null || contentPanel is null) return;
        var row = Node.Clone(enemyDataBar, contentPanel.Node);
        row.SetActive(true);
        // Turns a name such as "[A] B" into "_A B", the form looked up in the extraction data.
        var key = mob.GetName().Replace("[", "_", StringComparison.Ordinal).Replace("]", "", StringComparison.Ordinal);
        if (soulExtractSaveData.contains_ignoreCapitalAndBlank(key) && row.GetComponent<Outline>() is { } outline)
        {
            outline.effectColor = ExtractedOutline;
        }
        row.GetComponent<CollectionItem>()?.Init(mob, "");
        // Y grows upwards, so lower rows subtract: position 3 sits 600 units below the template's
        // place.
        Widget.Of(row).anchoredPosition -= new Vector2(0f, RowSpacing * position);
    }

    /// <summary>
    /// Rounds up: 23 mobs at ten a page give 32 / 10 = 3, and an empty list gives 0. The divisor is
    /// kept at 1 or more to avoid dividing by zero.
    /// </summary>
    public int GetMaxPageCount() => (cachedMobs.Count + maxColumnCount - 1) / Math.Max(1, maxColumnCount);

    /// <summary>The highest soul level of all mobs, computed once for this page object.</summary>
    public int GetMaxSoulLevel()
    {
        // -1 marks "not computed yet". An empty rawMobs leaves it at -1, so a later call scans
        // again.
        if (maxSoulLevel != -1) return maxSoulLevel;
        foreach (var mob in rawMobs) maxSoulLevel = Math.Max(maxSoulLevel, mob.GetSoulLevel());
        return maxSoulLevel;
    }

    public bool MobSearchCondition(AbstractMob mob)
    {
        if (mob.IsHidden()) return false;
        // Mobs without drops are listed only if they are bosses.
        if (mob.GetDropTable().Count == 0 && !mob.IsBoss()) return false;
        if (mob.GetDifficulty() != difficulty) return false;
        return soulLevel == 0 || mob.GetSoulLevel() == soulLevel;
    }

    private void FilterMobs() => cachedMobs = rawMobs.FindAll(MobSearchCondition);

    private void ShowDifficulty()
    {
        if (diffText is null) return;
        // "normal" is shown as "Normal"; the empty case is split off because difficulty[0] would
        // throw.
        diffText.text = difficulty.Length == 0 ? "" : char.ToUpperInvariant(difficulty[0]) + difficulty[1..];
    }
}
