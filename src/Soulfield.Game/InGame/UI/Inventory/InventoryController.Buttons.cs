using System.Numerics;
using InGame.Data.SaveData;
using Soulfield.Engine.UI;

namespace InGame.UI;

public sealed partial class InventoryController
{
    /// <summary>Rows more than this far above the visible top lose their open description on the next opening.</summary>
    public const float ScrollMemoryMargin = 300f;

    public void ChangeElementFilteringStrategy()
    {
        currentElementFilteringStrategyIndex = Cycle(currentElementFilteringStrategyIndex, availableElementInventoryFilteringStrategies.Count);
        PreferenceKeys.Element.Set(currentElementFilteringStrategyIndex);
        ScrollToTop();
        Rebuild();
    }

    public void ChangeSortingStrategy()
    {
        currentSortingStrategyIndex = Cycle(currentSortingStrategyIndex, availableInventorySortingStrategies.Count);
        PreferenceKeys.SortingOptionNum.Set(currentSortingStrategyIndex);
        ScrollToTop();
        Rebuild();
    }

    public void ChangeSpecificFilteringStrategy()
    {
        lastSpecificFiltered = currentChoice;
        currentSpecificFilteringStrategyIndex = Cycle(currentSpecificFilteringStrategyIndex, availableSpecificInventoryFilteringStrategies.Count);
        ScrollToTop();
        Rebuild();
    }

    /// <summary>Flipping the direction keeps the player's place in the list.</summary>
    public void ChangeOrder()
    {
        isAscending = !isAscending;
        PreferenceKeys.SortingOrder.Set(isAscending ? 1 : 0);
        Rebuild();
    }

    public void ChangeShowingStrategy()
    {
        currentShowStrategyIndex = Cycle(currentShowStrategyIndex, availableInventoryShowingStrategies.Count);
        PreferenceKeys.ShowAll.Set(currentShowStrategyIndex);
        ScrollToTop();
        Rebuild();
    }

    // An empty list has nothing to cycle through; its button is not interactable anyway.
    private static int Cycle(int index, int count) => count > 0 ? (index + 1) % count : 0;

    private void Rebuild()
    {
        RefreshData();
        InitDisplay();
    }

    private void ScrollToTop() => SetContentY(0f);

    private void SetContentY(float y)
    {
        if (inventoryContent is null) return;
        var content = Widget.Of(inventoryContent);
        content.anchoredPosition = new Vector2(content.anchoredPosition.X, y);
    }

    private float ContentY => inventoryContent is null ? 0f : Widget.Of(inventoryContent).anchoredPosition.Y;

    public override void OnEnable()
    {
        var key = ChoiceKey(currentChoice);
        if (specificFilterButton is not null)
            specificFilterButton.Interactable = key.StartsWith(WeaponPrefix, StringComparison.Ordinal) || key.StartsWith(AccessoryPrefix, StringComparison.Ordinal);
        SetContentY(prevScrollPosition.GetValueOrDefault(key, 0f));
    }

    /// <summary>
    /// Rows come back closed on the next opening, so every open row well above the visible top
    /// would shift the list by its extra height: the remembered place subtracts it.
    /// </summary>
    public override void OnDisable()
    {
        float contentY = ContentY;
        float lost = 0f;
        foreach (var row in itemList)
        {
            float rowY = Widget.Of(row.Node).anchoredPosition.Y;
            if (contentY - ScrollMemoryMargin > -rowY && row.IsDescActive()) lost += OpenRowHeight - ClosedRowHeight;
        }
        prevScrollPosition[ChoiceKey(currentChoice)] = contentY - lost;
    }
}
