using InGame.Data.Item;
using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>One recipe row of the crafting screen: the result's picture, name and short description; tapping it selects the recipe.</summary>
public sealed class ItemCraftBarController : Component, IDisplayComponent
{
    public Craft? craftTable;
    [Setting] public Image? icon;
    [Setting] public Label? text;
    [Setting] public Label? descText;
    /// <summary>The row's background, plain and while its recipe is the chosen one.</summary>
    [Setting] public Color plainColor = Color.White;
    [Setting] public Color selectedColor = Color.White;
    public ItemCraftController? itemCraftController;

    public override void OnCreate()
    {
        StartRoutine(CharacterRegistration.RegisterToCharacter(this));
        // Bound here rather than in the template: a template's listeners would point at the template.
        Node.GetComponent<Button>()?.onClick.AddListener(Click);
    }

    public override void OnDestroy() => CharacterRegistration.UnregisterFromCharacter(this);

    public void Refresh(Subject subject)
    {
    }

    public void SetCraftTable(Craft craft)
    {
        craftTable = craft;
        var result = craft.GetResult();
        if (icon is not null) icon.sprite = result?.GetSprite();
        if (text is not null) text.text = result?.name ?? "";
        if (descText is not null) descText.text = result?.shortDesc ?? "";
    }

    /// <summary>Marks the row as the chosen recipe's, or clears the mark.</summary>
    public void ShowSelected(bool selected)
    {
        if (Node.GetComponent<Image>() is { } background) background.color = selected ? selectedColor : plainColor;
    }

    public void Click()
    {
        if (craftTable is not null) itemCraftController?.SelectCraft(craftTable);
    }

    public void SetItemCraftController(ItemCraftController controller) => itemCraftController = controller;

    public Craft? GetCraft() => craftTable;
}
