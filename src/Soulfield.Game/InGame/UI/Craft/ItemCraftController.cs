using System.Numerics;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// A merchant's crafting screen: the list of its recipes, the selected recipe's ingredients and
/// the craft button. Crafting costs no gold; it turns the ingredients into one copy of the result.
/// </summary>
public sealed class ItemCraftController : Component, IDisplayComponent
{
    public const string WindowTitle = "Item Craft";
    /// <summary>
    /// Distance between the tops of two rows; the 110-high rows of CraftScreenLayout leave a gap of
    /// 10.
    /// </summary>
    public const float RowStep = 120f;
    public const float RowMargin = 20f;
    public const float IconStep = 120f;
    public const float MaterialRowPadding = 60f;

    public Craft? currentCraft;
    [Setting] public List<Craft> craftTables = new();
    [Setting] public Node? itemButtonTemplate;
    [Setting] public Node? materialIconTemplate;
    [Setting] public Widget? craftableTransform;
    [Setting] public Widget? materialTransform;
    [Setting] public Button? craftButton;

    /// <summary>Takes the widgets <see cref="CraftScreenLayout.Build"/> made; call before the controller goes on its node.</summary>
    public ItemCraftController Take(CraftScreenView view)
    {
        itemButtonTemplate = view.RowTemplate;
        materialIconTemplate = view.IconTemplate;
        craftableTransform = view.Craftable;
        materialTransform = view.Materials;
        craftButton = view.Craft;
        return this;
    }

    public override void OnCreate()
    {
        StartRoutine(CharacterRegistration.RegisterToCharacter(this));
        craftButton?.onClick.AddListener(CraftItem);
    }

    public override void OnDestroy() => CharacterRegistration.UnregisterFromCharacter(this);

    public override void OnEnable() => BuildCraftList();

    /// <summary>A purchase in the material panel may complete the recipe: the craft button follows at once.</summary>
    public void Refresh(Subject subject)
    {
        if (craftButton is not null && DisplayRefresh.Serves<Character>(subject, out _)) craftButton.Interactable = ValidateCurrentCraft();
    }

    /// <summary>
    /// Keeps the given list itself and builds no rows. They appear at the next OnEnable, so set the
    /// recipes before the screen is enabled.
    /// </summary>
    public void SetCraftTable(List<Craft> crafts) => craftTables = crafts;

    public void SelectCraft(Craft craft)
    {
        currentCraft = craft;
        MarkSelectedRow();
        ClearMaterial();
        if (craftButton is not null) craftButton.Interactable = ValidateCurrentCraft();

        var area = Required(materialTransform, nameof(materialTransform));
        var template = Required(materialIconTemplate, nameof(materialIconTemplate));
        var origin = Widget.Of(template).anchoredPosition;
        var ingredients = craft.GetCraftIngredients();
        for (int i = 0; i < ingredients.Count; i++)
        {
            var node = Node.Clone(template, area.Node);
            node.SetActive(true);
            var icon = node.GetComponent<ItemMaterialIconController>()
                ?? throw new InvalidOperationException($"The ingredient icon template \"{template.Name}\" has no ItemMaterialIconController");
            icon.SetCraftIngredient(ingredients[i]);
            Widget.Of(node).anchoredPosition = origin + new Vector2(IconStep * i, 0f);
        }
        area.sizeDelta = new Vector2(IconStep * ingredients.Count + MaterialRowPadding, area.sizeDelta.Y);
    }

    /// <summary>
    /// Every ingredient must be held in full and the result's stack must have room for one more.
    /// Rows naming the same item are summed: tested one by one against the whole count, a recipe
    /// asking 2 + 2 of an item held 3 times would pass and the second removal would take only 1.
    /// A recipe naming an item the inventory holds no place for is never craftable, or its
    /// ingredients would be spent for nothing.
    /// </summary>
    public bool ValidateCurrentCraft()
    {
        if (currentCraft is null) return false;
        var inventory = ItemCollection.GetInstance().allCollection;
        var needed = new Dictionary<string, long>();
        foreach (var ingredient in currentCraft.GetCraftIngredients())
        {
            if (ingredient.GetItem() is not { } item || !inventory.TryGetValue(item.itemID, out var held)) return false;
            // Running total for this item over the rows read so far, kept as a long so that large
            // quantities do not overflow.
            long total = needed.GetValueOrDefault(item.itemID) + ingredient.GetQuantity();
            if (held.getCount() < total) return false;
            needed[item.itemID] = total;
        }
        if (currentCraft.GetResult() is not { } result || !inventory.TryGetValue(result.itemID, out var made)) return false;
        // With a maximum of 99, holding 98 passes and 99 fails. The count is taken before any
        // ingredient is removed, so a full stack is refused even if the recipe uses up some of
        // that same item.
        return (long)made.getCount() + 1 <= made.getMaxCount();
    }

    public void CraftItem()
    {
        if (!ValidateCurrentCraft()) return;
        var craft = currentCraft!;
        var inventory = ItemCollection.GetInstance();
        foreach (var ingredient in craft.GetCraftIngredients())
            inventory.RemoveItemCount(ingredient.GetItem()!.itemID, ingredient.GetQuantity());
        inventory.AddItemCount(craft.GetResult()!.itemID, 1);
        InventorySaveDataManager.SaveInventoryData();
        if (Character.Live() is { } character)
        {
            character.SaveEquipmentData();
            character.ApplyItemAbilities();
        }
        SelectCraft(craft);
        // The sign that it worked: the panel shows the crafted item with its new count.
        MaterialDescriptionController.Show(this, materialIconTemplate?.GetComponent<ItemMaterialIconController>()?.screenTemplate, craft.GetResult()!);
    }

    public void ClearCraft() => DestroyChildren(craftableTransform);

    public void ClearMaterial() => DestroyChildren(materialTransform);

    public void ClearUI()
    {
        ClearCraft();
        ClearMaterial();
    }

    private void BuildCraftList()
    {
        // Clearing first keeps a second enabling from doubling the rows, and empties the
        // ingredient row as well.
        ClearCraft();
        ClearMaterial();
        var area = Required(craftableTransform, nameof(craftableTransform));
        var template = Required(itemButtonTemplate, nameof(itemButtonTemplate));
        for (int i = 0; i < craftTables.Count; i++)
        {
            var node = Node.Clone(template, area.Node);
            node.SetActive(true);
            var row = node.GetComponent<ItemCraftBarController>()
                ?? throw new InvalidOperationException($"The recipe row template \"{template.Name}\" has no ItemCraftBarController");
            row.SetCraftTable(craftTables[i]);
            row.SetItemCraftController(this);
            node.LocalScale = Vector3.One;
            var widget = Widget.Of(node);
            // Only the x offsets change here, insetting the row by 20 on both sides. The position
            // line then keeps the resulting x and sets the height: rows 0, 1 and 2 start at -20,
            // -140 and -260.
            widget.OffsetMin = new Vector2(RowMargin, widget.OffsetMin.Y);
            widget.OffsetMax = new Vector2(-RowMargin, widget.OffsetMax.Y);
            widget.anchoredPosition = new Vector2(widget.anchoredPosition.X, -RowMargin - RowStep * i);
        }
        // The scroll content has to cover every row: three give 120 * 3 + 20 = 380, and the last
        // 110-high row ends at 370.
        area.sizeDelta = new Vector2(area.sizeDelta.X, RowStep * craftTables.Count + RowMargin);
    }

    /// <summary>The rules leave the chosen row's look open; without a mark the player cannot tell whose ingredients show.</summary>
    private void MarkSelectedRow()
    {
        if (craftableTransform is null) return;
        foreach (var child in craftableTransform.Node.Children)
            if (!child.IsDestroyed && child.GetComponent<ItemCraftBarController>() is { } row) row.ShowSelected(row.GetCraft() == currentCraft);
    }

    private static void DestroyChildren(Widget? area)
    {
        if (area is null) return;
        // Loops over a copy, since destroying a child may change the list being read.
        foreach (var child in area.Node.Children.ToArray()) child.Destroy();
    }

    /// <summary>
    /// Turns a missing reference into an error naming the screen and the field, instead of a bare
    /// null failure later.
    /// </summary>
    private T Required<T>(T? value, string field) where T : class =>
        value ?? throw new InvalidOperationException($"The crafting screen \"{Node.Name}\" has no {field}");
}
